using System.Globalization;

namespace Foldway.Board.Energy;

/// <summary>
/// A countdown's "mm:ss" texts after one prefix, all made at once when the prefix is first asked for and kept, so
/// a ticking countdown allocates nothing. A new prefix makes the texts again.
/// </summary>
internal sealed class CountdownTexts
{
    private const int SecondsPerHour = 3600;
    private readonly string?[] texts = new string?[SecondsPerHour];
    private string? prefix;

    /// <summary>The prefix, then the span's minutes and seconds ("mm:ss", the hours left out).</summary>
    public string Text(string prefix, TimeSpan span)
    {
        if (prefix != this.prefix)
        {
            this.prefix = prefix;
            for (int second = 0; second < SecondsPerHour; second++) texts[second] = prefix + Format(TimeSpan.FromSeconds(second));
        }
        if (span < TimeSpan.Zero) return prefix + Format(span);
        return texts[(int)((long)Math.Floor(span.TotalSeconds) % SecondsPerHour)]!;
    }

    private static string Format(TimeSpan span) => span.ToString(@"mm\:ss", CultureInfo.InvariantCulture);
}
