using Raylib_cs;

namespace Foldway.Desktop.Fonts;

/// <summary>
/// Glyph pictures of one face at one pixel size drawn by the window library's own rasteriser, not yet on an atlas.
/// Drawing them needs no window, so it can happen on a worker; <see cref="GlyphAtlas.Add"/> places and uploads them.
/// </summary>
internal sealed unsafe class GlyphBitmaps : IDisposable
{
    private static int quietRasters;

    private GlyphBitmaps(GlyphInfo* glyphs, int count)
    {
        Glyphs = glyphs;
        Count = count;
    }

    /// <summary>The glyphs, each with its own 8-bit coverage picture.</summary>
    public GlyphInfo* Glyphs { get; private set; }

    /// <summary>Number of glyphs.</summary>
    public int Count { get; private set; }

    /// <summary>Draws <paramref name="codepoints"/> of the face in <paramref name="file"/> at <paramref name="size"/> pixels; null when the file holds no glyphs.</summary>
    public static GlyphBitmaps? Rasterise(byte[] file, int size, ReadOnlySpan<int> codepoints)
    {
        if (codepoints.IsEmpty) return null;
        GlyphInfo* glyphs;
        // Accented capitals rise above the em box; the rasteriser warns about each one, though they draw fine.
        if (Interlocked.Increment(ref quietRasters) == 1) Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        try
        {
            fixed (byte* data = file)
            fixed (int* wanted = codepoints)
                glyphs = Raylib.LoadFontData(data, file.Length, size, wanted, codepoints.Length, FontType.Default);
        }
        finally
        {
            if (Interlocked.Decrement(ref quietRasters) == 0) Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        }
        return glyphs == null ? null : new GlyphBitmaps(glyphs, codepoints.Length);
    }

    /// <summary>Frees the pictures.</summary>
    public void Dispose()
    {
        if (Glyphs == null) return;
        Raylib.UnloadFontData(Glyphs, Count);
        Glyphs = null;
        Count = 0;
    }
}
