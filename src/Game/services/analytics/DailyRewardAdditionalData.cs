using Foldway.Events;

namespace Analytics;

/// <summary>Extra data of a daily reward: the days collected and granted in the streak (0 without a streak component).</summary>
public class DailyRewardAdditionalData : IAdditionalDataProvider
{
    /// <summary>Reads the streak component now.</summary>
    public DailyRewardAdditionalData()
    {
        var streak = DailyReward.Instance;
        AdditionalData = new()
        {
            ["daily_reward_data"] = new Dictionary<string, object?>
            {
                ["collected_count"] = streak != null ? streak.CollectedCount : 0,
                ["streak_count"] = streak != null ? streak.StreakCount : 0,
            },
        };
    }

    /// <inheritdoc />
    public Dictionary<string, object?>? AdditionalData { get; }
}
