namespace Foldway.Engine.Collision;

/// <summary>
/// Base of the 3D hit-test shapes. Enabled colliders on active objects are found by <see cref="Physics"/> ray
/// tests using their object's layer; the hit's object carries the tag.
/// </summary>
public abstract class Collider : Behaviour
{
    internal int registrySlot = -1;

    /// <summary>A trigger only reports overlaps in a full physics engine; ray tests still hit it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Distance along the ray where it enters the shape, when within <paramref name="maxDistance"/>.
    /// A ray that starts inside the shape does not hit it.</summary>
    public abstract bool Raycast(in Ray ray, float maxDistance, out float distance);

    /// <summary>Refreshes the cached world placement from the transform.</summary>
    internal abstract void SyncTransform();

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
    }
}
