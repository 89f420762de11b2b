
namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Settings;

/// <summary>
/// Reads the settings asset shipped with the game (content/liveops/LiveOpsSystemSettings.json). A missing or
/// unreadable asset gives the empty record and one log line; the content service then refuses to start and the
/// game runs on its built-in tuning.
/// </summary>
public static class LiveOpsSystemSettingsAsset
{
    /// <summary>Where the asset is shipped.</summary>
    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "content", "liveops", "LiveOpsSystemSettings.json");

    /// <summary>The record in the asset at <paramref name="path"/> (default: the shipped one).</summary>
    public static LiveOpsSystemSettings Load(string? path = null)
    {
        path ??= DefaultPath;
        if (!AtomicFile.TryReadAllText(path, out var text))
        {
            Log.Warning($"LiveOps: the settings asset '{path}' is missing; the content service has no game id");
            return new LiveOpsSystemSettings();
        }
        if (JsonRecord.TryFromJson<LiveOpsSystemSettings>(text, out var record, out var error) && record is not null) return record;
        Log.Warning($"LiveOps: the settings asset '{path}' could not be read ({error}); the content service has no game id");
        return new LiveOpsSystemSettings();
    }
}
