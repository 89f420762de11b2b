using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lumo;

/// <summary>Point generators in the xy plane (bends, parabolic arcs, circle arcs and tangents) and raw array-to-bytes conversion.</summary>
public static class ProcCurve
{
    /// <summary>
    /// <paramref name="pointsCount"/> points from start to end whose inner points are pushed abs(h) off the chord;
    /// a vertical chord is left straight.
    /// </summary>
    public static Vector3[] SimpleCurve2D(Vector3 start, Vector3 end, int pointsCount, float h)
    {
        if (pointsCount <= 0) return [];
        if (pointsCount == 1) return [start];
        var points = new Vector3[pointsCount];
        int n = pointsCount - 1;
        float dx = end.X - start.X, dy = end.Y - start.Y;
        var normal = new Vector3(-(dy / dx) * h, h, 0f);
        normal = dx == 0f || normal.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(normal);
        points[0] = start;
        points[n] = end;
        for (int i = 1; i < n; i++) points[i] = start + (end - start) * i / n + normal * MathF.Abs(h);
        return points;
    }

    /// <summary>
    /// A parabolic arc from start to end, h above the chord at its middle (on the side of (dy, −dx)), with
    /// <paramref name="sidePointsNumber"/> − 1 points on each side of the middle.
    /// </summary>
    public static Vector3[] ArcCurve2D(Vector3 start, Vector3 end, int sidePointsNumber, float h)
    {
        int s = Math.Max(sidePointsNumber, 1);
        var chord = end - start;
        float length = chord.Length();
        var direction = length > 0f ? chord / length : Vector3.Zero;
        var normal = length > 0f ? new Vector3(chord.Y, -chord.X, 0f) / length : Vector3.Zero;
        float half = length / 2f;
        var middle = (start + end) / 2f;
        var points = new List<Vector3>(2 * s + 1) { start };
        for (int k = s - 1; k >= 1; k--) points.Add(ArcPoint(middle, direction, normal, -half * k / s, half, h));
        points.Add(middle + normal * h);
        for (int k = 1; k <= s - 1; k++) points.Add(ArcPoint(middle, direction, normal, half * k / s, half, h));
        points.Add(end);
        return [.. points];
    }

    private static Vector3 ArcPoint(Vector3 middle, Vector3 direction, Vector3 normal, float x, float half, float h) =>
        middle + direction * x + normal * (h - h * x * x / (half * half));

    /// <summary>The perpendicular of <paramref name="v"/>, turned left or right.</summary>
    public static Vector2 Perpendicular(Vector2 v, bool left) => left ? new Vector2(-v.Y, v.X) : new Vector2(v.Y, -v.X);

    /// <summary>Points from <paramref name="startPoint"/> around <paramref name="center"/>, <paramref name="degAngle"/> / count degrees apart.</summary>
    public static Vector3[] CirclePointsAroundZ(Vector3 startPoint, Vector3 center, float degAngle, int pointsCount)
    {
        if (pointsCount <= 0) return [];
        var points = new Vector3[pointsCount];
        float r = Vector3.Distance(startPoint, center);
        float a0 = MathQz.GetFullAngleOX(new Vector2(startPoint.X - center.X, startPoint.Y - center.Y));
        points[0] = startPoint;
        for (int i = 1; i < pointsCount; i++) points[i] = OnCircle(center, r, a0 + degAngle * i / pointsCount);
        return points;
    }

    /// <summary>Where the two tangents from <paramref name="outerPoint"/> touch the circle; both the centre for a point inside it.</summary>
    public static (Vector3 First, Vector3 Second) GetTangenteToCircleFromOuterPoint(Vector3 center, float radius, Vector3 outerPoint)
    {
        var u = new Vector3(outerPoint.X - center.X, outerPoint.Y - center.Y, 0f);
        float d = u.Length();
        if (radius > d)
        {
            Log.Info("No tangents, point inside circle");
            return (center, center);
        }
        float c = radius * radius / d;
        float k = MathF.Sqrt(radius * radius - c * c);
        var n = Vector3.Normalize(new Vector3(-u.Y, u.X, 0f));
        var foot = center + u * (c / d);
        return (foot + k * n, foot - k * n);
    }

    /// <summary>Points on the circle from <paramref name="startAngle"/> to <paramref name="endAngle"/> degrees, both included.</summary>
    public static Vector3[] ArcPoints(Vector3 center, float radius, float startAngle, float endAngle, int pointsCount)
    {
        if (startAngle == endAngle || pointsCount < 2) return [OnCircle(center, radius, startAngle)];
        var points = new Vector3[pointsCount];
        for (int i = 0; i < pointsCount; i++) points[i] = OnCircle(center, radius, startAngle + (endAngle - startAngle) * i / (pointsCount - 1));
        return points;
    }

    /// <summary>The same between the angles of two directions.</summary>
    public static Vector3[] ArcPoints(Vector3 center, float radius, Vector3 startDirection, Vector3 endDirection, int pointsCount)
    {
        float startAngle = MathQz.GetFullAngleOX(new Vector2(startDirection.X, startDirection.Y));
        float endAngle = MathQz.GetFullAngleOX(new Vector2(endDirection.X, endDirection.Y));
        Log.Info("startAngle" + startAngle);
        Log.Info("endAngle" + endAngle);
        if (Vector3.DistanceSquared(startDirection, endDirection) < 1e-10f || pointsCount < 2) return [OnCircle(center, radius, startAngle)];
        return ArcPoints(center, radius, startAngle, endAngle, pointsCount);
    }

    /// <summary>The array's memory image, element after element, in the machine's byte order.</summary>
    public static byte[] ToByteArray<T>(T[] array) where T : unmanaged => MemoryMarshal.AsBytes(array.AsSpan()).ToArray();

    /// <summary>The elements the bytes hold whole; trailing bytes short of an element are left out.</summary>
    public static T[] FromByteArray<T>(byte[] bytes) where T : unmanaged
    {
        int size = Unsafe.SizeOf<T>();
        if (size == 0) return [];
        int count = bytes.Length / size;
        return MemoryMarshal.Cast<byte, T>(bytes.AsSpan(0, count * size)).ToArray();
    }

    private static Vector3 OnCircle(Vector3 center, float r, float degrees)
    {
        float a = degrees * MathF.PI / 180f;
        return new Vector3(center.X + r * MathF.Cos(a), center.Y + r * MathF.Sin(a), center.Z);
    }
}
