using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Balancy.Models;
using Foldway.Sdk.LiveOps;

namespace Balancy;

/// <summary>
/// Converts the records of a content set into the registry's typed records. A record is read by its public
/// fields; a record that does not convert (a field of the wrong type, an unknown kind) or whose reference id is
/// missing or already taken is logged with its table, id and field and left out, so a broken record loses only itself.
/// </summary>
internal static class ContentRecordReader
{
    /// <summary>How records read: public fields only (the reference properties are computed), kinds under "$type" anywhere in the record.</summary>
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        AllowOutOfOrderMetadataProperties = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly } },
    };

    /// <summary>
    /// Adds every record of <paramref name="content"/> to its table, and a record of one kind read from a table of
    /// several kinds also to the table of its kind; answers the records by reference id.
    /// </summary>
    public static Dictionary<string, BaseModel> Read(ContentSet content, IReadOnlyList<ContentTable> tables)
    {
        var byId = new Dictionary<string, BaseModel>(StringComparer.Ordinal);
        var byKind = new Dictionary<Type, ContentTable>();
        foreach (var table in tables) byKind.TryAdd(table.RecordType, table);
        foreach (var table in tables)
        {
            foreach (var text in content.GetTable(table.Name))
            {
                if (Convert(table, text) is not { } record) continue;
                if (record.unnyId.Length == 0 || !byId.TryAdd(record.unnyId, record))
                {
                    var why = record.unnyId.Length == 0 ? "it has no reference id" : "its reference id is already taken";
                    Log.Warning($"LiveOps: left out record '{record.unnyId}' of table '{table.Name}' (field 'unnyId'): {why}");
                    continue;
                }
                table.Add(record);
                if (record.GetType() != table.RecordType && byKind.TryGetValue(record.GetType(), out var kindTable)) kindTable.Add(record);
            }
        }
        return byId;
    }

    private static BaseModel? Convert(ContentTable table, string text)
    {
        try
        {
            return JsonSerializer.Deserialize(text, table.RecordType, Options) as BaseModel
                ?? throw new JsonException("the record is empty");
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException or InvalidOperationException)
        {
            var field = exception is JsonException { Path: { Length: > 2 } path } ? path[2..] : "$type";
            Log.Warning($"LiveOps: left out record '{IdOf(text)}' of table '{table.Name}' (field '{field}'): {FirstLine(exception.Message)}");
            return null;
        }
    }

    private static string IdOf(string text)
    {
        using var document = JsonDocument.Parse(text);
        return document.RootElement.TryGetProperty("unnyId", out var id) && id.ValueKind == JsonValueKind.String ? id.GetString()! : "?";
    }

    private static string FirstLine(string message) => message.Split('\n', 2)[0].Trim();

    private static void KeepFieldsOnly(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object) return;
        for (var i = info.Properties.Count - 1; i >= 0; i--)
        {
            if (info.Properties[i].AttributeProvider is System.Reflection.PropertyInfo) info.Properties.RemoveAt(i);
        }
    }
}
