/*
 * Checks the static Prefs store over an in-memory backend: what it answers, when it flushes, and
 * what a restart keeps. Sets and deletes are visible to reads at once but reach the backend only
 * when EndOfFrame or Save runs, so the tests compare Prefs answers with the backend's Entries and
 * FlushCount. Prefs is process-wide state, so the constructor resets it before attaching a new
 * backend and Dispose resets it again. The shared "Engine" collection keeps these tests from
 * running in parallel with others that touch the same state.
 */
namespace Foldway.Engine.Tests.Storage;

[Collection("Engine")]
public sealed class PrefsTests : IDisposable
{
    private readonly MemoryPrefsBackend backend = new();

    public PrefsTests()
    {
        Prefs.Reset();
        Prefs.UseBackend(backend);
    }

    public void Dispose() => Prefs.Reset();

    /// <summary>
    /// Simulates a new process: Reset drops what the store holds in memory, unflushed changes
    /// included, and the same backend object is attached again, so later reads can only come from
    /// what was flushed.
    /// </summary>
    private void Restart()
    {
        Prefs.Reset();
        Prefs.UseBackend(backend);
    }

    [Fact]
    public void Values_of_every_kind_survive_a_restart_once_the_frame_ended()
    {
        Prefs.SetInt("moneyBalance", int.MinValue);
        Prefs.SetFloat("totalInterRevenue", 0.1f);
        Prefs.SetFloat("nan", float.NaN);
        Prefs.SetString("playerStats", "{\"a\":[1]} ünï");
        // A null text is stored as an empty one: after the restart the key still exists and reads
        // as "", not as the caller's default.
        Prefs.SetString("empty", null!);
        Prefs.EndOfFrame();

        Restart();

        Assert.Equal(int.MinValue, Prefs.GetInt("moneyBalance"));
        Assert.Equal(0.1f, Prefs.GetFloat("totalInterRevenue"));
        Assert.True(float.IsNaN(Prefs.GetFloat("nan")));
        Assert.Equal("{\"a\":[1]} ünï", Prefs.GetString("playerStats"));
        Assert.True(Prefs.HasKey("empty"));
        Assert.Equal("", Prefs.GetString("empty", "default"));
    }

    [Fact]
    public void The_version_moves_with_every_change_of_a_value_and_only_then()
    {
        // Holds each version seen so far, so Changed fails not only when the version stands still
        // but also when it returns to an earlier number, even across DeleteAll or a restart.
        var seen = new List<long> { Prefs.Version };
        void Changed(Action change)
        {
            change();
            Assert.DoesNotContain(Prefs.Version, seen);
            seen.Add(Prefs.Version);
        }
        // Compares with the last recorded version only, so it relies on the preceding change
        // having gone through Changed.
        void Unchanged(Action action)
        {
            action();
            Assert.Equal(seen[^1], Prefs.Version);
        }

        Changed(() => Prefs.SetInt("coins", 5));
        Unchanged(() => Prefs.SetInt("coins", 5));
        Unchanged(() => Prefs.GetInt("coins"));
        Unchanged(Prefs.EndOfFrame);
        // The kind is part of the value: replacing the int 5 with the text "5" counts as a change.
        Changed(() => Prefs.SetString("coins", "5"));
        Changed(() => Prefs.DeleteKey("coins"));
        Unchanged(() => Prefs.DeleteKey("coins"));
        // The only key was deleted two steps earlier, so DeleteAll moves the version even when
        // there is nothing left to remove.
        Changed(Prefs.DeleteAll);
        Changed(Restart);
    }

