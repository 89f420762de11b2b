using System.Collections;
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

    /// <summary>Raised after every edit of the handles, when set.</summary>
    public EngineEvent? ChangeCurveEvent;

    /// <summary>Removes a handle (a curve keeps 3); nothing before the curve exists.</summary>
    public void RemovePoint(int index) => Edit(c => c.RemovePoint(index));

    /// <summary>Inserts a midpoint after a handle; nothing before the curve exists.</summary>
    public void AddPoint(int index) => Edit(c => c.AddPoint(index));

    /// <summary>Appends a handle; nothing before the curve exists.</summary>
    public void AddPoint(Vector3 point) => Edit(c => c.AddPoint(point));

    /// <summary>Moves a handle; nothing before the curve exists.</summary>
    public void ChangePoint(int index, Vector3 point) => Edit(c => c.ChangePoint(index, point));

    /// <summary>The curve's handle.</summary>
    public Vector3 GetHandlePosition(int index) => Curve.GetHandlePosition(index);

    /// <summary>Moves <paramref name="mover"/> along the curve (in <paramref name="relativeTo"/>'s space) over <paramref name="time"/> seconds.</summary>
    public void MoveAlongPath(GameObject mover, Transform relativeTo, float time, float delay, EaseAnim ease, Action? callback) =>
        SimpleTween.Value(mover, 0f, Length, time).SetEase(ease).SetDelay(delay)
            .SetOnUpdate(d => Place(mover, relativeTo, d)).AddCompleteCallBack(callback);

    /// <summary>
    /// Moves <paramref name="mover"/> along the curve from <paramref name="startSpeed"/> speeding up evenly, one step at
    /// each frame's end, replacing this curve's move that runs; it arrives when it has covered the length.
    /// </summary>
    public void MoveAlongPath(GameObject mover, Transform relativeTo, float startSpeed, float endSpeed, float delay, Action? callback)
    {
        if (speedMove is not null) StopCoroutine(speedMove);
        speedMove = StartCoroutine(SpeedMove(mover, relativeTo, startSpeed, endSpeed, delay, callback));
    }

    private Coroutine? speedMove;

    private IEnumerator SpeedMove(GameObject mover, Transform relativeTo, float startSpeed, float endSpeed, float delay, Action? callback)
    {
        if (delay > 0f) yield return new WaitForSeconds(delay);
        float length = Length;
        float a = length > 0f ? (endSpeed - startSpeed) * (endSpeed - startSpeed) / length : 0f;
        float s = 0f, d = 0f;
        while (d < length)
        {
            yield return new WaitForEndOfFrame();
            Log.Info("move: " + d);
            s += Time.DeltaTime;
            d = startSpeed * s + a * s * s / 2f;
            Place(mover, relativeTo, MathF.Min(d, length));
        }
        callback?.Invoke();
    }

    private void Place(GameObject mover, Transform relativeTo, float distance)
    {
        if (mover == null || relativeTo == null) return;
        mover.Transform.Position = relativeTo.TransformPoint(Curve.GetPosition(distance));
    }

    private void Edit(Action<CatmullRomCurve> edit)
    {
        if (!Created) return;
        edit(Curve);
        ChangeCurveEvent?.Invoke();
    }

    /// <summary>Lays the curve through <paramref name="handles"/>, in the object's local space.</summary>
    public void SetHandles(IEnumerable<Vector3> handles)
    {
        Curve = new CatmullRomCurve(handles);
        Created = true;
    }
}
