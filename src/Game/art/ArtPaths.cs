/*
 * Builds the outlines once, in static initializers, and hands the same lists to every caller.
 * Angular shapes are typed in as coordinate pairs through P, while curved ones are strung together
 * from Sample, Arc or a loop of their own. Where the raw coordinates do not suit the unit box, Fit
 * stretches them on each axis separately, so the proportions come from the box a shape is drawn
 * in. Angles are in radians, and because y points down, a growing angle turns clockwise on screen.
 */
using System.Numerics;

namespace Foldway.Art;

/// <summary>Outlines for <see cref="ShapeKind.Path"/> shapes, each in a unit box (0..1, y down), clockwise.</summary>
public static class ArtPaths
{
    /// <summary>
    /// The curve's own formula has y up, hence the minus sign. It starts at the notch (t = 0 gives
    /// 0, -5), reaches the bottom tip at t = π (0, 17), and is 32 units wide until Fit scales it.
    /// </summary>
    public static IReadOnlyList<Vector2> Heart { get; } = Fit(Sample(64, t => new Vector2(
        16 * MathF.Pow(MathF.Sin(t), 3),
        -(13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t)))));

    /// <summary>A crescent moon opening to the upper right.</summary>
    public static IReadOnlyList<Vector2> Moon { get; } = Crescent();

    /// <summary>A drop, pointed at the top.</summary>
    public static IReadOnlyList<Vector2> Drop { get; } = Teardrop();

    /// <summary>A leaf-shaped lens, pointed at top and bottom.</summary>
    public static IReadOnlyList<Vector2> Leaf { get; } = Lens();

    /// <summary>A lightning bolt.</summary>
    public static IReadOnlyList<Vector2> Bolt { get; } = P(0.60f, 0f, 0.96f, 0f, 0.62f, 0.40f, 0.90f, 0.40f, 0.30f, 1f, 0.44f, 0.56f, 0.10f, 0.56f);

    /// <summary>An arrow pointing up.</summary>
    public static IReadOnlyList<Vector2> Arrow { get; } = P(0.5f, 0f, 1f, 0.52f, 0.7f, 0.52f, 0.7f, 1f, 0.3f, 1f, 0.3f, 0.52f, 0f, 0.52f);

    /// <summary>A three-pointed crown.</summary>
    public static IReadOnlyList<Vector2> Crown { get; } = P(0f, 0.18f, 0.28f, 0.5f, 0.5f, 0f, 0.72f, 0.5f, 1f, 0.18f, 0.9f, 1f, 0.1f, 1f);

    /// <summary>A bell without its clapper.</summary>
    public static IReadOnlyList<Vector2> Bell { get; } = BellShape();

    /// <summary>A rhombus, corners at the middles of the box edges.</summary>
    public static IReadOnlyList<Vector2> Rhombus { get; } = P(0.5f, 0f, 1f, 0.5f, 0.5f, 1f, 0f, 0.5f);

    /// <summary>A hexagon with flat top and bottom edges.</summary>
    public static IReadOnlyList<Vector2> FlatHexagon { get; } = P(0.25f, 0f, 0.75f, 0f, 1f, 0.5f, 0.75f, 1f, 0.25f, 1f, 0f, 0.5f);

    /// <summary>A downward triangle (cones).</summary>
    public static IReadOnlyList<Vector2> Cone { get; } = P(0f, 0f, 1f, 0f, 0.5f, 1f);

    /// <summary>A trapezoid wider at the bottom.</summary>
    public static IReadOnlyList<Vector2> Trapezoid { get; } = P(0.12f, 0f, 0.88f, 0f, 1f, 1f, 0f, 1f);

    /// <summary>A T-shirt seen from the front.</summary>
    public static IReadOnlyList<Vector2> Shirt { get; } = P(
        0.36f, 0f, 0.43f, 0.07f, 0.5f, 0.09f, 0.57f, 0.07f, 0.64f, 0f, 0.86f, 0.06f, 1f, 0.3f, 0.82f, 0.42f,
        0.78f, 0.37f, 0.78f, 1f, 0.22f, 1f, 0.22f, 0.37f, 0.18f, 0.42f, 0f, 0.3f, 0.14f, 0.06f);

    /// <summary>An apple, dimpled at the top.</summary>
    public static IReadOnlyList<Vector2> Apple { get; } = Fit(Sample(72, t =>
    {
        // Angular distance from the top, taken the short way round so that the dent is the same on
        // both sides of t = 0.
        var top = MathF.Min(t, 2 * MathF.PI - t);
        var bottom = t - MathF.PI;
        // A circle with two smooth dents: the radius falls to 0.8 at the top and 0.95 at the
        // bottom, and each exponential fades to almost nothing away from its own dent.
        var r = 1f - 0.2f * MathF.Exp(-top * top / 0.12f) - 0.05f * MathF.Exp(-bottom * bottom / 0.1f);
        // The factor on x runs from 1.10 near the top to 0.98 near the bottom, which gives the
        // apple its shoulders.
        return new Vector2(r * MathF.Sin(t) * (1.04f + 0.06f * MathF.Cos(t)), -r * MathF.Cos(t));
    }));

    /// <summary>An ice-cream scoop: a dome with a scalloped lower edge.</summary>
    public static IReadOnlyList<Vector2> Scoop { get; } = ScoopShape();

    /// <summary>A horseshoe magnet, legs up.</summary>
    public static IReadOnlyList<Vector2> Horseshoe { get; } = HorseshoeShape(0.34f);

    /// <summary>A ticket with a notch halfway down each side.</summary>
    public static IReadOnlyList<Vector2> Ticket { get; } = TicketShape();

    /// <summary>
    /// Takes x, y, x, y and so on; the count must be even, as a last unpaired value would be
    /// dropped without an error.
    /// </summary>
    private static IReadOnlyList<Vector2> P(params float[] xy)
    {
        var list = new Vector2[xy.Length / 2];
        for (var i = 0; i < list.Length; i++) list[i] = new Vector2(xy[2 * i], xy[2 * i + 1]);
        return list;
    }

    private static List<Vector2> Sample(int count, Func<float, Vector2> at)
    {
        var list = new List<Vector2>(count);
        // Stops one step short of a full turn, so the first point is not repeated at the end.
        for (var i = 0; i < count; i++) list.Add(at(2 * MathF.PI * i / count));
        return list;
    }

    /// <summary>
    /// Moves and scales the points so that they touch all four sides of the unit box. They must
    /// differ in both x and y, because each axis is divided by its own extent.
    /// </summary>
    private static IReadOnlyList<Vector2> Fit(List<Vector2> points)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in points) { min = Vector2.Min(min, p); max = Vector2.Max(max, p); }
        var size = max - min;
        return points.Select(p => (p - min) / size).ToArray();
    }

    /// <summary>
    /// Appends steps + 1 points, both ends included, to the list it is given and returns that same
    /// list. When to is less than from, the arc runs anticlockwise on screen.
    /// </summary>
    private static IReadOnlyList<Vector2> Arc(List<Vector2> into, Vector2 c, float rx, float ry, float from, float to, int steps)
    {
        for (var i = 0; i <= steps; i++)
        {
            var a = from + (to - from) * i / steps;
            into.Add(c + new Vector2(rx * MathF.Cos(a), ry * MathF.Sin(a)));
        }
        return into;
    }

    private static IReadOnlyList<Vector2> Crescent()
    {
        // Outer circle minus a smaller circle shifted towards the upper right.
        var c1 = new Vector2(0.5f, 0.5f); const float OuterRadius = 0.5f;
        var c2 = new Vector2(0.68f, 0.34f); const float InnerRadius = 0.44f;
        var d = Vector2.Distance(c1, c2);
        // Distance from the outer centre, along the line between the centres, to the chord through
        // the two crossing points: about 0.24 here. The circles must cross, or the Acos below has
        // no answer.
        var along = (d * d + OuterRadius * OuterRadius - InnerRadius * InnerRadius) / (2 * d);
        var baseAngle = MathF.Atan2(c2.Y - c1.Y, c2.X - c1.X);
        var half1 = MathF.Acos(along / OuterRadius);
        var pA = c1 + OuterRadius * new Vector2(MathF.Cos(baseAngle + half1), MathF.Sin(baseAngle + half1));
        var pB = c1 + OuterRadius * new Vector2(MathF.Cos(baseAngle - half1), MathF.Sin(baseAngle - half1));
        var points = new List<Vector2>();
        // The long way round, from about 20° to 257°, through the bottom and the left. The added
        // full turn keeps the end angle above the start; without it the arc would trace the part
        // that is cut away.
        Arc(points, c1, OuterRadius, OuterRadius, baseAngle + half1, baseAngle - half1 + 2 * MathF.PI, 40);
        var aB = MathF.Atan2(pB.Y - c2.Y, pB.X - c2.X);
        var aA = MathF.Atan2(pA.Y - c2.Y, pA.X - c2.X);
        // Back along the inner circle through the side facing the outer centre.
        if (aA > aB) aA -= 2 * MathF.PI;
        var inner = new List<Vector2>();
        Arc(inner, c2, InnerRadius, InnerRadius, aB, aA, 24);
        // Both ends of the inner arc are the crossing points already in the outer arc, so 23 of
        // its 25 points are kept.
        points.AddRange(inner.Skip(1).Take(inner.Count - 2));
        return points;
    }

    private static IReadOnlyList<Vector2> Teardrop()
    {
        var c = new Vector2(0.5f, 0.64f); const float Radius = 0.36f;
        var tip = new Vector2(0.5f, 0f);
        // The angle at the centre between the tip and the point where a line from the tip touches
        // the circle, about 56°. Starting and ending the arc there makes the straight sides run
        // into the curve without a corner.
        var alpha = MathF.Acos(Radius / (c.Y - tip.Y));
        var points = new List<Vector2> { tip };
        Arc(points, c, Radius, Radius, -MathF.PI / 2 + alpha, 3 * MathF.PI / 2 - alpha, 36);
        return Fit(points);
    }

    private static IReadOnlyList<Vector2> Lens()
    {
        var points = new List<Vector2>();
        // Here t is the height. The power 0.8 fattens the curve near its ends: at t = 0.25 x is
        // about 0.88, where a plain sine would give 0.85.
        for (var i = 0; i < 24; i++) { var t = i / 24f; points.Add(new Vector2(0.5f + 0.5f * MathF.Pow(MathF.Sin(MathF.PI * t), 0.8f), t)); }
        for (var i = 0; i < 24; i++) { var t = 1 - i / 24f; points.Add(new Vector2(0.5f - 0.5f * MathF.Pow(MathF.Sin(MathF.PI * t), 0.8f), t)); }
        return points;
    }

    private static IReadOnlyList<Vector2> BellShape()
    {
        var points = new List<Vector2>();
        // From π to 2π the arc passes over the top: (0.2, 0.34), (0.5, 0.02), (0.8, 0.34). The
        // typed points then go down the right side and back up the left.
        Arc(points, new Vector2(0.5f, 0.34f), 0.3f, 0.32f, MathF.PI, 2 * MathF.PI, 20);
        points.AddRange(P(0.84f, 0.62f, 0.9f, 0.76f, 1f, 0.86f, 1f, 1f, 0f, 1f, 0f, 0.86f, 0.1f, 0.76f, 0.16f, 0.62f));
        return points;
    }

    /// <summary>
    /// The band is the width of each leg and must stay below 0.5 to leave a gap: 0.34 gives an
    /// inner radius of 0.16.
    /// </summary>
    private static IReadOnlyList<Vector2> HorseshoeShape(float band)
    {
        var points = new List<Vector2> { new(1f, 0f) };
        Arc(points, new Vector2(0.5f, 0.5f), 0.5f, 0.5f, 0f, MathF.PI, 28);
        points.Add(new Vector2(0f, 0f));
        points.Add(new Vector2(band, 0f));
        var inner = 0.5f - band;
        Arc(points, new Vector2(0.5f, 0.5f), inner, inner, MathF.PI, 0f, 20);
        points.Add(new Vector2(1f - band, 0f));
        return points;
    }

    private static IReadOnlyList<Vector2> ScoopShape()
    {
        var points = new List<Vector2>();
        // Runs from the lower right over the top to the lower left, so the scalloped edge below
        // must go from left to right to close the shape.
        Arc(points, new Vector2(0.5f, 0.48f), 0.48f, 0.48f, 20 * MathF.PI / 180, -200 * MathF.PI / 180, 40);
        var left = points[^1];
        var right = points[0];
        for (var i = 1; i < 36; i++)
        {
            var t = i / 36f;
            var x = left.X + (right.X - left.X) * t;
            // Three bumps of depth 0.16, meeting at t = 1/3 and 2/3. The loop leaves out t = 0 and
            // 1 because the arc already holds those points.
            var y = left.Y + (right.Y - left.Y) * t + 0.16f * MathF.Abs(MathF.Sin(3 * MathF.PI * t));
            points.Add(new Vector2(x, y));
        }
        return Fit(points);
    }

    private static IReadOnlyList<Vector2> TicketShape()
    {
        var points = new List<Vector2> { new(0f, 0f), new(1f, 0f) };
        // The angles fall so that the arc passes through -π and cuts inwards: (1, 0.32), (0.88,
        // 0.5), (1, 0.68).
        Arc(points, new Vector2(1f, 0.5f), 0.12f, 0.18f, -MathF.PI / 2, -3 * MathF.PI / 2, 12);
        points.Add(new Vector2(1f, 1f));
        points.Add(new Vector2(0f, 1f));
        Arc(points, new Vector2(0f, 0.5f), 0.12f, 0.18f, MathF.PI / 2, -MathF.PI / 2, 12);
        return points;
    }
}
