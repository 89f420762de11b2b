using System.Numerics;
using Foldway.Art;
using Raylib_cs;
using Log = Foldway.Engine.Diagnostics.Log;

namespace Foldway.Desktop.Art;

/// <summary>
/// The art catalogue painted on demand: a sprite asked for is taken from the disk cache when an identical recipe
/// was painted before, else queued, and <see cref="PaintPending"/> paints the queued sprites in supersampled
/// passes of one strip each (so the passes' buffers stay small) and copies each onto a shared atlas page. A page
/// painted on is read back and handed to the disk cache, which writes it on a worker, so no copy of a page's pixels
/// stays in memory. Start-up therefore pays only for the sprites its first frame shows, and nothing on later runs.
/// Needs a window.
/// </summary>
internal sealed unsafe class SpriteCache : IDisposable
{
    private const int Padding = 2;
    // Rows of the page painted in one supersampled pass: the pass's render target and its read-back copy are
    // supersample² times this strip, so a strip rather than a whole page keeps them to a few megabytes. A sprite
    // taller than a strip is painted strip by strip.
    private const int BatchRows = 128;
    // Rows painted beyond each side of a tall sprite's strip and dropped: the colour bleed into transparent pixels
    // reaches this far, so each kept row comes out as it would from one pass over the whole sprite.
    private const int StripOverlap = 2;
    // Calls without painting (about five seconds of frames) before the pages painted on are written out: a scene asks
    // for its sprites over a few frames, so one write follows the burst, in a calm moment rather than on top of the
    // scene change's own memory.
    private const int QuietCallsBeforeSaving = 300;
    private readonly ArtCatalogue catalogue;
    private readonly ShapePainter painter;
    private readonly int supersample;
    private readonly Dictionary<string, ArtSprite> ready = new(StringComparer.Ordinal);
    private readonly HashSet<string> queued = new(StringComparer.Ordinal);
    private readonly HashSet<string> unknown = new(StringComparer.Ordinal);
    private readonly List<SpriteRecipe> pending = new(64);
    private readonly List<Texture2D> pages = [];
    private readonly ShelfPacker pagePacker;
    private readonly ArtDiskCache? disk;
    private readonly List<List<(string Id, ulong Hash, Rectangle Rect)>> pageSprites = [];
    private readonly List<bool> unsaved = [];
    private byte[] copyBuffer = new byte[64 * 64 * 4];
    private int quietCalls;

    /// <summary>
    /// A cache over <paramref name="catalogue"/>, each pixel averaged from <paramref name="supersample"/>² samples,
    /// reusing the sprites kept in <paramref name="disk"/> when given.
    /// </summary>
    public SpriteCache(ArtCatalogue catalogue, FontBank fonts, int supersample = 3, int pageSize = DefaultPageSize, ArtDiskCache? disk = null)
    {
        this.catalogue = catalogue;
        this.disk = disk;
        this.supersample = supersample;
        painter = new ShapePainter(fonts);
        PageSize = pageSize;
        pagePacker = new ShelfPacker(pageSize, pageSize, Padding);
        Opaque = disk?.Opaque ?? new OpaqueAreas();
    }

    /// <summary>The opaque rectangle of every sprite painted or loaded so far.</summary>
    public OpaqueAreas Opaque { get; }

    /// <summary>Side of each atlas page in pixels unless the cache is made with another.</summary>
    public const int DefaultPageSize = 1024;

    /// <summary>Side of each atlas page in pixels.</summary>
    public int PageSize { get; }

    /// <summary>Atlas pages made so far.</summary>
    public int PageCount => pages.Count;

    /// <summary>Sprites painted so far.</summary>
    public int PaintedCount => ready.Count;

    /// <summary>Sprites waiting for <see cref="PaintPending"/>.</summary>
    public int PendingCount => pending.Count;

