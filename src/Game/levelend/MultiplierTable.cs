using Foldway.Economy;

namespace Foldway.LevelEnd;

/// <summary>The multiplier row's arithmetic: factors by cell, extra amounts, the sweep of the pin and the cell under it.</summary>
public static class MultiplierTable
{
    /// <summary>Cells in the row.</summary>
    public const int CellCount = 7;

    private static readonly float[] CoinFactors = [1.1f, 1.5f, 2f, 3f, 2f, 1.5f, 1.1f];
    private static readonly float[] GemFactors = [1.5f, 2f, 3f, 5f, 3f, 2f, 1.5f];

    /// <summary>The factor of cell <paramref name="index"/> for <paramref name="currency"/>; 1 outside the table.</summary>
    public static float GetMultiplier(int index, Currency currency)
    {
        if (index is < 0 or >= CellCount) return 1f;
        return currency switch
        {
            Currency.Coin => CoinFactors[index],
            Currency.Gem => GemFactors[index],
            _ => 1f,
        };
    }

    /// <summary>The base a module multiplies: at least 100 coins; other currencies between 0 and 100.</summary>
    public static int Base(int levelEarning, Currency currency) =>
        currency == Currency.Coin ? Math.Max(100, levelEarning) : Math.Clamp(levelEarning, 0, 100);

    /// <summary>The extra amount of a factor over a base, in single precision as the cells show it.</summary>
    public static int Extra(float factor, int baseAmount) => (int)MathF.Floor((factor - 1f) * baseAmount);

    /// <summary>The cell under a pin at <paramref name="x"/>: the 840-wide row of 120-wide cells centred on 0; -1 or 7 and beyond match none.</summary>
    public static int CellAt(float x) => (int)MathF.Floor(x + 420f) / 120;

    /// <summary>The pin's x after <paramref name="seconds"/> of a there-and-back sweep of <paramref name="period"/> seconds, eased in and out.</summary>
    public static float PinX(float seconds, float min, float max, float period)
    {
        if (period <= 0f) return min;
        float half = period * 0.5f, phase = seconds % period;
        return phase < half
            ? min + (max - min) * Easing.Evaluate(Ease.InOutCubic, phase / half)
            : max - (max - min) * Easing.Evaluate(Ease.InOutCubic, (phase - half) / half);
    }
}
