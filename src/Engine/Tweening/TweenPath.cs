using System.Numerics;

namespace Foldway.Engine.Tweening;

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
        float distance = wanted - lengths[lo];
        int segment = lo / resolution;
        float t0 = (lo % resolution) / (float)resolution;
        float t = t0 + (step > 0f ? distance / step : 0f) / resolution;
        if (curved) t = Refine(segment, t0, t, distance);
        return Evaluate(segment, t);
    }

    /// <summary>One Newton step so the point lies <paramref name="distance"/> along the curve from the sample start; evens out the speed within a sample.</summary>
    private float Refine(int segment, float t0, float t, float distance)
    {
        float speed = Derivative(segment, t).Length();
        if (speed <= 1e-6f) return t;
        float covered = Vector3.Distance(Evaluate(segment, t0), Evaluate(segment, t));
        return Math.Clamp(t - (covered - distance) / speed, t0, t0 + 1f / resolution);
    }

    private Vector3 PointOnSegment(int segment, int sample, int samples) =>
        sample == samples ? points[Math.Min(segment + 1, points.Length - 1)] : Evaluate(segment, sample / (float)samples);

    private Vector3 Evaluate(int segment, float t)
    {
        var (p0, p1, p2, p3) = Controls(segment);
        if (!curved) return Vector3.Lerp(p1, p2, t);
        float t2 = t * t, t3 = t2 * t;
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }

    private Vector3 Derivative(int segment, float t)
    {
        var (p0, p1, p2, p3) = Controls(segment);
        return 0.5f * ((p2 - p0) + 2f * (2f * p0 - 5f * p1 + 4f * p2 - p3) * t + 3f * (3f * p1 - p0 - 3f * p2 + p3) * t * t);
    }

    private (Vector3, Vector3, Vector3, Vector3) Controls(int segment)
    {
        var p1 = points[segment];
        var p2 = points[Math.Min(segment + 1, points.Length - 1)];
        var p0 = segment > 0 ? points[segment - 1] : 2f * p1 - p2;
        var p3 = segment + 2 < points.Length ? points[segment + 2] : 2f * p2 - p1;
        return (p0, p1, p2, p3);
    }
}
