using System.Numerics;

namespace Foldway.Engine.Tweening;

/// <summary>A value reached through a getter and a setter.</summary>
internal readonly struct DelegateAccess<T>(Func<T> getter, Action<T> setter) : ITweenAccess<T>
{
    public T Get() => getter();

    public void Set(T value) => setter(value);
}

/// <summary>A 2D value (an anchored position, say) animated by the 3D offset tweens, ignoring z.</summary>
internal readonly struct PlanarDelegateAccess(Func<Vector2> getter, Action<Vector2> setter) : ITweenAccess<Vector3>
{
    public Vector3 Get() => new(getter(), 0f);

    public void Set(Vector3 value) => setter(new Vector2(value.X, value.Y));
}
