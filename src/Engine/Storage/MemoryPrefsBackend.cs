namespace Foldway.Engine.Storage;

/// <summary>
/// A preferences backend held in memory, for tests and for runs without a disk store.
/// It counts its flushes so a test can check that changes reach it once per frame.
/// Handing the same instance to <see cref="Prefs.UseBackend"/> again plays a restart:
/// what was flushed comes back, what was not is gone.
/// </summary>
public sealed class MemoryPrefsBackend : IPrefsBackend
{
    private readonly Dictionary<string, PrefValue> entries = new(StringComparer.Ordinal);

    /// <summary>Number of batches written so far.</summary>
    public int FlushCount { get; private set; }

    /// <summary>What the backend holds now.</summary>
    public IReadOnlyDictionary<string, PrefValue> Entries => entries;

    /// <inheritdoc/>
    public IReadOnlyDictionary<string, PrefValue> LoadAll() => new Dictionary<string, PrefValue>(entries, StringComparer.Ordinal);

    /// <inheritdoc/>
    public void WriteBatch(IReadOnlyList<PrefChange> changes, bool deleteAllFirst)
    {
        FlushCount++;
        if (deleteAllFirst) entries.Clear();
        for (var i = 0; i < changes.Count; i++)
        {
            var change = changes[i];
            if (change.IsDelete) entries.Remove(change.Key);
            else entries[change.Key] = change.Value;
        }
    }
}
