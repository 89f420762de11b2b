using Balancy.Models.SmartObjects;

namespace Balancy.Models.Economy;

/// <summary>Collector payouts of one card family, one per upgrade level.</summary>
public class CollectorEarningsData : BaseModel
{
    public DeckType Type;

    public List<Reward> Earnings = new();
}
