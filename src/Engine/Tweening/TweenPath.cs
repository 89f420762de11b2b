using System.Numerics;

namespace Foldway.Engine;

/// <summary>
/// A path through points, walked at an even speed: a Catmull-Rom curve through every point, or straight
/// segments. The curve is measured with <c>resolution</c> samples per segment so that progress maps to length.
/// </summary>
internal sealed class TweenPath
{
    private readonly Vector3[] points;
    private readonly bool curved;
    private readonly int resolution;
    private readonly float[] lengths;

    public TweenPath(Vector3[] points, bool curved, int resolution)
    {
        this.points = points;
        this.curved = curved && points.Length > 2;
        this.resolution = this.curved ? Math.Max(1, resolution) : 1;
        int segments = Math.Max(1, points.Length - 1);
        lengths = new float[segments * this.resolution + 1];
        var previous = points[0];
        for (int i = 1; i < lengths.Length; i++)
        {
            var p = PointOnSegment((i - 1) / this.resolution, (i - 1) % this.resolution + 1, this.resolution);
            lengths[i] = lengths[i - 1] + Vector3.Distance(previous, p);
            previous = p;
        }
    }

    /// <summary>Total length of the path as measured.</summary>
    public float Length => lengths[^1];

    /// <summary>The point at a fraction of the path's length (0 start, 1 the last point exactly).</summary>
    public Vector3 PointAt(float fraction)
    {
        if (points.Length == 1 || fraction <= 0f) return points[0];
        if (fraction >= 1f || Length <= 0f) return points[^1];
        float wanted = fraction * Length;
        int lo = 0, hi = lengths.Length - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) / 2;
            if (lengths[mid] < wanted) lo = mid;
            else hi = mid;
        }
        float step = lengths[hi] - lengths[lo];
        float within = step > 0f ? (wanted - lengths[lo]) / step : 0f;
        int segment = lo / resolution;
        float t = (lo % resolution + within) / resolution;
        return Evaluate(segment, t);
    }

    private Vector3 PointOnSegment(int segment, int sample, int samples) =>
        sample == samples ? points[Math.Min(segment + 1, points.Length - 1)] : Evaluate(segment, sample / (float)samples);

    private Vector3 Evaluate(int segment, float t)
    {
        var p1 = points[segment];
        var p2 = points[Math.Min(segment + 1, points.Length - 1)];
        if (!curved) return Vector3.Lerp(p1, p2, t);
        var p0 = segment > 0 ? points[segment - 1] : 2f * p1 - p2;
        var p3 = segment + 2 < points.Length ? points[segment + 2] : 2f * p2 - p1;
        float t2 = t * t, t3 = t2 * t;
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }
}
