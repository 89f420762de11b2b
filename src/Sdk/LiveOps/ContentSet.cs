using System.Text.Json;

namespace Foldway.Sdk.LiveOps;

/// <summary>
/// The content records of the game, by table: each table is a list of records, each record one JSON object,
/// held parsed and offered as text too. Read-only once built.
/// </summary>
public sealed class ContentSet
{
    private static readonly IReadOnlyList<string> NoTexts = [];
    private static readonly IReadOnlyList<JsonElement> NoRecords = [];
    private readonly Dictionary<string, IReadOnlyList<JsonElement>> tables;
    private readonly Dictionary<string, IReadOnlyList<string>> texts = new(StringComparer.Ordinal);

    internal ContentSet(Dictionary<string, IReadOnlyList<JsonElement>> tables) => this.tables = tables;

    /// <summary>A set without tables.</summary>
    public static ContentSet Empty { get; } = new(new Dictionary<string, IReadOnlyList<JsonElement>>(StringComparer.Ordinal));

    /// <summary>The set one bundle file's <paramref name="text"/> holds.</summary>
    /// <exception cref="System.Text.Json.JsonException">The text is not JSON.</exception>
    /// <exception cref="InvalidDataException">The text is not an object of tables of record objects.</exception>
    public static ContentSet Parse(string text)
    {
        var parsed = new Dictionary<string, IReadOnlyList<JsonElement>>(StringComparer.Ordinal);
        ContentBundleReader.ReadFile(text, parsed);
        return new ContentSet(parsed);
    }

    /// <summary>The names of the tables in the set.</summary>
    public IEnumerable<string> TableNames => tables.Keys;

    /// <summary>True when the set holds no table.</summary>
    public bool IsEmpty => tables.Count == 0;

    /// <summary>Whether the set has a table of that name (possibly without records).</summary>
    public bool HasTable(string name) => tables.ContainsKey(name);

    /// <summary>The records of a table as JSON texts, in bundle order; none when the set has no such table.</summary>
    public IReadOnlyList<string> GetTable(string name)
    {
        if (texts.TryGetValue(name, out var known)) return known;
        if (!tables.TryGetValue(name, out var records)) return NoTexts;
        var made = records.Select(r => r.GetRawText()).ToList();
        texts[name] = made;
        return made;
    }

    /// <summary>The records of a table, parsed, in bundle order; none when the set has no such table.</summary>
    public IReadOnlyList<JsonElement> GetRecords(string name) => tables.TryGetValue(name, out var records) ? records : NoRecords;

    /// <summary>This set with the tables of <paramref name="overrides"/> put in place of those of the same name.</summary>
    internal ContentSet With(ContentSet overrides)
    {
        if (overrides.IsEmpty) return this;
        var merged = new Dictionary<string, IReadOnlyList<JsonElement>>(tables, StringComparer.Ordinal);
        foreach (var (name, records) in overrides.tables) merged[name] = records;
        return new ContentSet(merged);
    }
}
