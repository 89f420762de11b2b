/*
 * Stores the tier number explicitly beside a nullable reward; GiftReward resolves these by id.
 */
using Balancy.Models.SmartObjects;

namespace Balancy.Models.Economy;

/// <summary>One gift-box tier.</summary>
public class GiftRewardData : BaseModel
{
    public int Tier;

    public Reward? Reward;
}
