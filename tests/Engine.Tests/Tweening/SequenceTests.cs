/*
 * Checks how sequences place, play, loop, extend, kill and complete the tweens put into them. Most
 * tests build a sequence inside InFrame, advance time with RunSeconds, and then compare either the
 * animated values or the log that Value and Note fill with "name+" at a start and "name-" at an
 * end, each with its time in seconds. Times are multiples of 1/16 s, which floats hold exactly, so
 * the stamps can be compared as text.
 */
namespace Foldway.Engine.Tests.Tweening;

[Collection("Engine")]
public class SequenceTests : TweenTestBase
{
    private readonly List<string> log = new();
    private float a, b, c;

    private void Note(string what) => log.Add($"{what}@{At(t0)}");

    /// <summary>
    /// Linear easing lets the tests work out intermediate values by simple proportion.
    /// </summary>
    private Tween Value(string name, Func<float> get, Action<float> set, float end, float duration) =>
        Tweens.To(get, set, end, duration).SetEase(Ease.Linear)
            .OnStart(() => Note($"{name}+")).OnComplete(() => Note($"{name}-"));

    [Fact]
    public void Append_join_insert_interval_and_callbacks_play_at_their_times()
    {
        Sequence s = null!;
        InFrame(() => s = Tweens.Sequence()
            .Append(Value("a", () => a, v => a = v, 1f, 0.25f))
            .Join(Value("b", () => b, v => b = v, 1f, 0.5f))
            .AppendInterval(0.25f)
            .AppendCallback(() => Note("cb"))
            .Append(Value("c", () => c, v => c = v, 1f, 0.25f))
            .Insert(0.125f, Tweens.To(() => 0f, _ => { }, 1f, 0.125f).OnStart(() => Note("ins+")))
            .InsertCallback(0.375f, () => Note("icb"))
            .OnComplete(() => Note("seq-")));
        Assert.Equal(1f, s.Duration);
        RunSeconds(0.5f);
        Assert.Equal(1f, a);
        Assert.Equal(0f, c);
        RunSeconds(0.5f);
        // Entries due at the same moment run in the order they were added, so "cb" precedes "c+"
        // at 0.75, and the sequence completes after its last entry.
        Assert.Equal(
            ["a+@0", "b+@0", "ins+@0.125", "a-@0.25", "icb@0.375", "b-@0.5", "cb@0.75", "c+@0.75", "c-@1", "seq-@1"],
            log);
        Assert.Equal((1f, 1f, 1f), (a, b, c));
        Assert.False(s.IsActive);
    }

    [Fact]
    public void Prepend_puts_entries_before_everything_else()
    {
        Sequence s = null!;
        InFrame(() => s = Tweens.Sequence()
            .Append(Value("a", () => a, v => a = v, 1f, 0.25f))
            .Prepend(Value("b", () => b, v => b = v, 1f, 0.25f))
            .PrependInterval(0.125f));
        Assert.Equal(0.625f, s.Duration);
        RunSeconds(0.625f);
        Assert.Equal(["b+@0.125", "b-@0.375", "a+@0.375", "a-@0.625"], log);
    }

    [Fact]
    public void Second_tween_on_the_same_value_starts_where_the_first_ended()
    {
        var t = NewTransform();
        InFrame(() => Tweens.Sequence()
            .Append(t.LocalMoveXTo(2f, 0.25f).SetEase(Ease.Linear))
            .Append(t.LocalMoveXTo(-1f, 0.25f).SetEase(Ease.Linear))
            .Append(t.LocalMoveXTo(1f, 0.25f).SetRelative().SetEase(Ease.Linear)));
        RunSeconds(0.375f);
        // Halfway from 2 to -1. Had the second tween taken its start value when it was created, it
        // would run from 0 and be at -0.5 here. The relative third one then goes from -1 to 0.
        Near(0.5f, t.LocalPosition.X);
        RunSeconds(0.375f);
        Near(0f, t.LocalPosition.X);
    }

    [Fact]
    public void Restart_loops_rewind_entries_and_repeat_callbacks()
    {
        int calls = 0, completes = 0;
        var t = NewTransform();
        Sequence s = null!;
        InFrame(() => s = Tweens.Sequence()
            .Append(t.LocalMoveXTo(1f, 0.25f).SetEase(Ease.Linear))
            .Append(t.LocalMoveXTo(3f, 0.25f).SetEase(Ease.Linear).OnComplete(() => completes++))
            .InsertCallback(0f, () => calls++)
            .SetLoops(3));
        // One pass lasts 0.5 s, so this is 0.125 s into the second: x is halfway from 0 to 1
        // again, the callback at 0 has run twice and the last tween has completed once.
        RunSeconds(0.625f);
        Near(0.5f, t.LocalPosition.X);
        Assert.Equal((2, 1), (calls, completes));
        RunSeconds(0.875f);
        Near(3f, t.LocalPosition.X);
        Assert.Equal((3, 3), (calls, completes));
        Assert.False(s.IsActive);
    }

