namespace Foldway.Desktop.Rendering;

/// <summary>The screen boxes an opaque picture covers (from its sprite's wide, tall and square opaque rectangles).</summary>
/// <param name="Wide">From the widest opaque rectangle (a pile one card under the next joins these).</param>
/// <param name="Tall">From the tallest (what an opaque panel covers, for one).</param>
/// <param name="Square">From the one with its corners cut evenly.</param>
internal readonly record struct CoverBoxes(ScreenBox Wide, ScreenBox Tall, ScreenBox Square)
{
    /// <summary>True when the picture covers nothing.</summary>
    public bool IsEmpty => Wide.IsEmpty && Tall.IsEmpty && Square.IsEmpty;

    /// <summary>The box around all three.</summary>
    public ScreenBox Bounds
    {
        get
        {
            float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
            Take(Wide, ref x0, ref y0, ref x1, ref y1);
            Take(Tall, ref x0, ref y0, ref x1, ref y1);
            Take(Square, ref x0, ref y0, ref x1, ref y1);
            return x0 > x1 ? default : new ScreenBox(x0, y0, x1, y1);
        }
    }

    /// <summary>The largest of the three.</summary>
    public ScreenBox Largest
    {
        get
        {
            var best = Wide.Area >= Tall.Area ? Wide : Tall;
            return Square.Area > best.Area ? Square : best;
        }
    }

    private static void Take(in ScreenBox b, ref float x0, ref float y0, ref float x1, ref float y1)
    {
        if (b.IsEmpty) return;
        x0 = MathF.Min(x0, b.X0);
        y0 = MathF.Min(y0, b.Y0);
        x1 = MathF.Max(x1, b.X1);
        y1 = MathF.Max(y1, b.Y1);
    }
}
