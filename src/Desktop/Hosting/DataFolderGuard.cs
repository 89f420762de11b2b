namespace Foldway.Desktop.Hosting;

/// <summary>Holds the data folder for this game before anything in it is opened, so a second game on it stops at once.</summary>
internal static class DataFolderGuard
{
    /// <summary>The exit code of a start that found the data folder in use.</summary>
    public const int InUseExitCode = 3;

    /// <summary>
    /// Takes the data folder's lock; false, after saying so on standard error, when another game holds it. A folder
    /// that cannot be made or locked is let through: the save store reports it and plays in memory.
    /// </summary>
    public static bool TryHold(HostOptions options, out DataFolderLock? held)
    {
        held = null;
        string folder;
        try
        {
            if (options.DataDir is not null) DataFolder.Override(options.DataDir);
            folder = DataFolder.Path;
            if (DataFolderLock.TryAcquire(folder, out held)) return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Warning($"The data folder could not be locked ({exception.Message}); nothing stops a second game from using it");
            return true;
        }
        Console.Error.WriteLine($"Foldway is already running with the data folder {folder}; close that game first, or start this one with another --data-dir");
        return false;
    }
}
