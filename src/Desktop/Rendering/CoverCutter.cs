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
    // Square pixels a cut must save; smaller ones draw whole.
    private const float LeastSaving = 64f;
    private readonly CoverGrid grid = new();
    private int[] seen = new int[256];

    /// <summary>
    /// Cuts every drawn face by the covers (one per face, empty for a face that covers nothing) drawn after it;
    /// returns the screen pixels the faces fill whole and once cut.
    /// </summary>
    public (double Whole, double Drawn) Cut(Span<FaceQuad> faces, ReadOnlySpan<bool> drawn, ReadOnlySpan<ScreenBox> covers)
    {
        int count = faces.Length;
        if (seen.Length < count) seen = new int[Math.Max(count, seen.Length * 2)];
        Array.Fill(seen, -1, 0, count);
        grid.Build(covers);
        double whole = 0, left = 0;
        for (int i = 0; i < count; i++)
        {
            if (!drawn[i]) continue;
            ref var face = ref faces[i];
            face.Uncover();
            float area = QuadArea(face.Map) * (face.X1 - face.X0) * (face.Y1 - face.Y0);
            whole += area;
            var covered = Covered(i, Bounds(face), covers);
            if (covered.Area >= LeastSaving) Cut(ref face, covered);
            left += face.IsHidden ? 0f : face.IsCut ? area - KeptOut(face) : area;
        }
        return (whole, left);
    }

    // The union of the later covers over the picture, kept a rectangle: each cover is joined to it when the two
    // make a larger rectangle together (a pile's cards, one under the next), else the larger one is kept.
    private ScreenBox Covered(int i, in ScreenBox bounds, ReadOnlySpan<ScreenBox> covers)
    {
        if (!grid.TryCells(bounds, out int c0, out int r0, out int c1, out int r1)) return default;
        ScreenBox best = default;
        for (int r = r0; r <= r1; r++)
        for (int c = c0; c <= c1; c++)
        {
            foreach (int j in grid.Later(c, r, i))
            {
                if (seen[j] == i) continue;
                seen[j] = i;
                var part = covers[j].Clip(bounds);
                if (!part.IsEmpty) best = best.Join(part);
            }
        }
        return best;
    }

    // The covered screen box in the picture's own rectangle, each cut line moved inside the cover.
    private static void Cut(ref FaceQuad face, in ScreenBox covered)
    {
        var map = face.Map;
        if (!OpaqueCover.IsSquare(map))
        {
            if (covered.Contains(map.Map(face.X0, face.Y0)) && covered.Contains(map.Map(face.X1, face.Y0))
                && covered.Contains(map.Map(face.X0, face.Y1)) && covered.Contains(map.Map(face.X1, face.Y1)))
                (face.CoverX0, face.CoverY0, face.CoverX1, face.CoverY1) = (face.X0 - 1f, face.Y0 - 1f, face.X1 + 1f, face.Y1 + 1f);
            return;
        }
        var p = Local(map, new Vector2(covered.X0, covered.Y0));
        var q = Local(map, new Vector2(covered.X1, covered.Y1));
        float mx = CutInset / map.AxisX.Length(), my = CutInset / map.AxisY.Length();
        float x0 = MathF.Min(p.X, q.X), x1 = MathF.Max(p.X, q.X), y0 = MathF.Min(p.Y, q.Y), y1 = MathF.Max(p.Y, q.Y);
        if (x0 > face.X0) x0 += mx;
        if (x1 < face.X1) x1 -= mx;
        if (y0 > face.Y0) y0 += my;
        if (y1 < face.Y1) y1 -= my;
        if (x1 <= x0 || y1 <= y0) return;
        (face.CoverX0, face.CoverY0, face.CoverX1, face.CoverY1) = (x0, y0, x1, y1);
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
        var a = m.Map(face.X0, face.Y0);
        var b = m.Map(face.X1, face.Y0);
        var c = m.Map(face.X0, face.Y1);
        var d = m.Map(face.X1, face.Y1);
        return new ScreenBox(MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)),
            MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)), MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)));
    }

    private static float QuadArea(in Affine2 map) => MathF.Abs(map.AxisX.X * map.AxisY.Y - map.AxisX.Y * map.AxisY.X);

    private static float KeptOut(in FaceQuad face)
    {
        float w = MathF.Min(face.CoverX1, face.X1) - MathF.Max(face.CoverX0, face.X0);
        float h = MathF.Min(face.CoverY1, face.Y1) - MathF.Max(face.CoverY0, face.Y0);
        return w > 0f && h > 0f ? w * h * QuadArea(face.Map) : 0f;
    }
}
