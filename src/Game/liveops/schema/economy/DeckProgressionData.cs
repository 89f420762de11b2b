using Balancy.Models.SmartObjects;

namespace Balancy.Models.Economy;

/// <summary>Deck progress rewards of one card family.</summary>
public class DeckProgressionData : BaseModel
{
    public DeckType Type;

    public List<Reward> Reward = new();
}
