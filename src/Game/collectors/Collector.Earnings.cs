using Models.Data;

namespace Foldway;

public partial class Collector
{
    private const int FullRun = 10;

    /// <summary>Card family of the level's board; standard without a board.</summary>
    public static Card.Type BoardFamily
    {
        get
        {
            var level = LevelManager.Instance;
            return level != null && level.board != null ? level.board.type : Card.Type.standard;
        }
    }

    /// <summary>
    /// Coins of one payout. Remote economy: the family's table by upgrade level. Built-in economy: coins per card
    /// (level and boost) × the board's earning multiplier × 10, the size of a full run, whatever the card count.
    /// </summary>
    public int GetSoftCurrencyEarningPerCollection()
    {
        if (GameEconomyData.IsUseNewEconomy) return CollectorEconomy.EarningFor(BoardFamily, UpgradeLevel, GameItemType.Coin);
        var perCard = collectorUpgrader != null ? collectorUpgrader.SoftCurrencyCardEarning : 0;
        var multiplier = BoardManager.Instance is { } boards ? boards.GetEarningMultiplier(BoardFamily) : 1;
        return (int)Math.Clamp((long)perCard * multiplier * FullRun, 0L, int.MaxValue);
    }

    /// <summary>Gems per payout as the upgrade panel shows them.</summary>
    public int GetHardCurrencyEarningPerCollection()
    {
        if (GameEconomyData.IsUseNewEconomy) return CollectorEconomy.EarningFor(BoardFamily, UpgradeLevel, GameItemType.Gem);
        return UpgraderGems;
    }

    /// <summary>The upgrader's gems of a payout's gem step; none without an upgrader.</summary>
    private int UpgraderGems => collectorUpgrader != null ? collectorUpgrader.HardCurrencyCardEarning : 0;
}
