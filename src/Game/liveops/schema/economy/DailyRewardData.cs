using Balancy.Models.SmartObjects;

namespace Balancy.Models.Economy;

/// <summary>One day's login reward.</summary>
public class DailyRewardData : BaseModel
{
    public Reward? Reward;
}
