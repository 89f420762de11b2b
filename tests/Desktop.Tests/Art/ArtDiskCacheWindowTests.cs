using System.Numerics;
using Foldway.Art;
using Foldway.Desktop.Art;
using Raylib_cs;

namespace Foldway.Desktop.Tests.Art;

[Collection(WindowCollection.Name)]
public sealed unsafe class ArtDiskCacheWindowTests(WindowFixture window) : IDisposable
{
    private readonly WindowFixture display = window;
    private readonly string folder = Path.Combine(Path.GetTempPath(), $"foldway-art-cache-{Guid.NewGuid():N}");

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
    }

    // A later start uploads only the corner of a page its sprites fill; every sprite must still come back
    // whole, pixel for pixel, with the border filtering samples around it.
    [Fact]
    public void A_sprite_kept_on_disk_comes_back_pixel_for_pixel_from_a_cut_down_page()
    {
        _ = display;
        using var fonts = FontBank.Open();
        var ids = new[] { "card/star/44", "card/standard/0", "card/fruit/3" };
        var painted = new Dictionary<string, byte[]>();
        var first = new SpriteCache(ArtCatalogue.Default, fonts, disk: ArtDiskCache.Open(folder));
        try
        {
            PaintAndRead(first, ids, painted);
            first.SaveToDisk();
        }
        finally
        {
            first.Dispose();
        }

        var disk = ArtDiskCache.Open(folder);
        try
        {
            Assert.Equal(ids.Length, disk.Count);
            foreach (var id in ids)
            {
                var kept = Reload(disk, id, painted[id]);
                Assert.True(kept.Texture.Width < 1024 && kept.Texture.Height < 1024, $"the page was uploaded whole ({kept.Texture.Width}x{kept.Texture.Height})");
            }
        }
        finally
        {
            disk.Dispose();
        }
    }

    // Between paints a page lives only in its texture: painting on it again after it was written must read the
    // earlier sprites back with it, so the one file left holds them all, and the earlier sprites still draw as painted.
    [Fact]
    public void A_page_painted_on_after_it_was_written_is_written_again_whole_and_its_sprites_reload_pixel_for_pixel()
    {
        _ = display;
        using var fonts = FontBank.Open();
        string[] early = ["card/star/44", "card/standard/0"], late = ["card/fruit/3"];
        var painted = new Dictionary<string, byte[]>();
        var first = new SpriteCache(ArtCatalogue.Default, fonts, disk: ArtDiskCache.Open(folder));
        try
        {
            PaintAndRead(first, early, painted);
            first.SaveToDisk();
            var written = Assert.Single(Directory.GetFiles(folder, "page-*.png"));
            foreach (var id in late) first.Request(id);
            first.PaintPending();
            first.SaveToDisk();
            Assert.NotEqual(written, Assert.Single(Directory.GetFiles(folder, "page-*.png")));
            foreach (var id in early.Concat(late))
            {
                Assert.True(first.TryGet(id, out var sprite));
                Assert.Equal(0, sprite.Page);
                var now = TextureRegion.Read(sprite.Texture, Grown(sprite.Source));
                if (painted.TryGetValue(id, out var before)) Assert.Equal(before, now);
                painted[id] = now;
            }
        }
        finally
        {
            first.Dispose();
        }

        var disk = ArtDiskCache.Open(folder);
        try
        {
            Assert.Equal(painted.Count, disk.Count);
            foreach (var (id, pixels) in painted) Reload(disk, id, pixels);
        }
        finally
        {
            disk.Dispose();
        }
    }

    // Paints the sprites and keeps each one's pixels, with its filtering border, as the texture holds them.
    private static void PaintAndRead(SpriteCache cache, IEnumerable<string> ids, Dictionary<string, byte[]> painted)
    {
        foreach (var id in ids) cache.Request(id);
        cache.PaintPending();
        foreach (var id in ids)
        {
            Assert.True(cache.TryGet(id, out var sprite));
            painted[id] = TextureRegion.Read(sprite.Texture, Grown(sprite.Source));
        }
    }

    // Loads the sprite back from the disk cache and checks it holds the pixels it was painted with.
    private static ArtSprite Reload(ArtDiskCache disk, string id, byte[] pixels)
    {
        Assert.True(ArtCatalogue.Default.TryGet(id, out var recipe));
        Assert.True(disk.TryLoad(id, RecipeHash.Of(recipe, 3), recipe.Slice, new Vector2(recipe.Width, recipe.Height), out var kept), id);
        Assert.Equal(pixels, TextureRegion.Read(kept.Texture, Grown(kept.Source)));
        return kept;
    }

    // Decoding a page the header says is 16384 pixels square would take a gigabyte; it is judged from the header.
    [Theory]
    [InlineData(16384, 16384)]
    [InlineData(1025, 1024)]
    [InlineData(0, 0)]
    public void A_page_larger_than_the_cache_writes_is_refused_before_decoding_and_its_sprites_are_painted_again(int width, int height)
    {
        _ = display;
        using var fonts = FontBank.Open();
        const string Id = "card/standard/0";
        DiskCacheSeed.PaintOne(folder, fonts, Id);
        var page = Assert.Single(Directory.GetFiles(folder, "page-*.png"));
        var bytes = File.ReadAllBytes(page);
        if (width == 0) bytes[1] = (byte)'X';
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(16), (uint)width);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(20), (uint)height);
        File.WriteAllBytes(page, bytes);
        var lines = new List<string>();
        Action<LogLevel, string> sink = (_, line) => lines.Add(line);
        Log.AddSink(sink);

        var disk = ArtDiskCache.Open(folder);
        var again = new SpriteCache(ArtCatalogue.Default, fonts, disk: disk);
        try
        {
            Log.RemoveSink(sink);
            Assert.Single(lines, l => l.Contains(Path.GetFileName(page), StringComparison.Ordinal) && l.Contains("painted again", StringComparison.Ordinal));
            Assert.Equal(0, disk.Count);
            again.Request(Id);
            again.PaintPending();
            Assert.True(again.TryGet(Id, out var sprite));
            Assert.Equal(SpriteCache.DefaultPageSize, sprite.Texture.Width);
        }
        finally
        {
            Log.RemoveSink(sink);
            again.Dispose();
            disk.Dispose();
        }
    }

    private static Rectangle Grown(Rectangle r) => new(r.X - 1, r.Y - 1, r.Width + 2, r.Height + 2);
}
