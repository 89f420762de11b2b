using System.Text.Json;
using Balancy.Models;
using Foldway.Sdk.LiveOps;

namespace Balancy;

/// <summary>
/// Converts the records of a content set into the registry's typed records. A record is read by its public
/// fields; a record that does not convert (a field of the wrong type, an unknown kind) or whose reference id is
/// missing or already taken is logged with its table, id and field and left out, so a broken record loses only itself.
/// A record with a price or reward outside its range (<see cref="ContentValueRanges"/>) is left out the same way, so
/// the built-in value stands.
/// </summary>
internal static class ContentRecordReader
{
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
            foreach (var text in content.GetRecords(table.Name))
            {
                if (Convert(table, text) is not { } record) continue;
                if (ContentValueRanges.TryFindOutside(record, out var field, out var value, out var range))
                {
                    Log.Warning($"LiveOps: left out record '{LogText.Clip(record.unnyId)}' of table '{table.Name}' (field '{field}'): {value} is outside {range}; the built-in value stands");
                    continue;
                }
                if (record.unnyId.Length == 0 || !byId.TryAdd(record.unnyId, record))
                {
                    var why = record.unnyId.Length == 0 ? "it has no reference id" : "its reference id is already taken";
                    Log.Warning($"LiveOps: left out record '{LogText.Clip(record.unnyId)}' of table '{table.Name}' (field 'unnyId'): {why}");
                    continue;
                }
                table.Add(record);
                if (record.GetType() != table.RecordType && byKind.TryGetValue(record.GetType(), out var kindTable)) kindTable.Add(record);
            }
        }
        return byId;
    }

    private static BaseModel? Convert(ContentTable table, JsonElement text)
    {
        try
        {
            return (BaseModel)ContentRecordJson.Read(text, table.RecordType, ignoreCase: false);
        }
        catch (ContentFieldException exception)
        {
            Log.Warning($"LiveOps: left out record '{LogText.Clip(IdOf(text))}' of table '{table.Name}' (field '{exception.Field}'): {exception.Message}");
            return null;
        }
    }

    private static string IdOf(JsonElement record) =>
        record.TryGetProperty("unnyId", out var id) && id.ValueKind == JsonValueKind.String ? id.GetString()! : "?";
}
