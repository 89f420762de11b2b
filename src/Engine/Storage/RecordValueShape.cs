using System.Collections;
using System.Collections.Concurrent;

namespace Foldway.Engine.Storage;

/// <summary>
/// What <see cref="JsonRecord"/> knows about one type, worked out once per type and cached.
/// Record fields and element types are resolved on first use, so types that contain themselves are fine.
/// </summary>
internal sealed class RecordValueShape
{
    private static readonly ConcurrentDictionary<Type, RecordValueShape> Cache = new();

    private readonly Lazy<RecordShape>? record;
    private readonly Lazy<RecordValueShape>? element;
    private readonly object? defaultBox;

    private RecordValueShape(Type type)
    {
        Type = type;
        Kind = Classify(type, out var elementType);
        if (Kind == RecordValueKind.Record) record = new(() => RecordShape.Build(type));
        if (elementType != null) element = new(() => Of(elementType));
        if (type.IsValueType && Kind != RecordValueKind.Record && Kind != RecordValueKind.Unsupported) defaultBox = Activator.CreateInstance(type);
    }

    public Type Type { get; }

    public RecordValueKind Kind { get; }

    /// <summary>The fields, for <see cref="RecordValueKind.Record"/>.</summary>
    public RecordShape Record => record!.Value;

    /// <summary>The element's shape, for lists and arrays.</summary>
    public RecordValueShape Element => element!.Value;

    public static RecordValueShape Of(Type type) => Cache.GetOrAdd(type, static t => new RecordValueShape(t));

    /// <summary>The value written in place of none and used for an unreadable list element.</summary>
    public object? CreateDefault() => Kind switch
    {
        RecordValueKind.String => "",
        RecordValueKind.Record => Record.CreateInstance(),
        RecordValueKind.List => Activator.CreateInstance(Type),
        RecordValueKind.Array => System.Array.CreateInstance(Element.Type, 0),
        _ => defaultBox,
    };

    private static RecordValueKind Classify(Type type, out Type? elementType)
    {
        elementType = null;
        if (type.IsEnum) return RecordValueKind.Enum;
        var simple = Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => RecordValueKind.Bool,
            TypeCode.SByte => RecordValueKind.SByte,
            TypeCode.Byte => RecordValueKind.Byte,
            TypeCode.Int16 => RecordValueKind.Int16,
            TypeCode.UInt16 => RecordValueKind.UInt16,
            TypeCode.Int32 => RecordValueKind.Int32,
            TypeCode.UInt32 => RecordValueKind.UInt32,
            TypeCode.Int64 => RecordValueKind.Int64,
            TypeCode.UInt64 => RecordValueKind.UInt64,
            TypeCode.Single => RecordValueKind.Single,
            TypeCode.Double => RecordValueKind.Double,
            TypeCode.Char => RecordValueKind.Char,
            TypeCode.String => RecordValueKind.String,
            _ => RecordValueKind.Unsupported,
        };
        if (simple != RecordValueKind.Unsupported) return simple;
        if (typeof(ISerializedAsEngineEvent).IsAssignableFrom(type)) return RecordValueKind.EngineEvent;
        if (type.IsSZArray) return Container(type.GetElementType()!, RecordValueKind.Array, out elementType);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return Container(type.GetGenericArguments()[0], RecordValueKind.List, out elementType);
        return IsPlainRecord(type) ? RecordValueKind.Record : RecordValueKind.Unsupported;
    }

    private static RecordValueKind Container(Type item, RecordValueKind kind, out Type? elementType)
    {
        elementType = item;
        var itemKind = Of(item).Kind;
        return itemKind is RecordValueKind.Unsupported or RecordValueKind.EngineEvent ? RecordValueKind.Unsupported : kind;
    }

    private static readonly Type[] LibraryRecords =
        [typeof(System.Numerics.Vector2), typeof(System.Numerics.Vector3), typeof(System.Numerics.Vector4), typeof(System.Numerics.Quaternion)];

    // Library types (dates, decimals, nullables) other than the vectors, engine objects (references, not data),
    // delegates, interfaces, abstract classes and collections other than List<T> and arrays (dictionaries
    // above all) are not plain records.
    private static bool IsPlainRecord(Type type) =>
        Array.IndexOf(LibraryRecords, type) >= 0
        || !type.IsPrimitive && !type.IsPointer && !type.IsByRef && !type.IsInterface && !type.IsAbstract
        && !type.ContainsGenericParameters && !type.IsArray
        && type.Assembly != typeof(object).Assembly
        && !IsLibraryNamespace(type.Namespace)
        && !typeof(Delegate).IsAssignableFrom(type)
        && !typeof(Object).IsAssignableFrom(type)
        && !typeof(IEnumerable).IsAssignableFrom(type);

    private static bool IsLibraryNamespace(string? name) =>
        name != null && (name == "System" || name.StartsWith("System.", StringComparison.Ordinal) || name.StartsWith("Microsoft.", StringComparison.Ordinal));
}
