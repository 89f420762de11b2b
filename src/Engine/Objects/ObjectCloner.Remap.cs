/*
 * Rewrites the fields of a freshly copied component so that its engine references follow the map
 * from originals to copies, and its arrays and lists are its own. Instantiate calls Remap for each
 * copy once the whole tree is cloned, because a field may refer to an object that is cloned later
 * than its owner. Remap compiles a pass for the component's runtime type and caches it. That pass
 * picks a helper from each field's declared type and falls back to FixValue, which inspects the
 * value.
 */
using System.Linq.Expressions;
using System.Reflection;

namespace Foldway.Engine.Objects;

internal static partial class ObjectCloner
{
    private static readonly Dictionary<Type, Action<Component, Dictionary<Object, Object>>> remappers = new();

    /// <summary>Points the copy's references into the cloned hierarchy and gives it its own lists, arrays and events.</summary>
    private static void Remap(Component copy, Dictionary<Object, Object> map)
    {
        var type = copy.GetType();
        if (!remappers.TryGetValue(type, out var remap)) remappers[type] = remap = CompileRemapper(type);
        remap(copy, map);
    }

    // One compiled pass per component type, typed by each field's declared type: reflection would cost more than
    // the rest of a clone.
    private static Action<Component, Dictionary<Object, Object>> CompileRemapper(Type type)
    {
        var component = Expression.Parameter(typeof(Component), "component");
        var map = Expression.Parameter(typeof(Dictionary<Object, Object>), "map");
        var typed = Expression.Variable(type, "typed");
        var body = new List<Expression> { Expression.Assign(typed, Expression.Convert(component, type)) };
        foreach (var f in FieldsOf(type))
        {
            // Expression trees refuse to assign a readonly field, so these fields go through
            // reflection in FixField on each run.
            if (f.IsInitOnly)
            {
                body.Add(Expression.Call(Helper(nameof(FixField)), component, Expression.Constant(f), map));
                continue;
            }
            var field = Expression.Field(typed, f);
            var fixedValue = Expression.Convert(FixExpression(f.FieldType, field, map), f.FieldType);
            // A null field stays null, so the helpers can count on a value.
            body.Add(Expression.IfThen(Expression.ReferenceNotEqual(field, Expression.Constant(null, f.FieldType)), Expression.Assign(field, fixedValue)));
        }
        // The body holds only the cast to the concrete type, so this type has no field to fix.
        if (body.Count == 1) return static (_, _) => { };
        return Expression.Lambda<Action<Component, Dictionary<Object, Object>>>(Expression.Block([typed], body), component, map).Compile();
    }

    /// <summary>
    /// Settles the helper at compile time where the declared type is enough; FixValue decides the
    /// rest on each run.
    /// </summary>
    private static Expression FixExpression(Type fieldType, Expression value, ParameterExpression map)
    {
        if (typeof(Object).IsAssignableFrom(fieldType)) return Expression.Call(Helper(nameof(MapObject)), value, map);
        if (fieldType.IsArray && fieldType.GetArrayRank() == 1)
            return Expression.Call(Helper(nameof(CopyArrayOf)).MakeGenericMethod(fieldType.GetElementType()!), value, map);
        if (fieldType.IsGenericType && fieldType.GetGenericTypeDefinition() == typeof(List<>))
            return Expression.Call(Helper(nameof(CopyListOf)).MakeGenericMethod(fieldType.GetGenericArguments()[0]), value, map);
        return Expression.Call(Helper(nameof(FixValue)), Expression.Convert(value, typeof(object)), map);
    }

    /// <summary>
    /// Looks a helper up by name alone, so the helpers' names must stay unique here: GetMethod
    /// throws when a name is overloaded.
    /// </summary>
    private static MethodInfo Helper(string name) => typeof(ObjectCloner).GetMethod(name, BindingFlags.Static | BindingFlags.NonPublic)!;

    private static void FixField(Component copy, FieldInfo f, Dictionary<Object, Object> map)
    {
        var value = f.GetValue(copy);
        if (value is null) return;
        var fixedValue = FixValue(value, map);
        if (!ReferenceEquals(fixedValue, value)) f.SetValue(copy, fixedValue);
    }

    // A field whose declared type says nothing (object, an interface, a list or array of another shape): judged by its value.
    private static object FixValue(object value, Dictionary<Object, Object> map)
    {
        if (value is Object o) return MapObject(o, map);
        // The copy gets a fresh event rather than the source's, so the event's type needs a public
        // parameterless constructor.
        if (value is ISerializedAsEngineEvent) return Activator.CreateInstance(value.GetType())!;
        if (value is Array array) return CopyArray(array, map);
        var type = value.GetType();
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return Helper(nameof(CopyListOf)).MakeGenericMethod(type.GetGenericArguments()[0]).Invoke(null, [value, map])!;
        // Anything else, such as a dictionary or a delegate, stays shared with the source.
        return value;
    }

    /// <summary>
    /// An object outside the cloned hierarchy has no entry and is kept, so the copy refers to the
    /// same one as its source.
    /// </summary>
    private static Object MapObject(Object value, Dictionary<Object, Object> map) => map.TryGetValue(value, out var m) ? m : value;

    /// <summary>
    /// With A mapped to B and X unmapped, [A, X, null] becomes [B, X, null]; the source array is
    /// left as it was.
    /// </summary>
    private static T[] CopyArrayOf<T>(T[] source, Dictionary<Object, Object> map)
    {
        var copy = (T[])source.Clone();
        if (typeof(T).IsValueType) return copy;
        for (int i = 0; i < copy.Length; i++)
            if (copy[i] is Object o && map.TryGetValue(o, out var m)) copy[i] = (T)(object)m;
        return copy;
    }

    private static List<T> CopyListOf<T>(List<T> source, Dictionary<Object, Object> map)
    {
        var copy = new List<T>(source);
        if (typeof(T).IsValueType) return copy;
        for (int i = 0; i < copy.Count; i++)
            if (copy[i] is Object o && map.TryGetValue(o, out var m)) copy[i] = (T)(object)m;
        return copy;
    }

    /// <summary>
    /// Value types were already copied with the component and strings are immutable, so neither is
    /// listed.
    /// </summary>
    private static FieldInfo[] FieldsOf(Type type)
    {
        var fields = new List<FieldInfo>();
        // Walks up level by level because GetFields does not return the private fields of base
        // types. Fields declared on Component and above are left as CloneTree set them.
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!f.FieldType.IsValueType && f.FieldType != typeof(string)) fields.Add(f);
        return [.. fields];
    }
}
