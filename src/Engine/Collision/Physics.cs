using System.Numerics;

namespace Foldway.Engine.Collision;

/// <summary>
/// Ray tests against the enabled 3D colliders on active objects, filtered by layer mask (bit n = layer n).
/// A ray that starts inside a collider does not hit it. Triggers are hit like solid colliders.
/// </summary>
public static class Physics
{
    /// <summary>The mask of every layer.</summary>
    public const int AllLayers = -1;

    private static readonly Comparison<RaycastHit> nearestFirst = static (a, b) => a.Distance.CompareTo(b.Distance);
    private static readonly Comparer<RaycastHit> nearestFirstComparer = Comparer<RaycastHit>.Create(nearestFirst);

    /// <summary>Acceleration of bodies that use gravity, in units per second squared.</summary>
    public static Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>The nearest hit along the ray within the distance, on a layer of the mask.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        if (ColliderIndex.TryRaycast(ray, maxDistance, layerMask, out hit, out bool indexed)) return indexed;
        bool found = false;
        float best = float.PositiveInfinity;
        var all = ColliderRegistry.All;
        for (int i = 0; i < all.Count; i++)
        {
            var c = all[i];
            if (!Eligible(c, layerMask) || !c.Raycast(ray, maxDistance, out float d) || d >= best) continue;
            best = d;
            hit = new RaycastHit(c, ray.GetPoint(d), d);
            found = true;
        }
        return found;
    }

    /// <summary>The nearest hit from a point along a direction (normalised here) within the distance.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers) =>
        Raycast(new Ray(origin, direction), out hit, maxDistance, layerMask);

    /// <summary>Every hit along the ray, nearest first.</summary>
    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        var hits = new List<RaycastHit>();
        var all = ColliderRegistry.All;
        for (int i = 0; i < all.Count; i++)
        {
            var c = all[i];
            if (Eligible(c, layerMask) && c.Raycast(ray, maxDistance, out float d)) hits.Add(new RaycastHit(c, ray.GetPoint(d), d));
        }
        hits.Sort(nearestFirst);
        return [.. hits];
    }

    /// <summary>Fills <paramref name="results"/> with hits along the ray, nearest first, and answers how many; no allocation.</summary>
    public static int RaycastNonAlloc(Ray ray, RaycastHit[] results, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        int count = 0;
        var all = ColliderRegistry.All;
        for (int i = 0; i < all.Count && count < results.Length; i++)
        {
            var c = all[i];
            if (Eligible(c, layerMask) && c.Raycast(ray, maxDistance, out float d)) results[count++] = new RaycastHit(c, ray.GetPoint(d), d);
        }
        Array.Sort(results, 0, count, nearestFirstComparer);
        return count;
    }

    /// <summary>Refreshes every collider's cached world placement from its transform now.</summary>
    public static void SyncTransforms()
    {
        var all = ColliderRegistry.All;
        for (int i = 0; i < all.Count; i++)
            if (!all[i].destroyed) all[i].SyncTransform();
    }

    internal static bool Eligible(Collider c, int layerMask) =>
        !c.destroyed && c.IsActiveAndEnabled && (layerMask & (1 << c.GameObject.Layer)) != 0;

    internal static void Reset()
    {
        Gravity = new Vector3(0f, -9.81f, 0f);
        ColliderRegistry.Reset();
        Rigidbody.ResetRegistry();
        LayerMask.Reset();
    }
}
