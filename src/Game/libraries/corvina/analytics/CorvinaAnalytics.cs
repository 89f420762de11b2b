using Foldway.Flow;
using Foldway.Sdk.Analytics;

namespace CorvinaStudios.Suite.Analytics;

/// <summary>
/// The publisher's analytics entry points. Events are fire-and-forget: each packages its arguments and hands
/// them to the analytics runtime (the local sink, channel "publisher"), returns at once and never fails
/// towards the caller. Every event carries the latest global parameters and the recorded A/B cohorts. The events
/// themselves are grouped in <see cref="CorvinaEconomyEvents"/>, <see cref="CorvinaInterfaceEvents"/>,
/// <see cref="CorvinaMissionEvents"/> and <see cref="CorvinaDiagnosticEvents"/>; the ones much of the game sends
/// are forwarded here.
/// </summary>
public static class CorvinaAnalytics
{
    /// <summary>The sink channel of the publisher's events.</summary>
    public const string Channel = "publisher";

    /// <summary>Priority classes of the runtime's event whitelist.</summary>
    public enum EventPriorityLevel
    {
        /// <summary>Highest.</summary>
        P0 = 0,
        /// <summary>Priority 1.</summary>
        P1 = 1,
        /// <summary>Priority 2.</summary>
        P2 = 2,
        /// <summary>Priority 3.</summary>
        P3 = 3,
        /// <summary>Priority 4.</summary>
        P4 = 4,
        /// <summary>Lowest.</summary>
        P5 = 5,
    }

    private static readonly Carried globals = new(), abCohorts = new();

    static CorvinaAnalytics() => GameStatics.Register(static () =>
    {
        globals.Clear();
        abCohorts.Clear();
    });

    /// <summary>
    /// Entries every event carries a copy of. Events share one copy until the next change: most go out between two
    /// changes, and no one changes a sent event.
    /// </summary>
    private sealed class Carried
    {
        private readonly Dictionary<string, object?> entries = new();
        private Dictionary<string, object?>? copy;

        public bool Contains(string key) => entries.ContainsKey(key);

        public void Set(string key, object? value)
        {
            entries[key] = value;
            copy = null;
        }

        public void Remove(string key)
        {
            if (entries.Remove(key)) copy = null;
        }

        public void Clear()
        {
            entries.Clear();
            copy = null;
        }

        public Dictionary<string, object?> Copy() => copy ??= new Dictionary<string, object?>(entries);
    }

    /// <summary>Sets the global "buildVersion".</summary>
    public static void SetBuildVersion(string buildVersion) => SetGlobal("buildVersion", buildVersion);

    /// <summary>Sets the global "userLevel".</summary>
    public static void SetPlayerLevel(int playerLevel) => SetGlobal("userLevel", playerLevel);

    /// <summary>Sets the global "currentSoftBalance".</summary>
    public static void SetSoftCurrency(int softCurrency) => SetGlobal("currentSoftBalance", softCurrency);

    /// <summary>Sets the global "currentHardBalance".</summary>
    public static void SetHardCurrency(int hardCurrency) => SetGlobal("currentHardBalance", hardCurrency);

    /// <summary>Sets the global "userScore"; none clears it.</summary>
    public static void SetPlayerScore(int? userScore)
    {
        if (userScore is { } score) SetGlobal("userScore", score);
        else globals.Remove("userScore");
    }

    /// <summary>Adds each entry of <paramref name="map"/> to the global parameters.</summary>
    public static void SetGlobalAdditionalData(IReadOnlyDictionary<string, object?>? map)
    {
        if (map is null) return;
        foreach (var (key, value) in map) SetGlobal(key, value);
    }

    /// <summary>Has no effect in this runtime.</summary>
    public static void SetWhitelistPriorityLevel(EventPriorityLevel priorityLevel) { }

    /// <summary>Has no effect in this runtime.</summary>
    public static void AddWhitelistCountries(IEnumerable<string>? countries) { }

    /// <summary>
    /// Records the cohort of an experiment not yet recorded; a later call for the same experiment, or one without an
    /// experiment name (no remote experiment running), changes nothing. Sends no event.
    /// </summary>
    public static void AbCohort(string experimentName, string experimentCohort, IReadOnlyDictionary<string, object?>? additionalData = null)
    {
        if (string.IsNullOrEmpty(experimentName) || abCohorts.Contains(experimentName)) return;
        var entry = new Dictionary<string, object?> { ["cohort"] = experimentCohort };
        if (additionalData is not null) entry["additionalData"] = new Dictionary<string, object?>(additionalData);
        abCohorts.Set(experimentName, entry);
    }

    /// <inheritdoc cref="CorvinaEconomyEvents.GameStart"/>
    public static void GameStart() => CorvinaEconomyEvents.GameStart();

    /// <inheritdoc cref="CorvinaEconomyEvents.EconomyEvent"/>
    public static void EconomyEvent(string purchaseName, Product? spentProducts, Product? receivedProducts, string? purchaseLocation,
        string? productID, string? transactionID, IReadOnlyDictionary<string, object?>? additionalData, ReceiptStatus receiptStatus) =>
        CorvinaEconomyEvents.EconomyEvent(purchaseName, spentProducts, receivedProducts, purchaseLocation, productID, transactionID, additionalData, receiptStatus);

    /// <inheritdoc cref="CorvinaInterfaceEvents.ShopEntered(ShopEnteredEventArgs, IReadOnlyDictionary{string, object?}?)"/>
    public static void ShopEntered(ShopEnteredEventArgs args, IReadOnlyDictionary<string, object?>? additionalData = null) =>
        CorvinaInterfaceEvents.ShopEntered(args, additionalData);

    /// <inheritdoc cref="CorvinaDiagnosticEvents.ErrorEvent"/>
    public static void ErrorEvent(ErrorEventType errorType, string? message, IReadOnlyDictionary<string, object?>? additionalData = null) =>
        CorvinaDiagnosticEvents.ErrorEvent(errorType, message, additionalData);

    private static void SetGlobal(string key, object? value)
    {
        if (key is not null) globals.Set(key, value);
    }

    // Building the parameters happens inside the guard too, so a bad argument is logged, not thrown.
    internal static void Send(string name, Func<Dictionary<string, object?>> build) =>
        SendHandedOver(name, build, static build => new MapBody(build()));

    // The state goes through as a value, so a static builder needs no closure.
    internal static void SendHandedOver<TState>(string name, TState state, Func<TState, IAnalyticsPayload> build)
    {
        try
        {
            AnalyticsSink.WriteHandedOver(Channel, name, new Sent(build(state), globals.Copy(), abCohorts.Copy()));
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"Analytics: could not send {name}");
        }
    }

    /// <summary>The parameters of an event built as a map, in the map's order.</summary>
    private sealed class MapBody(Dictionary<string, object?> map) : IAnalyticsPayload
    {
        public void WriteTo(AnalyticsFields fields)
        {
            foreach (var (key, value) in map) fields.Add(key, value);
        }
    }

    /// <summary>An event's own parameters followed by what every event carries.</summary>
    private sealed class Sent(IAnalyticsPayload body, Dictionary<string, object?> global, Dictionary<string, object?> cohorts) : IAnalyticsPayload
    {
        public void WriteTo(AnalyticsFields fields)
        {
            body.WriteTo(fields);
            fields.Add("global", global);
            fields.Add("abCohorts", cohorts);
        }
    }
}
