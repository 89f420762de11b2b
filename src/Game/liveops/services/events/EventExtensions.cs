using System.Text.RegularExpressions;
using Balancy.Localization;
using Foldway.Sdk.LiveOps;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Events;

/// <summary>Turns content names into analytics parameter text.</summary>
public static partial class EventExtensions
{
    /// <summary>
    /// The text's English value without markup, lower case with spaces as underscores: "Big &lt;b&gt;Pack&lt;/b&gt;"
    /// gives "big_pack". Without a value the key stands in, with a warning.
    /// </summary>
    public static string ToEventParameter(this LocalizedString text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var value = string.IsNullOrEmpty(text.Key) ? "" : LiveOpsContent.Service.GetLocalizedText(text.Key);
        if (string.IsNullOrEmpty(value) || value == text.Key)
        {
            Log.Warning("[LiveOps System] No English localization value found for key: " + text.Key);
            value = text.Key;
        }
        else
        {
            value = RemoveHtmlTags(value);
        }
        return value.ToLowerInvariant().Replace(' ', '_');
    }

    /// <summary>The text with every markup tag removed.</summary>
    public static string RemoveHtmlTags(string text) => Tag().Replace(text, "");

    [GeneratedRegex("<.*?>")]
    private static partial Regex Tag();
}
