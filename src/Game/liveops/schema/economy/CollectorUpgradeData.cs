using Balancy.Models.SmartObjects;

namespace Balancy.Models.Economy;

/// <summary>Collector upgrade prices of one family; defined, though no reference resolves to it.</summary>
public class CollectorUpgradeData : BaseModel
{
    public List<Reward> UpgradePrice = new();

    public DeckType Type;
}
