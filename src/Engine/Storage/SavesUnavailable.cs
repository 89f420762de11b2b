namespace Foldway.Engine.Storage;

/// <summary>
/// Whether this session plays without saving because the store on disk could not be opened, and where the
/// player's file was kept, so the game can tell the player instead of losing the session silently.
/// </summary>
public static class SavesUnavailable
{
    static SavesUnavailable() => EngineReset.Register(Clear);

    /// <summary>True when progress of this session is kept in memory only.</summary>
    public static bool Active { get; private set; }

    /// <summary>The player's store file as it lies now, or none when there was no file (only the folder failed).</summary>
    public static string? KeptFile { get; private set; }

    /// <summary>The folder the store should have been in.</summary>
    public static string? Folder { get; private set; }

    /// <summary>Records that this session plays in memory; <paramref name="keptFile"/> is the player's file, if any.</summary>
    public static void Report(string storePath, string? keptFile)
    {
        Active = true;
        KeptFile = keptFile;
        Folder = Path.GetDirectoryName(storePath);
    }

    /// <summary>Saves work (again), as at start.</summary>
    public static void Clear()
    {
        Active = false;
        KeptFile = null;
        Folder = null;
    }
}
