/*
 * Turns a fill amount into geometry for QuadBatch, cutting position and texture by the same
 * proportion so the picture is revealed rather than squeezed. Linear fills return early with one
 * quad. The others go through Radial, which picks a pivot and signed angles, then Outline, which
 * walks the rectangle's border between those angles, and end as one triangle fan. Local y points
 * up while texture rows run down, so vertical coordinates are flipped on the way to the texture.
 */
using System.Numerics;
using Foldway.Desktop.Art;
using Foldway.Engine.UI;

namespace Foldway.Desktop.Rendering;

/// <summary>The visible part of a filled image: a strip for linear fills, a fan cut from the rectangle for radial ones.</summary>
internal static class ImageFill
{
    /// <summary>Draws the filled part of <paramref name="image"/> over the rectangle <paramref name="r"/>.</summary>
    public static void Draw(in ArtSprite pixels, Image image, Rect r, in Affine2 map, Raylib_cs.Color tint)
    {
        float amount = image.FillAmount;
        if (amount <= 0f) return;
        var s = pixels.Source;
        float iw = 1f / pixels.Texture.Width, ih = 1f / pixels.Texture.Height;
        switch (image.FillMethod)
        {
            case FillMethod.Horizontal:
            {
                bool fromRight = image.FillOrigin == 1;
                float w = r.Width * amount, sw = s.Width * amount;
                // Filling from the right moves both left edges: at amount 0.25 a 100-wide
                // rectangle starts 75 in, and the source starts three quarters across.
                float x0 = fromRight ? r.XMax - w : r.XMin, sx = fromRight ? s.X + s.Width - sw : s.X;
                QuadBatch.Textured(pixels.Texture, new Raylib_cs.Rectangle(sx, s.Y, sw, s.Height), map, x0, r.YMin, x0 + w, r.YMax, tint);
                return;
            }
            case FillMethod.Vertical:
            {
                bool fromTop = image.FillOrigin == 1;
                float h = r.Height * amount, sh = s.Height * amount;
                // The bottom strip needs the last source rows: with 40 rows and amount 0.25, sy is
                // s.Y + 30.
                float y0 = fromTop ? r.YMax - h : r.YMin, sy = fromTop ? s.Y : s.Y + s.Height - sh;
                QuadBatch.Textured(pixels.Texture, new Raylib_cs.Rectangle(s.X, sy, s.Width, sh), map, r.XMin, y0, r.XMax, y0 + h, tint);
                return;
            }
        }
        var (centre, start, sweep) = Radial(image, r, amount);
        // Outline writes at most seven points: the centre, two edge hits and four corners.
        Span<Vector2> local = stackalloc Vector2[8];
        int n = Outline(r, centre, start, sweep, local);
        Span<Vector2> screen = stackalloc Vector2[8];
        Span<Vector2> uv = stackalloc Vector2[8];
        for (int i = 0; i < n; i++)
        {
            var p = local[i];
            screen[i] = map.Map(p.X, p.Y);
            float u = (p.X - r.XMin) / MathF.Max(r.Width, 1e-6f), v = (r.YMax - p.Y) / MathF.Max(r.Height, 1e-6f);
            uv[i] = new Vector2((s.X + u * s.Width) * iw, (s.Y + v * s.Height) * ih);
        }
        // Clockwise fills wind opposite to counter-clockwise ones, so both show only while
        // backface culling is off, as FrameRenderer sets it.
        QuadBatch.Fan(pixels.Texture, screen[..n], uv[..n], tint);
    }

