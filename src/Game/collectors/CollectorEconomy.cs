using Foldway.Board.Cards;
using Foldway.Economy;
using Foldway.LiveOps.Adapters;

namespace Foldway.Collectors;

/// <summary>
/// The collector tables of the remote economy record, as the collectors read them: earnings per family and level,
/// unlock prices per collector and upgrade prices per level. The remote tuning fills them when it applies the
/// economy record; until then they are empty and only the built-in economy is used.
/// </summary>
public static class CollectorEconomy
{
    /// <summary>One record per card family: the items of its first earnings reward, one per upgrade level.</summary>
    public static List<CollectorEarningsRecord> Earnings = new();

    /// <summary>The coin price of collector i at entry i.</summary>
    public static List<int> UnlockPrices = new();

    /// <summary>The price of upgrading from level L at entry L - 1.</summary>
    public static List<CollectorEconomyItem> UpgradePrices = new();

    static CollectorEconomy() => EngineReset.Register(Clear);

    private static void Clear()
    {
        Earnings = new List<CollectorEarningsRecord>();
        UnlockPrices = new List<int>();
        UpgradePrices = new List<CollectorEconomyItem>();
    }

    /// <summary>
    /// The count a collector of <paramref name="level"/> on a <paramref name="family"/> board earns in
    /// <paramref name="kind"/>: entry level - 1 of the family's list (the last entry beyond it); 0 when the family has
    /// no record, the list is missing or the entry is another kind of item.
    /// </summary>
    public static int EarningFor(Card.Type family, int level, GameItemType kind)
    {
        var record = Earnings.Find(e => e.Type == family);
        if (record?.Items is not { Count: > 0 } items) return 0;
        var entry = level - 1 >= 0 && level - 1 < items.Count ? items[level - 1] : items[^1];
        return entry.ItemType == kind ? entry.Count : 0;
    }

    /// <summary>The upgrade price from <paramref name="level"/>; (None, 0) beyond the list or for an item missing from the inventory table.</summary>
    public static Price UpgradePriceFor(int level)
    {
        var (currency, amount) = PeekUpgradePrice(level);
        return new Price(currency, amount);
    }

    /// <summary>The same price without making a record.</summary>
    internal static (Currency currency, int amount) PeekUpgradePrice(int level)
    {
        if (level < 1 || level > UpgradePrices.Count) return (Currency.None, 0);
        var entry = UpgradePrices[level - 1];
        return entry.ItemType is { } type ? (type.ToCurrency(), entry.Count) : (Currency.None, 0);
    }
}
