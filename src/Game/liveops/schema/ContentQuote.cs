using System.Globalization;

namespace Balancy;

/// <summary>Content values as log lines quote them: a long value shows only its start and its length.</summary>
internal static class ContentQuote
{
    /// <summary>The most characters of a content value a log line shows.</summary>
    public const int MostShown = 80;

    /// <summary><paramref name="value"/> whole when short, else its first <see cref="MostShown"/> characters and its length.</summary>
    public static string Of(string value) => value.Length <= MostShown
        ? value
        : string.Create(CultureInfo.InvariantCulture, $"{value[..MostShown]}... ({value.Length} characters)");
}
