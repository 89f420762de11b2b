using System.Numerics;

namespace Foldway.Desktop.Rendering;

/// <summary>
/// Cuts each flat picture of a draw list by the opaque covers drawn after it, so only what still shows is drawn:
/// a pile's covered cards become the strips that show. A covered picture keeps its map and texture coordinates and
/// each cut lies a pixel inside the cover, so every pixel left is the one drawn before and rounding at the cut
/// stays under the cover. The covers are found through a screen grid; arrays are reused.
/// </summary>
internal sealed class CoverCutter
{
    // Pixels the cut lies inside the cover.
    private const float CutInset = 1f;
    // What a quad costs on a software GL, in the pixels it could fill meanwhile: a cut into more quads must save more.
    private const float QuadCost = 800f;
    // Covers up to this many pictures later in a cell are looked at: a pile's next few cards hide all they can.
    private const int NearestPerCell = 4;
    private readonly CoverGrid grid = new();
    private int[] seen = new int[256];
    private ScreenBox[] bounds = new ScreenBox[256];

    /// <summary>
    /// Cuts every drawn face by the covers (one per face, empty for a face that covers nothing) drawn after it;
    /// returns the screen pixels the faces fill whole and once cut.
    /// </summary>
    public (double Whole, double Drawn) Cut(Span<FaceQuad> faces, ReadOnlySpan<bool> drawn, ReadOnlySpan<CoverBoxes> covers)
    {
        int count = faces.Length;
        if (seen.Length < count) seen = new int[Math.Max(count, seen.Length * 2)];
        Array.Fill(seen, -1, 0, count);
        if (bounds.Length < count) bounds = new ScreenBox[Math.Max(count, bounds.Length * 2)];
        for (int i = 0; i < count; i++) bounds[i] = covers[i].Bounds;
        grid.Build(bounds.AsSpan(0, count));
        double whole = 0, left = 0;
        for (int i = 0; i < count; i++)
        {
            if (!drawn[i]) continue;
            ref var face = ref faces[i];
            float scale = QuadArea(face.Map);
            whole += scale * (face.X1 - face.X0) * (face.Y1 - face.Y0);
            var (wide, square) = Covered(i, Bounds(face), covers);
            left += Choose(ref face, scale, wide.IsEmpty ? null : Cut(face, wide), square.IsEmpty ? null : Cut(face, square));
        }
        return (whole, left);
    }

    // The union of the later covers over the picture, kept two rectangles: one of the wide boxes, one of the square
    // ones (a pile's next card covers the strip's middle further up than its rim). Each cover is joined
    // to a rectangle when the two make a larger rectangle together, else the larger one is kept.
    private (ScreenBox Wide, ScreenBox Square) Covered(int i, in ScreenBox area, ReadOnlySpan<CoverBoxes> covers)
    {
        if (!grid.TryCells(area, out int c0, out int r0, out int c1, out int r1)) return default;
        ScreenBox best = default, square = default;
        for (int r = r0; r <= r1; r++)
        for (int c = c0; c <= c1; c++)
        {
            var later = grid.Later(c, r, i);
            foreach (int j in later[..Math.Min(later.Length, NearestPerCell)])
            {
                if (seen[j] == i) continue;
                seen[j] = i;
                ref readonly var near = ref bounds[j];
                if (near.X1 <= area.X0 || near.X0 >= area.X1 || near.Y1 <= area.Y0 || near.Y0 >= area.Y1) continue;
                ref readonly var cover = ref covers[j];
                best = Take(best, cover.Wide, area);
                square = Take(square, cover.Square, area);
            }
        }
        return (best, square);
    }

    // The cheapest of drawing whole, cutting by the wide cover, or by it and the square one; returns the pixels drawn.
    private static float Choose(ref FaceQuad face, float scale, (float, float, float, float)? wide, (float, float, float, float)? square)
    {
        float whole = scale * (face.ShowX1 - face.ShowX0) * (face.ShowY1 - face.ShowY0);
        if (wide is null && square is null) return whole;
        float bestCost = whole + QuadCost, bestArea = whole;
        var (first, second) = wide is null ? (square, null) : (wide, square);
        float area = scale * Left(face, first!.Value, out int quads);
        if (area + QuadCost * quads < bestCost) (bestCost, bestArea) = (area + QuadCost * quads, area);
        else first = null;
        if (second is not null && first is not null && !Inside(second.Value, first.Value))
        {
            Apply(ref face, first, second);
            float both = scale * face.ShownArea(out int bothQuads);
            if (both + QuadCost * bothQuads < bestCost) return both;
        }
        Apply(ref face, first, null);
        return bestArea;
    }

