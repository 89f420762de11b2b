using Foldway.Economy;

namespace Foldway.Flow;

/// <summary>The level rows the board reads from the game root's table, extrapolated past the table and capped.</summary>
internal static class LevelRows
{
    private const int ColorCountPastTable = 45 - 2;

    /// <summary>The row of <paramref name="n"/> after extrapolation, the level multiplier of <paramref name="currentLevel"/> and the caps.</summary>
    public static LevelData Current(List<LevelData> levels, int n, int currentLevel)
    {
        int s = levels.Count;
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
        long m = (long)(1 + (currentLevel - 1) * 9.0 / 19.0);
        long x = Saturate((long)data.dealCost * m);
        data.dealCost = x < 0 ? 0 : (int)Math.Min(x, Math.Min((long)data.cardPrice * 10, CoinManager.CoinBalance));
        return data;
    }

    /// <summary>Cards needed to win level <paramref name="n"/>: past the table ten more a level; capped either way.</summary>
    public static int CardsRequiredToWin(List<LevelData> levels, int n)
    {
        int s = levels.Count;
        int cards = n > s ? Saturate(levels[s - 1].cardsRequiredToWin + 10L * (n - s)) : levels[Math.Clamp(n - 1, 0, s - 1)].cardsRequiredToWin;
        return Math.Clamp(cards, -9999, 200);
    }

    /// <summary>The stored row after <paramref name="currentLevel"/>, as a copy.</summary>
    public static LevelData Next(List<LevelData> levels, int currentLevel)
    {
        int index = Math.Clamp(currentLevel, -9999, levels.Count - 1);
        return levels[Math.Max(index, 0)].Clone();
    }

    private static int Saturate(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
