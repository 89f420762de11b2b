using System.Numerics;
using System.Runtime.InteropServices;
using Foldway.Art;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Foldway.Desktop.Art;

/// <summary>
/// The art catalogue painted once into atlas pages: each page is painted supersampled into a render
/// texture, read back, averaged down and kept as a bilinear texture. Needs a window.
/// </summary>
internal sealed unsafe class ArtAtlas : IDisposable
{
    private const int Padding = 2;
    private readonly Dictionary<string, ArtSprite> sprites = new(StringComparer.Ordinal);
    private readonly List<Texture2D> pages = [];
    private readonly List<byte[]> pixels = [];

    private ArtAtlas(float scale, int pageSize)
    {
        Scale = scale;
        PageSize = pageSize;
    }

    /// <summary>Page pixels per sprite unit.</summary>
    public float Scale { get; }

    /// <summary>Side of each page in pixels.</summary>
    public int PageSize { get; }

    /// <summary>Number of pages.</summary>
    public int PageCount => pages.Count;

    /// <summary>Every cached sprite id.</summary>
    public IEnumerable<string> Ids => sprites.Keys;

    /// <summary>
    /// Paints <paramref name="recipes"/> at <paramref name="scale"/> pixels per unit, each pixel averaged from
    /// <paramref name="supersample"/>² samples. With <paramref name="keepPixels"/> the page pixels stay readable.
    /// </summary>
    public static ArtAtlas Build(IEnumerable<SpriteRecipe> recipes, FontBank fonts, float scale = 1f, int supersample = 3,
        int pageSize = 1024, bool keepPixels = false)
    {
        var list = recipes.ToList();
        var atlas = new ArtAtlas(scale, pageSize);
        var sizes = list.Select(r => ((int)MathF.Ceiling(r.Width * scale), (int)MathF.Ceiling(r.Height * scale))).ToList();
        var places = AtlasPacker.Pack(sizes, pageSize, Padding);
        var painter = new ShapePainter(fonts);
        var pageCount = places.Length == 0 ? 0 : places.Max(p => p.Page) + 1;
        for (var page = 0; page < pageCount; page++)
        {
            var texture = atlas.PaintPage(list, places, page, painter, supersample, keepPixels);
            for (var i = 0; i < list.Count; i++)
            {
                if (places[i].Page != page) continue;
                var r = list[i];
                var source = new Rectangle(places[i].X, places[i].Y, sizes[i].Item1, sizes[i].Item2);
                atlas.sprites[r.Id] = new ArtSprite(texture, source, new Vector2(r.Width, r.Height), r.Slice, page);
            }
        }
        return atlas;
    }

    /// <summary>The sprite named <paramref name="id"/>.</summary>
    public ArtSprite this[string id] =>
        sprites.TryGetValue(id, out var sprite) ? sprite : throw new KeyNotFoundException($"no sprite \"{id}\" in the atlas");

    /// <summary>Looks a sprite up without throwing.</summary>
    public bool TryGet(string id, out ArtSprite sprite) => sprites.TryGetValue(id, out sprite);

    /// <summary>Draws a sprite into <paramref name="dest"/> (pixels), stretched.</summary>
    public void Draw(string id, Rectangle dest, Color tint)
    {
        var s = this[id];
        Raylib.DrawTexturePro(s.Texture, s.Source, dest, Vector2.Zero, 0, tint);
    }

    /// <summary>Draws a sprite with its top-left at <paramref name="position"/>, <paramref name="unitPixels"/> screen pixels per sprite unit.</summary>
    public void Draw(string id, Vector2 position, float unitPixels, Color tint)
    {
        var s = this[id];
        Raylib.DrawTexturePro(s.Texture, s.Source, new Rectangle(position, s.Size * unitPixels), Vector2.Zero, 0, tint);
    }

