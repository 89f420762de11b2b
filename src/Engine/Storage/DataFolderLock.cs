namespace Foldway.Engine.Storage;

/// <summary>
/// An exclusive hold on a data folder for the life of a process, so two games never write one store. On Unix the
/// folder itself is locked (<c>flock</c> on an open handle to it): the system drops the lock with the process, even a
/// killed one, and no file can be deleted from under it to let a second game in. Elsewhere a lock file in the folder
/// is held open with no sharing, which the system keeps from being deleted while it is open.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    /// <summary>The lock file's name inside the data folder, where the folder itself cannot be locked.</summary>
    public const string FileName = "foldway.lock";

    private readonly IDisposable held;

    private DataFolderLock(IDisposable held) => this.held = held;

    /// <summary>
    /// Takes the lock on <paramref name="folder"/> (created when missing). False, with none held, when another holder
    /// has it; a folder that cannot be opened or locked at all throws <see cref="IOException"/>.
    /// </summary>
    public static bool TryAcquire(string folder, out DataFolderLock? held)
    {
        Directory.CreateDirectory(folder);
        held = null;
        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD())
        {
            var handle = FolderLock.TryTake(folder);
            if (handle is null) return false;
            held = new DataFolderLock(handle);
            return true;
        }
        var path = Path.Combine(folder, FileName);
        try
        {
            held = new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 1));
            return true;
        }
        catch (IOException) when (File.Exists(path) && !Directory.Exists(path))
        {
            return false;
        }
    }

    /// <summary>Lets the folder go.</summary>
    public void Dispose() => held.Dispose();
}
