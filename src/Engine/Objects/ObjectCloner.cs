using System.Reflection;

namespace Foldway.Engine;

/// <summary>
/// Clones object hierarchies: components are copied field by field, references into the cloned hierarchy
/// point at the copies, and lists and arrays are copied so clones never share their contents.
/// </summary>
internal static partial class ObjectCloner
{
    private static readonly Func<object, object> memberwiseClone = typeof(object)
        .GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    public static T Instantiate<T>(T original, Transform? parent, bool worldPositionStays) where T : Object
    {
        if (original is null || original.destroyed) throw new ArgumentException("Cannot instantiate a destroyed or missing object");
        var sourceRoot = original as GameObject ?? ((Component)(Object)original).GameObject;
        var map = RentMap();
        GameObject cloneRoot;
        T result;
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
            result = original is GameObject ? (T)(Object)cloneRoot : (T)map[original];
            ReturnMap(map);
        }
        return result;
    }

    // The maps are reused (a nested clone, from an Awake run when the outer one ends, takes a second map).
    private static readonly Stack<Dictionary<Object, Object>> spareMaps = new();

    private static Dictionary<Object, Object> RentMap() =>
        spareMaps.Count > 0 ? spareMaps.Pop() : new Dictionary<Object, Object>(32, ReferenceEqualityComparer.Instance);

    private static void ReturnMap(Dictionary<Object, Object> map)
    {
        map.Clear();
        spareMaps.Push(map);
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
            var copy = (Component)memberwiseClone(c);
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

    private static Array CopyArray(Array source, Dictionary<Object, Object> map)
    {
        var copy = (Array)source.Clone();
        for (int i = 0; i < copy.Length; i++)
            if (copy.GetValue(i) is Object o && map.TryGetValue(o, out var m)) copy.SetValue(m, i);
        return copy;
    }
}
