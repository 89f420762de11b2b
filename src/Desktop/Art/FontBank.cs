using System.Numerics;
using Log = Foldway.Engine.Log;
using Raylib_cs;

namespace Foldway.Desktop.Art;

/// <summary>
/// The bundled TrueType faces, rasterised on first use at a few fixed sizes with the glyphs the
/// game shows; text of any size is drawn from the nearest larger rasterisation. Needs a window.
/// </summary>
internal sealed class FontBank : IDisposable
{
    private static readonly int[] Sizes = [16, 24, 32, 48, 64, 96, 128, 192];
    private readonly Dictionary<(FontFace, int), Font> loaded = [];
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
        var raster = Sizes[^1];
        foreach (var s in Sizes)
            if (s >= size * 0.95f) { raster = s; break; }
        if (loaded.TryGetValue((face, raster), out var font)) return font;
        font = Load(face, raster);
        loaded[(face, raster)] = font;
        return font;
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
        foreach (var font in loaded.Values)
            if (font.Texture.Id != Raylib.GetFontDefault().Texture.Id) Raylib.UnloadFont(font);
        loaded.Clear();
    }

    private Font Load(FontFace face, int size)
    {
        var path = PathOf(face);
        if (!File.Exists(path))
        {
            Log.Warning($"font {path} is missing; text falls back to the built-in pixel font");
            return Raylib.GetFontDefault();
        }
        var codepoints = Codepoints.ToArray();
        // Accented capitals rise above the em box; the rasteriser warns about each one, though they draw fine.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        var font = Raylib.LoadFontEx(path, size, codepoints, codepoints.Length);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }
}
