using Balancy.Models.SmartObjects;

namespace Balancy.Models.Economy;

/// <summary>Experience per level and the level-up reward.</summary>
public class LevelProgression : BaseModel
{
    /// <summary>Cards needed per level, level 1 first.</summary>
    public List<int> LevelXpRequirements = new();

    /// <summary>The reward claimed after each won level.</summary>
    public Reward? PostLevelReward;
}
