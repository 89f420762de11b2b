using System.Collections;
using System.Reflection;
using System.Text.Json;

namespace Balancy;

/// <summary>
/// The stored fields of one content type (its public instance fields, base class first) and, for a type of several
/// kinds, the kinds by their "$type" name. Built once per type from its field list, so the first read of a type
/// costs no code generation.
/// </summary>
internal sealed class ContentRecordShape
{
    private static readonly Dictionary<Type, ContentRecordShape> Shapes = new();

    private ContentRecordShape(Type type)
    {
        Type = type;
        var chain = new Stack<Type>();
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType) chain.Push(t);
        Fields = chain.SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)).ToArray();
        ByName = Fields.ToDictionary(f => f.Name, StringComparer.Ordinal);
        ByNameIgnoringCase = new Dictionary<string, FieldInfo>(StringComparer.OrdinalIgnoreCase);
        foreach (var field in Fields) ByNameIgnoringCase.TryAdd(field.Name, field);
        if (ContentKinds.ByBase.TryGetValue(type, out var kinds))
        {
            Kinds = kinds;
            KindNames = kinds.ToDictionary(k => k.Value, k => k.Key);
        }
    }

    public Type Type { get; }

    /// <summary>The stored fields in writing order.</summary>
    public FieldInfo[] Fields { get; }

    public Dictionary<string, FieldInfo> ByName { get; }

    public Dictionary<string, FieldInfo> ByNameIgnoringCase { get; }

    /// <summary>The kinds by name; none for a type of one kind.</summary>
    public Dictionary<string, Type>? Kinds { get; }

    /// <summary>The names of the kinds by type.</summary>
    public Dictionary<Type, string>? KindNames { get; }

    public static ContentRecordShape Of(Type type)
    {
        if (!Shapes.TryGetValue(type, out var shape)) Shapes[type] = shape = new ContentRecordShape(type);
        return shape;
    }

    /// <summary>Whether <paramref name="type"/> is held as a record (an object of fields) rather than a single value or a list.</summary>
    public static bool IsRecord(Type type) => type.IsClass && type != typeof(string) && !typeof(IEnumerable).IsAssignableFrom(type);

    /// <summary>The kind to create for a record value of declared type <paramref name="type"/>.</summary>
    public Type KindOf(JsonElement value, string path)
    {
        if (Kinds is null || !value.TryGetProperty(ContentKinds.KindMember, out var kind)) return Type;
        if (kind.ValueKind == JsonValueKind.String && Kinds.TryGetValue(kind.GetString()!, out var found)) return found;
        throw new ContentFieldException(Join(path, ContentKinds.KindMember), $"'{LogText.Clip(kind.ToString())}' is no kind of {Type.Name}");
    }

    public static string Join(string path, string member) => path.Length == 0 ? member : $"{path}.{member}";
}
