/*
 * Exercises a preferences store that takes each frame's changes on the calling thread and writes
 * them to an inner backend on another thread. GatedBackend plays the disk and makes the timing
 * repeatable: a test closes its gate, waits on Entered until a write is held there, hands over
 * more frames, then opens it. Results are read from Batches and Inner after WaitForWrites, Save or
 * a backend replacement has let the writer finish. Prefs is static, so it is reset before and
 * after each test.
 */
namespace Foldway.Engine.Tests.Storage;

/// <summary>
/// xUnit runs the classes of one collection one after another, so tests sharing the static engine
/// state do not overlap.
/// </summary>
[Collection("Engine")]
public sealed class WriteBehindPrefsBackendTests : IDisposable
{
    /// <summary>
    /// An upper bound that only a failing test reaches; a passing wait returns as soon as it is
    /// signalled.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private readonly GatedBackend disk = new();

    public WriteBehindPrefsBackendTests() => Prefs.Reset();

    public void Dispose() => Prefs.Reset();

    // Frames are split by '|'; a frame starting with '*' deletes everything first; "k=5" writes, "-k" deletes.
    [Theory]
    [InlineData("a=2 b=1|a=3", "a=3 b=1", "a=3 b=1")]
    [InlineData("a=2|-a", "-a", "")]
    [InlineData("-a|a=7", "a=7", "a=7")]
    [InlineData("b=5|* c=1|a=4", "* a=4 c=1", "a=4 c=1")]
    [InlineData("a=2|*", "*", "")]
    [InlineData("*|a=2 b=3|-b", "* -b a=2", "a=2")]
    public void Frames_handed_off_while_a_batch_is_in_flight_are_written_as_one_batch_of_their_last_changes(
        string frames, string expectedBatch, string expectedStore)
    {
        using var store = new WriteBehindPrefsBackend(disk);
        // The closed gate pins a=1 in flight so that the frames below have to queue. Without the
        // wait on Entered, the writer could pick them up together with a=1 and the number of
        // batches would vary.
        disk.Close();
        store.WriteBatch([Upsert("a", 1)], false);
        Assert.True(disk.Entered.Wait(Patience), "the writer never began the first batch");

        foreach (var frame in frames.Split('|'))
        {
            var tokens = frame.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // "*" counts only as the first token. In "b=5|* c=1|a=4" the second frame drops the
            // queued b=5 and, once written, the stored a=1, which leaves one batch "* a=4 c=1".
            var deleteAll = tokens.FirstOrDefault() == "*";
            store.WriteBatch([.. tokens.Skip(deleteAll ? 1 : 0).Select(Parse)], deleteAll);
        }
        disk.Open();
        store.WaitForWrites();

        Assert.Equal(["a=1", expectedBatch], disk.Batches);
        Assert.Equal(expectedStore, Describe(disk.Inner.Entries));
    }

    [Fact]
    public void Save_leaves_every_change_in_the_inner_backend()
    {
        Prefs.UseBackend(new WriteBehindPrefsBackend(disk));
        for (var i = 0; i < 50; i++)
        {
            Prefs.SetInt("k" + (i % 7), i);
            if (i == 20) Prefs.DeleteAll();
            if (i % 3 == 0) Prefs.DeleteKey("k" + (i % 5));
            Prefs.EndOfFrame();
        }
        // No EndOfFrame follows this change, so Save has to hand it over itself.
        Prefs.SetString("unflushed", "x");

        Prefs.Save();

        // k3 is missing because its last write, at i=45, is followed by the delete of k(48 % 5) at
        // i=48. k0 survives its delete at i=45 because i=49 sets it again.
        Assert.Equal("k0=49 k1=43 k2=44 k4=46 k5=47 k6=48 unflushed=x", Describe(disk.Inner.Entries));
    }

