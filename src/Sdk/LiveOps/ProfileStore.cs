
namespace Foldway.Sdk.LiveOps;

/// <summary>
/// Keeps the player's profile records as JSON files in one folder, one file per record type, written atomically
/// on every change. A file that does not read is kept aside under a new name and a fresh record is started.
/// </summary>
internal sealed class ProfileStore
{
    // A profile record holds a player's live-ops progress: some kilobytes, never megabytes.
    private const int MostBytes = 8 * 1024 * 1024;

    private readonly string folder;
    private readonly TimeProvider clock;
    private readonly Dictionary<Type, ProfileRecord> loaded = new();

    public ProfileStore(string folder, TimeProvider clock)
    {
        this.folder = folder;
        this.clock = clock;
    }

    /// <summary>The record of type <typeparamref name="T"/>: the one already loaded, the stored one, or a fresh one.</summary>
    public T Load<T>() where T : ProfileRecord, new()
    {
        if (loaded.TryGetValue(typeof(T), out var known)) return (T)known;
        var record = ReadOrFresh<T>(PathOf(typeof(T)), out var keep);
        record.Attach(keep ? () => Save(record) : static () => { });
        loaded[typeof(T)] = record;
        return record;
    }

    /// <summary>Writes the record now; a failed write is logged and the record stays in memory.</summary>
    public void Save(ProfileRecord record)
    {
        var path = PathOf(record.GetType());
        try
        {
            AtomicFile.WriteAllText(path, JsonRecord.ToJson(record, pretty: true));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"LiveOps: the profile record '{Path.GetFileName(path)}' could not be written: {exception.Message}");
        }
    }

    /// <summary>
    /// Forgets every record and moves the stored files aside (never deleted: a restart must not lose what was
    /// stored), so the next loads start fresh. Records loaded before stop writing.
    /// </summary>
    public void Restart()
    {
        foreach (var record in loaded.Values) record.Attach(static () => { });
        loaded.Clear();
        if (!Directory.Exists(folder)) return;
        try
        {
            var stamp = clock.GetUtcNow().ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
            foreach (var path in Directory.GetFiles(folder, "*.json"))
            {
                var aside = $"{path}.reset-{stamp}";
                for (var n = 2; File.Exists(aside); n++) aside = $"{path}.reset-{stamp}-{n}";
                File.Move(path, aside);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"LiveOps: the stored profile records could not all be moved aside: {exception.Message}");
        }
    }

    private T ReadOrFresh<T>(string path, out bool keep) where T : ProfileRecord, new()
    {
        keep = true;
        if (!Path.Exists(path)) return new T();
        string? error;
        try
        {
            if (RegularFile.TryReadText(path, MostBytes, out var text, out error) && JsonRecord.TryFromJson<T>(text, out var stored, out error) && stored is not null)
                return stored;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            error = exception.Message;
        }
        try
        {
            var aside = FileAside.MoveAside(path, clock);
            Log.Warning($"LiveOps: the profile record '{Path.GetFileName(path)}' could not be read ({error}); kept as '{Path.GetFileName(aside)}' and started fresh");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Writing over a file that could not be moved would lose it, so this run's changes stay in memory.
            keep = false;
            Log.Error($"LiveOps: the profile record '{Path.GetFileName(path)}' could not be read ({error}) nor moved aside ({exception.Message}); changes to it are not kept this run");
        }
        return new T();
    }

    private string PathOf(Type type) => Path.Combine(folder, type.Name + ".json");
}
