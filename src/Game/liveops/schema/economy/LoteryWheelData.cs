/*
 * Joins a nullable reward and icon with a weight that is 0 when unset; LotteryWheel resolves these
 * by id.
 */
using Balancy.Models.SmartObjects;

namespace Balancy.Models.Economy;

/// <summary>One prize-wheel segment.</summary>
public class LoteryWheelData : BaseModel
{
    public Reward? Reward;

    public UnnyObject? Icon;

    public int Weight;
}
