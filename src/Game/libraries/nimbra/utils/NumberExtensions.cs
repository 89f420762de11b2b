namespace Nimbra.Utils;

/// <summary>Number helpers: clamping with the maximum first, linear remapping and price rounding.</summary>
public static class NumberExtensions
{
    /// <summary>Clamps with the maximum first: <paramref name="min"/> below it, <paramref name="max"/> above it. The minimum test wins when min &gt; max.</summary>
    public static float Clamp(this float value, float max, float min) => value < min ? min : value > max ? max : value;

    /// <summary>Clamps with the maximum first: <paramref name="min"/> below it, <paramref name="max"/> above it. The minimum test wins when min &gt; max.</summary>
    public static int Clamp(this int value, int max, int min) => value < min ? min : value > max ? max : value;

    /// <summary>Maps a value linearly from [from1, to1] onto [from2, to2], extrapolating outside the input range.</summary>
    public static float Remap(this float value, float from1, float to1, float from2, float to2) =>
        (value - from1) / (to1 - from1) * (to2 - from2) + from2;

    /// <summary>Maps an integer linearly from [from1, to1] onto [from2, to2], extrapolating outside the input range.</summary>
    public static float Remap(this int value, float from1, float to1, float from2, float to2) =>
        Remap((float)value, from1, to1, from2, to2);

    /// <summary>
    /// The remapped value clamped between the smaller and the larger of <paramref name="to1"/> and <paramref name="to2"/>
    /// (the two range ends; <paramref name="from2"/> plays no part in the bounds).
    /// </summary>
    public static float RemapClamped(this float value, float from1, float to1, float from2, float to2)
    {
        var remapped = Remap(value, from1, to1, from2, to2);
        return Math.Clamp(remapped, Math.Min(to1, to2), Math.Max(to1, to2));
    }

    /// <summary>Keeps the leading <paramref name="digit"/> digits and truncates the rest to zeros (12345 with 2 gives 12000).</summary>
    /// <exception cref="ArgumentOutOfRangeException">When <paramref name="number"/> is not positive.</exception>
    public static int RoundToFirstDigit(this int number, int digit)
    {
        if (number <= 0) throw new ArgumentOutOfRangeException(nameof(number), "Number must be positive.");
        if (digit <= 0 || digit >= 10 || PowerOfTen(digit) > number) return number;
        var step = PowerOfTen(DigitCount(number) - digit);
        return (int)(number / step * step);
    }

    // Exact integer arithmetic: a floating-point log can land just below a power of ten.
    private static int DigitCount(int number)
    {
        var count = 1;
        for (long limit = 10; limit <= number; limit *= 10) count++;
        return count;
    }

    private static long PowerOfTen(int exponent)
    {
        long result = 1;
        for (var i = 0; i < exponent; i++) result *= 10;
        return result;
    }
}
