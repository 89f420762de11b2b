using Balancy.Models.SmartObjects;

namespace Balancy.Models.Economy;

/// <summary>Deck unlock prices by tier for one card family.</summary>
public class SlotUnlockData : BaseModel
{
    public DeckType Type;

    public List<Reward> Tiers = new();
}
