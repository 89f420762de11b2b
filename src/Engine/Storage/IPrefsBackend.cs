namespace Foldway.Engine.Storage;

/// <summary>
/// Where <see cref="Prefs"/> keeps its values between runs. Called from the main thread; a backend that writes on
/// another thread (<see cref="WriteBehindPrefsBackend"/>) keeps its inner backend to one thread at a time.
/// </summary>
public interface IPrefsBackend
{
    /// <summary>Every stored entry.</summary>
    IReadOnlyDictionary<string, PrefValue> LoadAll();

    /// <summary>
    /// Applies a batch atomically: either every change is stored or none is.
    /// With <paramref name="deleteAllFirst"/> every stored entry is removed first, in the same transaction,
    /// so a delete-all followed by new writes in one frame never leaves a half-cleared store.
    /// At most one change per key. A text that <see cref="PrefValue.HoldsUtf8"/> lives in the caller's buffer, which the
    /// caller rewrites after the call: a backend that keeps a value past the call keeps its <see cref="PrefValue.Detached"/> copy.
    /// </summary>
    void WriteBatch(IReadOnlyList<PrefChange> changes, bool deleteAllFirst);

    /// <summary>
    /// Returns once every batch written so far is stored, or once an attempt at storing it has failed; never hangs on
    /// a broken disk. A backend that stores each batch before <see cref="WriteBatch"/> returns has nothing to wait for.
    /// </summary>
    void WaitForWrites() { }
}
