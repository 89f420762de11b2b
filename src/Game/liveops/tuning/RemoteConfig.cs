using Foldway.Flow;
using Foldway.Player;
using Foldway.Saves;
using Foldway.Services;

namespace Foldway.LiveOps.Tuning;

/// <summary>
/// The game's older remote configuration. A value stored under "RemoteConfig" now means only that the player
/// played an earlier version: such a player is kept out of the experiment client, marked as a player from before
/// the content service and reported in the rollout cohort.
/// </summary>
public class RemoteConfig : Behaviour
{
    private const string RolloutExperiment = "v1.9.6 - Rollout";
    private const string RolloutVariant = "Baseline";

    /// <summary>Not read.</summary>
    public bool isFetching;

    /// <summary>The record authored with the scene; its JSON is the default offered to the remote-config service.</summary>
    public RemoteData remoteData = new();

    /// <summary>The JSON of <see cref="remoteData"/> last produced.</summary>
    public string RemoteDataJsonOutput = "";

    static RemoteConfig()
    {
        ResetStatics();
        EngineReset.Register(ResetStatics);
    }

    /// <summary>The experiment reported as the player's A/B cohort.</summary>
    public static string ExperimentName { get; private set; } = null!;

    /// <summary>The variant reported as the player's A/B cohort.</summary>
    public static string VariantName { get; private set; } = null!;

    /// <summary>Raised by the fetch path when a first value arrived; nobody listens.</summary>
    public static EngineEvent RemoteConfigFirstAppliedEvent { get; private set; } = null!;

    /// <summary>Raised when the remote experiments have been applied (by the start-up tuning, not here).</summary>
    public static EngineEvent RemoteConfigAppliedEvent { get; private set; } = null!;

    /// <summary>Raised when the cohort names change.</summary>
    public static EngineEvent ExperimentChangedEvent { get; private set; } = null!;

    /// <summary>The start-up check, run only on a mobile platform.</summary>
    protected override void Awake()
    {
        if (Application.IsMobilePlatform) ReadPersistentConfigData();
    }

    /// <summary>Applies a stored value when the first launch is done; answers whether it is.</summary>
    public static bool ReadPersistentConfigData()
    {
        var firstLaunchDone = PlayerData.IsFirstLaunchDone();
        if (firstLaunchDone && Prefs.HasKey(PersistentKeys.remoteConfigKey)) ApplyRemoteConfigToSettings();
        return firstLaunchDone;
    }

    /// <summary>Marks a player who has a stored value; nothing without one. The stored values themselves are unused.</summary>
    public static void ApplyRemoteConfigToSettings()
    {
        if (!Prefs.HasKey(PersistentKeys.remoteConfigKey)) return;
        var stored = Prefs.GetString(PersistentKeys.remoteConfigKey);
        if (!JsonRecord.TryFromJson<RemoteData>(stored, out _, out var error))
            Log.Warning($"RemoteConfig: the stored value is not a remote data record ({error}); the player is still marked as an earlier player");
        if (Settings.s is { } settings)
        {
            settings.EnableMAB = false;
            settings.IsPreBalancyUser = true;
        }
        ExperimentName = RolloutExperiment;
        VariantName = RolloutVariant;
        Logger.LogError("Remote Config Applied Event Fired");
    }

    /// <summary>The integer stored under "RemoteConfig"; -1 when there is none or it holds text.</summary>
    public static int GetBucketKey() => Prefs.HasKey(PersistentKeys.remoteConfigKey) ? Prefs.GetInt(PersistentKeys.remoteConfigKey, -1) : -1;

    /// <summary>Sets the cohort names and announces the change.</summary>
    public static void SetExperimentBucket(string experiment, string bucket)
    {
        ExperimentName = experiment;
        VariantName = bucket;
        ExperimentChangedEvent.Invoke();
    }

    /// <summary>Produces the JSON of <see cref="remoteData"/>; on a mobile platform its variant is named "LocalDefault" first.</summary>
    public void ConvertRemoteDataToJSON()
    {
        if (Application.IsMobilePlatform) remoteData.VariantName = "LocalDefault";
        RemoteDataJsonOutput = JsonRecord.ToJson(remoteData);
    }

    private static void ResetStatics()
    {
        ExperimentName = "Undefined";
        VariantName = "Undefined";
        RemoteConfigFirstAppliedEvent = new EngineEvent();
        RemoteConfigAppliedEvent = new EngineEvent();
        ExperimentChangedEvent = new EngineEvent();
    }
}
