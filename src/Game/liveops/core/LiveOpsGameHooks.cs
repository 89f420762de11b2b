using CorvinaStudios.Suite.LiveOpsSystems.Core.Settings;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core;

/// <summary>
/// Where the live-ops package reaches into the publisher runtime of the game core: the settings service and
/// the recorded install version. The game core points these at its own facades; until then the package reads
/// its settings provider and sends no install version.
/// </summary>
public static class LiveOpsGameHooks
{
    static LiveOpsGameHooks() => EngineReset.Register(Reset);

    /// <summary>The package's settings record, or none when the settings service has none.</summary>
    public static Func<LiveOpsSystemSettings?> Settings { get; set; } = DefaultSettings;

    /// <summary>The app version recorded at first install, or none.</summary>
    public static Func<string?> InstallVersion { get; set; } = NoInstallVersion;

    private static LiveOpsSystemSettings? DefaultSettings() => LiveOpsSystemSettingsProvider.Settings;

    private static string? NoInstallVersion() => null;

    private static void Reset()
    {
        Settings = DefaultSettings;
        InstallVersion = NoInstallVersion;
    }
}
