using Foldway.Flow;

namespace Foldway.Services.Analytics;

/// <summary>
/// Starts the outside SDKs the game drives itself (header bidding, social network, attribution, app analytics)
/// through <see cref="AnalyticsStartup"/>; the level and ad milestones are <see cref="AnalyticsMilestones"/>.
/// The start-up runs once per process: a second copy of the component does not start the SDKs again.
/// </summary>
public class AnalyticsManager : Behaviour
{
    /// <summary>SDK keys of the Android build; only the header-bidding app id is read. The shipped asset when not set.</summary>
    public AnalyticsKeys? AnroidKeys;

    /// <summary>SDK keys of the iOS build; not read.</summary>
    public AnalyticsKeys? IosKeys;

    /// <summary>Privacy links; not read.</summary>
    public List<string> privacyLinks = new();

    /// <summary>Not raised by the game.</summary>
    public static EngineEvent InitializationCompleteEvent = new();

    /// <summary>Not raised by the game.</summary>
    public static EngineEvent ConsentFlowCompleteEvent = new();

    /// <summary>Raised when the attribution SDK reports the install's attribution.</summary>
    public static EngineEvent AdjustAttributionSetEvent = new();

    /// <summary>True once the attribution SDK reported the install's attribution.</summary>
    public static bool AdjustAttributionSet;

    /// <summary>True once the mediation start-up step has run; the experiment client waits for it.</summary>
    public static bool isMediationInitialized;

    private static bool started;

    static AnalyticsManager() => GameStatics.Register(ResetStatics);

    /// <summary>Whether the publisher SDK core has started; gates the mobile-analytics events.</summary>
    public static bool CorvinaInitialized => CorvinaStudios.Suite.Core.CorvinaCore.IsInitialized;

    /// <summary>Whether the mediation start-up step has run.</summary>
    public static bool IsMediationInitialized() => isMediationInitialized;

    /// <inheritdoc />
    protected override void Awake()
    {
        DontDestroyOnLoad(GameObject);
        PayoutAnalytics.Subscribe();
        if (started) return;
        started = true;
        AnalyticsStartup.StartSdks(AnroidKeys);
    }

    private static void ResetStatics()
    {
        InitializationCompleteEvent = new EngineEvent();
        ConsentFlowCompleteEvent = new EngineEvent();
        AdjustAttributionSetEvent = new EngineEvent();
        AdjustAttributionSet = false;
        isMediationInitialized = false;
        started = false;
    }
}
