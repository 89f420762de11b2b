
namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Settings;

/// <summary>The live-ops package's entry in the settings service: holds the current settings record.</summary>
public class LiveOpsSystemSettingsProvider
{
    private static LiveOpsSystemSettings? settings;

    static LiveOpsSystemSettingsProvider() => EngineReset.Register(static () => settings = null);

    /// <summary>Makes a record with the empty defaults the current one.</summary>
    public LiveOpsSystemSettingsProvider() => settings = new LiveOpsSystemSettings();

    /// <summary>The current record; the settings asset shipped with the game until another is applied.</summary>
    public static LiveOpsSystemSettings Settings => settings ??= LiveOpsSystemSettingsAsset.Load();

    /// <summary>The provider's name in the settings service.</summary>
    public virtual string Name => "LiveOpsSystem";

    /// <summary>The current record.</summary>
    public virtual LiveOpsSystemSettings GetSettings() => Settings;

    /// <summary>Makes <paramref name="newSettings"/> the current record.</summary>
    public virtual void ApplySettings(LiveOpsSystemSettings newSettings)
    {
        ArgumentNullException.ThrowIfNull(newSettings);
        settings = newSettings;
    }
}