    /// <summary>
    /// Draws a nine-slice sprite stretched to <paramref name="dest"/>: corners keep their shape at
    /// <paramref name="unitPixels"/> screen pixels per sprite unit, edges and centre stretch.
    /// </summary>
    public void DrawSliced(string id, Rectangle dest, float unitPixels, Color tint)
    {
        var s = this[id];
        if (s.Slice is not { } slice) { Draw(id, dest, tint); return; }
        var k = s.PixelsPerUnit;
        Span<float> sx = [s.Source.X, s.Source.X + slice.Left * k, s.Source.X + s.Source.Width - slice.Right * k, s.Source.X + s.Source.Width];
        Span<float> sy = [s.Source.Y, s.Source.Y + slice.Top * k, s.Source.Y + s.Source.Height - slice.Bottom * k, s.Source.Y + s.Source.Height];
        var left = MathF.Min(slice.Left * unitPixels, dest.Width / 2);
        var right = MathF.Min(slice.Right * unitPixels, dest.Width / 2);
        var top = MathF.Min(slice.Top * unitPixels, dest.Height / 2);
        var bottom = MathF.Min(slice.Bottom * unitPixels, dest.Height / 2);
        Span<float> dx = [dest.X, dest.X + left, dest.X + dest.Width - right, dest.X + dest.Width];
        Span<float> dy = [dest.Y, dest.Y + top, dest.Y + dest.Height - bottom, dest.Y + dest.Height];
        for (var row = 0; row < 3; row++)
        for (var col = 0; col < 3; col++)
        {
            var src = new Rectangle(sx[col], sy[row], sx[col + 1] - sx[col], sy[row + 1] - sy[row]);
            var dst = new Rectangle(dx[col], dy[row], dx[col + 1] - dx[col], dy[row + 1] - dy[row]);
            if (dst.Width > 0 && dst.Height > 0) Raylib.DrawTexturePro(s.Texture, src, dst, Vector2.Zero, 0, tint);
        }
    }

    /// <summary>The straight-alpha RGBA pixels of a sprite; only for atlases built with keepPixels.</summary>
    public byte[] Pixels(string id)
    {
        var s = this[id];
        if (pixels.Count <= s.Page) throw new InvalidOperationException("the atlas was built without keeping its pixels");
        var page = pixels[s.Page];
        int x0 = (int)s.Source.X, y0 = (int)s.Source.Y, w = (int)s.Source.Width, h = (int)s.Source.Height;
        var result = new byte[w * h * 4];
        for (var y = 0; y < h; y++)
            Array.Copy(page, ((y0 + y) * PageSize + x0) * 4, result, y * w * 4, w * 4);
        return result;
    }

    /// <summary>Frees the page textures.</summary>
    public void Dispose()
    {
        foreach (var page in pages) Raylib.UnloadTexture(page);
        pages.Clear();
        pixels.Clear();
        sprites.Clear();
    }

    private Texture2D PaintPage(List<SpriteRecipe> list, AtlasPacker.Placement[] places, int page, ShapePainter painter, int supersample, bool keepPixels)
    {
        var side = PageSize * supersample;
        var target = OffscreenCells.Begin(side, side);
        for (var i = 0; i < list.Count; i++)
        {
            if (places[i].Page != page) continue;
            var (x, y) = (places[i].X * supersample, places[i].Y * supersample);
            var (w, h) = ((int)MathF.Ceiling(list[i].Width * Scale) * supersample, (int)MathF.Ceiling(list[i].Height * Scale) * supersample);
            OffscreenCells.Paint(painter, list[i], x, y, w, h, side, Scale * supersample);
        }
        Rlgl.EnableBackfaceCulling();
        var px = OffscreenCells.End(target, side, side, supersample);
        var texture = Upload(px, PageSize, PageSize);
        pages.Add(texture);
        if (keepPixels) pixels.Add(px);
        return texture;
    }

    /// <summary>A transparent bilinear texture, made from native memory freed at once rather than a managed buffer.</summary>
    public static Texture2D UploadBlank(int width, int height)
    {
        // Zeroed memory straight from the system: its pages are never touched, so the upload costs no resident memory.
        var data = NativeMemory.AllocZeroed((nuint)width * (nuint)height * 4);
        try
        {
            var image = new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
        finally
        {
            NativeMemory.Free(data);
        }
    }

    /// <summary>Makes a bilinear texture from straight-alpha RGBA pixels.</summary>
    public static Texture2D Upload(byte[] px, int width, int height)
    {
        fixed (byte* data = px)
        {
            var image = new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
    }
}
