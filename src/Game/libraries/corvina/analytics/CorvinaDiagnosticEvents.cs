namespace CorvinaStudios.Suite.Analytics;

/// <summary>The publisher's diagnostic events: errors, debug messages, model predictions and notifications that opened the game. Fire-and-forget, as every <see cref="CorvinaAnalytics"/> event.</summary>
public static class CorvinaDiagnosticEvents
{
    /// <summary>An error worth reporting.</summary>
    public static void ErrorEvent(ErrorEventType errorType, string? message, IReadOnlyDictionary<string, object?>? additionalData = null) =>
        CorvinaAnalytics.Send("ErrorEvent", () => new()
        {
            ["errorType"] = errorType, ["message"] = message, ["additionalData"] = AnalyticsValues.Copy(additionalData),
        });

    /// <summary>A debug message.</summary>
    public static void DebugEvent(string? message, IReadOnlyDictionary<string, object?>? additionalData = null) =>
        CorvinaAnalytics.Send("DebugEvent", () => new()
        {
            ["message"] = message, ["additionalData"] = AnalyticsValues.Copy(additionalData),
        });

    /// <summary>The result of a model's prediction.</summary>
    public static void PredictionResult(string? modelName, string? modelVersion, object? modelInput, object? modelOutput,
        IReadOnlyDictionary<string, object?>? additionalData = null) =>
        CorvinaAnalytics.Send("PredictionResult", () => new()
        {
            ["modelName"] = modelName, ["modelVersion"] = modelVersion, ["modelInput"] = modelInput, ["modelOutput"] = modelOutput,
            ["additionalData"] = AnalyticsValues.Copy(additionalData),
        });

    /// <summary>A local notification opened the game.</summary>
    public static void NotificationOpened(int campaignID, string? campaignName, string? cohortGroup, int cohortID, string? cohortName,
        string? communicationSender, string? communicationState, int notificationID, string? notificationLaunch, string? notificationName,
        IReadOnlyDictionary<string, object?>? additionalData = null) =>
        CorvinaAnalytics.Send("NotificationOpened", () => new()
        {
            ["campaignID"] = campaignID, ["campaignName"] = campaignName, ["cohortGroup"] = cohortGroup, ["cohortID"] = cohortID,
            ["cohortName"] = cohortName, ["communicationSender"] = communicationSender, ["communicationState"] = communicationState,
            ["notificationID"] = notificationID, ["notificationLaunch"] = notificationLaunch, ["notificationName"] = notificationName,
            ["additionalData"] = AnalyticsValues.Copy(additionalData),
        });
}
