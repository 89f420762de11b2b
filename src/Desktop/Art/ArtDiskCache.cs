using System.Globalization;
using System.Text;
using Raylib_cs;
using Log = Foldway.Engine.Diagnostics.Log;

namespace Foldway.Desktop.Art;

/// <summary>
/// Painted sprites kept between runs in the data folder: atlas pages as PNG files and an index of which sprite
/// (by id and recipe fingerprint) lies where. A later start loads a page instead of painting again. A damaged or
/// missing file only means the sprites on it are painted again; the cache never stops the game. Pages painted this
/// run are written on a worker as they are handed over, one after another, each followed by the index.
/// </summary>
internal sealed unsafe class ArtDiskCache : IDisposable
{
    private const string Header = "foldway-art-cache 1";
    private const string IndexName = "index.tsv";
    private const int MostPages = 12;
    // The index lists each painted sprite on a line of about a hundred bytes; a few hundred sprites are painted.
    private const int MostIndexBytes = 1024 * 1024;
    private const int MostIndexLines = 8192;
    // A page of the largest size stored with no compression at all, with room for the PNG's chunks.
    private int MostPageBytes => largestPage * largestPage * 4 + 64 * 1024;
    // Pixels kept beyond the sprites when a page is cut down: the sprites' painted borders, which filtering samples.
    private const int Margin = 2;
    private readonly string folder;
    private readonly Dictionary<string, Entry> entries = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Texture2D?> pages = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Image> decoded = new(StringComparer.Ordinal);
    // What the index on disk lists; only the writer touches it once the cache is open.
    private readonly Dictionary<string, Entry> listed = new(StringComparer.Ordinal);
    // The file each page painted this run was last written to, by the painter's page number.
    private readonly Dictionary<int, string> runFiles = new();
    private readonly Lock gate = new();
    private readonly int largestPage;
    // Files the index listed at the start, which this run may still load; they are not removed before the next start.
    private HashSet<string> openedPages = new(StringComparer.Ordinal);
    private Task writing = Task.CompletedTask;

    private ArtDiskCache(string folder, int largestPage)
    {
        this.folder = folder;
        this.largestPage = largestPage;
    }

    /// <summary>The opaque rectangles of the sprites on the decoded pages.</summary>
    public OpaqueAreas Opaque { get; } = new();

    /// <summary>Sprites listed in the index.</summary>
    public int Count => entries.Count;

    /// <summary>
    /// Reads the index in <paramref name="folder"/>; an unreadable index gives an empty cache. An index or a listed page
    /// that is no ordinary file, or larger than it may be (see <see cref="RegularFile"/>), is kept aside with one log
    /// line and its sprites are painted again. A page larger than
    /// <paramref name="largestPage"/> on a side (the atlas page the cache writes) is refused before it is decoded and
    /// its sprites are painted again.
    /// </summary>
    public static ArtDiskCache Open(string folder, int largestPage = SpriteCache.DefaultPageSize)
    {
        var cache = new ArtDiskCache(folder, largestPage);
        var index = Path.Combine(folder, IndexName);
        try
        {
            if (!File.Exists(index) && !Directory.Exists(index)) return cache;
            if (!TryReadIndex(index, out var lines, out var whyNot))
            {
                RegularFile.KeepAside(index, whyNot, TimeProvider.System);
                return cache;
            }
            if (lines.Length == 0 || lines[0] != Header) return cache;
            for (int i = 1; i < lines.Length; i++)
                if (Entry.TryParse(lines[i], out var id, out var entry)) cache.entries[id] = entry;
            cache.DecodePages();
            foreach (var (id, entry) in cache.entries) cache.listed[id] = entry;
            cache.openedPages = new HashSet<string>(cache.entries.Values.Select(e => e.Page), StringComparer.Ordinal);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The sprite cache index {index} could not be read ({exception.Message}); sprites are painted again");
        }
        return cache;
    }

    private static bool TryReadIndex(string index, out string[] lines, out string whyNot)
    {
        lines = [];
        if (!RegularFile.TryReadText(index, MostIndexBytes, out var text, out whyNot)) return false;
        lines = text.Split('\n');
        if (lines.Length > MostIndexLines + 1)
        {
            whyNot = $"it has {lines.Length} lines, more than the {MostIndexLines} it may";
            return false;
        }
        if (lines[^1].Length == 0) lines = lines[..^1];
        for (int i = 0; i < lines.Length; i++) lines[i] = lines[i].TrimEnd('\r');
        return true;
    }

