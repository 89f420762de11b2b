using CorvinaStudios.Suite.Analytics;

namespace Analytics;

/// <summary>Turns a mission provider into the publisher's mission records.</summary>
public static class MissionEventArgProviderExtensions
{
    /// <summary>A mission record with the provider's name, type, id and attempt; not a tutorial.</summary>
    public static MissionEventArgs ToMissionEventArgs(this IMissionEventArgsProvider provider) => new()
    {
        IsTutorial = false,
        MissionName = provider.MissionName,
        MissionType = provider.MissionType,
        MissionID = provider.MissionID,
        MissionAttempt = provider.MissionAttempt,
    };

    /// <summary>A mission-step record; a given currency reward is reported as a reward item.</summary>
    public static MissionStepEventArgs ToMissionStepEventArgs(this IMissionEventArgsProvider provider, VirtualCurrency? reward = null) =>
        new(provider.ToMissionEventArgs(), AsReward(reward));

    /// <summary>A mission-completed record; a given currency reward is reported as a reward item.</summary>
    public static MissionCompletedEventArgs ToMissionCompletedEventArgs(this IMissionEventArgsProvider provider, VirtualCurrency? reward = null) =>
        new(provider.ToMissionEventArgs()) { Reward = AsReward(reward) };

    /// <summary>A mission-failed record, without a fail reason.</summary>
    public static MissionFailedEventArgs ToMissionFailedEventArgs(this IMissionEventArgsProvider provider) =>
        new(provider.ToMissionEventArgs());

    /// <summary>A reward holding the currency as one item (its name, its type, its amount), or none.</summary>
    internal static Reward? AsReward(VirtualCurrency? reward) =>
        reward is null ? null : new Reward(reward.virtualCurrencyName!, reward.virtualCurrencyType, reward.virtualCurrencyAmount);
}
