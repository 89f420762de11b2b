/*
 * Holds its nullable reward inline, while EconomyData finds this record by id.
 */
using Balancy.Models.SmartObjects;

namespace Balancy.Models.Economy;

/// <summary>The daily-challenge reward.</summary>
public class DailyChallenge : BaseModel
{
    public Reward? Reward;
}