    // Angles in degrees, counter-clockwise from +x; a clockwise fill sweeps negative.
    private static (Vector2 Centre, float Start, float Sweep) Radial(Image image, Rect r, float amount)
    {
        int origin = image.FillOrigin & 3;
        float sign = image.FillClockwise ? -1f : 1f;
        switch (image.FillMethod)
        {
            case FillMethod.Radial90:
            {
                Vector2 corner = origin switch { 0 => r.Min, 1 => new(r.XMin, r.YMax), 2 => r.Max, _ => new(r.XMax, r.YMin) };
                // The bisector points from the corner into the rectangle; stepping back 45 degrees
                // against the sweep gives the starting side. Origin 0 clockwise starts at 90 (up)
                // and sweeps to 0 (right).
                float bisector = origin switch { 0 => 45f, 1 => -45f, 2 => -135f, _ => 135f };
                return (corner, bisector - sign * 45f, sign * 90f * amount);
            }
            case FillMethod.Radial180:
            {
                float normal = EdgeNormal(origin);
                var mid = r.Min + new Vector2(r.Width, r.Height) * 0.5f;
                var edge = mid + Direction(normal) * new Vector2(r.Width, r.Height) * 0.5f;
                // Origin 0 clockwise pivots at the bottom middle, starting at 180 (left) and
                // passing over the top to 0.
                return (edge, normal + 180f - sign * 90f, sign * 180f * amount);
            }
            default:
            {
                var mid = r.Min + new Vector2(r.Width, r.Height) * 0.5f;
                return (mid, EdgeNormal(origin), sign * 360f * amount);
            }
        }
    }

    // Origins 0 bottom, 1 left, 2 top, 3 right: the outward direction of that edge.
    private static float EdgeNormal(int origin) => origin switch { 0 => -90f, 1 => 180f, 2 => 90f, _ => 0f };

    private static Vector2 Direction(float degrees)
    {
        float a = degrees * MathF.PI / 180f;
        return new Vector2(MathF.Cos(a), MathF.Sin(a));
    }

    // The fan: centre, the edge point at the start angle, every corner passed, the edge point at the end angle.
    private static int Outline(Rect r, Vector2 centre, float start, float sweep, Span<Vector2> into)
    {
        int n = 0;
        into[n++] = centre;
        into[n++] = Hit(r, centre, start);
        Span<Vector2> corners = [r.Min, new(r.XMax, r.YMin), r.Max, new(r.XMin, r.YMax)];
        Span<float> along = stackalloc float[4];
        int found = 0;
        Span<Vector2> passed = stackalloc Vector2[4];
        for (int i = 0; i < 4; i++)
        {
            var d = corners[i] - centre;
            // A Radial90 centre is itself a corner and has no direction from itself.
            if (d.LengthSquared() < 1e-8f) continue;
            float angle = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
            float t = sweep >= 0f ? Wrap(angle - start) : Wrap(start - angle);
            // Corners lying on the start or end ray are left to the Hit points, avoiding
            // duplicates.
            if (t <= 1e-3f || t >= MathF.Abs(sweep) - 1e-3f) continue;
            int at = found++;
            // Insertion sort by distance along the sweep, since the fan needs its border points in
            // order.
            while (at > 0 && along[at - 1] > t) { along[at] = along[at - 1]; passed[at] = passed[at - 1]; at--; }
            along[at] = t;
            passed[at] = corners[i];
        }
        for (int i = 0; i < found; i++) into[n++] = passed[i];
        into[n++] = Hit(r, centre, start + sweep);
        return n;
    }

    private static float Wrap(float degrees)
    {
        // The remainder keeps the dividend's sign, so -45 stays negative here and becomes 315
        // below.
        degrees %= 360f;
        return degrees < 0f ? degrees + 360f : degrees;
    }

    private static Vector2 Hit(Rect r, Vector2 from, float degrees)
    {
        var d = Direction(degrees);
        // The threshold matters when the pivot lies on an edge: the cosine of 90 degrees comes out
        // as a tiny nonzero value, which would give a distance of 0 and collapse the point onto
        // the pivot.
        float tx = d.X > 1e-6f ? (r.XMax - from.X) / d.X : d.X < -1e-6f ? (r.XMin - from.X) / d.X : float.PositiveInfinity;
        float ty = d.Y > 1e-6f ? (r.YMax - from.Y) / d.Y : d.Y < -1e-6f ? (r.YMin - from.Y) / d.Y : float.PositiveInfinity;
        float t = MathF.Max(0f, MathF.Min(tx, ty));
        return from + d * t;
    }
}
