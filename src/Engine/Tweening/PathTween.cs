using System.Numerics;

namespace Foldway.Engine.Tweening;

/// <summary>
/// Moves a point from where it starts through way points at an even speed, ending exactly on the last one.
/// A way point equal to the one before it (the start, say) is skipped.
/// </summary>
internal sealed class PathTween<TAccess> : Tween where TAccess : struct, ITweenAccess<Vector3>
{
    private readonly TAccess access;
    private readonly Vector3[] wayPoints;
    private readonly bool catmullRom;
    private readonly int resolution;
    private TweenPath? path;

    public PathTween(TAccess access, Vector3[] wayPoints, float duration, bool catmullRom, int resolution) : base(duration)
    {
        this.access = access;
        this.wayPoints = [.. wayPoints];
        this.catmullRom = catmullRom;
        this.resolution = resolution;
    }

    private protected override void Capture()
    {
        var start = access.Get();
        var points = new List<Vector3>(wayPoints.Length + 1) { start };
        foreach (var w in wayPoints)
        {
            var p = relative ? start + w : w;
            if (Vector3.DistanceSquared(p, points[^1]) > 1e-10f) points.Add(p);
        }
        path = new TweenPath([.. points], catmullRom, resolution);
    }

    private protected override void Apply(float eased, int loop) => access.Set(path!.PointAt(eased));
}
