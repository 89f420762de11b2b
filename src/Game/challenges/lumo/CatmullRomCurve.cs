using System.Numerics;

namespace Lumo;

/// <summary>
/// A Catmull-Rom curve through handle points: its control points are the handles with both ends doubled, and its
/// length is measured along that control polygon. Without handles it has no start or end.
/// </summary>
public class CatmullRomCurve
{
    private readonly List<Vector3> handles = new();
    private readonly List<Vector3> controls = new();
    private float[] distances = [];

    /// <summary>A curve without handles.</summary>
    public CatmullRomCurve()
    {
    }

    /// <summary>A curve through <paramref name="handlePositions"/>, in order.</summary>
    public CatmullRomCurve(IEnumerable<Vector3> handlePositions)
    {
        handles.AddRange(handlePositions);
        Rebuild();
    }

    /// <summary>Number of handles.</summary>
    public int HandlesCount => handles.Count;

    /// <summary>Length along the control polygon; 0 without handles.</summary>
    public float Length => distances.Length > 0 ? distances[^1] : 0f;

    /// <summary>The handle at <paramref name="index"/>.</summary>
    public Vector3 GetHandlePosition(int index) => handles[index];

    /// <summary>
    /// The point at <paramref name="distance"/> along the curve; distances past the end wrap round to the start,
    /// while the length itself gives the end.
    /// </summary>
    public Vector3 GetPosition(float distance)
    {
        int n = controls.Count;
        if (n == 0) return Vector3.Zero;
        float length = Length;
        float d = distance;
        if (d != length && length > 0f) d = Math.Clamp(d - length * MathF.Floor(d / length), 0f, length);
        int i = n - 1;
        for (int k = 0; k <= n - 2; k++)
        {
            if (distances[k] > d)
            {
                i = k;
                break;
            }
        }
        int p = (i + n - 1) % n;
        float span = distances[i] - distances[p];
        float t = span == 0f ? 0f : Math.Clamp((d - distances[p]) / span, 0f, 1f);
        return Spline(controls[(i + n - 2) % n], controls[p], controls[i % n], controls[(i + 1) % n], t);
    }

    /// <summary>
    /// <paramref name="count"/> points spaced evenly by length from the start to the end; a count of 1 or less gives
    /// the end alone, and a curve without handles none.
    /// </summary>
    public Vector3[] GetPositions(int count)
    {
        if (controls.Count == 0) return [];
        float length = Length;
        if (count <= 1) return [GetPosition(length)];
        var points = new Vector3[count];
        int m = count - 1;
        for (int k = 0; k < m; k++) points[k] = GetPosition(length / m * k);
        points[m] = GetPosition(length);
        return points;
    }

    /// <summary>Removes handle <paramref name="index"/>; a curve keeps at least 3 handles.</summary>
    public void RemovePoint(int index)
    {
        if (handles.Count < 4 || index < 0 || index >= handles.Count) return;
        Log.Info("Remove point: " + index);
        handles.RemoveAt(index);
        Rebuild();
    }

    /// <summary>Inserts after handle <paramref name="index"/> the midpoint of it and the next handle.</summary>
    public void AddPoint(int index)
    {
        if (index < 0 || index + 1 >= handles.Count) return;
        Log.Info("Add point: " + index);
        handles.Insert(index + 1, (handles[index] + handles[index + 1]) / 2f);
        Rebuild();
    }

    /// <summary>Appends a last handle.</summary>
    public void AddPoint(Vector3 point)
    {
        handles.Add(point);
        Rebuild();
    }

    /// <summary>Moves handle <paramref name="index"/>.</summary>
    public void ChangePoint(int index, Vector3 point)
    {
        if (index < 0 || index >= handles.Count) return;
        handles[index] = point;
        Rebuild();
    }

    private void Rebuild()
    {
        controls.Clear();
        if (handles.Count > 0)
        {
            controls.Add(handles[0]);
            controls.AddRange(handles);
            controls.Add(handles[^1]);
        }
        distances = new float[controls.Count];
        for (int i = 1; i < controls.Count; i++) distances[i] = distances[i - 1] + Vector3.Distance(controls[i - 1], controls[i]);
    }

    private static Vector3 Spline(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        float t2 = t * t, t3 = t2 * t;
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }
}