    /// <summary>
    /// Numbers convert to each other and the text "5" parses as either number, but a number is not
    /// turned into text: a string read of it gives the default "none".
    /// </summary>
    [Theory]
    [InlineData(PrefKind.Int, PrefKind.Float, "5")]
    [InlineData(PrefKind.Int, PrefKind.String, "none")]
    [InlineData(PrefKind.Float, PrefKind.Int, "5")]
    [InlineData(PrefKind.Float, PrefKind.String, "none")]
    [InlineData(PrefKind.String, PrefKind.Int, "5")]
    [InlineData(PrefKind.String, PrefKind.Float, "5")]
    public void A_read_of_another_type_answers_the_number_it_holds_or_the_default_and_logs_the_key_once(PrefKind stored, PrefKind read, string expected)
    {
        using var log = new LogCapture();
        switch (stored)
        {
            case PrefKind.Int: Prefs.SetInt("key", 5); break;
            case PrefKind.Float: Prefs.SetFloat("key", 5f); break;
            default: Prefs.SetString("key", "5"); break;
        }

        Assert.True(Prefs.HasKey("key"));
        // Three reads of the same mismatched key must leave one log line between them, so a read
        // repeated every frame cannot flood the log.
        for (var i = 0; i < 3; i++)
        {
            switch (read)
            {
                case PrefKind.Int: Assert.Equal(expected == "5" ? 5 : -1, Prefs.GetInt("key", -1)); break;
                case PrefKind.Float: Assert.Equal(expected == "5" ? 5f : -1f, Prefs.GetFloat("key", -1f)); break;
                default: Assert.Equal(expected, Prefs.GetString("key", "none")); break;
            }
        }
        Assert.Single(log.Lines, l => l.Message.Contains("'key'", StringComparison.Ordinal));
    }

