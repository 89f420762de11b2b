using System.Numerics;

namespace Foldway.Engine.Collision;

/// <summary>
/// A box in its object's local space (<see cref="Center"/>, <see cref="Size"/>), turned and scaled with the
/// object's world matrix. The world placement is cached and refreshed whenever the transform's world matrix
/// differs from the cached one, so a box moved or spawned this frame is hit at once, with or without
/// <see cref="Physics.SyncTransforms"/>.
/// </summary>
public sealed class BoxCollider : Collider
{
    private Matrix4x4 cachedWorld, cachedInverse;
    private bool cacheValid, invertible;

    private Vector3 center, size = Vector3.One;

    /// <summary>Centre of the box in local units.</summary>
    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            ColliderIndex.Changed(this);
        }
    }

    /// <summary>Full extents of the box in local units.</summary>
    public Vector3 Size
    {
        get => size;
        set
        {
            size = value;
            ColliderIndex.Changed(this);
        }
    }

    /// <inheritdoc/>
    public override bool Raycast(in Ray ray, float maxDistance, out float distance)
    {
        distance = 0f;
        if (ray.Direction == Vector3.Zero) return false;
        var world = Transform.WorldMatrix;
        if (!cacheValid || world != cachedWorld) Refresh(world);
        return RaycastPlaced(ray, maxDistance, out distance);
    }

    /// <inheritdoc/>
    internal override bool RaycastPlaced(in Ray ray, float maxDistance, out float distance)
    {
        distance = 0f;
        if (!invertible || ray.Direction == Vector3.Zero) return false;
        var origin = Vector3.Transform(ray.Origin, cachedInverse);
        var direction = Vector3.TransformNormal(ray.Direction, cachedInverse);
        var half = Vector3.Abs(Size) * 0.5f;
        if (!Slab(origin.X, direction.X, Center.X - half.X, Center.X + half.X, out float n0, out float f0)) return false;
        if (!Slab(origin.Y, direction.Y, Center.Y - half.Y, Center.Y + half.Y, out float n1, out float f1)) return false;
        if (!Slab(origin.Z, direction.Z, Center.Z - half.Z, Center.Z + half.Z, out float n2, out float f2)) return false;
        float enter = MathF.Max(n0, MathF.Max(n1, n2)), exit = MathF.Min(f0, MathF.Min(f1, f2));
        if (enter > exit || enter < 0f || enter > maxDistance) return false;
        distance = enter;
        return true;
    }

    private static bool Slab(float origin, float direction, float min, float max, out float near, out float far)
    {
        if (MathF.Abs(direction) < 1e-12f)
        {
            near = float.NegativeInfinity;
            far = float.PositiveInfinity;
            return origin >= min && origin <= max;
        }
        float a = (min - origin) / direction, b = (max - origin) / direction;
        near = MathF.Min(a, b);
        far = MathF.Max(a, b);
        return true;
    }

    internal override void SyncTransform() => Refresh(Transform.WorldMatrix);

    /// <inheritdoc/>
    internal override void PlacedBox(out Vector3 centre, out Vector3 halfX, out Vector3 halfY, out Vector3 halfZ)
    {
        var half = Vector3.Abs(size) * 0.5f;
        centre = Vector3.Transform(center, cachedWorld);
        halfX = Vector3.TransformNormal(new Vector3(half.X, 0f, 0f), cachedWorld);
        halfY = Vector3.TransformNormal(new Vector3(0f, half.Y, 0f), cachedWorld);
        halfZ = Vector3.TransformNormal(new Vector3(0f, 0f, half.Z), cachedWorld);
    }

    private void Refresh(Matrix4x4 world)
    {
        cachedWorld = world;
        invertible = Matrix4x4.Invert(world, out cachedInverse);
        cacheValid = true;
    }

    internal override void ResetEngineStateAfterClone()
    {
        base.ResetEngineStateAfterClone();
        cacheValid = false;
    }
}
