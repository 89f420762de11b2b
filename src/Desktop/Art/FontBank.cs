using System.Numerics;
using Foldway.Desktop.Fonts;
using Log = Foldway.Engine.Diagnostics.Log;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Foldway.Desktop.Art;

/// <summary>
/// The bundled TrueType faces at a few fixed raster sizes, each an atlas that rasterises only the glyphs text has
/// asked for; text of any size is drawn from the nearest larger size. A size no text has drawn with for a while is
/// let go. Drawing needs a window; <see cref="Prefetch"/> rasterises ahead on a worker, so only the upload is left
/// for first use.
/// </summary>
internal sealed class FontBank : IDisposable
{
    /// <summary>Frames a raster size may go undrawn before its atlas is freed.</summary>
    public const int IdleFrames = 600;
    private static readonly int[] Sizes = [16, 24, 32, 48, 64, 96, 128, 192];
    private readonly Dictionary<(FontFace Face, int Size), GlyphAtlas> atlases = [];
    private readonly Dictionary<(FontFace Face, int Size), List<Task<GlyphBitmaps?>>> rasterising = [];
    private readonly Dictionary<FontFace, byte[]?> files = [];
    private readonly string directory;
    private GlyphAtlas? builtIn;
    private int prefetches, sweptFrame;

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

    /// <summary>Raster sizes with an atlas now.</summary>
    public int LoadedCount => atlases.Count;

    /// <summary>A bank over the fonts in <paramref name="directory"/> (default: <see cref="DefaultDirectory"/>).</summary>
    public static FontBank Open(string? directory = null) => new(directory ?? DefaultDirectory);

    /// <summary>The file of a face.</summary>
    public string PathOf(FontFace face) => Path.Combine(directory, face == FontFace.Bold ? "Comfortaa-Bold.ttf" : "Comfortaa-Regular.ttf");

    /// <summary>The pixel size text of <paramref name="size"/> pixels is rasterised at.</summary>
    public static int RasterSize(float size)
    {
        foreach (var s in Sizes)
            if (s >= size * 0.95f) return s;
        return Sizes[^1];
    }

    /// <summary>True when an atlas of that raster size is loaded.</summary>
    public bool IsLoaded(float size, FontFace face = FontFace.Bold) => atlases.ContainsKey((face, RasterSize(size)));

    /// <summary>The atlas to draw text of <paramref name="size"/> pixels with, marked as drawn with this frame.</summary>
    public GlyphAtlas Atlas(float size, FontFace face = FontFace.Bold)
    {
        var key = (face, RasterSize(size));
        if (!atlases.TryGetValue(key, out var atlas)) atlases[key] = atlas = Make(key.face, key.Item2);
        if (Volatile.Read(ref prefetches) > 0) TakePrefetched(key, atlas);
        int frame = Time.FrameCount;
        atlas.LastUsedFrame = frame;
        if (frame - sweptFrame >= IdleFrames) ReleaseIdle(frame);
        return atlas;
    }

    /// <summary>The rasterisation to draw <paramref name="text"/> at <paramref name="size"/> pixels with, holding its glyphs.</summary>
    public Font Get(float size, FontFace face = FontFace.Bold, ReadOnlySpan<char> text = default)
    {
        var atlas = Atlas(size, face);
        atlas.Require(text);
        return atlas.Font;
    }

    /// <summary>Starts rasterising, on a worker, the glyphs of <paramref name="text"/> at the size <see cref="Atlas"/> gives for <paramref name="size"/>; needs no window.</summary>
    public void Prefetch(string text, float size, FontFace face = FontFace.Bold)
    {
        var codepoints = GlyphAtlas.Codepoints(text);
        if (codepoints.Length == 0) return;
        var key = (face, RasterSize(size));
        var work = Task.Run(() => File(face) is { } file ? GlyphBitmaps.Rasterise(file, key.Item2, codepoints) : null);
        lock (rasterising)
        {
            if (!rasterising.TryGetValue(key, out var list)) rasterising[key] = list = [];
            list.Add(work);
            prefetches++;
        }
    }

    /// <summary>Frees the atlases no text has drawn with in the <see cref="IdleFrames"/> frames before <paramref name="frame"/>.</summary>
    public void ReleaseIdle(int frame)
    {
        sweptFrame = frame;
        foreach (var (key, atlas) in atlases)
        {
            if (atlas.IsBuiltIn || frame - atlas.LastUsedFrame < IdleFrames) continue;
            atlas.Dispose();
            atlases.Remove(key);
        }
    }

    /// <summary>Size of <paramref name="text"/> drawn at <paramref name="size"/> pixels.</summary>
    public Vector2 Measure(string text, float size, FontFace face = FontFace.Bold) => Raylib.MeasureTextEx(Get(size, face, text), text, size, 0);

    /// <summary>Draws <paramref name="text"/> with its top-left at <paramref name="position"/>.</summary>
    public void Draw(string text, Vector2 position, float size, Color color, FontFace face = FontFace.Bold) =>
        Raylib.DrawTextEx(Get(size, face, text), text, position, size, 0, color);

    /// <summary>True when <paramref name="codepoint"/> is one the game shows and the face draws it.</summary>
    public bool HasGlyph(int codepoint, FontFace face = FontFace.Bold)
    {
        if (!Codepoints.Contains(codepoint)) return false;
        var atlas = Atlas(Sizes[0], face);
        var text = char.ConvertFromUtf32(codepoint);
        atlas.Require(text);
        return atlas.Holds(text) && atlas.Glyph(atlas.IndexOf(codepoint)).Value == codepoint;
    }

    /// <summary>Frees every rasterisation.</summary>
    public void Dispose()
    {
        lock (rasterising)
        {
            foreach (var list in rasterising.Values)
                foreach (var ahead in list) ahead.GetAwaiter().GetResult()?.Dispose();
            rasterising.Clear();
            prefetches = 0;
        }
        foreach (var atlas in atlases.Values) atlas.Dispose();
        atlases.Clear();
    }

    private GlyphAtlas Make(FontFace face, int size)
    {
        if (File(face) is { } file) return new GlyphAtlas(file, size);
        Log.Warning($"font {PathOf(face)} is missing or unreadable; text falls back to the built-in pixel font");
        return builtIn ??= GlyphAtlas.BuiltIn(Raylib.GetFontDefault());
    }

    private void TakePrefetched((FontFace, int) key, GlyphAtlas atlas)
    {
        List<Task<GlyphBitmaps?>>? ahead;
        lock (rasterising)
        {
            if (!rasterising.Remove(key, out ahead)) return;
            prefetches -= ahead.Count;
        }
        foreach (var work in ahead)
        {
            using var bitmaps = work.GetAwaiter().GetResult();
            if (bitmaps is not null) atlas.Add(bitmaps);
        }
    }

    // The face's file, read once; null when it cannot be read.
    private byte[]? File(FontFace face)
    {
        lock (files)
        {
            if (files.TryGetValue(face, out var file)) return file;
            try
            {
                file = System.IO.File.ReadAllBytes(PathOf(face));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                file = null;
            }
            files[face] = file;
            return file;
        }
    }
}
