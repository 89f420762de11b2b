/*
 * Steps the pooled tweens by hand through a headless host and records what their callbacks report,
 * then checks the ease functions on their own as plain calls. Each tween belongs to an owner
 * object, can be cancelled by that owner or by its ID, and goes back to a static pool when it
 * ends. The pool outlives a single test, so the tests share the "Game" collection and do not run
 * beside each other.
 */
using Lumo;

namespace Foldway.Game.Tests.Challenges.Lumo;

/// <summary>The map's own pooled tweens stepped by the frame loop: ends, delays, cancelling by owner and the eases.</summary>
[Collection("Game")]
public sealed class SimpleTweenTests
{
    /// <summary>
    /// A step of 1/16 second is exact in binary, so frame sums carry no rounding: a tween of 0.25
    /// seconds ends on the fourth frame exactly.
    /// </summary>
    private static HeadlessHost Host() => new(seed: 1) { StepSeconds = 1f / 16f };

    [Fact]
    public void A_tween_reports_its_end_on_the_frame_that_reaches_its_duration_and_is_free_afterwards()
    {
        var host = Host();
        var reported = new List<float>();
        var tween = SimpleTween.Value(new GameObject("Owner"), 0f, 1f, 0.25f).SetOnUpdate(reported.Add);
        bool completed = false;
        tween.AddCompleteCallBack(() => completed = true);

        // Three frames make 0.1875 of 0.25 seconds, so the end value must not have been reported
        // yet.
        host.RunFrames(3);
        Assert.False(completed);
        Assert.True(reported[^1] < 1f);
        host.RunFrames(1);

        Assert.Equal(1f, reported[^1]);
        Assert.True(completed);
        Assert.True(tween.IsFree);
        host.RunFrames(3);
        // Four reports for four frames show that the freed tween stays silent during the three
        // frames after its end.
        Assert.Equal(4, reported.Count);
    }

    [Fact]
    public void Cancelling_an_owner_where_it_stands_reports_once_more_without_completing_and_takes_both_its_tweens()
    {
        var host = Host();
        var owner = new GameObject("Owner");
        var first = new List<float>();
        var second = new List<float>();
        bool completed = false;
        SimpleTween.Value(owner, 0f, 1f, 1f).SetOnUpdate(first.Add).AddCompleteCallBack(() => completed = true);
        SimpleTween.Value(owner, 10f, 20f, 1f).SetOnUpdate(second.Add);
        var other = SimpleTween.Value(new GameObject("Other"), 0f, 1f, 1f);
        host.RunFrames(2);

        SimpleTween.Cancel(owner, false);

        // Two frames give two reports and the cancel adds a third, equal to the second, because
        // the value is left where it stood.
        Assert.Equal([first[1], first[1]], first.Skip(1));
        Assert.Equal(3, second.Count);
        Assert.False(completed);
        Assert.False(other.IsFree);
        host.RunFrames(2);
        Assert.Equal(3, first.Count);
    }

    [Fact]
    public void A_delayed_tween_reports_nothing_until_its_delay_has_passed()
    {
        var host = Host();
        // Four steps of 0.05 make up the delay of 0.2. That step is not exact in binary, so the
        // first report is looked for within two more frames and not on a named one.
        host.StepSeconds = 0.05f;
        var reported = new List<float>();
        SimpleTween.Value(new GameObject("Owner"), 0f, 1f, 1f).SetDelay(0.2f).SetOnUpdate(reported.Add);

        host.RunFrames(4);
        Assert.Empty(reported);
        host.RunFrames(2);
        Assert.NotEmpty(reported);
    }

    [Fact]
    public void A_cancel_can_pin_the_start_or_the_end_and_complete()
    {
        var host = Host();
        var owner = new GameObject("Owner");
        float last = -1f;
        int completions = 0;
        var toEnd = SimpleTween.Value(owner, 0f, 8f, 1f).SetOnUpdate(v => last = v).AddCompleteCallBack(() => completions++);
        host.RunFrames(2);

        // Passing true also runs the complete callback, so the pinned end value 8 arrives together
        // with exactly one completion.
        SimpleTween.Cancel(toEnd.ID, true, SimpleTween.CancelCondition.SetEndValue);
        Assert.Equal((8f, 1), (last, completions));
        var toStart = SimpleTween.Value(owner, 3f, 8f, 1f).SetOnUpdate(v => last = v);
        // A cancelled tween is handed out again as the same object, so a reference kept past its
        // end may already drive another animation.
        Assert.Same(toEnd, toStart);
        host.RunFrames(2);
        SimpleTween.Cancel(owner, false, SimpleTween.CancelCondition.SetStartValue);
        Assert.Equal(3f, last);
    }

