/*
 * Keeps a dense list where each member's registrySlot is its own index, or -1 when absent, and
 * tells ColliderIndex of joins and leaves.
 */
namespace Foldway.Engine.Collision;

/// <summary>The enabled 3D colliders on active objects, with swap-removal so enabling and disabling stay cheap.</summary>
internal static class ColliderRegistry
{
    private static readonly List<Collider> colliders = new(512);

    public static List<Collider> All => colliders;

    public static void Add(Collider c)
    {
        if (c.registrySlot >= 0) return;
        c.registrySlot = colliders.Count;
        colliders.Add(c);
        ColliderIndex.Added(c);
    }

    public static void Remove(Collider c)
    {
        int slot = c.registrySlot;
        if (slot < 0) return;
        ColliderIndex.Removed(c);
        int last = colliders.Count - 1;
        var moved = colliders[last];
        colliders[slot] = moved;
        moved.registrySlot = slot;
        colliders.RemoveAt(last);
        // Comes last because, when c is itself the final element, the swap has just written its
        // old slot back.
        c.registrySlot = -1;
    }

    public static void Reset()
    {
        // Must run before the list is cleared: the index walks All to unlink colliders from their
        // transforms.
        ColliderIndex.Reset();
        foreach (var c in colliders) c.registrySlot = -1;
        colliders.Clear();
    }
}
