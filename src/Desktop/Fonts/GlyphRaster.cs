using Raylib_cs;

namespace Foldway.Desktop.Fonts;

/// <summary>One rasterised face at one size with a direct codepoint-to-glyph table, so drawing never searches.</summary>
internal sealed unsafe class GlyphRaster
{
    private const int DirectCount = 0x2400;
    private readonly short[] index = new short[DirectCount];
    private readonly int fallback;

    /// <summary>Indexes the glyphs of <paramref name="font"/>.</summary>
    public GlyphRaster(Font font)
    {
        Font = font;
        Array.Fill(index, (short)-1);
        for (int i = 0; i < font.GlyphCount; i++)
        {
            int cp = font.Glyphs[i].Value;
            if ((uint)cp < DirectCount) index[cp] = (short)i;
        }
        fallback = Math.Max(0, (int)index['?']);
    }

    /// <summary>The raylib font.</summary>
    public Font Font { get; }

    /// <summary>The glyph index of a codepoint ('?' when the raster lacks it).</summary>
    public int IndexOf(int codepoint) => (uint)codepoint < DirectCount && index[codepoint] >= 0 ? index[codepoint] : fallback;
}
