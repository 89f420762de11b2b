using System.Diagnostics;

namespace Foldway.BotRunner;

/// <summary>
/// The SQLite store with a trap: once armed, the process kills itself outright (SIGKILL) the moment the
/// <c>n</c>-th batch after arming is on disk, before the store hears that it is. It prints "K commit-n" first, so
/// the watcher knows the kill landed at that precise commit and not earlier.
/// </summary>
internal sealed class CommitTrap(string path, int killAfter) : IPrefsBackend, IDisposable
{
    private readonly SqlitePrefsBackend store = new(path);
    private volatile bool armed;
    private int commits;

    /// <summary>Counts the batches written from now on.</summary>
    public void Arm() => armed = true;

    public IReadOnlyDictionary<string, PrefValue> LoadAll() => store.LoadAll();

    public void WriteBatch(IReadOnlyList<PrefChange> changes, bool deleteAllFirst)
    {
        store.WriteBatch(changes, deleteAllFirst);
        if (!armed || ++commits < killAfter) return;
        Console.Out.WriteLine("K commit-" + killAfter);
        Console.Out.Flush();
        Process.GetCurrentProcess().Kill();
        Thread.Sleep(Timeout.Infinite);
    }

    public void Dispose() => store.Dispose();
}
