using System.Numerics;

namespace Foldway.Engine.Objects;

/// <summary>Position, rotation and scale of a game object, and its place in the hierarchy.</summary>
public class Transform : Component
{
    internal readonly List<Transform> children = new();
    private Transform? parent;
    private Vector3 localPosition;
    private Vector3 localEuler;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 world = Matrix4x4.Identity;
    private bool worldDirty = true;

    // The first of the colliders on this object that ray tests follow (chained through the colliders), so a move tells them.
    internal Collider? firstCollider;

    /// <summary>Counts the re-parents of any transform, for caches of what depends on the hierarchy.</summary>
    internal static int ParentChanges { get; private set; }

    /// <summary>The parent transform, or null at the root.</summary>
    public Transform? Parent
    {
        get => parent;
        set => SetParent(value, true);
    }

    /// <summary>The top of this transform's hierarchy.</summary>
    public Transform Root
    {
        get
        {
            var t = this;
            while (t.parent is not null) t = t.parent;
            return t;
        }
    }

    /// <summary>Number of children.</summary>
    public int ChildCount => children.Count;

    /// <summary>Makes room for <paramref name="count"/> children in all, so adding them later allocates nothing.</summary>
    public void ReserveChildren(int count) => children.EnsureCapacity(count);

    /// <summary>The child at an index.</summary>
    public Transform GetChild(int index) => children[index];

    /// <summary>Position among the parent's children.</summary>
    public int GetSiblingIndex() => parent?.children.IndexOf(this) ?? 0;

    /// <summary>Moves this transform to a position among its siblings.</summary>
    public void SetSiblingIndex(int index)
    {
        if (parent is null) return;
        parent.children.Remove(this);
        parent.children.Insert(Math.Clamp(index, 0, parent.children.Count), this);
        OnHierarchyOrderChanged();
    }

