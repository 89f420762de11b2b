using Foldway.Flow;

namespace Foldway.Board.Save;

/// <summary>
/// Economy constants of the built-in (legacy) economy and the built-in board price table. The remote board
/// economy may replace them once, at start-up.
/// </summary>
public static class BoardEconomyData
{
    private static readonly int[] BuiltInBoardPrices =
        [0, 100000, 700000, 1250000, 2500000, 8000000, 16000000, 32000000, 64000000, 128000000, 256000000];

    /// <summary>Coins per collected card per collector level, up to the threshold level.</summary>
    public static int BaseSoftCurrencyAmount;

    /// <summary>Collector level above which each further level adds only the delta.</summary>
    public static int BaseCurrencyThresholdLevel;

    /// <summary>Coins per card added for each collector level above the threshold.</summary>
    public static int BaseCurrencyThresholdEarningDelta;

    /// <summary>Legacy coin multiplier per board position.</summary>
    public static int BoardEarningMultiplier;

    /// <summary>Unlock price in coins of the board at each position of the board order.</summary>
    public static int[] BoardPriceProgression = [];

    static BoardEconomyData()
    {
        RestoreBuiltIn();
        GameStatics.Register(RestoreBuiltIn);
    }

    private static void RestoreBuiltIn()
    {
        BaseSoftCurrencyAmount = 10;
        BaseCurrencyThresholdLevel = 8;
        BaseCurrencyThresholdEarningDelta = 5;
        BoardEarningMultiplier = 2;
        BoardPriceProgression = (int[])BuiltInBoardPrices.Clone();
    }
}
