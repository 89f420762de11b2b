using Foldway.Desktop.Art;
using Foldway.Desktop.Rendering;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Foldway.Desktop.Fonts;

/// <summary>
/// Draws lines of text glyph by glyph from the bundled faces, advancing by the faces' real metrics (the same the
/// interface measures with), at any position, scale or rotation. Allocates nothing once a size is rasterised.
/// </summary>
internal sealed unsafe class TextPainter(FontBank fonts, DesktopFontMetrics? metrics)
{
    private readonly Dictionary<(FontFace Face, int Size), GlyphRaster> rasters = [];

    /// <summary>Screen pixels per window unit (above 1 on high-density displays); text is rasterised that much larger.</summary>
    public float PixelScale { get; set; } = 1f;

    /// <summary>The face metrics, when the font files could be read.</summary>
    public DesktopFontMetrics? Metrics { get; } = metrics;

    /// <summary>Width of <paramref name="text"/> at <paramref name="fontSize"/>, in the same units.</summary>
    public float Measure(ReadOnlySpan<char> text, float fontSize, bool bold)
    {
        if (Metrics is not null) return Metrics.MeasureWidth(text, fontSize, bold);
        var raster = Raster(fontSize * PixelScale, bold);
        float k = fontSize / raster.Font.BaseSize, width = 0f;
        foreach (var c in text) width += Advance(raster, raster.IndexOf(c), k);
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
        var raster = Raster(PixelSize(fontSize, map), bold);
        var font = raster.Font;
        float k = fontSize / font.BaseSize, pad = font.GlyphPadding;
        var face = Metrics?.Of(bold);
        float pen = x;
        foreach (var c in text)
        {
            int i = raster.IndexOf(c);
            var glyph = font.Glyphs[i];
            var rec = font.Recs[i];
            if (c != ' ' && c != '\t' && rec.Width > 0f)
            {
                float left = pen + (glyph.OffsetX - pad) * k, upper = top - (glyph.OffsetY - pad) * k;
                var source = new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + 2 * pad, rec.Height + 2 * pad);
                QuadBatch.Textured(font.Texture, source, map, left, upper - source.Height * k, left + source.Width * k, upper, tint);
            }
            pen += face is not null ? face.Advance(c) * fontSize : Advance(raster, i, k);
        }
    }

    /// <summary>Starts rasterising, on a worker, the size <see cref="DrawLine"/> will need for these arguments.</summary>
    public void Prefetch(float fontSize, in Affine2 map, bool bold) => fonts.Prefetch(PixelSize(fontSize, map), FaceOf(bold));

    private float PixelSize(float fontSize, in Affine2 map) => fontSize * map.ScaleY * PixelScale;

    private static FontFace FaceOf(bool bold) => bold ? FontFace.Bold : FontFace.Regular;

    private static float Advance(GlyphRaster raster, int index, float k)
    {
        var glyph = raster.Font.Glyphs[index];
        return (glyph.AdvanceX != 0 ? glyph.AdvanceX : raster.Font.Recs[index].Width) * k;
    }

    private GlyphRaster Raster(float screenPixels, bool bold)
    {
        var face = FaceOf(bold);
        var font = fonts.Get(screenPixels, face);
        if (rasters.TryGetValue((face, font.BaseSize), out var raster) && raster.Font.Texture.Id == font.Texture.Id) return raster;
        raster = new GlyphRaster(font);
        rasters[(face, font.BaseSize)] = raster;
        return raster;
    }
}
