/*
 * Two independent, stateless helpers: one picks the English ending for a place number, the other
 * turns a probability into a standard normal z-score. The quantile uses one fraction of
 * polynomials around the middle and another, in Tail, for both ends.
 */
namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>Ordinal suffixes for printed places and the standard normal quantile.</summary>
public static class StatUtils
{
    /// <summary>"st", "nd", "rd" or "th" for the ordinal's magnitude (1st, 22nd, 113th).</summary>
    public static string OrdinalSuffix(int ordinal)
    {
        // Widened to long first, because Math.Abs throws on int.MinValue.
        long n = Math.Abs((long)ordinal);
        long last = n % 10;
        // The tens digit catches 11 to 13 in any hundred: 113 % 100 / 10 is 1, so "th", while 22
        // gives 2 and goes on to "nd".
        if (last == 0 || last > 3 || n % 100 / 10 == 1) return "th";
        return last switch { 1 => "st", 2 => "nd", _ => "rd" };
    }

    /// <summary>
    /// Coefficients run from the highest power down; A over B serves the middle, C over D the
    /// tails, and both denominators end in a constant 1 written in the formulas.
    /// </summary>
    private static readonly double[] A = [-3.969683028665376e+01, 2.209460984245205e+02, -2.759285104469687e+02, 1.383577518672690e+02, -3.066479806614716e+01, 2.506628277459239e+00];
    private static readonly double[] B = [-5.447609879822406e+01, 1.615858368580409e+02, -1.556989798598866e+02, 6.680131188771972e+01, -1.328068155288572e+01];
    private static readonly double[] C = [-7.784894002430293e-03, -3.223964580411365e-01, -2.400758277161838e+00, -2.549732539343734e+00, 4.374664141464968e+00, 2.938163982698783e+00];
    private static readonly double[] D = [7.784695709041462e-03, 3.224671290700398e-01, 2.445134137142996e+00, 3.754408661907416e+00];

    /// <summary>The standard normal quantile of <paramref name="p"/> by a rational approximation; not-a-number outside (0, 1).</summary>
    public static double CalculateZScoreInNormalDistrib(double p)
    {
        const double Low = 0.02425, High = 1 - Low;
        if (p > 0 && p < Low) return Tail(Math.Sqrt(-2 * Math.Log(p)));
        if (p >= Low && p <= High)
        {
            // Centred on the median, so p = 0.5 gives q = 0 and a result of 0.
            double q = p - 0.5, r = q * q;
            return (((((A[0] * r + A[1]) * r + A[2]) * r + A[3]) * r + A[4]) * r + A[5]) * q
                / (((((B[0] * r + B[1]) * r + B[2]) * r + B[3]) * r + B[4]) * r + 1);
        }
        // Mirrors the lower tail: 0.99 is computed from 0.01, about -2.326, and negated.
        if (p > High && p < 1) return -Tail(Math.Sqrt(-2 * Math.Log(1 - p)));
        return double.NaN;
    }

    private static double Tail(double q) =>
        (((((C[0] * q + C[1]) * q + C[2]) * q + C[3]) * q + C[4]) * q + C[5]) / ((((D[0] * q + D[1]) * q + D[2]) * q + D[3]) * q + 1);
}
