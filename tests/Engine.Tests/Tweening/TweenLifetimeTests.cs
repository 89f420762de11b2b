/*
 * Follows tweens from their first written value to their end, through loops, delay, pause, kill,
 * completion and destruction of the target. Most tests start a short tween inside InFrame, so that
 * its first update falls in that frame and writes the start value, then advance the clock with
 * RunSeconds and compare the value with a hand-worked one. Linear ease makes those values plain
 * fractions of the elapsed time. Callbacks write to counters or lists, which show how often and in
 * what order they ran.
 */
using System.Numerics;

namespace Foldway.Engine.Tests.Tweening;

[Collection("Engine")]
public class TweenLifetimeTests : TweenTestBase
{
    /// <summary>
    /// The value most tests tween. xUnit builds a new instance for each test case, so it starts at
    /// 0 every time.
    /// </summary>
    private float x;

    /// <summary>
    /// Tweens x from whatever it holds when the tween starts to the given end, so with the defaults
    /// x gains 2 per second.
    /// </summary>
    private Tween Linear(float end = 1f, float duration = 0.5f) =>
        Tweens.To(() => x, v => x = v, end, duration).SetEase(Ease.Linear);

    /// <summary>
    /// Three passes of 0.5 s last 1.5 s. At 0.625 s the second pass is a quarter done: Restart
    /// gives 0.25, Yoyo runs back to 1 − 0.25 = 0.75, and Incremental adds to the first pass for
    /// 1.25. At 1.5 s Yoyo's third pass has run forward again and ends on 1, while at 1 s it is
    /// back at 0 and still active.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 0.625f, 0.25f)]
    [InlineData(LoopType.Yoyo, 0.625f, 0.75f)]
    [InlineData(LoopType.Incremental, 0.625f, 1.25f)]
    [InlineData(LoopType.Restart, 1.5f, 1f)]
    [InlineData(LoopType.Yoyo, 1.5f, 1f)]
    [InlineData(LoopType.Incremental, 1.5f, 3f)]
    [InlineData(LoopType.Yoyo, 1f, 0f)]
    public void Loops_of_each_kind(LoopType type, float seconds, float expected)
    {
        Tween tween = null!;
        InFrame(() => tween = Linear().SetLoops(3, type));
        RunSeconds(seconds);
        Near(expected, x);
        Assert.Equal(seconds < 1.5f, tween.IsActive);
    }

