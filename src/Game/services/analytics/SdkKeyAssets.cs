using Foldway.Services.Ads;

namespace Foldway.Services.Analytics;

/// <summary>
/// The SDK identifier assets shipped with the game (content/sdk): analytics keys and ad keys per platform and
/// the attribution tokens. Each is read once; a missing or unreadable asset gives empty values and one log
/// line, which leaves the SDK that needs it switched off. The values themselves are never logged.
/// </summary>
public static class SdkKeyAssets
{
    private static AnalyticsKeys? androidAnalyticsKeys;
    private static AnalyticsKeys? iosAnalyticsKeys;
    private static AdKeys? androidAdKeys;
    private static AdKeys? iosAdKeys;
    private static AttributionSettings? attribution;

    static SdkKeyAssets() => EngineReset.Register(Reset);

    /// <summary>Where the assets are shipped.</summary>
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "content", "sdk");

    /// <summary>Analytics keys of the Android build.</summary>
    public static AnalyticsKeys AndroidAnalyticsKeys => androidAnalyticsKeys ??= Load<AnalyticsKeys>("AnalyticsKeys.android.json");

    /// <summary>Analytics keys of the iOS build.</summary>
    public static AnalyticsKeys IosAnalyticsKeys => iosAnalyticsKeys ??= Load<AnalyticsKeys>("AnalyticsKeys.ios.json");

    /// <summary>Ad keys of the Android build.</summary>
    public static AdKeys AndroidAdKeys => androidAdKeys ??= Load<AdKeys>("AdKeys.android.json");

    /// <summary>Ad keys of the iOS build.</summary>
    public static AdKeys IosAdKeys => iosAdKeys ??= Load<AdKeys>("AdKeys.ios.json");

    /// <summary>The attribution app token and milestone tokens.</summary>
    public static AttributionSettings Attribution => attribution ??= Load<AttributionSettings>("AttributionSettings.json");

    /// <summary>The record in the asset file <paramref name="fileName"/> of <paramref name="folder"/> (default: the shipped folder).</summary>
    public static T Load<T>(string fileName, string? folder = null) where T : new()
    {
        var path = Path.Combine(folder ?? Folder, fileName);
        if (!AtomicFile.TryReadAllText(path, out var text))
        {
            Log.Warning($"SDK keys: the asset '{fileName}' is missing; its SDK stays off");
            return new T();
        }
        if (JsonRecord.TryFromJson<T>(text, out var record, out _) && record is not null) return record;
        // The reader's message may quote the file's text, so only the file is named.
        Log.Warning($"SDK keys: the asset '{fileName}' could not be read; its SDK stays off");
        return new T();
    }

    private static void Reset()
    {
        androidAnalyticsKeys = null;
        iosAnalyticsKeys = null;
        androidAdKeys = null;
        iosAdKeys = null;
        attribution = null;
    }
}
