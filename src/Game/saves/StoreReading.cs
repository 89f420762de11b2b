
namespace Foldway.Saves;

/// <summary>
/// A value read from the preferences store, kept until the store next changes: views that show stored values ask
/// every frame, and a kept reading costs a comparison instead of the key lookups.
/// </summary>
internal struct StoreReading<T>
{
    // One more than the store's version at the reading, so the default (0) is never current.
    private long readAt;
    private T value;

    /// <summary>The kept value, when the store has not changed since it was read.</summary>
    public readonly bool TryGet(out T kept)
    {
        kept = value;
        return readAt == Prefs.Version + 1;
    }

    /// <summary>Keeps <paramref name="read"/>, just read from the store, and answers it.</summary>
    public T Keep(T read)
    {
        value = read;
        readAt = Prefs.Version + 1;
        return read;
    }
}
