/*
 * Pairs a nullable price and reward inline; ChestReward finds these records by id.
 */
using Balancy.Models.SmartObjects;

namespace Balancy.Models.Economy;

/// <summary>One chest tier.</summary>
public class ChestRewardData : BaseModel
{
    public Price? Price;

    public Reward? Reward;
}
