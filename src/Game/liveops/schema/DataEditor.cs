using Balancy.Models;
using Foldway.Sdk.LiveOps;

namespace Balancy;

public static partial class DataEditor
{
    private static List<ContentTable>? tables;
    private static Dictionary<string, BaseModel> byId = new(StringComparer.Ordinal);

    static DataEditor() => EngineReset.Register(Clear);

    /// <summary>Every table of the registry, in declaration order.</summary>
    internal static IReadOnlyList<ContentTable> Tables => tables!;

    /// <summary>Fills the registry from <paramref name="content"/>, in place of what it held; records that do not convert are logged and left out.</summary>
    public static void Load(ContentSet content)
    {
        ArgumentNullException.ThrowIfNull(content);
        Clear();
        byId = ContentRecordReader.Read(content, Tables);
    }

    /// <summary>The record of type <typeparamref name="T"/> with reference id <paramref name="unnyId"/>; null when none has it.</summary>
    public static T? GetModelByUnnyId<T>(string? unnyId) where T : BaseModel =>
        unnyId is not null && byId.TryGetValue(unnyId, out var record) ? record as T : null;

    /// <summary>A new array with the records of <paramref name="unnyIds"/> in order (null where none has the id); empty for no list.</summary>
    public static T?[] GetModelsByUnnyId<T>(List<string>? unnyIds) where T : BaseModel
    {
        // A new array even when empty: every read hands out its own array.
        if (unnyIds is null) return new T?[0];
        var records = new T?[unnyIds.Count];
        for (var i = 0; i < records.Length; i++) records[i] = GetModelByUnnyId<T>(unnyIds[i]);
        return records;
    }

    private static ContentTable<T> Register<T>(string name) where T : BaseModel
    {
        var table = new ContentTable<T>(name);
        (tables ??= new List<ContentTable>()).Add(table);
        return table;
    }

    private static void Clear()
    {
        foreach (var table in Tables) table.Clear();
        byId = new Dictionary<string, BaseModel>(StringComparer.Ordinal);
    }
}
