using Foldway.Sdk.Analytics;

namespace Foldway.Sdk.AppAnalytics;

/// <summary>Local stand-in for the app-analytics SDK: progression and design events go to the local analytics sink on the "app_analytics" channel.</summary>
public static class AppAnalyticsSdk
{
    /// <summary>The sink channel of app-analytics events.</summary>
    public const string Channel = "app_analytics";

    static AppAnalyticsSdk() => EngineReset.Register(static () => IsInitialized = false);

    /// <summary>True once started.</summary>
    public static bool IsInitialized { get; private set; }

    /// <summary>Starts the SDK; a second start is ignored.</summary>
    public static void Initialize()
    {
        if (IsInitialized) return;
        IsInitialized = true;
        AnalyticsSink.Write(Channel, "initialize", null);
    }

    /// <summary>A progression event ("Level12" and the like) with a score.</summary>
    public static void NewProgressionEvent(ProgressionStatus status, string progression01, int score) =>
        AnalyticsSink.Write(Channel, "progression", new Dictionary<string, object?>
        {
            ["status"] = status.ToString(),
            ["progression01"] = progression01,
            ["score"] = score,
        });

    /// <summary>A progression event without a score (a failed one, say).</summary>
    public static void NewProgressionEvent(ProgressionStatus status, string progression01) =>
        AnalyticsSink.Write(Channel, "progression", new Dictionary<string, object?>
        {
            ["status"] = status.ToString(),
            ["progression01"] = progression01,
        });

    /// <summary>A design event: colon-separated event id, with an optional value.</summary>
    public static void NewDesignEvent(string eventId, float? value = null)
    {
        var parameters = new Dictionary<string, object?> { ["event_id"] = eventId };
        if (value is { } amount) parameters["value"] = amount;
        AnalyticsSink.Write(Channel, "design", parameters);
    }
}
