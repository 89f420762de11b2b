using Foldway.Economy;

namespace Foldway.Collectors;

/// <summary>An amount of one currency: the unlock price of a board, a deck slot or a collector.</summary>
[Serializable]
public class Price
{
    /// <summary>The currency paid.</summary>
    public Currency currency;

    /// <summary>The amount; a price counts as set when it is above 0.</summary>
    public int price;

    /// <summary>Coin 0: no price.</summary>
    public Price()
    {
    }

    /// <summary>An amount of a currency.</summary>
    public Price(Currency currency, int price)
    {
        this.currency = currency;
        this.price = price;
    }
}
