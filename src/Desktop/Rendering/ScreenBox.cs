namespace Foldway.Desktop.Rendering;

/// <summary>An axis-aligned rectangle in screen pixels (y up); empty when it has no area.</summary>
internal readonly record struct ScreenBox(float X0, float Y0, float X1, float Y1)
{
    /// <summary>True when it has no area.</summary>
    public bool IsEmpty => X1 <= X0 || Y1 <= Y0;

    /// <summary>Its area in square pixels; 0 when empty.</summary>
    public float Area => IsEmpty ? 0f : (X1 - X0) * (Y1 - Y0);

    /// <summary>The part inside <paramref name="other"/>.</summary>
    public ScreenBox Clip(in ScreenBox other) =>
        new(MathF.Max(X0, other.X0), MathF.Max(Y0, other.Y0), MathF.Min(X1, other.X1), MathF.Min(Y1, other.Y1));

    /// <summary>True when the point lies inside or on the edge.</summary>
    public bool Contains(System.Numerics.Vector2 p) => p.X >= X0 && p.X <= X1 && p.Y >= Y0 && p.Y <= Y1;

    /// <summary>
    /// The largest rectangle inside this and <paramref name="other"/> together (both already clipped to the same
    /// picture): either alone, or the two joined along an axis where they overlap.
    /// </summary>
    public ScreenBox Join(in ScreenBox other)
    {
        if (IsEmpty) return other;
        if (other.IsEmpty) return this;
        var best = Area >= other.Area ? this : other;
        if (other.Y0 <= Y1 && Y0 <= other.Y1)
        {
            var stacked = new ScreenBox(MathF.Max(X0, other.X0), MathF.Min(Y0, other.Y0), MathF.Min(X1, other.X1), MathF.Max(Y1, other.Y1));
            if (stacked.Area > best.Area) best = stacked;
        }
        if (other.X0 <= X1 && X0 <= other.X1)
        {
            var side = new ScreenBox(MathF.Min(X0, other.X0), MathF.Max(Y0, other.Y0), MathF.Max(X1, other.X1), MathF.Min(Y1, other.Y1));
            if (side.Area > best.Area) best = side;
        }
        return best;
    }
}
