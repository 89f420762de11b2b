using System.Text.Json;

namespace Foldway.Sdk.LiveOps;

/// <summary>
/// Reads the A/B tests (table "ABTests": unnyId, Name, Variant, Status) and segments (table "Segments": unnyId,
/// Name, IsMember) of a content set. Missing members read as empty, 0 or false.
/// </summary>
internal static class BundleExperiments
{
    /// <summary>The table of A/B tests.</summary>
    public const string AbTestTable = "ABTests";

    public const string SegmentTable = "Segments";

    public static IReadOnlyList<AbTestInfo> ReadAbTests(ContentSet content) =>
        Read(content.GetTable(AbTestTable), static r => new AbTestInfo(Text(r, "unnyId"), Text(r, "Name"), Text(r, "Variant"), Status(r)));

    public static IReadOnlyList<SegmentInfo> ReadSegments(ContentSet content) =>
        Read(content.GetTable(SegmentTable), static r => new SegmentInfo(Text(r, "unnyId"), Text(r, "Name"), Flag(r, "IsMember")));

    private static List<T> Read<T>(IReadOnlyList<string> records, Func<JsonElement, T> make)
    {
        var result = new List<T>(records.Count);
        foreach (var text in records)
        {
            using var document = JsonDocument.Parse(text);
            result.Add(make(document.RootElement));
        }
        return result;
    }

    private static string Text(JsonElement record, string name) =>
        record.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString()! : "";

    private static bool Flag(JsonElement record, string name) =>
        record.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.True;

    private static AbTestStatus Status(JsonElement record) =>
        record.TryGetProperty("Status", out var value) && value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var code) && Enum.IsDefined((AbTestStatus)code)
            ? (AbTestStatus)code
            : AbTestStatus.Inactive;
}