    /// <summary>True when the catalogue has a recipe of that id.</summary>
    public bool Knows(string id) => ready.ContainsKey(id) || catalogue.TryGet(id, out _);

    /// <summary>The painted sprite, or false (and the sprite is queued when the catalogue knows it).</summary>
    public bool TryGet(string id, out ArtSprite sprite)
    {
        if (ready.TryGetValue(id, out sprite)) return true;
        Request(id);
        return false;
    }

    /// <summary>Queues a sprite for the next <see cref="PaintPending"/>; an id the catalogue lacks is logged once.</summary>
    public void Request(string id)
    {
        if (ready.ContainsKey(id) || queued.Contains(id) || unknown.Contains(id)) return;
        if (catalogue.TryGet(id, out var recipe))
        {
            if (disk is not null && disk.TryLoad(id, RecipeHash.Of(recipe, supersample), recipe.Slice, new Vector2(recipe.Width, recipe.Height), out var kept))
            {
                ready[id] = kept;
                return;
            }
            queued.Add(id);
            pending.Add(recipe);
            return;
        }
        unknown.Add(id);
        Log.Warning($"no sprite \"{id}\" in the art catalogue; it is not drawn");
    }

    /// <summary>
    /// Paints every queued sprite; call once a frame, outside BeginDrawing. When a while has passed without
    /// painting, the pages painted on are handed to the disk cache.
    /// </summary>
    public void PaintPending()
    {
        if (pending.Count == 0)
        {
            if (++quietCalls == QuietCallsBeforeSaving) KeepPainted();
            return;
        }
        quietCalls = 0;
        while (pending.Count > 0) PaintBatch();
    }

    /// <summary>Waits until every page painted this run is in the disk cache, for the next start; call at exit.</summary>
    public void SaveToDisk()
    {
        KeepPainted();
        disk?.Flush();
    }

    /// <summary>Frees the page textures.</summary>
    public void Dispose()
    {
        foreach (var page in pages) Raylib.UnloadTexture(page);
        pages.Clear();
        ready.Clear();
        disk?.Dispose();
    }

    private void PaintBatch()
    {
        if (MathF.Ceiling(pending[0].Height) + 2 * Padding > BatchRows)
        {
            PaintTall(pending[0]);
            pending.RemoveAt(0);
            return;
        }
        var scratch = new ShelfPacker(PageSize, BatchRows, Padding);
        var batch = new List<(SpriteRecipe Recipe, int X, int Y, int W, int H)>();
        foreach (var recipe in pending)
        {
            int w = (int)MathF.Ceiling(recipe.Width), h = (int)MathF.Ceiling(recipe.Height);
            if (!scratch.TryPlace(w, h, out var x, out var y)) break;
            batch.Add((recipe, x, y, w, h));
        }
        if (batch.Count == 0) throw new InvalidOperationException($"sprite \"{pending[0].Id}\" is larger than an atlas page");
        pending.RemoveRange(0, batch.Count);
        int width = scratch.UsedWidth + Padding, height = scratch.UsedHeight + Padding;
        var pixels = Paint(batch, width, height);
        foreach (var (recipe, x, y, w, h) in batch)
        {
            var (page, px, py) = PlaceOnPage(w, h);
            CopyRegion(pixels, width, x - 1, y - 1, w + 2, h + 2, page, px - 1, py - 1);
            Opaque.Measure(recipe.Id, pixels, width, new Rectangle(x, y, w, h));
            Ready(recipe, page, new Rectangle(px, py, w, h));
        }
    }

