namespace Foldway.Engine.Objects;

/// <summary>
/// Base of every engine object. A destroyed object compares equal to null from the moment
/// <see cref="Destroy"/> is called, so "when X exists" checks read naturally.
/// </summary>
public abstract class Object
{
    internal bool destroyed;

    /// <summary>The object's name.</summary>
    public virtual string Name { get; set; } = "";

    /// <summary>True once the object has been destroyed (or marked for destruction).</summary>
    public bool IsDestroyed => destroyed;

    /// <summary>Destroys a game object or component at the end of the frame, or after a delay in game seconds.</summary>
    public static void Destroy(Object? obj, float delay = 0f)
    {
        if (obj is null || obj.destroyed) return;
        if (delay > 0f) ObjectWorld.DestroyLater(obj, delay);
        else ObjectWorld.MarkDestroyed(obj);
    }

    /// <summary>Clones a game object (with its children) or the game object of a component.</summary>
    public static T Instantiate<T>(T original, Transform? parent = null, bool worldPositionStays = false) where T : Object =>
        ObjectCloner.Instantiate(original, parent, worldPositionStays);

    /// <summary>Clones at a world position and rotation.</summary>
    public static T Instantiate<T>(T original, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transform? parent = null) where T : Object
    {
        var clone = ObjectCloner.Instantiate(original, parent, false);
        var t = clone is GameObject g ? g.Transform : ((Component)(Object)clone).Transform;
        t.Position = position;
        t.Rotation = rotation;
        return clone;
    }

    /// <summary>Keeps the root of this object alive across scene loads.</summary>
    public static void DontDestroyOnLoad(Object obj)
    {
        var go = obj as GameObject ?? (obj as Component)?.GameObject;
        if (go is not null) ObjectWorld.MarkSurvivor(go.Transform.Root.GameObject);
    }

    /// <summary>The first live component of type T in the loaded scenes.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class => ObjectWorld.FindFirst<T>(includeInactive);

    /// <summary>Every live component of type T in the loaded scenes.</summary>
    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class => ObjectWorld.FindAll<T>(includeInactive);

    /// <summary>Destroyed objects equal null.</summary>
    public static bool operator ==(Object? a, Object? b)
    {
        bool aNone = a is null || a.destroyed, bNone = b is null || b.destroyed;
        if (aNone || bNone) return aNone && bNone;
        return ReferenceEquals(a, b);
    }

    /// <summary>Destroyed objects equal null.</summary>
    public static bool operator !=(Object? a, Object? b) => !(a == b);

    /// <summary>True when the object exists and is not destroyed.</summary>
    public static implicit operator bool(Object? obj) => obj is not null && !obj.destroyed;

    /// <inheritdoc/>
    public override bool Equals(object? obj) => obj is Object o ? this == o : obj is null && destroyed;

    /// <inheritdoc/>
    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    /// <inheritdoc/>
    public override string ToString() => $"{Name} ({GetType().Name})";
}
