using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Foldway.Desktop.Fonts;

/// <summary>
/// One face at one pixel size on a texture that holds only the glyphs drawn so far: a text that needs a glyph the
/// atlas lacks has it rasterised and added (the texture grows when full), so a large title size costs the few
/// glyphs of its title rather than the whole character set. Each glyph is the window library's own picture, kept
/// as its own atlas keeps it (white with coverage as alpha, transparent padding round it), so text draws the same.
/// Looking glyphs up allocates nothing once they are there. Needs a window, except for the read-only fallback.
/// </summary>
internal sealed unsafe class GlyphAtlas : IDisposable
{
    /// <summary>Transparent pixels drawn round each glyph, as the library's own atlas has them.</summary>
    public const int Padding = 4;
    // Between glyphs and at the edges each glyph's padding is kept clear of any other's, so filtering never mixes them.
    private const int Gap = 2 * Padding;
    private const int DirectCount = 0x2400;
    private const PixelFormat Format = PixelFormat.UncompressedGrayAlpha;
    private static readonly bool[] Listed = ListedTable();
    private readonly byte[]? file;
    private readonly short[] index = new short[DirectCount];
    private readonly int width;
    private GlyphInfo* glyphs;
    private Rectangle* recs;
    private int capacity, height, penX = Gap, penY = Gap, shelf;
    private Texture2D texture;

    /// <summary>An empty atlas for the face in <paramref name="file"/> at <paramref name="size"/> pixels.</summary>
    public GlyphAtlas(byte[] file, int size)
    {
        this.file = file;
        Size = size;
        Array.Fill(index, (short)-1);
        width = Math.Clamp((int)BitOperations.RoundUpToPowerOf2((uint)(8 * (size + Gap))), 256, 4096);
    }

    // The library's built-in face when the bundled one cannot be read: drawn as it is, never added to.
    private GlyphAtlas(Font builtIn)
    {
        Size = builtIn.BaseSize;
        Array.Fill(index, (short)-1);
        glyphs = builtIn.Glyphs;
        recs = builtIn.Recs;
        Count = builtIn.GlyphCount;
        texture = builtIn.Texture;
        for (int i = 0; i < Count; i++)
            if ((uint)glyphs[i].Value < DirectCount) index[glyphs[i].Value] = (short)i;
    }

    /// <summary>The pixel size the glyphs are rasterised at.</summary>
    public int Size { get; }

    /// <summary>Glyphs on the atlas.</summary>
    public int Count { get; private set; }

    /// <summary>The atlas texture (replaced when the atlas grows).</summary>
    public Texture2D Texture => texture;

    /// <summary>The frame that last drew with this atlas, so sizes no screen draws any more can be let go.</summary>
    public int LastUsedFrame { get; set; }

    /// <summary>True for the read-only built-in face.</summary>
    public bool IsBuiltIn => file is null;

    /// <summary>The atlas as a library font, for the library's own text calls; valid until glyphs are next added.</summary>
    public Font Font => new()
    {
        BaseSize = Size, GlyphCount = Count, GlyphPadding = IsBuiltIn ? 0 : Padding, Glyphs = glyphs, Recs = recs, Texture = texture,
    };

    /// <summary>The glyph of one slot.</summary>
    public ref readonly GlyphInfo Glyph(int slot) => ref glyphs[slot];

    /// <summary>Where a slot's glyph lies on the atlas, without its padding.</summary>
    public ref readonly Rectangle Rect(int slot) => ref recs[slot];

    /// <summary>The built-in face's glyphs as an atlas that is never added to.</summary>
    public static GlyphAtlas BuiltIn(Font font) => new(font);

    /// <summary>True when every character of <paramref name="text"/> has its glyph here.</summary>
    public bool Holds(ReadOnlySpan<char> text)
    {
        foreach (var c in text)
            if (index[Wanted(c)] < 0) return false;
        return true;
    }

    /// <summary>The slot of a codepoint's glyph; a character the game does not show, or one not added, draws as '?'.</summary>
    public int IndexOf(int codepoint)
    {
        int slot = (uint)codepoint < DirectCount ? index[codepoint] : -1;
        if (slot >= 0) return slot;
        slot = index['?'];
        return slot >= 0 ? slot : 0;
    }

    /// <summary>Adds the glyphs of <paramref name="text"/> the atlas lacks; allocates nothing when it holds them all.</summary>
    public void Require(ReadOnlySpan<char> text)
    {
        if (IsBuiltIn || Holds(text)) return;
        var missing = Missing(text);
        using var bitmaps = GlyphBitmaps.Rasterise(file!, Size, missing);
        if (bitmaps is not null) Add(bitmaps);
    }

    /// <summary>The codepoints of <paramref name="text"/> this atlas would add, each once.</summary>
    public int[] Missing(ReadOnlySpan<char> text)
    {
        var wanted = new List<int>();
        foreach (var c in text)
        {
            int cp = Wanted(c);
            if (index[cp] < 0 && !wanted.Contains(cp)) wanted.Add(cp);
        }
        return [.. wanted];
    }

    /// <summary>The codepoints the game shows in <paramref name="text"/> (others stand for '?'), each once.</summary>
    public static int[] Codepoints(ReadOnlySpan<char> text)
    {
        var wanted = new List<int>();
        foreach (var c in text)
        {
            int cp = Wanted(c);
            if (!wanted.Contains(cp)) wanted.Add(cp);
        }
        return [.. wanted];
    }

