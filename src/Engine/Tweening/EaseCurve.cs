using System.Numerics;

namespace Foldway.Engine.Tweening;

/// <summary>
/// A keyframed easing curve: keys are (time, value) points, times usually from 0 to 1. Between keys the curve
/// is a smooth cubic whose slope at each key follows its neighbours, or a straight line when not smooth.
/// Before the first key and after the last the curve holds the end values.
/// </summary>
public sealed class EaseCurve
{
    private readonly Vector2[] keys;
    private readonly float[] slopes;

    /// <summary>A curve through the given keys (sorted by time here).</summary>
    public EaseCurve(IReadOnlyList<Vector2> keys, bool smooth = true)
    {
        ArgumentNullException.ThrowIfNull(keys);
        if (keys.Count == 0) throw new ArgumentException("An ease curve needs at least one key.", nameof(keys));
        this.keys = [.. keys];
        Array.Sort(this.keys, static (a, b) => a.X.CompareTo(b.X));
        slopes = new float[this.keys.Length];
        Smooth = smooth;
        if (smooth) ComputeSlopes();
    }

    /// <summary>True when the curve is a smooth cubic between keys; false for straight lines.</summary>
    public bool Smooth { get; }

    /// <summary>The keys, sorted by time.</summary>
    public IReadOnlyList<Vector2> Keys => keys;

    /// <summary>The curve's value at a time.</summary>
    public float Evaluate(float time)
    {
        if (time <= keys[0].X) return keys[0].Y;
        int last = keys.Length - 1;
        if (time >= keys[last].X) return keys[last].Y;
        int i = 0;
        while (keys[i + 1].X < time) i++;
        Vector2 a = keys[i], b = keys[i + 1];
        float span = b.X - a.X;
        if (span <= 0f) return b.Y;
        float u = (time - a.X) / span;
        if (!Smooth) return a.Y + (b.Y - a.Y) * u;
        float u2 = u * u, u3 = u2 * u;
        return (2f * u3 - 3f * u2 + 1f) * a.Y + (u3 - 2f * u2 + u) * span * slopes[i]
             + (-2f * u3 + 3f * u2) * b.Y + (u3 - u2) * span * slopes[i + 1];
    }

    private void ComputeSlopes()
    {
        int last = keys.Length - 1;
        for (int i = 0; i <= last; i++)
        {
            var before = keys[Math.Max(0, i - 1)];
            var after = keys[Math.Min(last, i + 1)];
            float dt = after.X - before.X;
            slopes[i] = dt > 0f ? (after.Y - before.Y) / dt : 0f;
        }
    }
}
