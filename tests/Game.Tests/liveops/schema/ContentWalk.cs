using System.Collections;
using System.Reflection;
using Balancy;
using Balancy.Models;

namespace Foldway.Game.Tests.LiveOps.Schema;

/// <summary>Walks every record of the registry and the values held inside them.</summary>
internal static class ContentWalk
{
    /// <summary>Every record of every table, with its table's name.</summary>
    public static IEnumerable<(string Table, BaseModel Record)> Records() =>
        DataEditor.Tables.SelectMany(t => Enumerable.Range(0, Count(t)).Select(i => (t.Name, Record(t, i))));

    /// <summary>Every reference field of a record whose property resolves to nothing (or holds a null), as "Field id".</summary>
    public static IEnumerable<string> BrokenReferences(BaseModel record) =>
        Values(record).SelectMany(v => v is { } held ? BrokenIn(held) : []);

    /// <summary>Every enumeration value inside a record that its enumeration does not define, as "Field value".</summary>
    public static IEnumerable<string> UndefinedEnumValues(BaseModel record) =>
        Values(record).SelectMany(v => v is { } held ? UndefinedIn(held) : []);

    /// <summary>The record and every value object held inside it, depth first.</summary>
    public static IEnumerable<object?> Values(object? value)
    {
        if (value is null || value is string || value.GetType().IsPrimitive || value.GetType().IsEnum) yield break;
        yield return value;
        if (value is IEnumerable list)
        {
            foreach (var item in list) foreach (var inner in Values(item)) yield return inner;
            yield break;
        }
        foreach (var field in value.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            foreach (var inner in Values(field.GetValue(value))) yield return inner;
    }

    private static IEnumerable<string> BrokenIn(object value)
    {
        foreach (var field in value.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (!field.Name.StartsWith("unnyId", StringComparison.Ordinal) || field.Name == "unnyId") continue;
            var property = value.GetType().GetProperty(field.Name["unnyId".Length..])!;
            var ids = field.GetValue(value);
            if (ids is null) continue;
            var resolved = property.GetValue(value);
            if (resolved is null || resolved is Array array && array.Cast<object?>().Any(r => r is null))
                yield return $"{field.Name} {(ids is IEnumerable<string> many ? string.Join(",", many) : ids)}";
        }
    }

    private static IEnumerable<string> UndefinedIn(object value)
    {
        foreach (var field in value.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.FieldType.IsEnum && field.GetValue(value) is { } held && !Enum.IsDefined(field.FieldType, held))
                yield return $"{field.Name} {Convert.ToInt64(held)}";
        }
    }

    private static int Count(ContentTable table) => ((IList)table.GetType().GetProperty("Records")!.GetValue(table)!).Count;

    private static BaseModel Record(ContentTable table, int index) => (BaseModel)((IList)table.GetType().GetProperty("Records")!.GetValue(table)!)[index]!;
}
