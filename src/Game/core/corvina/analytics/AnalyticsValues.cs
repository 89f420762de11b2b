/*
 * Converts products, rewards and mission events into string-keyed maps whose nested objects become
 * maps and lists too. A mission's map draws its reward from the reward conversion, which in turn
 * uses the product one; a null reward or product comes out as null, not as an empty map. The
 * methods hold no state and build new collections on each call.
 */
namespace CorvinaStudios.Suite.Analytics;

/// <summary>
/// Turns the analytics records into plain maps and lists for the event log. Each map is made at its final size
/// (a mission's with room for the three entries the sender adds), so no event grows a map while it is built.
/// </summary>
internal static class AnalyticsValues
{
    /// <summary>
    /// Eight is the seven fields shared by all missions plus one for the kind, a reward or a fail
    /// reason; raise it when adding a field.
    /// </summary>
    private const int MissionEntries = 8, SentEntries = 3;

    /// <summary>
    /// Both lists must be non-null, though they may be empty; absent real money keeps its key with
    /// a null value.
    /// </summary>
    public static Dictionary<string, object?>? Of(Product? product) => product is null ? null : new(3)
    {
        ["items"] = product.items.ConvertAll(static i => (object?)new Dictionary<string, object?>(3)
        {
            ["itemAmount"] = i.itemAmount, ["itemName"] = i.itemName, ["itemType"] = i.itemType,
        }),
        ["realCurrency"] = product.realCurrency is { } money ? new Dictionary<string, object?>(2)
        {
            ["realCurrencyAmount"] = money.realCurrencyAmount, ["realCurrencyType"] = money.realCurrencyType,
        } : null,
        ["virtualCurrencies"] = product.virtualCurrencies.ConvertAll(static v => (object?)new Dictionary<string, object?>(3)
        {
            ["virtualCurrencyAmount"] = v.virtualCurrencyAmount, ["virtualCurrencyName"] = v.virtualCurrencyName,
            ["virtualCurrencyType"] = v.virtualCurrencyType,
        }),
    };

    public static Dictionary<string, object?>? Of(Reward? reward) => reward is null ? null : new(2)
    {
        ["rewardName"] = reward.rewardName,
        ["rewardProducts"] = Of(reward.rewardProducts),
    };

    public static Dictionary<string, object?> Of(MissionEventArgs mission)
    {
        var map = new Dictionary<string, object?>(MissionEntries + SentEntries)
        {
            ["IsTutorial"] = mission.IsTutorial,
            ["MissionType"] = mission.MissionType,
            ["MissionName"] = mission.MissionName,
            ["MissionID"] = mission.MissionID,
            ["MissionAttempt"] = mission.MissionAttempt,
            ["UserScore"] = mission.UserScore,
            ["IncrementCounter"] = mission.IncrementCounter,
        };
        // A mission of another kind gets neither key, leaving seven entries; a step without a
        // reward still gets "Reward", holding null.
        switch (mission)
        {
            case MissionStepEventArgs step: map["Reward"] = Of(step.Reward); break;
            case MissionCompletedEventArgs completed: map["Reward"] = Of(completed.Reward); break;
            case MissionFailedEventArgs failed: map["FailReason"] = failed.FailReason; break;
        }
        return map;
    }

    /// <summary>
    /// The copy is shallow: adding keys to it leaves the source unchanged, but nested values are
    /// shared.
    /// </summary>
    public static Dictionary<string, object?>? Copy(IReadOnlyDictionary<string, object?>? map) =>
        map is null ? null : new Dictionary<string, object?>(map);
}
