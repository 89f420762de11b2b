using System.Globalization;

namespace Foldway.LiveOps.Tuning.Startup;

/// <summary>Reads the remote comma-separated ad price coefficients.</summary>
public static class CpmCoefficients
{
    /// <summary>
    /// The distinct non-negative numbers of the text, highest first. A piece that does not read is logged and
    /// skipped; no text gives an empty list.
    /// </summary>
    public static List<double> Parse(string? text)
    {
        var result = new List<double>();
        if (string.IsNullOrEmpty(text)) return result;
        foreach (var piece in text.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!double.TryParse(piece, NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
            {
                Log.Error($"[BALANCY] CPM Coeffient wrong format! ({LogText.Clip(piece)})");
                continue;
            }
            if (double.IsInfinity(value))
            {
                Log.Error($"[BALANCY] CPM Coeffient overflow! ({LogText.Clip(piece)})");
                continue;
            }
            if (value < 0 || result.Contains(value)) continue;
            result.Add(value);
        }
        result.Sort(static (a, b) => b.CompareTo(a));
        return result;
    }
}
