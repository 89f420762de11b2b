namespace Foldway.Engine.Storage;

/// <summary>
/// An exclusive hold on a data folder for the life of a process, so two games never write one store: a lock file in
/// the folder opened with no sharing (an advisory lock on Unix, which the system drops with the process, even a killed one).
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    /// <summary>The lock file's name inside the data folder.</summary>
    public const string FileName = "foldway.lock";

    private readonly FileStream stream;

    private DataFolderLock(FileStream stream) => this.stream = stream;

    /// <summary>
    /// Takes the lock on <paramref name="folder"/> (created when missing). False, with none held, when another holder
    /// has it; a folder that cannot be written at all throws as opening any file there would.
    /// </summary>
    public static bool TryAcquire(string folder, out DataFolderLock? held)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, FileName);
        try
        {
            held = new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 1));
            return true;
        }
        catch (IOException) when (File.Exists(path) && !Directory.Exists(path))
        {
            held = null;
            return false;
        }
    }

    /// <summary>Lets the folder go.</summary>
    public void Dispose() => stream.Dispose();
}
