using Foldway.Economy;
using Foldway.Flow;

namespace Foldway.Collectors;

/// <summary>The built-in collector upgrade prices: the price of going from each level to the next.</summary>
public class Pricing
{
    private const int FirstGemLevel = 10;
    private const int LastTableLevel = 9;
    private static readonly Price Fallback = new(Currency.Coin, 10000);

    /// <summary>Price by upgrade level.</summary>
    public Dictionary<int, Price> Prices = new();

    /// <summary>
    /// The price from <paramref name="level"/>: the table entry below level 10 (the highest level's entry when it is
    /// missing); from level 10 on gems, the level-9 amount plus the tuned step for every level beyond 9.
    /// </summary>
    public Price GetPriceForLevel(int level)
    {
        var (currency, amount) = PeekPriceForLevel(level);
        return new Price(currency, amount);
    }

    /// <summary>The same price as <see cref="GetPriceForLevel"/> without making a record (the per-frame views read it).</summary>
    internal (Currency currency, int amount) PeekPriceForLevel(int level)
    {
        if (Prices.Count == 0 || Settings.s is not { } settings) return (Fallback.currency, Fallback.price);
        if (level < FirstGemLevel)
        {
            var entry = Prices.TryGetValue(level, out var found) ? found : Prices[HighestKey()];
            return (entry.currency, entry.price);
        }
        var basis = Prices.TryGetValue(LastTableLevel, out var nine) ? nine : HighestBelowGems();
        var amount = (long)basis.price + (long)settings.collectorUpgradePriceDelta * (level - LastTableLevel);
        return (Currency.Gem, (int)Math.Clamp(amount, 0L, int.MaxValue));
    }

    private int HighestKey()
    {
        var max = int.MinValue;
        foreach (var key in Prices.Keys) max = Math.Max(max, key);
        return max;
    }

    // Without a level-9 entry the gem prices grow from the last table entry below level 10.
    private Price HighestBelowGems()
    {
        var below = Prices.Keys.Where(k => k < FirstGemLevel).DefaultIfEmpty(Prices.Keys.Min()).Max();
        return Prices[below];
    }

    /// <summary>The table the game ships with: coins up to level 8, then gems.</summary>
    public static Pricing CreateDefault() => new()
    {
        Prices = new Dictionary<int, Price>
        {
            [1] = new(Currency.Coin, 500),
            [2] = new(Currency.Coin, 1500),
            [3] = new(Currency.Coin, 4000),
            [4] = new(Currency.Coin, 10000),
            [5] = new(Currency.Coin, 25000),
            [6] = new(Currency.Coin, 60000),
            [7] = new(Currency.Coin, 150000),
            [8] = new(Currency.Coin, 350000),
            // From here upgrades cost gems, growing by the tuned step per level.
            [9] = new(Currency.Gem, 50),
        },
    };
}
