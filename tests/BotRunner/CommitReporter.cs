namespace Foldway.BotRunner;

/// <summary>
/// The SQLite store with a witness: before each batch it prints "B n digest" (the store's digest once the batch is
/// in), after it "C n". A process killed at any moment has therefore either committed batch n, whose digest was
/// printed, or still holds the last committed one, so the checker knows exactly what the store may contain.
/// It runs on the store's writer thread; Console.Out is synchronised, so its lines never tear the main thread's.
/// </summary>
internal sealed class CommitReporter : IPrefsBackend, IDisposable
{
    private readonly SqlitePrefsBackend store;
    private readonly Dictionary<string, PrefValue> mirror;
    private int batches;

    public CommitReporter(string path)
    {
        store = new SqlitePrefsBackend(path);
        mirror = new Dictionary<string, PrefValue>(store.LoadAll(), StringComparer.Ordinal);
    }

    public IReadOnlyDictionary<string, PrefValue> LoadAll() => store.LoadAll();

    public void WriteBatch(IReadOnlyList<PrefChange> changes, bool deleteAllFirst)
    {
        if (deleteAllFirst) mirror.Clear();
        foreach (var change in changes)
        {
            if (change.IsDelete) mirror.Remove(change.Key);
            else mirror[change.Key] = change.Value.Detached();
        }
        batches++;
        Console.Out.WriteLine($"B {batches} {StoreDigest.Of(mirror)}");
        store.WriteBatch(changes, deleteAllFirst);
        Console.Out.WriteLine($"C {batches}");
    }

    public void Dispose() => store.Dispose();
}
