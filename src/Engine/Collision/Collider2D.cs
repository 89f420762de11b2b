using System.Numerics;

namespace Foldway.Engine.Collision;

/// <summary>
/// Base of the 2D contact shapes, which lie in the world XY plane. Two enabled colliders report trigger contacts
/// when at least one is a trigger and at least one has a <see cref="Rigidbody2D"/> on its object or a parent.
/// </summary>
public abstract class Collider2D : Behaviour
{
    internal int contactId, registrySlot = -1;
    internal readonly Vector2[] corners = new Vector2[4];
    internal Vector2 boundsMin, boundsMax;
    internal Rigidbody2D? stepBody;

    /// <summary>True for a trigger.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Offset of the shape from the object's origin, in local units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The enabled body on this object or the nearest parent, or null.</summary>
    public Rigidbody2D? AttachedRigidbody
    {
        get
        {
            for (var t = Transform; t is not null; t = t.Parent)
            {
                var body = t.GameObject.GetComponent<Rigidbody2D>();
                if (body is not null && body.IsActiveAndEnabled) return body;
            }
            return null;
        }
    }

    /// <summary>Writes the shape's four world corners (XY), in order around the outline.</summary>
    internal abstract void ComputeCorners(Vector2[] into);

    internal void PrepareStep()
    {
        stepBody = AttachedRigidbody;
        ComputeCorners(corners);
        boundsMin = Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3]));
        boundsMax = Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3]));
    }

    /// <inheritdoc/>
    protected internal override void OnEnable()
    {
        TriggerContacts2D.Add(this);
        WorldHooks.Ensure();
    }

    /// <inheritdoc/>
    protected internal override void OnDisable() => TriggerContacts2D.Remove(this);

    internal override void ResetEngineStateAfterClone()
    {
        base.ResetEngineStateAfterClone();
        contactId = 0;
        registrySlot = -1;
        stepBody = null;
    }
}