    /// <summary>Places and uploads the glyphs of <paramref name="bitmaps"/> the atlas lacks (the pictures stay with <paramref name="bitmaps"/>).</summary>
    public void Add(GlyphBitmaps bitmaps)
    {
        if (IsBuiltIn) return;
        int fresh = 0, bottom = DryRunBottom(bitmaps, ref fresh);
        if (fresh == 0) return;
        if (bottom + Gap > height) Grow(bottom + Gap);
        if (Count + fresh > capacity) Reserve(Count + fresh);
        var coverage = new byte[0];
        for (int i = 0; i < bitmaps.Count; i++)
        {
            var glyph = bitmaps.Glyphs[i];
            int cp = glyph.Value;
            if ((uint)cp >= DirectCount || index[cp] >= 0) continue;
            var image = glyph.Image;
            Place(image.Width, image.Height, out int x, out int y);
            if (image.Width > 0 && image.Height > 0)
            {
                if (coverage.Length < image.Width * image.Height * 2) coverage = new byte[image.Width * image.Height * 2];
                var source = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height);
                for (int p = 0; p < source.Length; p++)
                {
                    coverage[p * 2] = 255;
                    coverage[p * 2 + 1] = source[p];
                }
                fixed (byte* data = coverage) Rlgl.UpdateTexture(texture.Id, x, y, image.Width, image.Height, Format, data);
            }
            glyph.Image = default;
            glyphs[Count] = glyph;
            recs[Count] = new Rectangle(x, y, image.Width, image.Height);
            index[cp] = (short)Count;
            Count++;
        }
    }

    /// <summary>Frees the texture and the glyph tables (the built-in face is the library's to free).</summary>
    public void Dispose()
    {
        if (IsBuiltIn) return;
        if (texture.Id != 0) Rlgl.UnloadTexture(texture.Id);
        texture = default;
        NativeMemory.Free(glyphs);
        NativeMemory.Free(recs);
        glyphs = null;
        recs = null;
        Count = capacity = 0;
        Array.Fill(index, (short)-1);
    }

    private static int Wanted(int c) => (uint)c < DirectCount && Listed[c] ? c : '?';

    private static bool[] ListedTable()
    {
        var listed = new bool[DirectCount];
        foreach (var cp in Art.FontBank.Codepoints) listed[cp] = true;
        return listed;
    }

    // Where the glyphs not yet here would end, without placing them.
    private int DryRunBottom(GlyphBitmaps bitmaps, ref int fresh)
    {
        var (x, y, s) = (penX, penY, shelf);
        int bottom = 0;
        for (int i = 0; i < bitmaps.Count; i++)
        {
            var glyph = bitmaps.Glyphs[i];
            if ((uint)glyph.Value >= DirectCount || index[glyph.Value] >= 0) continue;
            fresh++;
            Advance(ref x, ref y, ref s, glyph.Image.Width, glyph.Image.Height, out _, out int top);
            bottom = Math.Max(bottom, top + glyph.Image.Height);
        }
        return bottom;
    }

    private void Place(int w, int h, out int x, out int y) => Advance(ref penX, ref penY, ref shelf, w, h, out x, out y);

    // Shelves left to right, top to bottom, a gap round every glyph.
    private void Advance(ref int x, ref int y, ref int s, int w, int h, out int placedX, out int placedY)
    {
        if (x + w + Gap > width && x > Gap)
        {
            x = Gap;
            y += s + Gap;
            s = 0;
        }
        (placedX, placedY) = (x, y);
        x += w + Gap;
        s = Math.Max(s, h);
    }

    private void Reserve(int wanted)
    {
        int grown = Math.Max(wanted, Math.Max(16, capacity * 2));
        glyphs = (GlyphInfo*)NativeMemory.Realloc(glyphs, (nuint)(grown * sizeof(GlyphInfo)));
        recs = (Rectangle*)NativeMemory.Realloc(recs, (nuint)(grown * sizeof(Rectangle)));
        capacity = grown;
    }

    // A taller texture holding what the old one held; text queued for drawing with the old one is drawn first.
    private void Grow(int wantedHeight)
    {
        int grown = Math.Max(64, height * 2);
        while (grown < wantedHeight) grown *= 2;
        nuint bytes = (nuint)(width * grown * 2);
        var pixels = (ushort*)NativeMemory.Alloc(bytes);
        new Span<ushort>(pixels, width * grown).Fill(BitConverter.IsLittleEndian ? (ushort)0x00FF : (ushort)0xFF00);
        if (texture.Id != 0)
        {
            Rlgl.DrawRenderBatchActive();
            var old = Rlgl.ReadTexturePixels(texture.Id, width, height, Format);
            if (old != null) Buffer.MemoryCopy(old, pixels, (long)bytes, (long)width * height * 2);
            Raylib.MemFree(old);
            Rlgl.UnloadTexture(texture.Id);
        }
        uint id = Rlgl.LoadTexture(pixels, width, grown, Format, 1);
        NativeMemory.Free(pixels);
        texture = new Texture2D { Id = id, Width = width, Height = grown, Mipmaps = 1, Format = Format };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        height = grown;
    }
}
