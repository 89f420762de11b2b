using System.Collections;
using System.Reflection;

namespace Foldway.Engine;

/// <summary>
/// Clones object hierarchies: components are copied field by field, references into the cloned hierarchy
/// point at the copies, and lists and arrays are copied so clones never share their contents.
/// </summary>
internal static class ObjectCloner
{
    private static readonly Dictionary<Type, FieldInfo[]> fieldCache = new();
    private static readonly MethodInfo memberwiseClone = typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    public static T Instantiate<T>(T original, Transform? parent, bool worldPositionStays) where T : Object
    {
        if (original is null || original.destroyed) throw new ArgumentException("Cannot instantiate a destroyed or missing object");
        var sourceRoot = original as GameObject ?? ((Component)(Object)original).GameObject;
        var map = new Dictionary<Object, Object>(ReferenceEqualityComparer.Instance);
        GameObject cloneRoot;
        using (Lifecycle.Defer())
        {
            cloneRoot = CloneTree(sourceRoot, map);
            foreach (var (from, to) in map)
                if (to is Component c && from is not Transform) Remap(c, map);
            if (parent is not null) cloneRoot.Transform.SetParent(parent, worldPositionStays);
            foreach (var (from, to) in map)
                if (to is Component c and not Transform && from is Component)
                {
                    c.GameObject.components.Add(c);
                    Lifecycle.ComponentAdded(c);
                }
        }
        return original is GameObject ? (T)(Object)cloneRoot : (T)map[original];
    }

    private static GameObject CloneTree(GameObject source, Dictionary<Object, Object> map)
    {
        var clone = new GameObject(source.Name) { Tag = source.Tag, Layer = source.Layer };
        clone.activeSelf = source.activeSelf;
        map[source] = clone;
        if (source.Transform.GetType() != typeof(Transform)) clone.AddComponent(source.Transform.GetType());
        clone.Transform.CloneLocalStateFrom(source.Transform);
        map[source.Transform] = clone.Transform;
        foreach (var c in source.components)
        {
            if (c is Transform || c.destroyed) continue;
            var copy = (Component)memberwiseClone.Invoke(c, null)!;
            copy.Attach(clone);
            copy.ResetEngineStateAfterClone();
            map[c] = copy;
        }
        foreach (var child in source.Transform.children)
        {
            if (child.destroyed) continue;
            var childClone = CloneTree(child.GameObject, map);
            childClone.Transform.SetParent(clone.Transform, false);
        }
        return clone;
    }

    private static void Remap(Component copy, Dictionary<Object, Object> map)
    {
        foreach (var f in FieldsOf(copy.GetType()))
        {
            var value = f.GetValue(copy);
            if (value is null) continue;
            if (value is Object o) { if (map.TryGetValue(o, out var m)) f.SetValue(copy, m); }
            else if (value is ISerializedAsEngineEvent) f.SetValue(copy, Activator.CreateInstance(value.GetType()));
            else if (value is Array array) f.SetValue(copy, CopyArray(array, map));
            else if (value is IList list && f.FieldType.IsGenericType && f.FieldType.GetGenericTypeDefinition() == typeof(List<>))
                f.SetValue(copy, CopyList(list, f.FieldType, map));
        }
    }

    private static Array CopyArray(Array source, Dictionary<Object, Object> map)
    {
        var copy = (Array)source.Clone();
        for (int i = 0; i < copy.Length; i++)
            if (copy.GetValue(i) is Object o && map.TryGetValue(o, out var m)) copy.SetValue(m, i);
        return copy;
    }

    private static IList CopyList(IList source, Type listType, Dictionary<Object, Object> map)
    {
        var copy = (IList)Activator.CreateInstance(listType, source.Count)!;
        foreach (var item in source) copy.Add(item is Object o && map.TryGetValue(o, out var m) ? m : item);
        return copy;
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (fieldCache.TryGetValue(type, out var cached)) return cached;
        var fields = new List<FieldInfo>();
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!f.FieldType.IsValueType && f.FieldType != typeof(string)) fields.Add(f);
        return fieldCache[type] = [.. fields];
    }
}
