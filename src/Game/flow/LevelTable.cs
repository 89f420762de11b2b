namespace Foldway.Flow;

/// <summary>
/// The built-in level table the game root carries: 40 rows that teach first and challenge later. Past the last
/// row the game root extrapolates (more cards, higher costs, all colours).
/// </summary>
public static class LevelTable
{
    /// <summary>Number of authored rows.</summary>
    public const int RowCount = 40;

    /// <summary>A fresh copy of the authored rows.</summary>
    public static List<LevelData> Load()
    {
        var rows = new List<LevelData>(RowCount);
        for (int level = 1; level <= RowCount; level++) rows.Add(Row(level));
        return rows;
    }

    /// <summary>The authored row of a level from 1 to <see cref="RowCount"/>.</summary>
    public static LevelData Row(int level)
    {
        double progress = (level - 1) / (double)(RowCount - 1);
        return new LevelData
        {
            Level = level,
            // Three colours while the first levels teach the moves, all fourteen by the last row.
            allowedColorsCount = 3 + (int)Math.Round(11 * progress),
            // Short first levels (20 cards), growing faster later, 200 at the last row.
            cardsRequiredToWin = RoundTo(20 + 180 * Math.Pow(progress, 1.3), 5),
            // Coins a deal costs before the level multiplier; capped by ten card prices and the balance.
            dealCost = RoundTo(10 + 40 * progress * progress * 10, 5),
            cardPrice = RoundTo(5 + 95 * progress, 5),
            // Deals come quickly early on; the game root caps the cool-down at one second.
            dealCoolDownPeriod = (float)Math.Round(0.3 + 0.7 * progress, 2),
        };
    }

    private static int RoundTo(double value, int step) => (int)(Math.Round(value / step) * step);
}
