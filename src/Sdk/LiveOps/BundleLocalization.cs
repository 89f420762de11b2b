using System.Text.Json;

namespace Foldway.Sdk.LiveOps;

/// <summary>
/// The display texts of a content set, from the table "en" (records with "Key" and "Text"). A key without a text
/// answers the key itself, with one warning per key.
/// </summary>
internal sealed class BundleLocalization
{
    /// <summary>The table of English texts.</summary>
    public const string Table = "en";

    private readonly Dictionary<string, string> texts;
    private readonly HashSet<string> warned = new(StringComparer.Ordinal);

    private BundleLocalization(Dictionary<string, string> texts) => this.texts = texts;

    /// <summary>The texts of <paramref name="content"/>; a record without a key or text is skipped with a warning.</summary>
    public static BundleLocalization Read(ContentSet content)
    {
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var record in content.GetTable(Table))
        {
            using var document = JsonDocument.Parse(record);
            var root = document.RootElement;
            if (root.TryGetProperty("Key", out var key) && key.ValueKind == JsonValueKind.String
                && root.TryGetProperty("Text", out var text) && text.ValueKind == JsonValueKind.String)
                texts[key.GetString()!] = text.GetString()!;
            else
                Log.Warning($"LiveOps: skipped a text of table '{Table}' without a key or text: {LogText.Clip(record)}");
        }
        return new BundleLocalization(texts);
    }

    /// <summary>The text of <paramref name="key"/>, or the key itself.</summary>
    public string Get(string key)
    {
        if (texts.TryGetValue(key, out var text)) return text;
        if (warned.Add(key)) Log.Warning($"LiveOps: no text for '{LogText.Clip(key)}'; showing the key");
        return key;
    }
}
