using Foldway.Board.Cards;

namespace Foldway.Flow;

/// <summary>
/// Publishes the tuning and colour assets for the whole run as <see cref="s"/> and <see cref="colors"/>.
/// Kept across scene loads; a second copy destroys itself.
/// </summary>
public class Settings : Behaviour
{
    // Reader fallbacks for the moments before any asset is published.
    private const int FallbackInterstitialSeconds = 60;
    private const float FallbackRVCooldownSeconds = 30f;
    private const int FallbackFirstInterstitialLevel = 5;
    private const float ExperimentRVCooldownSeconds = 30f;

    /// <summary>The tuning asset set on the scene object.</summary>
    public GameSettings? _settings;

    /// <summary>The colour asset set on the scene object.</summary>
    public Colors? _colors;

    /// <summary>The single instance, or none before creation.</summary>

    /// <summary>The published tuning asset, or none before it is published.</summary>
    public static GameSettings? s;

    /// <summary>The published colour asset, or none before it is published.</summary>
    public static Colors? colors;

    static Settings() => EngineReset.Register(ResetStatics);

    /// <summary>The single instance, or none before creation.</summary>
    public static Settings? Instance => SceneSingleton<Settings>.Instance;

    /// <summary>Seconds between interstitials: 60 without assets, the experiment's value while it drives ads, else the tuned value.</summary>
    public static int GetInterstitialTimer()
    {
        if (Instance == null || s is null) return FallbackInterstitialSeconds;
        return s.UsesExperimentInterstitials ? s.interstitialCooldownMAB : s.interstitialCooldown;
    }

    /// <summary>Rewarded-ad cool-down in seconds: 30 while the experiment drives ads, else the tuned value.</summary>
    public static float GetRVCooldownPeriod()
    {
        if (s is null) return FallbackRVCooldownSeconds;
        return s.UsesExperimentInterstitials ? ExperimentRVCooldownSeconds : s.rvCooldown;
    }

    /// <summary>First level with interstitials: the experiment's level while it drives ads, else the tuned level.</summary>
    public static int GetFirstInterstitialLevel()
    {
        if (s is null) return FallbackFirstInterstitialLevel;
        return s.UsesExperimentInterstitials ? s.interstitialUnlockLevelMAB : s.interstitialUnlockLevel;
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        if (!SceneSingleton<Settings>.Claim(this, surviveSceneLoads: true)) return;
        s ??= _settings;
        colors ??= _colors;
    }

    private static void ResetStatics()
    {
        s = null;
        colors = null;
    }
}
