using System.Globalization;

namespace Foldway.Engine.Storage;

/// <summary>
/// Reads a stored value of another kind as the number it holds: a number stored as text, or an integer stored as a
/// float, still means that number. Anything that does not fit is reported once for its key and reads as the default.
/// </summary>
internal static class PrefConversion
{
    private const string HeldNumber = "the number it holds";

    public static int ToInt(string key, PrefValue value, int defaultValue)
    {
        if (value.Kind == PrefKind.Int) return value.IntValue;
        double number = value.Kind == PrefKind.Float ? value.FloatValue : ParseOrNaN(value.StringValue);
        bool fits = double.IsFinite(number) && number == Math.Floor(number) && number is >= int.MinValue and <= int.MaxValue;
        if (StoredValueWarnings.FirstTime(key)) Warn(key, value, "an integer", fits ? HeldNumber : defaultValue.ToString(CultureInfo.InvariantCulture));
        return fits ? (int)number : defaultValue;
    }

    public static float ToFloat(string key, PrefValue value, float defaultValue)
    {
        if (value.Kind == PrefKind.Float) return value.FloatValue;
        double number = value.Kind == PrefKind.Int ? value.IntValue : ParseOrNaN(value.StringValue);
        bool fits = double.IsFinite(number) && Math.Abs(number) <= float.MaxValue;
        if (StoredValueWarnings.FirstTime(key)) Warn(key, value, "a float", fits ? HeldNumber : defaultValue.ToString(CultureInfo.InvariantCulture));
        return fits ? (float)number : defaultValue;
    }

    public static string ToText(string key, PrefValue value, string defaultValue)
    {
        if (value.Kind == PrefKind.String) return value.StringValue;
        if (StoredValueWarnings.FirstTime(key)) Warn(key, value, "a text", LogText.Quote(defaultValue));
        return defaultValue;
    }

    private static double ParseOrNaN(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : double.NaN;

    private static void Warn(string key, PrefValue value, string wanted, string read) =>
        Log.Warning($"Prefs: key '{key}' is stored as {value} where {wanted} was expected; read as {read}");
}
