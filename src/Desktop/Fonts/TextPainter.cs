using Foldway.Desktop.Art;
using Foldway.Desktop.Rendering;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Foldway.Desktop.Fonts;

/// <summary>
/// Draws lines of text glyph by glyph from the bundled faces, advancing by the faces' real metrics (the same the
/// interface measures with), at any position, scale or rotation. Allocates nothing once the glyphs are on their atlas.
/// </summary>
internal sealed class TextPainter(FontBank fonts, DesktopFontMetrics? metrics)
{

    /// <summary>Screen pixels per window unit (above 1 on high-density displays); text is rasterised that much larger.</summary>
    public float PixelScale { get; set; } = 1f;

    /// <summary>The face metrics, when the font files could be read.</summary>
    public DesktopFontMetrics? Metrics { get; } = metrics;

    /// <summary>Width of <paramref name="text"/> at <paramref name="fontSize"/>, in the same units.</summary>
    public float Measure(ReadOnlySpan<char> text, float fontSize, bool bold)
    {
        if (Metrics is not null) return Metrics.MeasureWidth(text, fontSize, bold);
        var atlas = Atlas(fontSize * PixelScale, bold, text);
        float k = fontSize / atlas.Size, width = 0f;
        foreach (var c in text) width += Advance(atlas, atlas.IndexOf(c), k);
        return width;
    }

    /// <summary>Line height at <paramref name="fontSize"/>.</summary>
    public float LineHeight(float fontSize) => Metrics?.LineHeight(fontSize) ?? fontSize;

    /// <summary>
    /// Draws one line with its top-left at local (<paramref name="x"/>, <paramref name="top"/>) (y up), one line
    /// <paramref name="fontSize"/> local units tall, mapped to the screen by <paramref name="map"/>.
    /// </summary>
    public void DrawLine(ReadOnlySpan<char> text, in Affine2 map, float x, float top, float fontSize, bool bold, Color tint)
    {
        if (text.IsEmpty || tint.A == 0 || fontSize <= 0f) return;
        var atlas = Atlas(PixelSize(fontSize, map), bold, text);
        if (atlas.Count == 0) return;
        var texture = atlas.Texture;
        float k = fontSize / atlas.Size, pad = atlas.Font.GlyphPadding;
        var face = Metrics?.Of(bold);
        float pen = x;
        foreach (var c in text)
        {
            int i = atlas.IndexOf(c);
            ref readonly var glyph = ref atlas.Glyph(i);
            ref readonly var rec = ref atlas.Rect(i);
            if (c != ' ' && c != '\t' && rec.Width > 0f)
            {
                float left = pen + (glyph.OffsetX - pad) * k, upper = top - (glyph.OffsetY - pad) * k;
                var source = new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + 2 * pad, rec.Height + 2 * pad);
                QuadBatch.Textured(texture, source, map, left, upper - source.Height * k, left + source.Width * k, upper, tint);
            }
            pen += face is not null ? face.Advance(c) * fontSize : Advance(atlas, i, k);
        }
    }

    /// <summary>Starts rasterising, on a worker, the glyphs <see cref="DrawLine"/> will need for these arguments.</summary>
    public void Prefetch(string text, float fontSize, in Affine2 map, bool bold) => fonts.Prefetch(text, PixelSize(fontSize, map), FaceOf(bold));

    private float PixelSize(float fontSize, in Affine2 map) => fontSize * map.ScaleY * PixelScale;

    private static FontFace FaceOf(bool bold) => bold ? FontFace.Bold : FontFace.Regular;

    private static float Advance(GlyphAtlas atlas, int index, float k)
    {
        if (atlas.Count == 0) return 0f;
        ref readonly var glyph = ref atlas.Glyph(index);
        return (glyph.AdvanceX != 0 ? glyph.AdvanceX : atlas.Rect(index).Width) * k;
    }

    private GlyphAtlas Atlas(float screenPixels, bool bold, ReadOnlySpan<char> text)
    {
        var atlas = fonts.Atlas(screenPixels, FaceOf(bold));
        atlas.Require(text);
        return atlas;
    }
}