    [Fact]
    public void A_failing_disk_keeps_the_changes_logs_once_never_hangs_a_save_and_writes_them_once_it_works()
    {
        Prefs.UseBackend(new WriteBehindPrefsBackend(disk));
        using var log = new LogCapture();
        disk.Broken = true;

        Prefs.SetInt("moneyBalance", 42);
        Prefs.SetInt("gemBalance", 1);
        // Save has to return although nothing can be written; a save that waited for success would
        // hang here.
        Prefs.Save();
        Prefs.SetInt("moneyBalance", 50);
        Prefs.EndOfFrame();
        Prefs.Save();

        Assert.Empty(disk.Inner.Entries);
        Assert.Single(log.Lines, l => l.Level == LogLevel.Error);
        Assert.StartsWith("Prefs: saving failed, retrying", log.Lines[0].Message, StringComparison.Ordinal);

        disk.Broken = false;
        Prefs.Save();

        // gemBalance was set only before the first failed save, so finding it here proves that a
        // failed batch is kept, while moneyBalance shows the later 50 winning over 42.
        Assert.Equal("gemBalance=1 moneyBalance=50", Describe(disk.Inner.Entries));
        Assert.Equal((LogLevel.Info, "Prefs: saving works again"), log.Lines[^1]);
        Assert.Equal(2, log.Lines.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Replacing_the_backend_stores_its_queue_first_or_says_what_a_broken_disk_lost(bool broken)
    {
        Prefs.UseBackend(new WriteBehindPrefsBackend(disk));
        using var log = new LogCapture();
        disk.Close();
        Prefs.SetInt("a", 1);
        Prefs.EndOfFrame();
        Assert.True(disk.Entered.Wait(Patience), "the writer never began the first batch");
        Prefs.SetInt("a", 2);
        Prefs.SetInt("b", 3);
        Prefs.EndOfFrame();
        // Set while a=1 is held: WriteBatch reads Broken after the gate, so in the broken case the
        // write already in flight fails as well.
        disk.Broken = broken;
        disk.Open();

        // The old backend is closed before the new one loads, which here reads what reached the disk.
        Prefs.UseBackend(disk.Inner);

        Assert.True(disk.Disposed);
        Assert.Equal(broken ? "" : "a=2 b=3", Describe(disk.Inner.Entries));
        Assert.Equal(broken ? 0 : 2, Prefs.GetInt("a"));
        // Keeps the text between the first and second colon, leaving out the "Prefs" prefix and
        // whatever follows a further colon.
        var errors = log.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message.Split(':')[1]).ToArray();
        // The loss is counted per key: a=2 supersedes the failed a=1, so a and b make 2 changes,
        // not 3.
        string[] expected = broken ? [" saving failed, retrying", " 2 unsaved change(s) could not be written before the store closed"] : [];
        Assert.Equal(expected, errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_frame_hands_off_without_allocating_on_the_main_thread(bool dirty)
    {
        const string Money = "moneyBalance";
        var inner = new MemoryPrefsBackend();
        var store = new WriteBehindPrefsBackend(inner);
        Prefs.UseBackend(store);
        Prefs.SetInt(Money, 0);
        Prefs.SetInt("gemBalance", 5);
        // Warm-up frames let one-time allocations happen before the measurement starts.
        for (var i = 0; i < 100; i++) Frame(i);
        store.WaitForWrites();

        // This counter covers the calling thread only, so whatever the writer thread allocates
        // does not disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++) Frame(i);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        store.WaitForWrites();
        Assert.Equal(dirty ? 999 : 0, inner.Entries[Money].IntValue);

        void Frame(int i)
        {
            if (dirty) Prefs.SetInt(Money, i);
            Prefs.EndOfFrame();
        }
    }

    private static PrefChange Upsert(string key, int value) => PrefChange.Upsert(key, PrefValue.FromInt(value));

    /// <summary>
    /// Splits at the first '=', so "a=7" becomes an upsert of 7 under "a" and "-a" a delete of "a".
    /// </summary>
    private static PrefChange Parse(string token) =>
        token[0] == '-' ? PrefChange.Delete(token[1..]) : Upsert(token[..token.IndexOf('=')], int.Parse(token[(token.IndexOf('=') + 1)..]));

    /// <summary>
    /// Ordinal sorting makes the text independent of dictionary order and culture; an empty store
    /// gives "".
    /// </summary>
    private static string Describe(IReadOnlyDictionary<string, PrefValue> entries) =>
        string.Join(' ', entries.OrderBy(e => e.Key, StringComparer.Ordinal)
            .Select(e => $"{e.Key}={(e.Value.Kind == PrefKind.Int ? e.Value.IntValue.ToString() : e.Value.StringValue)}"));

    /// <summary>An in-memory disk whose writes can be held at a gate, or fail, and which records every batch.</summary>
    private sealed class GatedBackend : IPrefsBackend, IDisposable
    {
        private readonly ManualResetEventSlim open = new(true);

        public MemoryPrefsBackend Inner { get; } = new();

        /// <summary>Released each time a write begins, before the gate.</summary>
        public SemaphoreSlim Entered { get; } = new(0);

        /// <summary>Each stored batch: "*" for delete-all first, then its changes by key.</summary>
        public List<string> Batches { get; } = [];

        /// <summary>
        /// Volatile because the test thread sets it while the writer thread reads it.
        /// </summary>
        public volatile bool Broken;

        public bool Disposed { get; private set; }

        public void Close() => open.Reset();

        public void Open() => open.Set();

        public IReadOnlyDictionary<string, PrefValue> LoadAll() => Inner.LoadAll();

        /// <summary>
        /// Signals entry, waits at the gate, then fails or stores. A batch is recorded only after
        /// the Broken check, so Batches holds no failed attempts.
        /// </summary>
        public void WriteBatch(IReadOnlyList<PrefChange> changes, bool deleteAllFirst)
        {
            Entered.Release();
            // Bounded, so a failed test cannot leave the writer (and the test run) stuck at the gate.
            if (!open.Wait(Patience)) throw new TimeoutException("the gate stayed closed");
            if (Broken) throw new IOException("disk full");
            // Deletes sort before upserts, each group by key, so the text does not depend on the
            // order in which changes arrive: delete-all, -b and a=2 read "* -b a=2".
            var parts = changes.OrderBy(c => c.IsDelete ? 0 : 1).ThenBy(c => c.Key, StringComparer.Ordinal)
                .Select(c => c.IsDelete ? "-" + c.Key : $"{c.Key}={c.Value.IntValue}");
            Batches.Add(string.Join(' ', deleteAllFirst ? parts.Prepend("*") : parts));
            Inner.WriteBatch(changes, deleteAllFirst);
        }

        /// <summary>
        /// Only records the call, which lets a test see that closing the store also disposed its
        /// inner backend.
        /// </summary>
        public void Dispose() => Disposed = true;
    }
}
