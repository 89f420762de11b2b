namespace Foldway.Game.Tests.Fixtures;

/// <summary>An in-memory store that keeps the keys of every batch written to it, in order: one entry per commit.</summary>
internal sealed class CommitRecorder : IPrefsBackend
{
    private readonly MemoryPrefsBackend store = new();

    public List<HashSet<string>> Commits { get; } = [];

    /// <summary>The commits that wrote <paramref name="key"/>.</summary>
    public List<HashSet<string>> Writing(string key) => Commits.FindAll(c => c.Contains(key));

    public IReadOnlyDictionary<string, PrefValue> LoadAll() => store.LoadAll();

    public void WriteBatch(IReadOnlyList<PrefChange> changes, bool deleteAllFirst)
    {
        Commits.Add([.. changes.Select(c => c.Key)]);
        store.WriteBatch(changes, deleteAllFirst);
    }
}
