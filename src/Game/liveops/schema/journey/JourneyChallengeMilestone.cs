using Balancy.Models.SmartObjects;

namespace Balancy.Models;

/// <summary>A star milestone of the journey.</summary>
public class JourneyChallengeMilestone : BaseModel
{
    public int StarsRequired;

    public UnnyObject? RewardSprite;

    public Reward? Reward;
}