    // The visible part less one cover, and the bands that takes.
    private static float Left(in FaceQuad face, (float X0, float Y0, float X1, float Y1) c, out int quads)
    {
        float x0 = MathF.Max(c.X0, face.ShowX0), x1 = MathF.Min(c.X1, face.ShowX1), y0 = MathF.Max(c.Y0, face.ShowY0), y1 = MathF.Min(c.Y1, face.ShowY1);
        float shown = (face.ShowX1 - face.ShowX0) * (face.ShowY1 - face.ShowY0);
        if (x1 <= x0 || y1 <= y0)
        {
            quads = 1;
            return shown;
        }
        quads = (c.Y0 > face.ShowY0 ? 1 : 0) + (c.Y1 < face.ShowY1 ? 1 : 0) + (c.X0 > face.ShowX0 ? 1 : 0) + (c.X1 < face.ShowX1 ? 1 : 0);
        return shown - (x1 - x0) * (y1 - y0);
    }

    private static bool Inside((float X0, float Y0, float X1, float Y1) a, (float X0, float Y0, float X1, float Y1) b) =>
        a.X0 >= b.X0 && a.Y0 >= b.Y0 && a.X1 <= b.X1 && a.Y1 <= b.Y1;

    private static void Apply(ref FaceQuad face, (float, float, float, float)? first, (float, float, float, float)? second)
    {
        (face.CoverX0, face.CoverY0, face.CoverX1, face.CoverY1) = first ?? default;
        (face.SecondX0, face.SecondY0, face.SecondX1, face.SecondY1) = second ?? default;
    }

    private static ScreenBox Take(in ScreenBox best, in ScreenBox cover, in ScreenBox area)
    {
        var part = cover.Clip(area);
        return part.IsEmpty ? best : best.Join(part);
    }

    // The covered screen box in the picture's own rectangle, each cut line moved inside the cover; null when none.
    // A picture turned on the screen is left out only when the box covers it whole.
    private static (float, float, float, float)? Cut(in FaceQuad face, in ScreenBox covered)
    {
        var map = face.Map;
        if (!OpaqueCover.IsSquare(map))
        {
            if (covered.Contains(map.Map(face.ShowX0, face.ShowY0)) && covered.Contains(map.Map(face.ShowX1, face.ShowY0))
                && covered.Contains(map.Map(face.ShowX0, face.ShowY1)) && covered.Contains(map.Map(face.ShowX1, face.ShowY1)))
                return (face.X0 - 1f, face.Y0 - 1f, face.X1 + 1f, face.Y1 + 1f);
            return null;
        }
        var p = Local(map, new Vector2(covered.X0, covered.Y0));
        var q = Local(map, new Vector2(covered.X1, covered.Y1));
        float mx = CutInset / map.AxisX.Length(), my = CutInset / map.AxisY.Length();
        float x0 = MathF.Min(p.X, q.X), x1 = MathF.Max(p.X, q.X), y0 = MathF.Min(p.Y, q.Y), y1 = MathF.Max(p.Y, q.Y);
        if (x0 > face.ShowX0) x0 += mx;
        if (x1 < face.ShowX1) x1 -= mx;
        if (y0 > face.ShowY0) y0 += my;
        if (y1 < face.ShowY1) y1 -= my;
        return x1 <= x0 || y1 <= y0 ? null : (x0, y0, x1, y1);
    }

    private static Vector2 Local(in Affine2 map, Vector2 screen)
    {
        var d = screen - map.Origin;
        float det = map.AxisX.X * map.AxisY.Y - map.AxisX.Y * map.AxisY.X;
        return new Vector2((d.X * map.AxisY.Y - d.Y * map.AxisY.X) / det, (map.AxisX.X * d.Y - map.AxisX.Y * d.X) / det);
    }

    private static ScreenBox Bounds(in FaceQuad face)
    {
        var m = face.Map;
        var a = m.Map(face.ShowX0, face.ShowY0);
        var b = m.Map(face.ShowX1, face.ShowY0);
        var c = m.Map(face.ShowX0, face.ShowY1);
        var d = m.Map(face.ShowX1, face.ShowY1);
        return new ScreenBox(MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)),
            MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)), MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)));
    }

    private static float QuadArea(in Affine2 map) => MathF.Abs(map.AxisX.X * map.AxisY.Y - map.AxisX.Y * map.AxisY.X);
}
