using System.Text;
using Microsoft.Data.Sqlite;

namespace Foldway.Engine.Tests.Storage;

/// <summary>Texts handed to the store as UTF-8 bytes, which it keeps in a buffer of its own and rewrites in place.</summary>
[Collection("Engine")]
public sealed class PrefsUtf8TextTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private readonly string folder = Path.Combine(Path.GetTempPath(), "foldway-utf8-" + Guid.NewGuid().ToString("N"));

    public PrefsUtf8TextTests() => Prefs.Reset();

    public void Dispose()
    {
        Prefs.Reset();
        SqliteConnection.ClearAllPools();
        try { Directory.Delete(folder, true); } catch (DirectoryNotFoundException) { }
    }

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);

    // A board-sized record, different for each n and longer as n grows, so rewrites both change and grow the buffer.
    private static string Record(int n) => "{\"decks\":[" + string.Join(',', Enumerable.Range(0, 400 + n).Select(i => (i * 7 + n) % 13)) + "],\"name\":\"ünï " + n + "\"}";

    [Theory]
    [InlineData("memory")]
    [InlineData("sqlite")]
    [InlineData("write-behind")]
    public void A_text_written_as_bytes_again_and_again_survives_a_restart_as_its_last_text(string kind)
    {
        var memory = new MemoryPrefsBackend();
        var file = Path.Combine(folder, "prefs.db");
        IPrefsBackend Open() => kind switch
        {
            "memory" => memory,
            "sqlite" => new SqlitePrefsBackend(file),
            _ => new WriteBehindPrefsBackend(new SqlitePrefsBackend(file)),
        };
        Prefs.UseBackend(Open());
        Prefs.SetString("record", "an older text");
        Prefs.EndOfFrame();
        for (int n = 0; n < 5; n++)
        {
            Prefs.SetStringUtf8("record", Utf8(Record(n)));
            Assert.Equal(Record(n), Prefs.GetString("record"));
            Prefs.EndOfFrame();
        }
        Prefs.SetInt("other", 3);
        Prefs.Close();

        Prefs.Reset();
        Prefs.UseBackend(Open());
        Assert.Equal(Record(4), Prefs.GetString("record"));
        Assert.Equal(PrefKind.String, Prefs.KindOf("record"));
        Prefs.Close();
        if (kind == "memory") return;
        // Stored as a text, so any reader of the file (an older build too) finds it as before.
        using var connection = new SqliteConnection($"Data Source={file};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT typeof(value) FROM prefs WHERE key = 'record';";
        Assert.Equal("text", command.ExecuteScalar());
    }

    [Fact]
    public void The_same_bytes_again_change_nothing_and_other_bytes_reach_the_backend_once_a_frame()
    {
        var backend = new MemoryPrefsBackend();
        Prefs.UseBackend(backend);
        Prefs.SetStringUtf8("record", Utf8(Record(1)));
        Prefs.EndOfFrame();
        long version = Prefs.Version;
        int flushes = backend.FlushCount;

        Prefs.SetStringUtf8("record", Utf8(Record(1)));
        Prefs.EndOfFrame();
        Assert.Equal((version, flushes), (Prefs.Version, backend.FlushCount));

        Prefs.SetStringUtf8("record", Utf8(Record(2)));
        Prefs.SetStringUtf8("record", Utf8(Record(3)));
        Prefs.EndOfFrame();
        Assert.Equal(flushes + 1, backend.FlushCount);
        Assert.Equal(Record(3), backend.Entries["record"].StringValue);
    }

    [Fact]
    public void What_a_backend_was_handed_stays_as_it_was_while_the_store_rewrites_its_buffer()
    {
        var backend = new MemoryPrefsBackend();
        Prefs.UseBackend(backend);
        Prefs.SetStringUtf8("record", Utf8(Record(1)));
        Prefs.EndOfFrame();
        Prefs.SetStringUtf8("record", Utf8(Record(2)));
        // Not flushed yet: a kill now finds the first text on disk, whole.
        Assert.Equal(Record(1), backend.Entries["record"].StringValue);
        Assert.Equal(Record(1), backend.LoadAll()["record"].StringValue);
        Assert.Equal(Record(2), Prefs.GetString("record"));

        // A restart over the same backend reads its copy; the store's later writes never reach into the backend's.
        Prefs.Reset();
        Prefs.UseBackend(backend);
        Prefs.SetStringUtf8("record", Utf8(Record(3)));
        Assert.Equal(Record(1), backend.Entries["record"].StringValue);
    }

    [Fact]
    public void A_batch_waiting_for_the_disk_keeps_its_own_copy_while_the_next_frames_rewrite_the_text()
    {
        var disk = new HeldDisk();
        Prefs.UseBackend(new WriteBehindPrefsBackend(disk));
        disk.Hold();
        Prefs.SetStringUtf8("record", Utf8(Record(1)));
        Prefs.EndOfFrame();
        Assert.True(disk.Entered.Wait(Patience), "the writer never began the first batch");
        // The writer is inside the disk with the first text; two more frames rewrite the store's buffer.
        Prefs.SetStringUtf8("record", Utf8(Record(2)));
        Prefs.EndOfFrame();
        Prefs.SetStringUtf8("record", Utf8(Record(3)));
        Prefs.EndOfFrame();
        disk.Release();
        Prefs.Save();
        Assert.Equal([Record(1), Record(3)], disk.Written);
    }

    [Fact]
    public void Rewriting_a_large_text_once_warm_allocates_nothing()
    {
        var backend = new MemoryPrefsBackend();
        Prefs.UseBackend(backend);
        var texts = Enumerable.Range(0, 8).Select(n => Utf8(Record(n))).ToArray();
        void Frames(int count)
        {
            for (int i = 0; i < count; i++)
            {
                Prefs.SetStringUtf8("record", texts[i % texts.Length]);
                Prefs.EndOfFrame();
            }
        }
        Frames(20);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(200);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>A disk whose writes can be held at a gate; it records each written text as it reads it.</summary>
    private sealed class HeldDisk : IPrefsBackend
    {
        private readonly ManualResetEventSlim open = new(true);

        public SemaphoreSlim Entered { get; } = new(0);

        public List<string> Written { get; } = [];

        public void Hold() => open.Reset();

        public void Release() => open.Set();

        public IReadOnlyDictionary<string, PrefValue> LoadAll() => new Dictionary<string, PrefValue>();

        public void WriteBatch(IReadOnlyList<PrefChange> changes, bool deleteAllFirst)
        {
            Entered.Release();
            if (!open.Wait(Patience)) throw new TimeoutException("the gate stayed closed");
            foreach (var change in changes) Written.Add(change.Value.StringValue);
        }
    }
}