    /// <summary>
    /// Each case fails as an int for its own reason: 5.5 has a fraction, "five" is no number, 1e12
    /// lies beyond int.MaxValue (2147483647), and NaN has no integer value. Nothing is rounded or
    /// clamped; the caller's -1 comes back.
    /// </summary>
    [Theory]
    [InlineData("5.5")]
    [InlineData("five")]
    [InlineData("1e12")]
    [InlineData("NaN")]
    public void Text_or_a_float_that_is_no_whole_integer_in_range_reads_as_the_default(string text)
    {
        Prefs.SetString("key", text);
        Assert.Equal(-1, Prefs.GetInt("key", -1));
        // Tries the same value stored as a float. "five" cannot be parsed, so NaN takes its place,
        // and the invariant culture keeps "5.5" from depending on the machine's decimal separator.
        Prefs.SetFloat("key", float.Parse(text is "five" ? "NaN" : text, System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(-1, Prefs.GetInt("key", -1));
    }

    [Theory]
    [InlineData(PrefKind.Int)]
    [InlineData(PrefKind.Float)]
    public void A_long_text_where_a_number_belongs_is_quoted_in_its_warning_by_its_first_80_characters_and_its_length(PrefKind read)
    {
        using var log = new LogCapture();
        // 50 digits and 5,000,000 letters make 5,000,050 characters; the quoted first 80 are
        // therefore 50 sevens and 30 x's. The digits in front do not make the text a number.
        var text = new string('7', 50) + new string('x', 5_000_000);
        Prefs.SetString("key", text);

        if (read == PrefKind.Int) Prefs.GetInt("key", -1);
        else Prefs.GetFloat("key", -1f);

        var line = Assert.Single(log.Lines).Message;
        Assert.Contains("\"" + text[..80] + "…\" (5000050 characters)", line, StringComparison.Ordinal);
        Assert.True(line.Length < 300, $"a line of {line.Length} characters");
    }

    [Fact]
    public void Missing_keys_answer_the_defaults()
    {
        Assert.False(Prefs.HasKey("gemBalance"));
        Assert.Equal(0, Prefs.GetInt("gemBalance"));
        Assert.Equal(3, Prefs.GetInt("gemBalance", 3));
        Assert.Equal(0f, Prefs.GetFloat("gemBalance"));
        Assert.Equal("", Prefs.GetString("gemBalance"));
    }

    [Fact]
    public void A_frame_of_changes_is_one_flush_and_a_quiet_frame_is_none()
    {
        Prefs.SetInt("a", 1);
        Prefs.SetInt("a", 2);
        Prefs.SetFloat("b", 1.5f);
        Prefs.SetString("c", "x");
        Assert.Equal(2, Prefs.GetInt("a"));
        Assert.Equal(0, backend.FlushCount);

        // Four sets on three keys become one flush, and "a" arrives with its last value, 2.
        Prefs.EndOfFrame();
        Assert.Equal(1, backend.FlushCount);
        Assert.Equal(PrefValue.FromInt(2), backend.Entries["a"]);

        Prefs.EndOfFrame();
        // Setting the value already held leaves nothing to flush, so the count stays at 1 through
        // both of these frames.
        Prefs.SetInt("a", 2);
        Prefs.EndOfFrame();
        Assert.Equal(1, backend.FlushCount);

        Prefs.DeleteKey("c");
        // Deleting a missing key does no harm beside a real deletion: the frame still makes a
        // single flush, the second.
        Prefs.DeleteKey("never-there");
        Prefs.EndOfFrame();
        Assert.Equal(2, backend.FlushCount);
        Assert.False(backend.Entries.ContainsKey("c"));
    }

    [Fact]
    public void A_kill_before_the_frame_ends_loses_only_that_frame()
    {
        Prefs.SetInt("moneyBalance", 100);
        Prefs.EndOfFrame();
        // These two changes are pending when the restart comes, so the balance falls back to the
        // flushed 100 and the new key vanishes.
        Prefs.SetInt("moneyBalance", 250);
        Prefs.SetInt("gemBalance", 3);

        Restart();

        Assert.Equal(100, Prefs.GetInt("moneyBalance"));
        Assert.False(Prefs.HasKey("gemBalance"));
    }

    [Fact]
    public void Save_writes_at_once()
    {
        Prefs.SetInt("moneyBalance", 7);
        // No EndOfFrame follows, so the value found after the restart was written by Save itself.
        Prefs.Save();
        Assert.Equal(1, backend.FlushCount);

        Restart();
        Assert.Equal(7, Prefs.GetInt("moneyBalance"));
    }

    [Fact]
    public void Delete_all_then_new_writes_in_one_frame_leave_only_the_new_writes()
    {
        Prefs.SetInt("old1", 1);
        Prefs.SetString("old2", "x");
        Prefs.EndOfFrame();

        // The deletion and the later set travel in the same flush, so the backend has to clear
        // first and write afterwards; the other order would lose "fresh".
        Prefs.DeleteAll();
        Assert.False(Prefs.HasKey("old1"));
        Prefs.SetInt("fresh", 2);
        Prefs.EndOfFrame();

        Assert.Equal(2, backend.FlushCount);
        Assert.Equal(["fresh"], backend.Entries.Keys);
    }

    [Fact]
    public void A_failed_flush_keeps_the_changes_logs_once_and_retries_next_frame()
    {
        // Two refusals cover the first two frames. The change must stay pending through both, with
        // one error logged for the pair, and the third frame delivers it without a new set.
        var flaky = new FlakyBackend(failures: 2);
        Prefs.UseBackend(flaky);
        using var log = new LogCapture();

        Prefs.SetInt("moneyBalance", 42);
        Prefs.EndOfFrame();
        Prefs.EndOfFrame();
        Assert.Empty(flaky.Inner.Entries);
        Assert.Single(log.Lines, line => line.Level == LogLevel.Error);

        Prefs.EndOfFrame();
        Assert.Equal(PrefValue.FromInt(42), flaky.Inner.Entries["moneyBalance"]);
        Assert.Equal(42, Prefs.GetInt("moneyBalance"));
    }

    [Fact]
    public void Steady_state_reads_and_writes_of_existing_int_keys_allocate_nothing()
    {
        const string Money = "moneyBalance", Gems = "gemBalance";
        Prefs.SetInt(Money, 0);
        Prefs.SetInt(Gems, 0);
        // Warm-up frames let one-time costs, such as first-call compilation and buffer growth,
        // happen before the measurement starts.
        for (var i = 0; i < 100; i++) Frame(i);

        // Counts this thread's allocations alone, so work on other threads cannot disturb the
        // expected zero.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++) Frame(i);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(999, backend.Entries[Money].IntValue);

        static void Frame(int i)
        {
            // The read is multiplied by zero so that it takes part in the expression while the
            // stored value is simply i. Money thus changes each frame and forces a flush, and Gems
            // covers the rewrite of an equal value.
            Prefs.SetInt(Money, Prefs.GetInt(Money) * 0 + i);
            Prefs.SetInt(Gems, Prefs.GetInt(Gems));
            Prefs.EndOfFrame();
        }
    }

    private sealed class FlakyBackend(int failures) : IPrefsBackend
    {
        private int failuresLeft = failures;

        public MemoryPrefsBackend Inner { get; } = new();

        public IReadOnlyDictionary<string, PrefValue> LoadAll() => Inner.LoadAll();

        public void WriteBatch(IReadOnlyList<PrefChange> changes, bool deleteAllFirst)
        {
            // The test comes before the decrement: starting from 2, the calls see 2 and 1 and
            // throw, then see 0 and pass. Throwing ahead of the inner call leaves Inner untouched
            // by a failed batch.
            if (failuresLeft-- > 0) throw new IOException("disk full");
            Inner.WriteBatch(changes, deleteAllFirst);
        }
    }
}