    /// <summary>Makes this the first child.</summary>
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Makes this the last child.</summary>
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Re-parents; with <paramref name="worldPositionStays"/> the world position, rotation and scale are kept.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parent || newParent == this) return;
        Vector3 pos = default, scale = default;
        Quaternion rot = default;
        if (worldPositionStays)
        {
            pos = Position;
            scale = LossyScale;
            rot = Rotation;
        }
        bool wasActive = GameObject.ActiveInHierarchy;
        parent?.children.Remove(this);
        parent = newParent is null || newParent.destroyed ? null : newParent;
        parent?.children.Add(this);
        ParentChanges++;
        ObjectWorld.RootChanged(GameObject, parent is null);
        MarkWorldDirty();
        if (worldPositionStays)
        {
            Position = pos;
            Rotation = rot;
            var ps = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(Div(scale.X, ps.X), Div(scale.Y, ps.Y), Div(scale.Z, ps.Z));
        }
        ParentChanged(worldPositionStays);
        OnHierarchyOrderChanged();
        bool isActive = GameObject.ActiveInHierarchy;
        if (wasActive != isActive) Lifecycle.HierarchyActivationChanged(GameObject, isActive);
    }

    private static float Div(float a, float b) => b == 0f ? a : a / b;

    /// <summary>Position relative to the parent.</summary>
    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; MarkWorldDirty(); }
    }

    /// <summary>Rotation relative to the parent, in Euler degrees (values beyond 360 are kept).</summary>
    public Vector3 LocalEulerAngles
    {
        get => localEuler;
        set
        {
            localEuler = value;
            localRotation = EulerToQuaternion(value);
            MarkWorldDirty();
        }
    }

    /// <summary>Rotation relative to the parent.</summary>
    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Quaternion.Normalize(value);
            localEuler = QuaternionToEuler(localRotation);
            MarkWorldDirty();
        }
    }

    /// <summary>Scale relative to the parent.</summary>
    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; MarkWorldDirty(); }
    }

    /// <summary>World position.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = parent is null ? value : parent.InverseTransformPoint(value);
    }

    /// <summary>World rotation.</summary>
    public Quaternion Rotation
    {
        get => parent is null ? localRotation : parent.Rotation * localRotation;
        set => LocalRotation = parent is null ? value : Quaternion.Inverse(parent.Rotation) * value;
    }

    /// <summary>World rotation in Euler degrees.</summary>
    public Vector3 EulerAngles
    {
        get => parent is null ? localEuler : QuaternionToEuler(Rotation);
        set
        {
            if (parent is null) LocalEulerAngles = value;
            else Rotation = EulerToQuaternion(value);
        }
    }

    /// <summary>Approximate world scale (the product of the scales up the hierarchy).</summary>
    public Vector3 LossyScale => parent is null ? localScale : parent.LossyScale * localScale;

    /// <summary>The local +Z axis in world space.</summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>The local +X axis in world space.</summary>
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>The local +Y axis in world space.</summary>
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>Local-to-world matrix (row vectors: point * matrix).</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (worldDirty)
            {
                var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);
                world = parent is null ? local : local * parent.WorldMatrix;
                worldDirty = false;
            }
            return world;
        }
    }

    /// <summary>A local point in world space.</summary>
    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, WorldMatrix);

    /// <summary>A world point in local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 point) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(point, inverse) : point - Position;

    /// <summary>A local direction in world space (rotation only).</summary>
    public Vector3 TransformDirection(Vector3 direction) => Vector3.Transform(direction, Rotation);

    /// <summary>Moves by an offset in world space.</summary>
    public void Translate(Vector3 offset) => Position += offset;

    /// <summary>Rotates by Euler degrees about the local axes.</summary>
    public void Rotate(Vector3 eulerDegrees) => LocalEulerAngles = localEuler + eulerDegrees;

    /// <summary>Sets position and rotation at once.</summary>
    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Finds a direct child by name, or a descendant by a "a/b/c" path.</summary>
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var c in t.children)
                if (c.GameObject.Name == part && !c.destroyed) { next = c; break; }
            if (next is null) return null;
            t = next;
        }
        return t;
    }

    /// <summary>True when this is a descendant of (or is) the given transform.</summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.parent)
            if (t == other) return true;
        return false;
    }

    /// <summary>Detaches every child (they become roots).</summary>
    public void DetachChildren()
    {
        for (int i = children.Count - 1; i >= 0; i--) children[i].SetParent(null);
    }

    internal void MarkWorldDirty()
    {
        if (worldDirty) return;
        worldDirty = true;
        if (firstCollider is not null) ColliderIndex.Moved(firstCollider);
        foreach (var c in children) c.MarkWorldDirty();
        OnWorldChanged();
    }

    /// <summary>Called when this transform's world placement may have changed.</summary>
    protected virtual void OnWorldChanged() { }

    /// <summary>Called when the children's order or the parent changed.</summary>
    protected virtual void OnHierarchyOrderChanged() { }

    /// <summary>Called after a re-parent, before <see cref="OnHierarchyOrderChanged"/>.</summary>
    internal virtual void ParentChanged(bool worldPositionStays) { }

    /// <summary>Called when the owning object's own active flag changed.</summary>
    internal virtual void ActiveSelfChanged() { }

    internal virtual void CopyFrom(Transform other)
    {
        parent = other.parent;
        if (parent is not null) parent.children[parent.children.IndexOf(other)] = this;
        children.AddRange(other.children);
        foreach (var c in children) c.parent = this;
        other.children.Clear();
        ColliderIndex.TransformReplaced(other, this);
        CopyLocalState(other);
    }

    internal void DetachFromParentForDestroy()
    {
        if (parent is not null) ReferenceSearch.Remove(parent.children, this);
        parent = null;
    }

    internal virtual void CloneLocalStateFrom(Transform other) => CopyLocalState(other);

    private void CopyLocalState(Transform other)
    {
        localPosition = other.localPosition;
        localEuler = other.localEuler;
        localRotation = other.localRotation;
        localScale = other.localScale;
        worldDirty = true;
    }

    /// <summary>Euler degrees (applied Z, then X, then Y) to a rotation.</summary>
    public static Quaternion EulerToQuaternion(Vector3 degrees)
    {
        // Quaternion.CreateFromYawPitchRoll's formula with scalar sines: its vector sine runs slow code for a long
        // while after start-up, and every card flip sets Euler angles each frame.
        const float HalfRadian = MathF.PI / 360f;
        var (sx, cx) = MathF.SinCos(degrees.X * HalfRadian);
        var (sy, cy) = MathF.SinCos(degrees.Y * HalfRadian);
        var (sz, cz) = MathF.SinCos(degrees.Z * HalfRadian);
        return new Quaternion(
            cy * sx * cz + sy * cx * sz,
            sy * cx * cz - cy * sx * sz,
            cy * cx * sz - sy * sx * cz,
            cy * cx * cz + sy * sx * sz);
    }

    /// <summary>A rotation to Euler degrees in [0, 360).</summary>
    public static Vector3 QuaternionToEuler(Quaternion q)
    {
        float sinX = 2f * (q.W * q.X - q.Y * q.Z);
        float x = MathF.Abs(sinX) >= 1f ? MathF.CopySign(MathF.PI / 2f, sinX) : MathF.Asin(sinX);
        float y = MathF.Atan2(2f * (q.W * q.Y + q.X * q.Z), 1f - 2f * (q.X * q.X + q.Y * q.Y));
        float z = MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.X * q.X + q.Z * q.Z));
        const float Degrees = 180f / MathF.PI;
        return new Vector3(Wrap(x * Degrees), Wrap(y * Degrees), Wrap(z * Degrees));
    }

    private static float Wrap(float degrees)
    {
        float w = degrees % 360f;
        if (w < 0f) w += 360f;
        return MathF.Abs(w) < 1e-4f || MathF.Abs(w - 360f) < 1e-4f ? 0f : w;
    }
}
