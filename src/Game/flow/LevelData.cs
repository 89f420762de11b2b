namespace Foldway.Flow;

/// <summary>One row of the level table.</summary>
[Serializable]
public class LevelData
{
    /// <summary>The level number.</summary>
    public int Level;

    /// <summary>How many card colours the level deals.</summary>
    public int allowedColorsCount;

    /// <summary>Collected cards that win the level.</summary>
    public int cardsRequiredToWin;

    /// <summary>Coin cost of a deal before the level multiplier and caps.</summary>
    public int dealCost;

    /// <summary>Coin price of one card, which caps the deal cost at ten cards.</summary>
    public int cardPrice;

    /// <summary>Seconds between deals.</summary>
    public float dealCoolDownPeriod;

    /// <summary>A copy of this row.</summary>
    public LevelData Clone() => (LevelData)MemberwiseClone();
}