    // One sprite alone, as a pass of its own would paint it (at the padding from the top-left corner), but in
    // strips of rows, each painted with a few rows more on either side that are dropped.
    private void PaintTall(SpriteRecipe recipe)
    {
        int w = (int)MathF.Ceiling(recipe.Width), h = (int)MathF.Ceiling(recipe.Height);
        int width = w + 2 * Padding, height = h + 2 * Padding, rows = BatchRows - 2 * StripOverlap;
        var (page, px, py) = PlaceOnPage(w, h);
        // The sprite's rows with their one-pixel border are gathered from the strips to measure it, as no page copy is kept.
        var whole = new byte[(w + 2) * (h + 2) * 4];
        for (int top = 0; top < height; top += rows)
        {
            int from = Math.Max(0, top - StripOverlap), to = Math.Min(height, top + rows + StripOverlap);
            var strip = Paint([(recipe, Padding, Padding - from, w, h)], width, to - from);
            // The cell's rows in this strip, with the one-pixel border the page copy keeps round each sprite.
            int first = Math.Max(top, Padding - 1), last = Math.Min(Math.Min(top + rows, height), Padding + h + 1);
            if (last > first) CopyRegion(strip, width, Padding - 1, first - from, w + 2, last - first, page, px - 1, py - Padding + first);
            for (int row = first; row < last; row++)
                Array.Copy(strip, ((row - from) * width + Padding - 1) * 4, whole, (row - Padding + 1) * (w + 2) * 4, (w + 2) * 4);
        }
        Opaque.Measure(recipe.Id, whole, w + 2, new Rectangle(1, 1, w, h));
        Ready(recipe, page, new Rectangle(px, py, w, h));
    }

    private void Ready(SpriteRecipe recipe, int page, Rectangle rect)
    {
        queued.Remove(recipe.Id);
        ready[recipe.Id] = new ArtSprite(pages[page], rect, new Vector2(recipe.Width, recipe.Height), recipe.Slice, page);
        pageSprites[page].Add((recipe.Id, RecipeHash.Of(recipe, supersample), rect));
        unsaved[page] = true;
    }

    // The page's pixels are read back from its texture (the same bytes that were uploaded) only to be written out,
    // so between paints the page lives on the card alone. The heap gives back what painting freed first, so the
    // read-back reuses no more than it needs.
    private void KeepPainted()
    {
        if (disk is not null && unsaved.Contains(true)) NativeHeap.Trim();
        for (int page = 0; page < pages.Count; page++)
        {
            if (!unsaved[page]) continue;
            unsaved[page] = false;
            disk?.Keep(page, Raylib.LoadImageFromTexture(pages[page]), [.. pageSprites[page]]);
        }
    }

    private byte[] Paint(List<(SpriteRecipe Recipe, int X, int Y, int W, int H)> batch, int width, int height)
    {
        int sw = width * supersample, sh = height * supersample;
        var target = OffscreenCells.Begin(sw, sh);
        foreach (var (recipe, x, y, w, h) in batch)
            OffscreenCells.Paint(painter, recipe, x * supersample, y * supersample, w * supersample, h * supersample, sh, supersample);
        return OffscreenCells.End(target, sw, sh, supersample);
    }

    private (int Page, int X, int Y) PlaceOnPage(int w, int h)
    {
        if (pages.Count == 0 || !pagePacker.TryPlace(w, h, out var x, out var y))
        {
            pages.Add(ArtAtlas.UploadBlank(PageSize, PageSize));
            pageSprites.Add([]);
            unsaved.Add(false);
            pagePacker.Reset();
            if (!pagePacker.TryPlace(w, h, out x, out y)) throw new InvalidOperationException($"a {w}x{h} sprite does not fit an atlas page");
        }
        return (pages.Count - 1, x, y);
    }

    private void CopyRegion(byte[] source, int sourceWidth, int x, int y, int w, int h, int page, int px, int py)
    {
        int bytes = w * h * 4;
        if (copyBuffer.Length < bytes) copyBuffer = new byte[bytes];
        for (var row = 0; row < h; row++)
            Array.Copy(source, ((y + row) * sourceWidth + x) * 4, copyBuffer, row * w * 4, w * 4);
        fixed (byte* data = copyBuffer) Raylib.UpdateTextureRec(pages[page], new Rectangle(px, py, w, h), data);
    }
}
