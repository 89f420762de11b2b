namespace Foldway;

/// <summary>The level rows the board reads, extrapolated past the table and capped.</summary>
public partial class GameManager
{
    private const int ColorCountPastTable = 45 - 2;

    /// <summary>The current level's row after extrapolation, the level multiplier and the caps.</summary>
    public static LevelData GetCurrentLevelData()
    {
        if (instance is null || instance.Levels.Count == 0) return new LevelData();
        var levels = instance.Levels;
        int n = LevelNumber, s = levels.Count;
        LevelData data;
        if (n > s)
        {
            var last = levels[s - 1];
            long e = (long)n - s;
            data = new LevelData
            {
                Level = n,
                allowedColorsCount = ColorCountPastTable,
                dealCost = Saturate(last.dealCost + 250 * e),
                cardPrice = Saturate(last.cardPrice + 10 * e),
                dealCoolDownPeriod = last.dealCoolDownPeriod + e,
            };
        }
        else data = levels[Math.Clamp(n - 1, 0, s - 1)].Clone();

        data.dealCoolDownPeriod = Math.Min(data.dealCoolDownPeriod, 1.0f);
        data.cardsRequiredToWin = CardsRequiredToWin(levels, n);
        // Level multiplier: 1 at level 1, 10 at level 20, unclamped beyond; the product can pass 32 bits.
        long m = (long)(1 + (CurrentLevel - 1) * 9.0 / 19.0);
        long x = Saturate((long)data.dealCost * m);
        data.dealCost = x < 0 ? 0 : (int)Math.Min(x, Math.Min((long)data.cardPrice * 10, CoinManager.CoinBalance));
        return data;
    }

    /// <summary>The <see cref="LevelData.cardsRequiredToWin"/> of <see cref="GetCurrentLevelData"/>, read without copying the row (every payout checks it).</summary>
    public static int CurrentLevelCardsRequiredToWin =>
        instance is null || instance.Levels.Count == 0 ? 0 : CardsRequiredToWin(instance.Levels, LevelNumber);

    // Past the table ten more cards a level; capped either way.
    private static int CardsRequiredToWin(List<LevelData> levels, int n)
    {
        int s = levels.Count;
        int cards = n > s ? Saturate(levels[s - 1].cardsRequiredToWin + 10L * (n - s)) : levels[Math.Clamp(n - 1, 0, s - 1)].cardsRequiredToWin;
        return Math.Clamp(cards, -9999, 200);
    }

    /// <summary>The row after the current level, as stored; all zero without a game root or table.</summary>
    public static LevelData GetNextLevelData()
    {
        if (instance is null || instance.Levels.Count == 0) return new LevelData();
        int index = Math.Clamp(CurrentLevel, -9999, instance.Levels.Count - 1);
        return instance.Levels[Math.Max(index, 0)].Clone();
    }

    private static int Saturate(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
