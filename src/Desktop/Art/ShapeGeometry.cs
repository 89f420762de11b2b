/*
 * Builds each outline in the recipe's sprite units as one closed ring of points, with no repeat of
 * the first point at the end, and only then turns it about the box centre, scales it and shifts it
 * to the origin. Radii and thicknesses are therefore in sprite units, and scale reaches the
 * builders only to decide how many segments a curve gets. Offset and SignedArea work on finished
 * rings in whatever units they are given. No state is kept between calls, but Fillet may hand back
 * the very list it received.
 */
using System.Numerics;
using Foldway.Art;

namespace Foldway.Desktop.Art;

/// <summary>Turns art shapes into outlines (point rings) in target pixels; no drawing.</summary>
internal static class ShapeGeometry
{
    /// <summary>The outline of a filled shape, in target pixels, for a sprite painted at <paramref name="origin"/> with <paramref name="scale"/>.</summary>
    public static List<Vector2> Outline(SpriteShape shape, Vector2 origin, float scale, float grow = 0)
    {
        var s = grow == 0 ? shape : shape.Grow(grow);
        // Stars are polygons with twice as many corners, alternating between the full radius and
        // Inner; a kind without a case throws.
        var points = s.Kind switch
        {
            ShapeKind.Rect => RoundedRect(s, scale),
            ShapeKind.Ellipse => EllipseArc(s, scale, s.W / 2, s.H / 2),
            ShapeKind.Polygon => Fillet(Regular(s, s.Sides, _ => 1f), s.Radius, scale),
            ShapeKind.Star => Fillet(Regular(s, s.Sides * 2, i => i % 2 == 0 ? 1f : s.Inner), s.Radius, scale),
            ShapeKind.Path => Fillet(MapPath(s), s.Radius, scale),
            _ => throw new ArgumentOutOfRangeException(nameof(shape), shape.Kind, "no outline for this kind"),
        };
        // Pivot and angle come from the shape before growing, so a grown outline turns about the
        // same point as the plain one.
        var centre = Centre(shape);
        var turn = shape.Rotation * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(turn);
        for (var i = 0; i < points.Count; i++)
        {
            var d = points[i] - centre;
            var r = shape.Rotation == 0 ? d : new Vector2(d.X * cos - d.Y * sin, d.X * sin + d.Y * cos);
            points[i] = origin + (centre + r) * scale;
        }
        // Runs after scaling, so its tolerance is in target pixels.
        return Dedupe(points);
    }

    /// <summary>The centre of a shape's box in sprite units.</summary>
    public static Vector2 Centre(SpriteShape s) => new(s.X + s.W / 2, s.Y + s.H / 2);

    /// <summary>True when the outline may be filled as a fan from the box centre.</summary>
    public static bool FansFromCentre(SpriteShape s) => s.Kind != ShapeKind.Path;

    /// <summary>The inner edge of an ellipse ring of thickness <paramref name="thickness"/>, matching <see cref="Outline"/> point for point.</summary>
    public static List<Vector2> EllipseInner(SpriteShape shape, Vector2 origin, float scale, float thickness)
    {
        var inner = shape with { Rotation = 0 };
        // Passing the outer shape as countFrom keeps its segment count and angles although the
        // radii shrink. A thickness beyond half the box collapses the points onto the centre, and
        // they are kept so that the count does not change.
        var points = EllipseArc(inner, scale, MathF.Max(0, shape.W / 2 - thickness), MathF.Max(0, shape.H / 2 - thickness), countFrom: shape);
        var centre = Centre(shape);
        var (sin, cos) = MathF.SinCos(shape.Rotation * MathF.PI / 180f);
        for (var i = 0; i < points.Count; i++)
        {
            var d = points[i] - centre;
            points[i] = origin + (centre + new Vector2(d.X * cos - d.Y * sin, d.X * sin + d.Y * cos)) * scale;
        }
        return points;
    }

