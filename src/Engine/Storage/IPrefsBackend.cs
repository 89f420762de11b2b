namespace Foldway.Engine;

/// <summary>Where <see cref="Prefs"/> keeps its values between runs. Used on the main thread only.</summary>
public interface IPrefsBackend
{
    /// <summary>Every stored entry.</summary>
    IReadOnlyDictionary<string, PrefValue> LoadAll();

    /// <summary>
    /// Applies a batch atomically: either every change is stored or none is.
    /// With <paramref name="deleteAllFirst"/> every stored entry is removed first, in the same transaction,
    /// so a delete-all followed by new writes in one frame never leaves a half-cleared store.
    /// At most one change per key.
    /// </summary>
    void WriteBatch(IReadOnlyList<PrefChange> changes, bool deleteAllFirst);
}
