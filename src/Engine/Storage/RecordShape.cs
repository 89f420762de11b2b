using System.Reflection;
using System.Runtime.CompilerServices;

namespace Foldway.Engine.Storage;

/// <summary>
/// The stored fields of a record type in writing order: base class fields first, then each class's own
/// fields in declaration order. Public instance fields and non-public ones marked
/// <see cref="SerializeFieldAttribute"/> take part; static, read-only, <see cref="NonSerializedAttribute"/>
/// fields and fields of types that are not plain data do not.
/// </summary>
internal sealed class RecordShape
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Type type;
    private readonly Func<object> create;

    private RecordShape(Type type, RecordField[] fields)
    {
        this.type = type;
        Fields = fields;
        ByName = new Dictionary<string, RecordField>(StringComparer.Ordinal);
        foreach (var field in fields) ByName.TryAdd(field.Name, field);
        var constructor = type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        create = constructor != null && !type.IsValueType
            ? () => constructor.Invoke(null)
            : () => type.IsValueType ? Activator.CreateInstance(type)! : RuntimeHelpers.GetUninitializedObject(type);
    }

    public RecordField[] Fields { get; }

    public Dictionary<string, RecordField> ByName { get; }

    public string TypeName => type.Name;

    /// <summary>A new instance with the type's own defaults (its parameterless constructor when it has one).</summary>
    public object CreateInstance() => create();

    public static RecordShape Build(Type type)
    {
        var chain = new Stack<Type>();
        for (var t = type; t != null && t != typeof(object) && t != typeof(ValueType); t = t.BaseType) chain.Push(t);
        var fields = new List<RecordField>();
        foreach (var t in chain)
        {
            foreach (var info in t.GetFields(Declared).OrderBy(f => f.MetadataToken))
            {
                if (IsStored(info)) fields.Add(new RecordField(info));
            }
        }
        return new RecordShape(type, fields.FindAll(f => f.Shape.Kind != RecordValueKind.Unsupported).ToArray());
    }

    private static bool IsStored(FieldInfo info) =>
        !info.IsInitOnly && !info.IsLiteral && !info.IsDefined(typeof(NonSerializedAttribute), inherit: false)
        && (info.IsPublic || info.IsDefined(typeof(SerializeFieldAttribute), inherit: false));
}
