namespace Foldway.Events;

/// <summary>The daily login streak. Until the streak exists there is no instance and both counts read 0.</summary>
public class DailyReward : Behaviour
{
    /// <summary>The streak component, or none.</summary>
    public static DailyReward? Instance => null;

    /// <summary>Reward days collected.</summary>
    public int CollectedCount => 0;

    /// <summary>Reward days granted.</summary>
    public int StreakCount => 0;
}
