namespace Balancy.Models;

/// <summary>The board prices and earnings of the remote tuning.</summary>
public class BoardEconomy : BaseModel
{
    public int BaseSoftCurrencyAmount;

    public int BaseCurrencyThresholdLevel;

    public int BaseCurrencyThresholdEarningDelta;

    public int BoardEarningMultiplier;

    public List<int> BoardPriceProgression = new();
}