    /// <summary>Moves every point of a closed outline outwards by <paramref name="distance"/> (inwards when negative).</summary>
    public static List<Vector2> Offset(IReadOnlyList<Vector2> ring, float distance)
    {
        var n = ring.Count;
        // Normal points outwards only for a ring of positive area, so the other winding needs its
        // sign flipped.
        var outward = SignedArea(ring) > 0 ? 1f : -1f;
        var result = new List<Vector2>(n);
        for (var i = 0; i < n; i++)
        {
            var prev = ring[(i + n - 1) % n];
            var cur = ring[i];
            var next = ring[(i + 1) % n];
            var n1 = Normal(cur - prev) * outward;
            var n2 = Normal(next - cur) * outward;
            var bis = n1 + n2;
            bis = bis.LengthSquared() < 1e-6f ? n1 : Vector2.Normalize(bis);
            // Dividing by this cosine moves both edges by the full distance: at a right angle it
            // is 0.707, so the corner travels 1.41 times as far. The floor of 0.4 limits sharp
            // spikes to 2.5 times the distance.
            var cosHalf = MathF.Max(Vector2.Dot(bis, n1), 0.4f);
            result.Add(cur + bis * (distance / cosHalf));
        }
        return result;
    }

    /// <summary>Shoelace area; positive for clockwise rings in y-down coordinates.</summary>
    public static float SignedArea(IReadOnlyList<Vector2> ring)
    {
        var a = 0f;
        for (int i = 0, j = ring.Count - 1; i < ring.Count; j = i++) a += ring[j].X * ring[i].Y - ring[i].X * ring[j].Y;
        return a / 2;
    }

    private static Vector2 Normal(Vector2 edge)
    {
        var len = edge.Length();
        // An edge of almost no length has no direction; zero leaves the corner's direction to the
        // other edge.
        return len < 1e-6f ? Vector2.Zero : new Vector2(-edge.Y, edge.X) / len * -1f;
    }

