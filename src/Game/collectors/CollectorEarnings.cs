using Foldway.Board.Cards;
using Foldway.Board.Save;
using Foldway.Economy;
using Foldway.Flow;
using Models.Data;

namespace Foldway.Collectors;

/// <summary>
/// What one payout of a collector is worth. Remote economy: the board family's table by upgrade level. Built-in
/// economy: coins per card (level and boost) × the board's earning multiplier × 10, the size of a full run, whatever
/// the card count; gems from the upgrader.
/// </summary>
internal static class CollectorEarnings
{
    private const int FullRun = 10;

    static CollectorEarnings() => GameStatics.Register(() => FamilyWithoutLevel = Card.Type.standard);

    /// <summary>The family whose board record a scene without a level reads (the belt sets the player's current board).</summary>
    public static Card.Type FamilyWithoutLevel { get; set; } = Card.Type.standard;

    /// <summary>Card family of the level's board; <see cref="FamilyWithoutLevel"/> without a board.</summary>
    public static Card.Type BoardFamily
    {
        get
        {
            var level = LevelManager.Instance;
            return level != null && level.board != null ? level.board.type : FamilyWithoutLevel;
        }
    }

    public static int Coins(Collector collector)
    {
        if (GameEconomyData.IsUseNewEconomy) return CollectorEconomy.EarningFor(BoardFamily, collector.UpgradeLevel, GameItemType.Coin);
        var perCard = collector.collectorUpgrader != null ? collector.collectorUpgrader.SoftCurrencyCardEarning : 0;
        var multiplier = BoardManager.Instance is { } boards ? boards.Prices.GetEarningMultiplier(BoardFamily) : 1;
        return (int)Math.Clamp((long)perCard * multiplier * FullRun, 0L, int.MaxValue);
    }

    public static int Gems(Collector collector)
    {
        if (GameEconomyData.IsUseNewEconomy) return CollectorEconomy.EarningFor(BoardFamily, collector.UpgradeLevel, GameItemType.Gem);
        return collector.collectorUpgrader != null ? collector.collectorUpgrader.HardCurrencyCardEarning : 0;
    }
}