    /// <summary>The cached sprite of that id and fingerprint, loading its page on first use.</summary>
    public bool TryLoad(string id, ulong hash, Foldway.Art.NineSlice? slice, System.Numerics.Vector2 size, out ArtSprite sprite)
    {
        sprite = default;
        if (!entries.TryGetValue(id, out var entry) || entry.Hash != hash) return false;
        if (!pages.TryGetValue(entry.Page, out var page)) pages[entry.Page] = page = LoadPage(entry.Page);
        if (page is not { } texture) return false;
        var rect = entry.Rect;
        if (rect.X + rect.Width > texture.Width || rect.Y + rect.Height > texture.Height) return false;
        sprite = new ArtSprite(texture, rect, size, slice, -1);
        return true;
    }

    /// <summary>
    /// Writes <paramref name="pixels"/> (painted page <paramref name="page"/> of this run, with the sprites on it) on
    /// the worker, then the index listing them with the sprites already cached, and frees the image. A page handed
    /// over again replaces its earlier file; when too many pages pile up, only this run's are kept.
    /// </summary>
    public void Keep(int page, Image pixels, IReadOnlyList<(string Id, ulong Hash, Raylib_cs.Rectangle Rect)> sprites)
    {
        lock (gate) writing = writing.ContinueWith(_ => Write(page, pixels, sprites), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
    }

    /// <summary>Waits until every page handed over so far is written.</summary>
    public void Flush()
    {
        Task last;
        lock (gate) last = writing;
        last.Wait();
    }

    /// <summary>Frees the loaded pages.</summary>
    public void Dispose()
    {
        Flush();
        foreach (var image in decoded.Values) Raylib.UnloadImage(image);
        decoded.Clear();
        foreach (var page in pages.Values)
            if (page is { } texture) Raylib.UnloadTexture(texture);
        pages.Clear();
    }

    // Decoding needs no window, so it happens with the index, off the main thread; uploading waits for first use.
    // A page is cut down to the part its listed sprites cover (a page is filled from its top-left corner), so a
    // page holding only a few sprites costs little to upload.
    private void DecodePages()
    {
        foreach (var name in entries.Values.Select(e => e.Page).Distinct().ToList())
        {
            var path = Path.Combine(folder, name);
            if (!File.Exists(path) && !Directory.Exists(path)) continue;
            if (!RegularFile.TryReadBytes(path, MostPageBytes, out var bytes, out var whyNot))
            {
                RegularFile.KeepAside(path, whyNot, TimeProvider.System);
                Forget(name);
                continue;
            }
            if (!PngHeader.TryReadSize(bytes, out int width, out int height) || width > largestPage || height > largestPage)
            {
                Refuse(name, width > 0 ? $"it is {width}x{height}, larger than the {largestPage}x{largestPage} pages the cache writes" : "it is no PNG picture");
                continue;
            }
            var image = Raylib.LoadImageFromMemory(".png", bytes);
            if (image.Data == null) continue;
            var (right, bottom) = UsedExtent(name);
            int w = Math.Min(image.Width, right + Margin), h = Math.Min(image.Height, bottom + Margin);
            if (w < image.Width || h < image.Height) Raylib.ImageCrop(&image, new Raylib_cs.Rectangle(0, 0, w, h));
            decoded[name] = image;
            foreach (var (id, e) in entries) if (e.Page == name) Opaque.Measure(id, image, e.Rect);
        }
    }

    // The page's sprites are forgotten, so they are painted again and the next save removes the file.
    private void Refuse(string page, string why)
    {
        Log.Warning($"The cached sprite page {Path.Combine(folder, page)} is not used ({why}); its sprites are painted again");
        Forget(page);
    }

    private void Forget(string page)
    {
        foreach (var id in entries.Where(e => e.Value.Page == page).Select(e => e.Key).ToList()) entries.Remove(id);
    }

    private (int Right, int Bottom) UsedExtent(string page)
    {
        int right = 0, bottom = 0;
        foreach (var e in entries.Values)
        {
            if (e.Page != page) continue;
            right = Math.Max(right, (int)(e.Rect.X + e.Rect.Width));
            bottom = Math.Max(bottom, (int)(e.Rect.Y + e.Rect.Height));
        }
        return (right, bottom);
    }

    private Texture2D? LoadPage(string name)
    {
        var path = Path.Combine(folder, name);
        Texture2D texture = default;
        if (decoded.Remove(name, out var image))
        {
            texture = Raylib.LoadTextureFromImage(image);
            Raylib.UnloadImage(image);
        }
        if (texture.Id == 0)
        {
            Log.Warning($"The cached sprite page {path} could not be loaded; its sprites are painted again");
            return null;
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    private void Write(int page, Image pixels, IReadOnlyList<(string Id, ulong Hash, Raylib_cs.Rectangle Rect)> sprites)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // Only the corner the sprites fill is written, as a later start would cut the page down to it anyway.
            int right = 0, bottom = 0;
            foreach (var (_, _, rect) in sprites)
            {
                right = Math.Max(right, (int)(rect.X + rect.Width));
                bottom = Math.Max(bottom, (int)(rect.Y + rect.Height));
            }
            int w = Math.Min(pixels.Width, right + Margin), h = Math.Min(pixels.Height, bottom + Margin);
            if (w < pixels.Width || h < pixels.Height) Raylib.ImageCrop(&pixels, new Raylib_cs.Rectangle(0, 0, w, h));
            var name = $"page-{Guid.NewGuid():N}.png";
            if (!Raylib.ExportImage(pixels, Path.Combine(folder, name)))
            {
                Log.Warning($"A painted sprite page could not be written to {folder}; its sprites are painted again next time");
                return;
            }
            bool again = runFiles.ContainsKey(page);
            runFiles[page] = name;
            var earlier = listed.Values.Select(e => e.Page).Where(p => !runFiles.ContainsValue(p)).ToHashSet(StringComparer.Ordinal);
            if (!again && earlier.Count + runFiles.Count > MostPages)
                foreach (var id in listed.Where(e => earlier.Contains(e.Value.Page)).Select(e => e.Key).ToList()) listed.Remove(id);
            foreach (var (id, hash, rect) in sprites) listed[id] = new Entry(hash, name, rect);
            var text = new StringBuilder(Header).Append('\n');
            foreach (var (id, e) in listed) text.Append(e.Format(id)).Append('\n');
            AtomicFile.WriteAllText(Path.Combine(folder, IndexName), text.ToString());
            RemoveUnlisted();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Painted sprites could not be kept in {folder} ({exception.Message}); they are painted again next time");
        }
        finally
        {
            Raylib.UnloadImage(pixels);
            NativeHeap.Trim();
        }
    }

    private void RemoveUnlisted()
    {
        var kept = new HashSet<string>(listed.Values.Select(e => e.Page), StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(folder, "page-*.png"))
        {
            var name = Path.GetFileName(file);
            if (!kept.Contains(name) && !openedPages.Contains(name)) File.Delete(file);
        }
    }

    private readonly record struct Entry(ulong Hash, string Page, Raylib_cs.Rectangle Rect)
    {
        public string Format(string id) => string.Join('\t', id, Hash.ToString("x16", CultureInfo.InvariantCulture), Page,
            (int)Rect.X, (int)Rect.Y, (int)Rect.Width, (int)Rect.Height);

        public static bool TryParse(string line, out string id, out Entry entry)
        {
            id = "";
            entry = default;
            var f = line.Split('\t');
            if (f.Length != 7 || !ulong.TryParse(f[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var hash)) return false;
            if (f[2].Contains('/') || f[2].Contains('\\') || !f[2].StartsWith("page-", StringComparison.Ordinal)) return false;
            Span<int> r = stackalloc int[4];
            for (int i = 0; i < 4; i++)
                if (!int.TryParse(f[3 + i], NumberStyles.None, CultureInfo.InvariantCulture, out r[i])) return false;
            id = f[0];
            entry = new Entry(hash, f[2], new Raylib_cs.Rectangle(r[0], r[1], r[2], r[3]));
            return true;
        }
    }
}