    /// <summary>
    /// Grows with the square root of the radius: 16 pixels give 10 segments and 64 give 20, before
    /// clamping.
    /// </summary>
    private static int Segments(float radiusPixels, int min, int max) =>
        Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(MathF.Max(radiusPixels, 0)) * 2.4f), min, max);

    private static List<Vector2> RoundedRect(SpriteShape s, float scale)
    {
        // Limited to half the shorter side so that opposite corners cannot overlap. At that limit
        // neighbouring arcs share an end point, which Dedupe later removes.
        var r = MathF.Min(s.Radius, MathF.Min(s.W, s.H) / 2);
        var points = new List<Vector2>();
        if (r <= 0.01f)
            return [new(s.X, s.Y), new(s.X + s.W, s.Y), new(s.X + s.W, s.Y + s.H), new(s.X, s.Y + s.H)];
        var n = Segments(r * scale, 3, 28);
        // Clockwise from the top right with y pointing down, where -90 degrees is up; the straight
        // sides are simply the gaps between arcs.
        Corner(points, new Vector2(s.X + s.W - r, s.Y + r), r, -90, n);
        Corner(points, new Vector2(s.X + s.W - r, s.Y + s.H - r), r, 0, n);
        Corner(points, new Vector2(s.X + r, s.Y + s.H - r), r, 90, n);
        Corner(points, new Vector2(s.X + r, s.Y + r), r, 180, n);
        return points;
    }

    private static void Corner(List<Vector2> into, Vector2 c, float r, float startDegrees, int n)
    {
        for (var i = 0; i <= n; i++)
        {
            var a = (startDegrees + 90f * i / n) * MathF.PI / 180f;
            into.Add(c + r * new Vector2(MathF.Cos(a), MathF.Sin(a)));
        }
    }

    private static List<Vector2> EllipseArc(SpriteShape s, float scale, float rx, float ry, SpriteShape? countFrom = null)
    {
        var basis = countFrom ?? s;
        var sweep = Math.Clamp(basis.Sweep, 0, 360);
        var full = sweep >= 360;
        var perimeter = MathF.PI * (basis.W + basis.H) / 2 * scale * sweep / 360f;
        // About one segment per 2.5 target pixels of approximate perimeter: a full 40 by 40 circle
        // at scale 2 is some 251 pixels round and gets 101.
        var n = Math.Clamp((int)MathF.Ceiling(perimeter / 2.5f), 12, 360);
        var c = Centre(s);
        var points = new List<Vector2>(n + 2);
        // A full turn omits the end point because it would repeat the first; a partial sweep needs
        // both ends.
        var count = full ? n : n + 1;
        for (var i = 0; i < count; i++)
        {
            var a = (basis.StartAngle + sweep * i / n) * MathF.PI / 180f;
            points.Add(c + new Vector2(rx * MathF.Cos(a), ry * MathF.Sin(a)));
        }
        // A partial sweep without thickness is closed through the centre as a wedge; with
        // thickness it stays a bare arc.
        if (!full && basis.Thickness <= 0) points.Add(c);
        return points;
    }

    private static List<Vector2> Regular(SpriteShape s, int count, Func<int, float> radius)
    {
        var c = Centre(s);
        var points = new List<Vector2>(count);
        for (var i = 0; i < count; i++)
        {
            // The first corner is at the top, and the rest follow clockwise.
            var a = (-90f + 360f * i / count) * MathF.PI / 180f;
            points.Add(c + radius(i) * new Vector2(s.W / 2 * MathF.Cos(a), s.H / 2 * MathF.Sin(a)));
        }
        return points;
    }

    /// <summary>
    /// Path points are fractions of the box, so (0.5, 0.5) is its centre; missing points give an
    /// empty ring.
    /// </summary>
    private static List<Vector2> MapPath(SpriteShape s) =>
        (s.Points ?? []).Select(p => new Vector2(s.X + p.X * s.W, s.Y + p.Y * s.H)).ToList();

    /// <summary>Rounds every corner of a polygon with an arc of radius <paramref name="r"/>.</summary>
    private static List<Vector2> Fillet(List<Vector2> poly, float r, float scale)
    {
        if (r <= 0.01f || poly.Count < 3) return poly;
        var result = new List<Vector2>(poly.Count * 6);
        var n = poly.Count;
        for (var i = 0; i < n; i++)
        {
            var p = poly[i];
            var a = poly[(i + n - 1) % n];
            var b = poly[(i + 1) % n];
            var la = Vector2.Distance(a, p);
            var lb = Vector2.Distance(b, p);
            if (la < 1e-5f || lb < 1e-5f) { result.Add(p); continue; }
            var u = (a - p) / la;
            var v = (b - p) / lb;
            var angle = MathF.Acos(Math.Clamp(Vector2.Dot(u, v), -1f, 1f));
            // Nearly straight or folded-back corners stay sharp, since the tangent and sine below
            // would degenerate.
            if (angle > MathF.PI - 0.02f || angle < 0.02f) { result.Add(p); continue; }
            var tan = MathF.Tan(angle / 2);
            // Distance from the corner to where the arc meets each edge, capped at half the
            // shorter edge so that neighbouring arcs cannot overlap. A right angle with radius 10
            // on edges of 12 gives 6, and the radius actually used drops to 6 as well.
            var d = MathF.Min(r / tan, MathF.Min(la, lb) * 0.5f);
            var rr = d * tan;
            var bis = Vector2.Normalize(u + v);
            var centre = p + bis * (rr / MathF.Sin(angle / 2));
            var from = p + u * d;
            var to = p + v * d;
            var a0 = MathF.Atan2(from.Y - centre.Y, from.X - centre.X);
            var a1 = MathF.Atan2(to.Y - centre.Y, to.X - centre.X);
            // Wrapped into half a turn either way so the arc takes the short route: from 170 to
            // -170 degrees becomes +20, not -340.
            var delta = a1 - a0;
            while (delta > MathF.PI) delta -= 2 * MathF.PI;
            while (delta < -MathF.PI) delta += 2 * MathF.PI;
            // Segments is treated as the count for a quarter turn and scaled to this arc's share
            // of one.
            var steps = Math.Max(2, (int)MathF.Ceiling(Segments(rr * scale, 2, 20) * MathF.Abs(delta) / (MathF.PI / 2)));
            for (var k = 0; k <= steps; k++)
            {
                var t = a0 + delta * k / steps;
                result.Add(centre + rr * new Vector2(MathF.Cos(t), MathF.Sin(t)));
            }
        }
        return result;
    }

    private static List<Vector2> Dedupe(List<Vector2> points)
    {
        // Compares against the last point kept, then trims the tail against the head because the
        // ring is closed; points within 0.001 count as equal.
        var result = new List<Vector2>(points.Count);
        foreach (var p in points)
            if (result.Count == 0 || Vector2.DistanceSquared(result[^1], p) > 1e-6f) result.Add(p);
        while (result.Count > 1 && Vector2.DistanceSquared(result[0], result[^1]) <= 1e-6f) result.RemoveAt(result.Count - 1);
        return result;
    }
}
