/*
 * Replaces one file of a real disk cache with something unreadable and checks that opening stays
 * quick, logs the damage once, moves the file aside and leaves a cache that can still paint. Each
 * case seeds the folder with one sprite, swaps the index or page, opens the cache on a second
 * thread under a time limit, then paints the sprite again on the test's own thread.
 */
using Foldway.Art;
using Foldway.Desktop.Art;

namespace Foldway.Desktop.Tests.Art;

[Collection(WindowCollection.Name)]
public sealed class ArtDiskCacheDamageWindowTests(WindowFixture window) : IDisposable
{
    private readonly WindowFixture display = window;
    /// <summary>
    /// A new GUID for each case keeps one case's damaged files out of the next.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), $"foldway-art-cache-{Guid.NewGuid():N}");

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
    }

    // What stands in the cache folder may be anything: the cache opens at once without it, says so once and repaints.
    [Theory]
    [InlineData("index.tsv", "pipe")]
    [InlineData("index.tsv", "folder")]
    [InlineData("index.tsv", "link to /dev/zero")]
    [InlineData("index.tsv", "sparse 20 GB")]
    [InlineData("index.tsv", "a million lines")]
    [InlineData("page", "pipe")]
    [InlineData("page", "folder")]
    [InlineData("page", "link to /dev/zero")]
    [InlineData("page", "sparse 20 GB")]
    public void A_damaged_cache_file_opens_an_empty_cache_at_once_with_one_line_and_is_kept_aside(string file, string kind)
    {
        _ = display;
        using var fonts = FontBank.Open();
        const string Id = "card/standard/0";
        DiskCacheSeed.PaintOne(folder, fonts, Id);
        var path = file == "page" ? Assert.Single(Directory.GetFiles(folder, "page-*.png")) : Path.Combine(folder, file);
        // The name must be free first: a pipe, folder or link cannot be created over an existing
        // file.
        File.Delete(path);
        switch (kind)
        {
            case "pipe":
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path])) mkfifo.WaitForExit();
                break;
            case "folder": Directory.CreateDirectory(path); break;
            case "link to /dev/zero": File.CreateSymbolicLink(path, "/dev/zero"); break;
            case "sparse 20 GB":
                // Setting the length without writing gives a file that reports 20 GB but, where
                // the file system supports sparse files, takes almost no disk space.
                using (var sparse = File.Create(path)) sparse.SetLength(20L * 1024 * 1024 * 1024);
                break;
            default: File.WriteAllText(path, "foldway-art-cache 1" + new string('\n', 1_000_000)); break;
        }
        var lines = new List<string>();
        // Locked because the opening thread may log while this thread owns the list.
        Action<LogLevel, string> sink = (_, line) => { lock (lines) lines.Add(line); };
        Log.AddSink(sink);

        // Opened on its own thread, as the game does, so that painting stays on the window's thread.
        ArtDiskCache? disk = null;
        var open = new Thread(() => disk = ArtDiskCache.Open(folder));
        open.Start();
        bool finished = open.Join(TimeSpan.FromSeconds(2));
        // A reader blocked on a pipe wakes once a writer opens and closes it, so a failing case
        // does not leave its thread hanging.
        if (!finished && kind == "pipe") using (new FileStream(path, FileMode.Open, FileAccess.Write)) { }
        Log.RemoveSink(sink);
        Assert.True(finished, $"opening the cache waited on the {file} as a {kind}");
        var again = new SpriteCache(ArtCatalogue.Default, fonts, disk: disk);
        try
        {
            Assert.Single(lines, l => l.Contains(Path.GetFileName(path), StringComparison.Ordinal));
            Assert.Single(Directory.GetFileSystemEntries(folder, Path.GetFileName(path) + ".unreadable-*"));
            // With nothing loaded from disk, the sprite found below can only have been painted
            // anew.
            Assert.Equal(0, disk!.Count);
            again.Request(Id);
            again.PaintPending();
            Assert.True(again.TryGet(Id, out _));
        }
        finally
        {
            again.Dispose();
            disk!.Dispose();
        }
    }
}
