using System.Numerics;

namespace Lumo;

/// <summary>
/// A curve placed in a scene, in its object's local space; the conveyor belt carries its decks along one. A scene
/// builder lays the handles with <see cref="SetHandles"/>; until then the curve has no handles.
/// </summary>
public class SceneCurve : Behaviour
{
    /// <summary>The Catmull-Rom curve through the handles.</summary>
    public CatmullRomCurve Curve { get; private set; } = new();

    /// <summary>Whether the handles have been laid.</summary>
    public bool Created { get; private set; }

    /// <summary>Number of handles; 0 while the curve has not been created.</summary>
    public int HandlesCount => Created ? Curve.HandlesCount : 0;

    /// <summary>The curve's length; 0 before it is created.</summary>
    public float Length => Created ? Curve.Length : 0f;

    /// <summary>Lays the curve through <paramref name="handles"/>, in the object's local space.</summary>
    public void SetHandles(IEnumerable<Vector3> handles)
    {
        Curve = new CatmullRomCurve(handles);
        Created = true;
    }
}
