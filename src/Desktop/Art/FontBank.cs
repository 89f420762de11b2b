using System.Numerics;
using Log = Foldway.Engine.Diagnostics.Log;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Foldway.Desktop.Art;

/// <summary>
/// The bundled TrueType faces, rasterised on first use at a few fixed sizes with the glyphs the
/// game shows; text of any size is drawn from the nearest larger rasterisation. Drawing needs a window;
/// <see cref="Prefetch"/> rasterises ahead on a worker, so only the texture upload is left for first use.
/// </summary>
internal sealed unsafe class FontBank : IDisposable
{
    private static readonly int[] Sizes = [16, 24, 32, 48, 64, 96, 128, 192];
    // The library's padding around each glyph on the atlas.
    private const int GlyphPadding = 4;
    private static int quietRasters;
    private readonly Dictionary<(FontFace, int), Font> loaded = [];
    private readonly Dictionary<(FontFace, int), Task<Raster?>> rasterising = [];
    private readonly string directory;

    private FontBank(string directory) => this.directory = directory;

    /// <summary>Where the fonts are shipped next to the program.</summary>
    public static string DefaultDirectory => Path.Combine(AppContext.BaseDirectory, "assets", "fonts");

    /// <summary>Printable ASCII, Latin-1, and the few symbols the game's texts use (∞ × … • – — ‘ ’ “ ” € and arrows).</summary>
    public static IReadOnlyList<int> Codepoints { get; } =
    [
        .. Enumerable.Range(0x20, 0x5F), .. Enumerable.Range(0xA0, 0x60),
        0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC,
        0x2190, 0x2191, 0x2192, 0x2193, 0x221E,
    ];

    /// <summary>A bank over the fonts in <paramref name="directory"/> (default: <see cref="DefaultDirectory"/>).</summary>
    public static FontBank Open(string? directory = null) => new(directory ?? DefaultDirectory);

    /// <summary>The file of a face.</summary>
    public string PathOf(FontFace face) => Path.Combine(directory, face == FontFace.Bold ? "Comfortaa-Bold.ttf" : "Comfortaa-Regular.ttf");

    /// <summary>The rasterisation to draw text of <paramref name="size"/> pixels with.</summary>
    public Font Get(float size, FontFace face = FontFace.Bold)
    {
        var raster = RasterSize(size);
        if (loaded.TryGetValue((face, raster), out var font)) return font;
        Task<Raster?>? ahead;
        lock (rasterising) rasterising.Remove((face, raster), out ahead);
        font = Upload(face, raster, ahead is null ? Rasterise(face, raster) : ahead.GetAwaiter().GetResult());
        loaded[(face, raster)] = font;
        return font;
    }

    /// <summary>Starts rasterising, on a worker, what <see cref="Get"/> will draw text of <paramref name="size"/> pixels with; needs no window.</summary>
    public void Prefetch(float size, FontFace face = FontFace.Bold)
    {
        var key = (face, RasterSize(size));
        lock (rasterising)
        {
            if (rasterising.ContainsKey(key)) return;
            rasterising[key] = Task.Run(() => Rasterise(key.face, key.Item2));
        }
    }

    /// <summary>Size of <paramref name="text"/> drawn at <paramref name="size"/> pixels.</summary>
    public Vector2 Measure(string text, float size, FontFace face = FontFace.Bold) => Raylib.MeasureTextEx(Get(size, face), text, size, 0);

    /// <summary>Draws <paramref name="text"/> with its top-left at <paramref name="position"/>.</summary>
    public void Draw(string text, Vector2 position, float size, Color color, FontFace face = FontFace.Bold) =>
        Raylib.DrawTextEx(Get(size, face), text, position, size, 0, color);

    /// <summary>True when <paramref name="codepoint"/> has its own glyph rather than the fallback.</summary>
    public bool HasGlyph(int codepoint, FontFace face = FontFace.Bold)
    {
        var font = Get(Sizes[0], face);
        var index = Raylib.GetGlyphIndex(font, codepoint);
        return Raylib.GetGlyphInfo(font, codepoint).Value == codepoint && index >= 0;
    }

    /// <summary>Frees every rasterisation.</summary>
    public void Dispose()
    {
        lock (rasterising)
        {
            foreach (var ahead in rasterising.Values)
                if (ahead.GetAwaiter().GetResult() is { } unused) unused.Free();
            rasterising.Clear();
        }
        foreach (var font in loaded.Values)
            if (font.Texture.Id != Raylib.GetFontDefault().Texture.Id) Raylib.UnloadFont(font);
        loaded.Clear();
    }

    private static int RasterSize(float size)
    {
        foreach (var s in Sizes)
            if (s >= size * 0.95f) return s;
        return Sizes[^1];
    }

    // The window library's own font loading, split so the glyphs are drawn and packed without a window and
    // only the atlas upload needs one; null when the file cannot be read or holds no glyphs.
    private Raster? Rasterise(FontFace face, int size)
    {
        byte[] file;
        try
        {
            file = File.ReadAllBytes(PathOf(face));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        var codepoints = Codepoints.ToArray();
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
        if (glyphs == null) return null;
        Rectangle* recs;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, GlyphPadding, 0);
        // Text is drawn from the atlas texture alone, so the glyphs' own pictures are let go once packed: at the
        // largest sizes they held as many megabytes again as the atlas.
        for (int i = 0; i < codepoints.Length; i++)
        {
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = default;
        }
        return new Raster(glyphs, recs, codepoints.Length, atlas);
    }

    private Font Upload(FontFace face, int size, Raster? raster)
    {
        if (raster is null)
        {
            Log.Warning($"font {PathOf(face)} is missing or unreadable; text falls back to the built-in pixel font");
            return Raylib.GetFontDefault();
        }
        var font = new Font
        {
            BaseSize = size, GlyphCount = raster.Count, GlyphPadding = GlyphPadding, Glyphs = raster.Glyphs, Recs = raster.Recs,
            Texture = Raylib.LoadTextureFromImage(raster.Atlas),
        };
        Raylib.UnloadImage(raster.Atlas);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }

    // The glyphs of one face at one size, drawn and packed onto an atlas picture not yet uploaded.
    private sealed class Raster(GlyphInfo* glyphs, Rectangle* recs, int count, Image atlas)
    {
        public GlyphInfo* Glyphs { get; } = glyphs;
        public Rectangle* Recs { get; } = recs;
        public int Count { get; } = count;
        public Image Atlas { get; } = atlas;

        public void Free()
        {
            Raylib.UnloadImage(Atlas);
            Raylib.UnloadFontData(Glyphs, Count);
            Raylib.MemFree(Recs);
        }
    }
}
