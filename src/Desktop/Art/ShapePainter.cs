/*
 * Turns each shape of a recipe into triangles, or a line of text, drawn with the blend mode the
 * shape asks for. Paint picks the route: text goes to Raylib, a blurred solid shape becomes
 * stacked layers, and the rest becomes one filled or ringed outline. Fill and Strip append corner
 * points to a shared list, which Emit colours, sends and empties, so every fill or strip must be
 * followed by its own Emit. Finish has to come after the last shape, because the blend mode stays
 * set between shapes.
 */
using System.Numerics;
using Foldway.Art;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Foldway.Desktop.Art;

/// <summary>Paints recipe shapes with rlgl triangles (gradient per vertex) into the current render target.</summary>
internal sealed class ShapePainter(FontBank fonts)
{
    private const int SoftLayers = 8;
    /// <summary>
    /// Three consecutive points make one triangle, in pixels. It is empty between shapes and keeps
    /// its capacity, so painting seldom allocates here.
    /// </summary>
    private readonly List<Vector2> tri = new(4096);
    /// <summary>
    /// Blend mode last set, so that runs of shapes sharing one skip the switch; -1 matches no shape
    /// and forces the first switch.
    /// </summary>
    private ShapeBlend current = (ShapeBlend)(-1);

    /// <summary>Paints a whole recipe with its top-left at <paramref name="origin"/> (pixels), <paramref name="scale"/> pixels per unit.</summary>
    public void Paint(SpriteRecipe recipe, Vector2 origin, float scale)
    {
        foreach (var shape in recipe.Shapes) Paint(shape, origin, scale);
    }

    /// <summary>Ends painting: flushes and restores ordinary blending.</summary>
    public void Finish()
    {
        GlBlend.Reset();
        // Reset changed the mode behind this field, so the next shape must set its own again.
        current = (ShapeBlend)(-1);
    }

    private void Paint(SpriteShape shape, Vector2 origin, float scale)
    {
        if (current != shape.Blend) { GlBlend.Use(shape.Blend); current = shape.Blend; }
        if (shape.Kind == ShapeKind.Text) { PaintText(shape, origin, scale); return; }
        // Blur applies only to solid shapes; one with a thickness goes on to be drawn as a sharp
        // ring.
        if (shape.Blur > 0 && shape.Thickness <= 0) { PaintSoft(shape, origin, scale); return; }
        var outline = ShapeGeometry.Outline(shape, origin, scale);
        if (outline.Count < 3) return;
        var (top, bottom) = Span(shape, outline, origin, scale);
        if (shape.Thickness > 0)
        {
            var inner = shape.Kind == ShapeKind.Ellipse
                ? ShapeGeometry.EllipseInner(shape, origin, scale, shape.Thickness)
                : ShapeGeometry.Offset(outline, -shape.Thickness * scale);
            // A partial ellipse stays open, or its two ends would be joined by a stray quad.
            var closed = shape.Kind != ShapeKind.Ellipse || shape.Sweep >= 360;
            Strip(outline, inner, closed);
        }
        else Fill(shape, outline, origin, scale);
        Emit(shape, top, bottom, 1f);
    }

    private void PaintSoft(SpriteShape shape, Vector2 origin, float scale)
    {
        var core = ShapeGeometry.Outline(shape, origin, scale);
        var (top, bottom) = Span(shape, core, origin, scale);
        // Opacity per layer such that all eight stacked reach the shape's stronger alpha: for 0.5
        // it is 1 - 0.5^(1/8), about 0.083. The 0.999 cap keeps a fully opaque shape from making
        // each layer opaque, which would leave a hard edge.
        var alpha = 1f - MathF.Pow(1f - Math.Clamp(Math.Max(shape.Top.A, shape.Bottom.A) / 255f, 0f, 0.999f), 1f / SoftLayers);
        for (var k = 0; k < SoftLayers; k++)
        {
            // Layers run from 0.3375 of the blur inside the edge to 0.5375 outside, so coverage
            // fades outwards.
            var grow = shape.Blur * ((k + 0.5f) / SoftLayers - 0.4f);
            var outline = shape.Kind is ShapeKind.Rect or ShapeKind.Ellipse
                ? ShapeGeometry.Outline(shape, origin, scale, grow)
                : ShapeGeometry.Offset(core, grow * scale);
            Fill(shape, outline, origin, scale);
            // Emit multiplies by the shape's own alpha, so dividing by the stronger one leaves
            // exactly the layer opacity there; the floor avoids dividing by zero.
            Emit(shape, top, bottom, alpha / Math.Max(Math.Max(shape.Top.A, shape.Bottom.A) / 255f, 1e-3f));
        }
    }

