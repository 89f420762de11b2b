using System.Globalization;

namespace Foldway.Engine.Storage;

/// <summary>
/// Dates as the game stores them: the decimal text of the 64-bit serialised date value
/// (<see cref="DateTime.ToBinary"/>). A local-clock reading keeps its UTC instant with the top bit set,
/// so its text is negative; a plain date is its tick count.
/// </summary>
public static class StoredDate
{
    /// <summary>The stored text of <paramref name="date"/>.</summary>
    public static string ToStored(DateTime date) => date.ToBinary().ToString(CultureInfo.InvariantCulture);

    /// <summary>Reads a stored date; false when the text is not a valid serialised date.</summary>
    public static bool TryParse(string? text, out DateTime date)
    {
        date = default;
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign | NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite,
                CultureInfo.InvariantCulture, out var value)) return false;
        try
        {
            date = DateTime.FromBinary(value);
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    /// <summary>The stored date, or <paramref name="fallback"/> when the text cannot be read.</summary>
    public static DateTime Parse(string? text, DateTime fallback) => TryParse(text, out var date) ? date : fallback;
}
