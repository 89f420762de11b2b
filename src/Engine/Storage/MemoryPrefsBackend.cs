namespace Foldway.Engine.Storage;

/// <summary>
/// A preferences backend held in memory, for tests and for runs without a disk store.
/// It counts its flushes so a test can check that changes reach it once per frame.
/// Handing the same instance to <see cref="Prefs.UseBackend"/> again plays a restart:
/// what was flushed comes back, what was not is gone. A text handed over as UTF-8 bytes is copied into a buffer of
/// its own, rewritten in place by the next write of its key.
/// </summary>
public sealed class MemoryPrefsBackend : IPrefsBackend
{
    private readonly Dictionary<string, PrefValue> entries = new(StringComparer.Ordinal);

    /// <summary>Number of batches written so far.</summary>
    public int FlushCount { get; private set; }

    /// <summary>What the backend holds now.</summary>
    public IReadOnlyDictionary<string, PrefValue> Entries => entries;

    /// <inheritdoc/>
    public IReadOnlyDictionary<string, PrefValue> LoadAll()
    {
        var all = new Dictionary<string, PrefValue>(entries.Count, StringComparer.Ordinal);
        foreach (var (key, value) in entries) all[key] = value.Detached();
        return all;
    }

    /// <inheritdoc/>
    public void WriteBatch(IReadOnlyList<PrefChange> changes, bool deleteAllFirst)
    {
        FlushCount++;
        if (deleteAllFirst) entries.Clear();
        for (var i = 0; i < changes.Count; i++)
        {
            var change = changes[i];
            if (change.IsDelete) entries.Remove(change.Key);
            else entries[change.Key] = change.Value.HoldsUtf8 ? Copy(change) : change.Value;
        }
    }

    private PrefValue Copy(PrefChange change) =>
        PrefTextCopies.Keep(entries.TryGetValue(change.Key, out var held) ? held.Utf8Buffer : null, change.Value.Utf8Text, this);
}
