using Balancy.Models.SmartObjects;

namespace Balancy.Models.Economy;

/// <summary>The price of one power-up.</summary>
public class IngameBoostersData : BaseModel
{
    public BoosterType BoosterType;

    public Price? Price;
}
