using Foldway.Board.Cards;
using Foldway.Economy;
using Foldway.Flow;

namespace Foldway.Collectors;

/// <summary>The board's questions about its collectors: which are open, occupied or empty, their top colours and their best prices and earnings.</summary>
public sealed class CollectorQueries
{
    private const int AvailableAtCount = 10;

    private readonly CollectorManager manager;

    /// <summary>The questions about a manager's Collectors.</summary>
    public CollectorQueries(CollectorManager manager) => this.manager = manager;

    private List<Collector> Collectors => manager.Collectors;

    /// <summary>Unlocked collectors of the scene's manager; 1 when the scene has none.</summary>
    public static int GetUnlockedCollectorCount() => CollectorManager.Instance is { } manager ? manager.Queries.CountUnlocked() : 1;

    /// <summary>Unlocked Collectors.</summary>
    public int CountUnlocked()
    {
        var count = 0;
        foreach (var collector in Collectors)
            if (!collector.IsLocked) count++;
        return count;
    }

    /// <summary>Unlocked collectors holding at least one card, in list order.</summary>
    public List<Collector> GetOccupiedCollectors() => Collectors.FindAll(c => !c.IsLocked && c.CardCount > 0);

    /// <summary>Unlocked collectors holding no card, in list order.</summary>
    public List<Collector> GetEmptyCollectors() => Collectors.FindAll(c => !c.IsLocked && c.CardCount == 0);

    /// <summary>Occupied collectors whose top colour is still on the board.</summary>
    public int GetOccupiedCollectorCount()
    {
        var board = LevelManager.Instance?.board;
        var count = 0;
        foreach (var collector in Collectors)
            if (!collector.IsLocked && collector.TopCard is { } top && board != null && board.CheckForColor(top.color)) count++;
        return count;
    }

    /// <summary>The first occupied collector, or none.</summary>
    public Collector? GetRandomOccupiedCollector() => Collectors.Find(c => !c.IsLocked && c.CardCount > 0);

    /// <summary>Whether some unlocked collector is empty or full enough to pay out (10 cards or more).</summary>
    public bool HasAvailableCollector()
    {
        foreach (var collector in Collectors)
            if (!collector.IsLocked && (collector.CardCount == 0 || collector.CardCount >= AvailableAtCount)) return true;
        return false;
    }

    /// <summary>The top colour of every occupied collector, as a new list.</summary>
    public List<Card.Color> GetTopColorList()
    {
        var colors = new List<Card.Color>(Collectors.Count);
        foreach (var collector in Collectors)
            if (!collector.IsLocked && collector.TopCard is { } top) colors.Add(top.color);
        return colors;
    }

    /// <summary>The dearest upgrade whose currency is not coins; at least <paramref name="minValue"/>.</summary>
    public int GetMaxUpgradeGemCost(int minValue) => MaxUpgradeCost(minValue, Currency.Coin);

    /// <summary>The dearest upgrade whose currency is not gems; at least <paramref name="minValue"/>.</summary>
    public int GetMaxUpgradeCoinCost(int minValue) => MaxUpgradeCost(minValue, Currency.Gem);

    private int MaxUpgradeCost(int minValue, Currency excluded)
    {
        var max = minValue;
        foreach (var collector in Collectors)
        {
            if (collector.collectorUpgrader == null) continue;
            var price = collector.collectorUpgrader.UpgradePrice;
            if (price.currency != excluded && price.price > max) max = price.price;
        }
        return max;
    }

    /// <summary>The highest upgrade level of the collectors, at least 1.</summary>
    public int GetMaxUpgradeLevel()
    {
        var max = 1;
        foreach (var collector in Collectors) max = Math.Max(max, collector.UpgradeLevel);
        return max;
    }

    /// <summary>The best coins per payout over all four collectors, locked ones included.</summary>
    public int GetMaxLevelCollectorCoinEarning()
    {
        var max = 0;
        foreach (var collector in Collectors) max = Math.Max(max, collector.GetSoftCurrencyEarningPerCollection());
        return max;
    }

    /// <summary>The best gems per payout over all four collectors, locked ones included.</summary>
    public int GetMaxLevelCollectorGemEarning()
    {
        var max = 0;
        foreach (var collector in Collectors) max = Math.Max(max, collector.GetHardCurrencyEarningPerCollection());
        return max;
    }
}