    private static (float Top, float Bottom) Span(SpriteShape shape, List<Vector2> outline, Vector2 origin, float scale)
    {
        // An explicit span counts only when both ends are set; otherwise the outline's own height
        // sets the gradient.
        if (!float.IsNaN(shape.SpanTop) && !float.IsNaN(shape.SpanBottom))
            return (origin.Y + shape.SpanTop * scale, origin.Y + shape.SpanBottom * scale);
        float min = float.MaxValue, max = float.MinValue;
        foreach (var p in outline) { min = MathF.Min(min, p.Y); max = MathF.Max(max, p.Y); }
        return (min, max);
    }

    private void Fill(SpriteShape shape, List<Vector2> outline, Vector2 origin, float scale)
    {
        if (ShapeGeometry.FansFromCentre(shape))
        {
            var centre = origin + ShapeGeometry.Centre(shape) * scale;
            for (var i = 0; i < outline.Count; i++)
            {
                // The modulo joins the last point back to the first.
                tri.Add(centre); tri.Add(outline[i]); tri.Add(outline[(i + 1) % outline.Count]);
            }
            return;
        }
        foreach (var i in Triangulator.Triangulate(outline)) tri.Add(outline[i]);
    }

    private void Strip(List<Vector2> outer, List<Vector2> inner, bool closed)
    {
        // Points are paired by index, so both lists must start at the same place and run the same
        // way.
        var n = Math.Min(outer.Count, inner.Count);
        var last = closed ? n : n - 1;
        for (var i = 0; i < last; i++)
        {
            var j = (i + 1) % n;
            tri.Add(outer[i]); tri.Add(outer[j]); tri.Add(inner[j]);
            tri.Add(outer[i]); tri.Add(inner[j]); tri.Add(inner[i]);
        }
    }

    /// <summary>Sends the collected triangles, coloured by height between <paramref name="top"/> and <paramref name="bottom"/>.</summary>
    private void Emit(SpriteShape shape, float top, float bottom, float alphaScale)
    {
        var premultiply = GlBlend.WantsPremultiplied(shape.Blend);
        var range = MathF.Max(bottom - top, 1e-3f);
        // Whole triangles per chunk, so none is split between batches: 2000 triangles go out as
        // 900, 900 and 200.
        const int ChunkTriangles = 900;
        for (var start = 0; start < tri.Count; start += ChunkTriangles * 3)
        {
            var end = Math.Min(tri.Count, start + ChunkTriangles * 3);
            Rlgl.CheckRenderBatchLimit(end - start);
            Rlgl.Begin((int)DrawMode.Triangles);
            for (var i = start; i < end; i++)
            {
                var p = tri[i];
                // Points beyond the span, such as those of grown blur layers, take the nearer end
                // colour.
                var c = shape.Top.Mix(shape.Bottom, Math.Clamp((p.Y - top) / range, 0f, 1f));
                var a = c.A / 255f * alphaScale;
                var m = premultiply ? a : 1f;
                Rlgl.Color4ub((byte)(c.R * m), (byte)(c.G * m), (byte)(c.B * m), (byte)Math.Clamp(a * 255f, 0f, 255f));
                Rlgl.Vertex2f(p.X, p.Y);
            }
            Rlgl.End();
        }
        tri.Clear();
    }

    private void PaintText(SpriteShape shape, Vector2 origin, float scale)
    {
        var size = shape.H * scale;
        var text = shape.Text ?? "";
        var font = fonts.Get(size, text: text);
        var measured = Raylib.MeasureTextEx(font, text, size, 0);
        var centre = origin + ShapeGeometry.Centre(shape) * scale;
        var c = shape.Top;
        Raylib.DrawTextEx(font, text, centre - measured / 2, size, 0, new Color(c.R, c.G, c.B, c.A));
    }
}