    [Fact]
    public void Infinite_loops_never_end_until_killed_and_complete_ends_the_pass()
    {
        int completes = 0;
        Tween tween = null!;
        InFrame(() => tween = Linear().SetLoops(-1, LoopType.Incremental).OnComplete(() => completes++));
        // 60.125 s over 0.5 s is 120.25 passes, each adding 1, hence 120.25.
        RunSeconds(60.125f);
        Assert.True(tween.IsPlaying);
        Near(120.25f, x, 1e-3f);
        // An endless tween has no last pass, so Complete finishes the current one (120.25 becomes
        // 121), runs OnComplete and ends the tween.
        tween.Complete();
        Near(121f, x, 1e-3f);
        Assert.Equal(1, completes);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Kill_stops_where_it_is_and_kill_with_complete_jumps_to_the_end()
    {
        var calls = new List<string>();
        Tween a = null!, b = null!;
        float y = 0f;
        InFrame(() =>
        {
            a = Linear().OnComplete(() => calls.Add("a done")).OnKill(() => calls.Add("a killed"));
            b = Tweens.To(() => y, v => y = v, 4f, 0.5f).OnComplete(() => calls.Add("b done")).OnKill(() => calls.Add("b killed"));
        });
        RunSeconds(0.25f);
        a.Kill();
        b.Kill(complete: true);
        // The tween is already dead, so asking for completion must neither move x from 0.5 nor add
        // "a done" to the calls.
        a.Kill(complete: true);
        RunSeconds(0.5f);
        Assert.Equal(0.5f, x);
        Assert.Equal(4f, y);
        // Completion is reported before the kill, and a plain kill does not report completion.
        Assert.Equal(["a killed", "b done", "b killed"], calls);
        Assert.False(a.IsActive || b.IsActive);
    }

    /// <summary>
    /// The tween ends by itself after 0.5 s of the 1 s run; the Complete and Kill that follow reach
    /// an ended tween and must not repeat its callbacks.
    /// </summary>
    [Fact]
    public void On_complete_and_on_kill_run_once_even_when_completed_again()
    {
        int completes = 0, kills = 0, starts = 0;
        var tween = Linear().OnStart(() => starts++).OnComplete(() => completes++).OnKill(() => kills++);
        RunSeconds(1f);
        tween.Complete();
        tween.Kill(true);
        Assert.Equal((1, 1, 1), (starts, completes, kills));
    }

    [Fact]
    public void Kill_by_target_stops_only_that_targets_tweens()
    {
        var first = NewTransform("first");
        var second = NewTransform("second");
        InFrame(() =>
        {
            first.LocalMoveTo(new Vector3(1f, 0f, 0f), 0.5f);
            first.ScaleTo(2f, 0.5f);
            // A sequence belongs to a target only through SetTarget. It makes the third tween that
            // Kill(first) counts, beside the move and the scale.
            Tweens.Sequence().SetTarget(first).AppendInterval(1f);
            second.LocalMoveTo(new Vector3(1f, 0f, 0f), 0.5f);
        });
        Assert.True(Tweens.IsTweening(first));
        Assert.Equal(3, Tweens.Kill(first));
        Assert.False(Tweens.IsTweening(first));
        Assert.Equal(1, Tweens.ActiveCount);
        Assert.Equal(1, Tweens.Kill(second, complete: true));
        Assert.Equal(new Vector3(1f, 0f, 0f), second.LocalPosition);
        // Killed without completion after the starting frame only, so first is still at its start,
        // whereas second was sent to its end.
        Assert.Equal(Vector3.Zero, first.LocalPosition);
    }

    [Fact]
    public void Destroying_the_target_kills_its_tweens_on_the_next_step()
    {
        var t = NewTransform();
        var swatch = t.GameObject.AddComponent<Swatch>();
        bool killed = false, completed = false;
        InFrame(() =>
        {
            t.LocalMoveTo(new Vector3(5f, 0f, 0f), 1f).OnKill(() => killed = true).OnComplete(() => completed = true);
            // This tween is aimed at a component and the other at the transform; destroying their
            // shared object has to end both.
            swatch.FadeTo(0f, 1f);
        });
        RunSeconds(0.25f);
        var stoppedAt = t.LocalPosition;
        Object.Destroy(t.GameObject);
        // The kill takes effect during this step, and without a last write: the position must
        // equal the one noted before Destroy.
        host.Step();
        Assert.Equal(0, Tweens.ActiveCount);
        Assert.True(killed);
        Assert.False(completed);
        Assert.Equal(stoppedAt, t.LocalPosition);
    }

    [Fact]
    public void Scaled_tweens_hold_at_time_scale_zero_while_unscaled_ones_run()
    {
        float scaled = 0f, unscaled = 0f;
        Tweens.To(() => scaled, v => scaled = v, 1f, 0.5f);
        Tweens.To(() => unscaled, v => unscaled = v, 1f, 0.5f).SetUpdate(unscaled: true);
        Time.TimeScale = 0f;
        RunSeconds(1f);
        Assert.Equal((0f, 1f), (scaled, unscaled));
        // At double speed 0.25 s of real time gives the scaled tween its full 0.5 s.
        Time.TimeScale = 2f;
        RunSeconds(0.25f);
        Assert.Equal(1f, scaled);
    }

    [Fact]
    public void Delay_counts_before_start_and_start_values_are_read_when_it_ends()
    {
        bool started = false;
        Tween tween = null!;
        InFrame(() => tween = Linear(duration: 0.25f).SetDelay(0.5f).OnStart(() => started = true));
        RunSeconds(0.25f);
        // Changed during the delay, so the tween must pick up 10 as its start. Halfway through its
        // 0.25 s it then reads 10 + (1 − 10) · 0.5 = 5.5; a start value read at creation would
        // give 0.5.
        x = 10f;
        RunSeconds(0.25f);
        Assert.True(started);
        Assert.Equal(10f, x);
        RunSeconds(0.125f);
        Near(5.5f, x);
        Assert.True(tween.IsPlaying);
    }

    [Fact]
    public void Values_follow_the_clock_whatever_the_frame_lengths()
    {
        InFrame(() => Linear(10f, 1f));
        // The uneven frames add up to 0.46875 s, and ten units per second make 4.6875. The lengths
        // are sums of powers of two, so floats hold them exactly.
        foreach (var dt in new[] { 0.03125f, 0.25f, 0.0625f, 0.125f })
        {
            host.StepSeconds = dt;
            host.Step();
        }
        Near(4.6875f, x);
    }

    [Fact]
    public void Pause_holds_the_value_and_play_resumes_from_there()
    {
        Tween tween = null!;
        InFrame(() => tween = Linear());
        RunSeconds(0.125f);
        tween.Pause();
        Assert.False(tween.IsPlaying);
        // A second of paused time must not count. The tween has used 0.125 s before the pause and
        // 0.25 s after it, so it ends at 0.375 / 0.5 = 0.75.
        RunSeconds(1f);
        Assert.Equal(0.25f, x);
        tween.Play();
        RunSeconds(0.25f);
        Assert.Equal(0.75f, x);
        Assert.True(tween.IsPlaying);
    }

    [Fact]
    public void First_value_is_written_in_the_frames_tween_step()
    {
        var t = NewTransform();
        t.LocalPosition = new Vector3(3f, 0f, 0f);
        var seen = new List<float>();
        InFrame(() => t.LocalMoveXTo(5f, 0.5f).SetEase(Ease.Linear).OnUpdate(() => seen.Add(t.LocalPosition.X)));
        // One update in the creating frame, with no time elapsed yet: the start value 3 is
        // written, not a first step towards 5.
        Assert.Equal([3f], seen);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_tween_still_ends()
    {
        var lines = new List<string>();
        // A named local function is used so that RemoveSink gets a delegate equal to the one
        // added. The finally block takes it off even when the run throws, or later tests would
        // still log into this list.
        void Sink(LogLevel _, string line) => lines.Add(line);
        Log.AddSink(Sink);
        bool killed = false;
        Linear().OnComplete(() => throw new InvalidOperationException("boom")).OnKill(() => killed = true);
        try
        {
            RunSeconds(0.5f);
        }
        finally
        {
            Log.RemoveSink(Sink);
        }
        Assert.Equal(1f, x);
        // The throwing OnComplete must not keep OnKill from running afterwards.
        Assert.True(killed);
        Assert.Contains(lines, l => l.Contains("boom"));
    }
}
