using System.Numerics;

namespace Foldway.Engine.Collision;

/// <summary>
/// Base of the 3D hit-test shapes. Enabled colliders on active objects are found by <see cref="Physics"/> ray
/// tests using their object's layer; the hit's object carries the tag.
/// </summary>
public abstract class Collider : Behaviour
{
    internal int registrySlot = -1;

    // The ray grid's bookkeeping (see ColliderIndex): the transform it follows and the next collider on it, the
    // shadow across the rays and the cells it covers, whether it waits to be re-bucketed.
    internal Transform? indexedOn;
    internal Collider? nextOnTransform;
    internal bool inCells, queued, outside;
    internal float shadowMinU, shadowMaxU, shadowMinV, shadowMaxV, nearAlong;
    internal int cellMinU, cellMinV, cellMaxU, cellMaxV, cellStamp;

    /// <summary>A trigger only reports overlaps in a full physics engine; ray tests still hit it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Distance along the ray where it enters the shape, when within <paramref name="maxDistance"/>.
    /// A ray that starts inside the shape does not hit it.</summary>
    public abstract bool Raycast(in Ray ray, float maxDistance, out float distance);

    /// <summary>Refreshes the cached world placement from the transform.</summary>
    internal abstract void SyncTransform();

    /// <summary>As <see cref="Raycast"/>, against the world placement cached by the last <see cref="SyncTransform"/>.</summary>
    internal abstract bool RaycastPlaced(in Ray ray, float maxDistance, out float distance);

    /// <summary>The cached world box: its centre and its three half axes.</summary>
    internal abstract void PlacedBox(out Vector3 centre, out Vector3 halfX, out Vector3 halfY, out Vector3 halfZ);

    /// <summary>Registers for ray tests; derived types call the base first.</summary>
    protected internal override void OnEnable()
    {
        ColliderRegistry.Add(this);
        WorldHooks.Ensure();
    }

    /// <summary>Leaves the ray tests; derived types call the base.</summary>
    protected internal override void OnDisable() => ColliderRegistry.Remove(this);

    internal override void ResetEngineStateAfterClone()
    {
        base.ResetEngineStateAfterClone();
        registrySlot = -1;
        (indexedOn, nextOnTransform, inCells, queued, outside) = (null, null, false, false, false);
    }
}
