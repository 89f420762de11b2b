/*
 * Checks the tween calls that take an earlier tween as their last argument and restart it instead
 * of making a new one. Reuse needs the same object, the same kind of tween and no enclosing
 * sequence; otherwise a different tween comes back. Restarting kills the running pass and clears
 * its settings and callbacks, which also lets a completion callback restart its own tween.
 */
using System.Numerics;

namespace Foldway.Engine.Tests.Tweening;

[Collection("Engine")]
public class TweenReuseTests : TweenTestBase
{
    [Fact]
    public void A_reused_tween_starts_again_from_now_with_default_settings_and_kills_the_running_pass()
    {
        var t = NewTransform();
        int killed = 0, completed = 0;
        var first = t.LocalMoveZTo(4f, 1f, null).SetEase(Ease.OutBounce).SetDelay(0.5f).OnKill(() => killed++);
        RunSeconds(0.75f);
        // The first tween is mid-pass here: 0.5 s of delay, then 0.25 s of movement. Reuse fires
        // its OnKill at once and drops its delay and callbacks, so killed is still 1 after the new
        // pass ends.
        var again = t.LocalMoveZTo(2f, 0.5f, first).OnComplete(() => completed++);
        Assert.Same(first, again);
        Assert.Equal(1, killed);
        Assert.Equal((0f, 0.5f), (again.Delay, again.Duration));
        float from = t.LocalPosition.Z;
        RunSeconds(0.25f);
        Assert.InRange(t.LocalPosition.Z, from, 2f);
        RunSeconds(0.375f);
        Assert.Equal((2f, 1, 1, false), (t.LocalPosition.Z, completed, killed, again.IsActive));
    }

    [Fact]
    public void A_tween_of_another_object_or_kind_or_inside_a_sequence_is_not_reused()
    {
        var a = NewTransform("a");
        var b = NewTransform("b");
        var ofA = a.LocalMoveZTo(1f, 1f, null);
        Assert.NotSame(ofA, b.LocalMoveZTo(1f, 1f, ofA));
        Assert.NotSame(ofA, a.LocalMoveYTo(1f, 1f, a.ScaleTo(2f, 1f)));
        var nested = a.LocalMoveZTo(3f, 1f, null);
        // Once appended, the tween is run by its sequence, so restarting it alone is refused.
        Tweens.Sequence().Append(nested);
        Assert.NotSame(nested, a.LocalMoveZTo(3f, 1f, nested));
        // Offering a's tween to b's move must leave it running.
        Assert.True(ofA.IsActive);
    }

    [Fact]
    public void A_completion_that_reuses_its_own_tween_keeps_the_new_pass_running_after_the_others_made_since()
    {
        var t = NewTransform();
        var other = NewTransform("other");
        Tween? hop = null;
        int passes = 0;
        void Next()
        {
            // The first two completions start hops to x = 1 and x = 2, and the third stops the
            // chain, so the whole takes 3 × 0.25 = 0.75 s.
            if (++passes == 3) return;
            hop = t.LocalJumpTo(new Vector3(passes, 0f, 0f), 1f, 1, 0.25f, hop).SetEase(Ease.Linear).OnComplete(Next);
        }
        hop = t.LocalJumpTo(Vector3.Zero, 1f, 1, 0.25f, null).OnComplete(Next);
        var first = hop;
        other.LocalMoveZTo(1f, 2f, null);
        // The first hop is over and the second, begun inside its OnComplete, is under way. Ending
        // the old pass must not end the new one on the same tween.
        RunSeconds(0.3125f);
        Assert.Same(first, hop);
        Assert.True(hop.IsActive);
        RunSeconds(0.5f);
        Assert.Equal((3, false), (passes, hop.IsActive));
        Assert.Equal(new Vector3(2f, 0f, 0f), t.LocalPosition);
    }

    [Fact]
    public void Moving_a_card_again_and_again_in_its_own_tweens_allocates_nothing()
    {
        var t = NewTransform();
        Tween? move = null, turn = null, lift = null;
        void Again(int i)
        {
            move = t.LocalJumpTo(new Vector3(i % 3, 0f, 0f), 2f, 1, 0.1f, move);
            turn = t.LocalRotateBeyond360To(new Vector3(0f, 0f, 180f * (i % 2)), 0.1f, turn);
            // At 0.05 s this one ends before the next round 0.0625 s later, while the 0.1 s move
            // and turn are still running. Both finished and unfinished tweens are thus reused.
            lift = t.LocalMoveZTo(i % 2, 0.05f, lift);
        }
        // Warm-up rounds create the three tweens and take first-use costs before measuring.
        for (int i = 0; i < 8; i++)
        {
            Again(i);
            RunSeconds(0.0625f);
        }
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 64; i++)
        {
            Again(i);
            RunSeconds(0.0625f);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