    [Fact]
    public void Restart_puts_every_value_back_before_the_first_entry_replays()
    {
        var t = NewTransform();
        InFrame(() => Tweens.Sequence()
            .AppendInterval(0.25f)
            .Append(t.LocalMoveXTo(1f, 0.25f).SetEase(Ease.Linear))
            .Append(t.LocalMoveXTo(3f, 0.25f).SetEase(Ease.Linear))
            .SetLoops(2));
        RunSeconds(0.6875f);
        // 0.1875 s into the last tween, three quarters of the way from 1 to 3.
        Near(2.5f, t.LocalPosition.X);
        RunSeconds(0.1875f);
        // Now 0.125 s into the second pass, inside the interval where no entry writes x. It is 0
        // only because the restart itself put the value back.
        Assert.Equal(0f, t.LocalPosition.X);
    }

    [Fact]
    public void Yoyo_sequence_plays_backwards_on_odd_passes()
    {
        var t = NewTransform();
        InFrame(() => Tweens.Sequence()
            .Append(t.LocalMoveXTo(1f, 0.25f).SetEase(Ease.Linear))
            .Append(t.LocalMoveYTo(1f, 0.25f).SetEase(Ease.Linear))
            .SetLoops(2, LoopType.Yoyo));
        RunSeconds(0.625f);
        // The pass back started at 0.5 s and undoes the entries in reverse, so y falls first while
        // x stays at 1; x begins to fall only at 0.75 s.
        Near(new(1f, 0.5f, 0f), t.LocalPosition);
        RunSeconds(0.25f);
        Near(new(0.5f, 0f, 0f), t.LocalPosition);
        RunSeconds(0.125f);
        Near(System.Numerics.Vector3.Zero, t.LocalPosition);
    }

    [Fact]
    public void Nested_sequence_plays_inside_its_parent()
    {
        InFrame(() =>
        {
            var inner = Tweens.Sequence()
                .Append(Value("a", () => a, v => a = v, 1f, 0.25f))
                .Append(Value("b", () => b, v => b = v, 1f, 0.25f));
            // The inner sequence counts as one entry of 0.5 s, so its own times shift by 0.25 and
            // c follows at 0.75.
            Tweens.Sequence().AppendInterval(0.25f).Append(inner).Append(Value("c", () => c, v => c = v, 1f, 0.25f));
        });
        RunSeconds(1f);
        Assert.Equal(["a+@0.25", "a-@0.5", "b+@0.5", "b-@0.75", "c+@0.75", "c-@1"], log);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void Tweens_appended_to_a_running_sequence_extend_it()
    {
        Sequence s = null!;
        InFrame(() => s = Tweens.Sequence().Append(Value("a", () => a, v => a = v, 1f, 0.25f)));
        RunSeconds(0.125f);
        // Goes to the end of the sequence, 0.25, not to the current time of 0.125.
        s.Append(Value("b", () => b, v => b = v, 1f, 0.25f));
        RunSeconds(0.375f);
        Assert.Equal(["a+@0", "a-@0.25", "b+@0.25", "b-@0.5"], log);
    }

    [Fact]
    public void Empty_sequence_ends_and_refuses_later_entries()
    {
        var s = Tweens.Sequence();
        // With no entries there is nothing to wait for, so a single step ends the sequence.
        host.Step();
        Assert.False(s.IsActive);
        var late = Tweens.To(() => a, v => a = v, 1f, 0.25f);
        // The ended sequence does not take the tween over, so it stays independent and reaches 1
        // by itself.
        s.Append(late);
        Assert.Equal(0, s.Count);
        RunSeconds(0.25f);
        Assert.Equal(1f, a);
    }

    [Fact]
    public void Killing_a_sequence_kills_its_tweens_where_they_are()
    {
        var killed = new List<string>();
        Sequence s = null!;
        InFrame(() => s = Tweens.Sequence()
            .Append(Tweens.To(() => a, v => a = v, 1f, 0.5f).SetEase(Ease.Linear).OnKill(() => killed.Add("a")))
            .Append(Tweens.To(() => b, v => b = v, 1f, 0.5f).OnKill(() => killed.Add("b")))
            .OnKill(() => killed.Add("seq")));
        RunSeconds(0.25f);
        s.Kill();
        RunSeconds(1f);
        Assert.Equal(0.5f, a);
        Assert.Equal(0f, b);
        // The sequence reports first, then its entries in order, including b, which had not
        // started yet and so still has its initial value.
        Assert.Equal(["seq", "a", "b"], killed);
    }

    [Fact]
    public void Completing_a_sequence_runs_every_remaining_entry()
    {
        Sequence s = null!;
        InFrame(() => s = Tweens.Sequence()
            .Append(Value("a", () => a, v => a = v, 1f, 0.5f))
            .AppendCallback(() => Note("cb"))
            .Append(Value("b", () => b, v => b = v, 2f, 0.5f)));
        // Runs before any time has passed: each entry in turn starts, jumps to its end value and
        // completes, and the callback keeps its place between them. That is why every stamp is 0.
        s.Kill(complete: true);
        Assert.Equal((1f, 2f), (a, b));
        Assert.Equal(["a+@0", "a-@0", "cb@0", "b+@0", "b-@0"], log);
    }
}
