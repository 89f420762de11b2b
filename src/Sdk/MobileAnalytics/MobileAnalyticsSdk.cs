using Foldway.Sdk.Analytics;

namespace Foldway.Sdk.MobileAnalytics;

/// <summary>
/// Local stand-in for the mobile-analytics SDK: named events go to the local analytics sink on the
/// "mobile_analytics" channel. Like the SDK it stands for, it refuses events before it has been started.
/// </summary>
public static class MobileAnalyticsSdk
{
    /// <summary>The sink channel of mobile-analytics events.</summary>
    public const string Channel = "mobile_analytics";

    static MobileAnalyticsSdk() => EngineReset.Register(static () => IsInitialized = false);

    /// <summary>True once started.</summary>
    public static bool IsInitialized { get; private set; }

    /// <summary>Starts the SDK.</summary>
    public static void Initialize() => IsInitialized = true;

    /// <summary>Stops the SDK, as when its service went away; later events are refused.</summary>
    internal static void Stop() => IsInitialized = false;

    /// <summary>Sends a named event.</summary>
    /// <exception cref="InvalidOperationException">The SDK has not been started.</exception>
    public static void LogEvent(string name)
    {
        if (!IsInitialized) throw new InvalidOperationException("The mobile-analytics SDK is not initialised");
        AnalyticsSink.Write(Channel, name, null);
    }

    /// <summary>Sends a named event with parameters, written in the order given.</summary>
    /// <exception cref="InvalidOperationException">The SDK has not been started.</exception>
    public static void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object?>> parameters)
    {
        if (!IsInitialized) throw new InvalidOperationException("The mobile-analytics SDK is not initialised");
        var map = new Dictionary<string, object?>(parameters.Count);
        foreach (var (key, value) in parameters) map[key] = value;
        AnalyticsSink.Write(Channel, name, map);
    }
}
