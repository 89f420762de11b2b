namespace Foldway.Engine.Storage;

/// <summary>
/// The game's key-value preferences store of integers, floats and texts. Reads and writes work on an
/// in-memory copy and are visible at once; the changes of a frame reach the backend in one batch at the
/// end of the frame, and on <see cref="Save"/>. A read of a missing key answers the default; a key stored with
/// another type reads as the number it holds when it holds one, else as the default, and is logged once. Main thread only.
/// Inside a <see cref="Batch"/> scope nothing is written: a multi-key change (a grant and its record) reaches the
/// backend in one commit when the outermost scope ends.
/// </summary>
public static class Prefs
{
    private static readonly Dictionary<string, PrefValue> values = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, PrefChange> pending = new(StringComparer.Ordinal);
    private static readonly List<PrefChange> batch = [];
    private static IPrefsBackend backend = new MemoryPrefsBackend();
    private static bool deleteAllPending;
    private static bool lastFlushFailed;
    private static int batchDepth;
    private static bool batchSaveAsked;

    /// <summary>
    /// Changes with every change of a stored value (set, delete, switch of backend) and never repeats, so a view
    /// that shows stored values compares it with the one it last read instead of reading the values every frame.
    /// </summary>
    public static long Version { get; private set; }

    /// <summary>
    /// Switches to <paramref name="newBackend"/> and loads every key from it. Unsaved changes go to the old
    /// backend first, and the old one is disposed (a backend that writes behind stores its queue then) before the
    /// new one loads. The store owns the backend from now on and disposes it when it is replaced.
    /// </summary>
    public static void UseBackend(IPrefsBackend newBackend)
    {
        ArgumentNullException.ThrowIfNull(newBackend);
        Flush();
        if (Dirty) Log.Error($"Prefs: {pending.Count} unsaved change(s) could not be written before switching backends");
        Replace(newBackend);
        try
        {
            foreach (var entry in newBackend.LoadAll()) values[entry.Key] = entry.Value.Detached();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "Prefs: could not load the stored preferences; starting from defaults");
        }
    }

    /// <summary>The integer under <paramref name="key"/>, or <paramref name="defaultValue"/>.</summary>
    public static int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var value) ? PrefConversion.ToInt(key, value, defaultValue) : defaultValue;

    /// <summary>Stores an integer under <paramref name="key"/>.</summary>
    public static void SetInt(string key, int value) => Set(key, PrefValue.FromInt(value));

    /// <summary>The float under <paramref name="key"/>, or <paramref name="defaultValue"/>.</summary>
    public static float GetFloat(string key, float defaultValue = 0f) =>
        values.TryGetValue(key, out var value) ? PrefConversion.ToFloat(key, value, defaultValue) : defaultValue;

    /// <summary>Stores a float under <paramref name="key"/>.</summary>
    public static void SetFloat(string key, float value) => Set(key, PrefValue.FromFloat(value));

    /// <summary>The text under <paramref name="key"/>, or <paramref name="defaultValue"/>.</summary>
    public static string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var value) ? PrefConversion.ToText(key, value, defaultValue) : defaultValue;

    /// <summary>Stores a text under <paramref name="key"/>; none is stored as the empty text.</summary>
    public static void SetString(string key, string value) => Set(key, PrefValue.FromString(value));

    /// <summary>
    /// Stores a text given as its UTF-8 bytes under <paramref name="key"/>. The store keeps the bytes in a buffer of its
    /// own that later writes of the key rewrite in place, so a large record saved often allocates nothing; the same
    /// bytes again change nothing. It reads back with <see cref="GetString"/> like any text.
    /// </summary>
    public static void SetStringUtf8(string key, ReadOnlySpan<byte> utf8Text)
    {
        ArgumentNullException.ThrowIfNull(key);
        PrefValue value;
        if (values.TryGetValue(key, out var old) && old.Utf8Buffer is { } own && own.Owner == (object)values)
        {
            if (own.Holds(utf8Text)) return;
            own.Set(utf8Text);
            value = old;
        }
        else value = PrefValue.FromUtf8(new PrefText(utf8Text, values));
        values[key] = value;
        Version++;
        pending[key] = PrefChange.Upsert(key, value);
    }

    /// <summary>Whether anything is stored under <paramref name="key"/>, whatever its type.</summary>
    public static bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>The kind of value stored under <paramref name="key"/>, or none when the key is missing.</summary>
    public static PrefKind? KindOf(string key) => values.TryGetValue(key, out var value) ? value.Kind : null;

    /// <summary>Removes <paramref name="key"/> and its value.</summary>
    public static void DeleteKey(string key)
    {
        if (!values.Remove(key)) return;
        Version++;
        pending[key] = PrefChange.Delete(key);
    }

    /// <summary>Removes every key.</summary>
    public static void DeleteAll()
    {
        values.Clear();
        pending.Clear();
        deleteAllPending = true;
        Version++;
    }

    /// <summary>
    /// Writes the unsaved changes to the backend now and waits until the backend has them on disk. The host also
    /// calls it on pause and quit. Inside a <see cref="Batch"/> scope it only marks the batch, which the outermost
    /// scope commits when it ends.
    /// </summary>
    public static void Save()
    {
        if (batchDepth > 0)
        {
            batchSaveAsked = true;
            return;
        }
        Flush();
        backend.WaitForWrites();
    }

    /// <summary>
    /// Opens a scope (<c>using (Prefs.Batch()) { ... }</c>) inside which nothing reaches the backend: neither
    /// <see cref="Save"/> nor the end of a frame writes, so every change made in it is committed together. When the
    /// outermost scope ends it saves, waiting for the disk, if a <see cref="Save"/> was asked inside; otherwise its
    /// changes go with the frame's batch as usual. Scopes nest. A scope left by an exception still ends, and what
    /// its work changed so far is committed whole, in one batch, like any change: nothing is rolled back, because
    /// the game's objects already hold those values in memory and would write them again half by their next save.
    /// </summary>
    public static PrefsBatch Batch() => new(++batchDepth);

    /// <summary>Whether a <see cref="Batch"/> scope is open.</summary>
    public static bool InBatch => batchDepth > 0;

    /// <summary>
    /// Saves (see <see cref="Save"/>) and closes the backend, the last step of quitting: a disk store closed this way
    /// leaves no journal beside its file. The values stay readable; a change made after it is kept in memory only.
    /// Closing again does nothing.
    /// </summary>
    public static void Close()
    {
        if (batchDepth > 0) Log.Error($"Prefs: the store closed inside {batchDepth} open batch scope(s); their changes so far are saved");
        batchDepth = 0;
        batchSaveAsked = false;
        Save();
        if (backend is not IDisposable closing) return;
        if (Dirty) Log.Error($"Prefs: {pending.Count} unsaved change(s) could not be written before the store closed");
        backend = new MemoryPrefsBackend();
        closing.Dispose();
    }

    /// <summary>Called by the frame loop once per frame; writes the frame's changes in one batch.</summary>
    internal static void EndOfFrame()
    {
        if (Dirty && batchDepth == 0) Flush();
    }

    /// <summary>Ends the scope opened at <paramref name="depth"/>; the outermost one commits an asked save.</summary>
    internal static void EndBatch(int depth)
    {
        if (depth != batchDepth || depth == 0)
        {
            Log.Error($"Prefs: a batch scope ended out of order (scope {depth}, {batchDepth} open); ignored");
            return;
        }
        batchDepth--;
        if (batchDepth > 0 || !batchSaveAsked) return;
        batchSaveAsked = false;
        Save();
    }

    /// <summary>Forgets everything and goes back to a fresh in-memory backend.</summary>
    internal static void Reset() => Replace(new MemoryPrefsBackend());

    private static bool Dirty => deleteAllPending || pending.Count > 0;

    private static void Set(string key, PrefValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (values.TryGetValue(key, out var old) && old == value) return;
        values[key] = value;
        Version++;
        pending[key] = PrefChange.Upsert(key, value);
    }

    private static void Flush()
    {
        if (!Dirty) return;
        foreach (var change in pending.Values) batch.Add(change);
        try
        {
            backend.WriteBatch(batch, deleteAllPending);
        }
        catch (Exception exception)
        {
            // The changes stay pending and are retried next frame; one log line per run of failures.
            if (!lastFlushFailed) Log.Exception(exception, "Prefs: saving failed, retrying every frame");
            lastFlushFailed = true;
            return;
        }
        finally
        {
            batch.Clear();
        }
        if (lastFlushFailed) Log.Info("Prefs: saving works again");
        lastFlushFailed = false;
        pending.Clear();
        deleteAllPending = false;
    }

    private static void Replace(IPrefsBackend newBackend)
    {
        var old = backend;
        backend = newBackend;
        values.Clear();
        pending.Clear();
        batch.Clear();
        deleteAllPending = false;
        lastFlushFailed = false;
        batchDepth = 0;
        batchSaveAsked = false;
        StoredValueWarnings.Clear();
        Version++;
        if (!ReferenceEquals(old, newBackend) && old is IDisposable disposable) disposable.Dispose();
    }
}
