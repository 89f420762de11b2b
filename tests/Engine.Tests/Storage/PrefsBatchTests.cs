/*
 * Checks that Prefs.Batch scopes gather changes into one commit. Prefs is static, so the
 * constructor resets it and installs a CountingBackend, and Dispose resets it again. The tests
 * change values, end scopes or frames, and then read the backend's counters to see how often and
 * how much was written. A Save inside a scope is only a request, honoured when the outermost scope
 * ends.
 */
namespace Foldway.Engine.Tests.Storage;

[Collection("Engine")]
public sealed class PrefsBatchTests : IDisposable
{
    private readonly CountingBackend backend = new();

    public PrefsBatchTests()
    {
        Prefs.Reset();
        Prefs.UseBackend(backend);
    }

    public void Dispose() => Prefs.Reset();

    [Fact]
    public void Saves_and_frame_ends_inside_nested_scopes_write_nothing_until_the_outermost_ends_then_one_commit()
    {
        using (Prefs.Batch())
        {
            Prefs.SetInt("moneyBalance", 20000);
            Prefs.Save();
            using (Prefs.Batch())
            {
                Prefs.SetString("playerStats", "{}");
                Prefs.Save();
                Prefs.EndOfFrame();
            }
            Assert.True(Prefs.InBatch);
            Assert.Equal(0, backend.Commits);
            Prefs.SetInt("iapGranted_t1", 1);
            Prefs.Save();
            // Reads inside the scope already see the pending value, though nothing has reached the
            // backend.
            Assert.Equal(20000, Prefs.GetInt("moneyBalance"));
        }

        Assert.False(Prefs.InBatch);
        Assert.Equal(1, backend.Commits);
        // Three different keys were set across both scopes, and they arrive together. The three
        // Save calls also lead to a single wait.
        Assert.Equal(3, backend.LastBatchSize);
        Assert.Equal(1, backend.Waits);
    }

    [Fact]
    public void A_scope_without_a_save_leaves_its_changes_to_the_frames_one_batch()
    {
        // Without a Save, ending the scope writes nothing; the change joins "gems" in the commit
        // at the end of the frame.
        using (Prefs.Batch()) Prefs.SetInt("coins", 5);
        Assert.Equal(0, backend.Commits);

        Prefs.SetInt("gems", 1);
        Prefs.EndOfFrame();

        Assert.Equal(1, backend.Commits);
        Assert.Equal(2, backend.LastBatchSize);
    }

    /// <summary>
    /// With a Save the commit comes when the scopes unwind, and without one at EndOfFrame. Either
    /// way there is one commit of two changes, including the one made after the Save.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_scope_left_by_an_exception_ends_and_commits_what_changed_whole(bool savedBeforeThrowing)
    {
        // The cast picks the Action overload, because a lambda that can only throw would also fit
        // a delegate with a return value.
        Assert.Throws<InvalidOperationException>((Action)(() =>
        {
            using var outer = Prefs.Batch();
            using var inner = Prefs.Batch();
            Prefs.SetInt("moneyBalance", 40);
            if (savedBeforeThrowing) Prefs.Save();
            Prefs.SetInt("playerStats", 1);
            throw new InvalidOperationException("grant failed half-way");
        }));
        Assert.False(Prefs.InBatch);
        Prefs.EndOfFrame();

        Assert.Equal(1, backend.Commits);
        Assert.Equal(2, backend.LastBatchSize);
        // Nothing has changed since the commit, so this Save must not cause another.
        Prefs.Save();
        Assert.Equal(1, backend.Commits);
    }

    [Fact]
    public void A_scope_ended_twice_is_ignored_and_the_store_saves_as_before()
    {
        var scope = Prefs.Batch();
        scope.Dispose();
        scope.Dispose();
        // A default value belongs to no open scope, and disposing it must be as harmless as ending
        // a scope twice.
        default(PrefsBatch).Dispose();

        Prefs.SetInt("coins", 1);
        Prefs.Save();

        Assert.False(Prefs.InBatch);
        Assert.Equal(1, backend.Commits);
    }

    [Fact]
    public void Closing_inside_a_scope_saves_what_changed()
    {
        var scope = Prefs.Batch();
        Prefs.SetInt("coins", 7);
        // Close does not wait for the open scope; it commits at once, and ending the scope
        // afterwards adds no second commit.
        Prefs.Close();
        scope.Dispose();

        Assert.Equal(1, backend.Commits);
        Assert.Equal(7, backend.LoadAll()["coins"].IntValue);
    }

    /// <summary>
    /// Counts calls and passes loads and batches on to an in-memory backend, so tests can check
    /// both the number of commits and the stored values. WaitForWrites is only counted, not
    /// forwarded.
    /// </summary>
    private sealed class CountingBackend : IPrefsBackend
    {
        private readonly MemoryPrefsBackend inner = new();

        public int Commits { get; private set; }

        public int LastBatchSize { get; private set; }

        public int Waits { get; private set; }

        public IReadOnlyDictionary<string, PrefValue> LoadAll() => inner.LoadAll();

        public void WriteBatch(IReadOnlyList<PrefChange> changes, bool deleteAllFirst)
        {
            Commits++;
            LastBatchSize = changes.Count;
            inner.WriteBatch(changes, deleteAllFirst);
        }

        public void WaitForWrites() => Waits++;
    }
}
