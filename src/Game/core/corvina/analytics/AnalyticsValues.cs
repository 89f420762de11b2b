namespace CorvinaStudios.Suite.Analytics;

/// <summary>Turns the analytics records into plain maps and lists for the event log.</summary>
internal static class AnalyticsValues
{
    public static Dictionary<string, object?>? Of(Product? product) => product is null ? null : new()
    {
        ["items"] = product.items.ConvertAll(static i => (object?)new Dictionary<string, object?>
        {
            ["itemAmount"] = i.itemAmount, ["itemName"] = i.itemName, ["itemType"] = i.itemType,
        }),
        ["realCurrency"] = product.realCurrency is { } money ? new Dictionary<string, object?>
        {
            ["realCurrencyAmount"] = money.realCurrencyAmount, ["realCurrencyType"] = money.realCurrencyType,
        } : null,
        ["virtualCurrencies"] = product.virtualCurrencies.ConvertAll(static v => (object?)new Dictionary<string, object?>
        {
            ["virtualCurrencyAmount"] = v.virtualCurrencyAmount, ["virtualCurrencyName"] = v.virtualCurrencyName,
            ["virtualCurrencyType"] = v.virtualCurrencyType,
        }),
    };

    public static Dictionary<string, object?>? Of(Reward? reward) => reward is null ? null : new()
    {
        ["rewardName"] = reward.rewardName,
        ["rewardProducts"] = Of(reward.rewardProducts),
    };

    public static Dictionary<string, object?> Of(MissionEventArgs mission)
    {
        var map = new Dictionary<string, object?>
        {
            ["IsTutorial"] = mission.IsTutorial,
            ["MissionType"] = mission.MissionType,
            ["MissionName"] = mission.MissionName,
            ["MissionID"] = mission.MissionID,
            ["MissionAttempt"] = mission.MissionAttempt,
            ["UserScore"] = mission.UserScore,
            ["IncrementCounter"] = mission.IncrementCounter,
        };
        switch (mission)
        {
            case MissionStepEventArgs step: map["Reward"] = Of(step.Reward); break;
            case MissionCompletedEventArgs completed: map["Reward"] = Of(completed.Reward); break;
            case MissionFailedEventArgs failed: map["FailReason"] = failed.FailReason; break;
        }
        return map;
    }

    public static Dictionary<string, object?>? Copy(IReadOnlyDictionary<string, object?>? map) =>
        map is null ? null : new Dictionary<string, object?>(map);
}
