/*
 * Copies a game object with everything below it and brings the copy to life in stages. CloneTree
 * builds the new objects and fills the scratch map and copy list, Remap then redirects each copy's
 * references, and the clone is parented. Only after that do the copied components join their game
 * objects and get announced to Lifecycle. All of this runs inside one Lifecycle.Defer scope, and
 * the scratch goes back to a pool for the next clone.
 */
using System.Reflection;

namespace Foldway.Engine.Objects;

/// <summary>
/// Clones object hierarchies: components are copied field by field, references into the cloned hierarchy
/// point at the copies, and lists and arrays are copied so clones never share their contents.
/// </summary>
internal static partial class ObjectCloner
{
    private static readonly Func<object, object> memberwiseClone = typeof(object)
        .GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    /// <summary>
    /// Given a component, clones its whole game object and returns the matching component of the
    /// clone. The original must be a game object or a component; another kind of object fails the
    /// cast.
    /// </summary>
    public static T Instantiate<T>(T original, Transform? parent, bool worldPositionStays) where T : Object
    {
        if (original is null || original.destroyed) throw new ArgumentException("Cannot instantiate a destroyed or missing object");
        var sourceRoot = original as GameObject ?? ((Component)(Object)original).GameObject;
        var scratch = RentScratch();
        var map = scratch.Map;
        GameObject cloneRoot;
        T result;
        using (Lifecycle.Defer())
        {
            cloneRoot = CloneTree(sourceRoot, scratch);
            var copies = scratch.Copies;
            for (int i = 0; i < copies.Count; i++) Remap(copies[i], map);
            if (parent is not null) cloneRoot.Transform.SetParent(parent, worldPositionStays);
            // Joining comes after remapping and parenting, so ComponentAdded receives a component
            // whose references and parent are already set.
            for (int i = 0; i < copies.Count; i++)
            {
                var c = copies[i];
                c.GameObject.components.Add(c);
                Lifecycle.ComponentAdded(c);
            }
            // The map must be read before ReturnScratch empties it.
            result = original is GameObject ? (T)(Object)cloneRoot : (T)map[original];
            ReturnScratch(scratch);
        }
        return result;
    }

    /// <summary>What one clone works with: originals to copies, and the copied components other than transforms in the order met.</summary>
    private sealed class Scratch
    {
        /// <summary>
        /// Keys are compared by reference because destroyed objects count as equal to each other,
        /// which could return the wrong copy.
        /// </summary>
        public readonly Dictionary<Object, Object> Map = new(32, ReferenceEqualityComparer.Instance);
        public readonly List<Component> Copies = new(16);
    }

    // Reused (a nested clone, from an Awake run when the outer one ends, takes a second one).
    private static readonly Stack<Scratch> spareScratch = new();

    private static Scratch RentScratch() => spareScratch.Count > 0 ? spareScratch.Pop() : new Scratch();

    /// <summary>
    /// Clearing keeps the pool from holding on to cloned objects, while the collections keep their
    /// capacity.
    /// </summary>
    private static void ReturnScratch(Scratch scratch)
    {
        scratch.Map.Clear();
        scratch.Copies.Clear();
        spareScratch.Push(scratch);
    }

    private static GameObject CloneTree(GameObject source, Scratch scratch)
    {
        var map = scratch.Map;
        var clone = new GameObject(source.Name) { Tag = source.Tag, Layer = source.Layer };
        clone.activeSelf = source.activeSelf;
        map[source] = clone;
        // A special transform type must be in place before clone.Transform is read below, so that
        // the local state and the map entry go to the transform the clone keeps.
        if (source.Transform.GetType() != typeof(Transform)) clone.AddComponent(source.Transform.GetType());
        clone.Transform.CloneLocalStateFrom(source.Transform);
        map[source.Transform] = clone.Transform;
        foreach (var c in source.components)
        {
            if (c is Transform || c.destroyed) continue;
            // The copy starts with the source's field values, its owner included, so it is
            // attached to the clone before it is recorded.
            var copy = (Component)memberwiseClone(c);
            copy.Attach(clone);
            copy.ResetEngineStateAfterClone();
            map[c] = copy;
            scratch.Copies.Add(copy);
        }
        foreach (var child in source.Transform.children)
        {
            if (child.destroyed) continue;
            var childClone = CloneTree(child.GameObject, scratch);
            // False keeps the local values just copied: a child at local x 2 under a parent at x 5
            // stays at 2, where true would keep its world x of 2 and make the local value -3.
            childClone.Transform.SetParent(clone.Transform, false);
        }
        return clone;
    }

    /// <summary>
    /// Used when only the value reveals that a field holds an array; Clone keeps the element type,
    /// and elements are read and written as plain objects.
    /// </summary>
    private static Array CopyArray(Array source, Dictionary<Object, Object> map)
    {
        var copy = (Array)source.Clone();
        for (int i = 0; i < copy.Length; i++)
            if (copy.GetValue(i) is Object o && map.TryGetValue(o, out var m)) copy.SetValue(m, i);
        return copy;
    }
}
