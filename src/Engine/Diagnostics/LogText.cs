using System.Globalization;

namespace Foldway.Engine.Diagnostics;

/// <summary>
/// Quotes a stored or content value in a log line. A value can be as long as whatever was written in its place,
/// so a line shows at most its first <see cref="ShownCharacters"/> characters, and then its length.
/// </summary>
public static class LogText
{
    /// <summary>How many characters of a value a log line shows.</summary>
    public const int ShownCharacters = 80;

    /// <summary>
    /// <paramref name="value"/> in double quotes; one longer than <see cref="ShownCharacters"/> is cut there and
    /// followed by its length, as <c>"abc…" (50000000 characters)</c>.
    /// </summary>
    public static string Quote(string? value)
    {
        value ??= "";
        return value.Length <= ShownCharacters ? $"\"{value}\"" : $"\"{Shown(value)}…\" ({Length(value)})";
    }

    /// <summary>
    /// <paramref name="value"/> as it is, when no longer than <see cref="ShownCharacters"/>; otherwise cut there,
    /// followed by its length, for lines that quote a value in their own way.
    /// </summary>
    public static string Clip(string? value)
    {
        value ??= "";
        return value.Length <= ShownCharacters ? value : $"{Shown(value)}… ({Length(value)})";
    }

    // A cut never splits a character made of two halves.
    private static ReadOnlySpan<char> Shown(string value) =>
        value.AsSpan(0, char.IsHighSurrogate(value[ShownCharacters - 1]) ? ShownCharacters - 1 : ShownCharacters);

    private static string Length(string value) => value.Length.ToString(CultureInfo.InvariantCulture) + " characters";
}