    [Fact]
    public void The_pool_lets_go_of_one_free_tween_a_frame_while_it_holds_more_than_fifty()
    {
        var host = Host();
        var owner = new GameObject("Owner");
        // Each tween lasts 0.01 seconds, less than one frame, so all 53 are free after the first.
        // That frame removes one, leaving 52; the next two bring it to 50, where it stays for the
        // remaining three.
        for (int i = 0; i < 53; i++) SimpleTween.Value(owner, 0f, 1f, 0.01f);
        host.RunFrames(1);
        Assert.Equal(52, SimpleTween.tweenObjects.Count);
        host.RunFrames(5);
        Assert.Equal(50, SimpleTween.tweenObjects.Count);
    }

    /// <summary>
    /// Holds each ease's value at the start, middle and end for a change of 1. The quadratic
    /// ease-in gives 0.5 * 0.5 = 0.25 in the middle, and the back eases leave the range from 0 to 1
    /// on purpose of their curve: -0.0877 and 1.0877.
    /// </summary>
    public static TheoryData<EaseAnim, float, float, float> Eases => new()
    {
        { EaseAnim.EaseLinear, 0f, 0.5f, 1f },
        { EaseAnim.EaseInSine, 0f, 0.29289f, 1f },
        { EaseAnim.EaseOutSine, 0f, 0.70711f, 1f },
        { EaseAnim.EaseInOutSine, 0f, 0.5f, 1f },
        { EaseAnim.EaseInQuad, 0f, 0.25f, 1f },
        { EaseAnim.EaseOutQuad, 0f, 0.75f, 1f },
        { EaseAnim.EaseInOutQuad, 0f, 0.5f, 1f },
        { EaseAnim.EaseInCubic, 0f, 0.125f, 1f },
        { EaseAnim.EaseOutCubic, 0f, 0.875f, 1f },
        { EaseAnim.EaseInOutCubic, 0f, 0.5f, 1f },
        { EaseAnim.EaseInQuart, 0f, 0.0625f, 1f },
        { EaseAnim.EaseOutQuart, 0f, 0.9375f, 1f },
        { EaseAnim.EaseInOutQuart, 0f, 0.5f, 1f },
        { EaseAnim.EaseInQuint, 0f, 0.03125f, 1f },
        { EaseAnim.EaseOutQuint, 0f, 0.96875f, 1f },
        { EaseAnim.EaseInOutQuint, 0f, 0.5f, 1f },
        { EaseAnim.EaseInExpo, 0f, 0.03125f, 1f },
        { EaseAnim.EaseOutExpo, 0f, 0.96875f, 1f },
        { EaseAnim.EaseInOutExpo, 0f, 0.5f, 1f },
        { EaseAnim.EaseInCirc, 0f, 0.13397f, 1f },
        { EaseAnim.EaseOutCirc, 0f, 0.86603f, 1f },
        { EaseAnim.EaseInOutCirc, 0f, 0.5f, 1f },
        { EaseAnim.EaseInBack, 0f, -0.08770f, 1f },
        { EaseAnim.EaseOutBack, 0f, 1.08770f, 1f },
        { EaseAnim.EaseInOutBack, 0f, 0.5f, 1f },
        // The package's own springs: the out spring answers 0 at its end, the in-and-out one 0 at its middle.
        { EaseAnim.EaseInElastic, 0f, 1.002653f, 1f },
        { EaseAnim.EaseOutElastic, 0f, -0.002653f, 0f },
        { EaseAnim.EaseInOutElastic, 0f, 0f, 1f },
        { EaseAnim.EaseInBounce, 0f, 0.23438f, 1f },
        { EaseAnim.EaseOutBounce, 0f, 0.76562f, 1f },
        { EaseAnim.EaseInOutBounce, 0f, 0.5f, 1f },
    };

    [Theory]
    [MemberData(nameof(Eases))]
    public void Each_ease_answers_its_change_at_the_start_the_middle_and_the_end(EaseAnim ease, float start, float middle, float end)
    {
        var f = EaseFunctions.Of(ease);
        // The arguments are elapsed time, change and duration, so 0, 1 and 2 of 2 seconds are the
        // start, middle and end, compared to four decimals.
        Assert.Equal(start, f(0f, 1f, 2f), 4);
        Assert.Equal(middle, f(1f, 1f, 2f), 4);
        Assert.Equal(end, f(2f, 1f, 2f), 4);
    }

    [Fact]
    public void Every_ease_of_the_list_is_in_the_table()
    {
        // Compares the enum with the first column as sets, so an ease added without a row fails
        // here instead of going untested.
        var listed = Eases.Select(row => (EaseAnim)row[0]).ToHashSet();
        Assert.Equal(Enum.GetValues<EaseAnim>().ToHashSet(), listed);
    }
}
