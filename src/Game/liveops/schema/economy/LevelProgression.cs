using Balancy.Models.SmartObjects;

namespace Balancy.Models.Economy;

/// <summary>The remote level progression table.</summary>
public class LevelProgression
{
    /// <summary>The reward claimed after each won level; its items hold at least one entry whenever the new economy is on.</summary>
    public Reward? PostLevelReward;
}
