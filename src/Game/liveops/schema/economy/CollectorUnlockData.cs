using Balancy.Models.SmartObjects;

namespace Balancy.Models.Economy;

/// <summary>Collector prices of one card family.</summary>
public class CollectorUnlockData : BaseModel
{
    public DeckType Type;

    public List<Reward> Prices = new();
}
