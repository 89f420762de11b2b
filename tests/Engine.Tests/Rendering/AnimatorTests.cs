/*
 * Tests the state-machine Animator and the clip-based Animation component by stepping the host and
 * reading back transforms, state names and recorded events. OpenClip and OpenGraph build a
 * chest-opening clip and a two-state graph around it, and Chest builds the object that plays a
 * given graph. The event methods named in the clips are received by an EventRecorder on the
 * animated object. Expected values follow from linear or constant curves, with ranges where frame
 * timing matters.
 */
namespace Foldway.Engine.Tests.Rendering;

[Collection("Engine")]
public class AnimatorTests
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// The empty path animates the playing object itself and "Lid" its child of that name. Both
    /// curves are linear over one second, so at 0.5 s the scale is 1 and the lid is at 45°.
    /// </summary>
    private static AnimationClip OpenClip() =>
        new AnimationClip("Open", 1f)
            .AddEvent(0f, "OnOpenStart")
            .AddEvent(0.5f, "OnHalf", 7)
            .AddEvent(1f, "OnOpenEnd")
            .AddTrack("", AnimatedProperty.LocalScaleX, AnimationCurve.Linear(0f, 0f, 1f, 2f))
            .AddTrack("Lid", AnimatedProperty.LocalEulerZ, AnimationCurve.Linear(0f, 0f, 1f, 90f));

    /// <summary>
    /// The child must be named "Lid", since the clip's track finds it by that path.
    /// </summary>
    private static (Animator animator, EventRecorder recorder, Transform lid) Chest(AnimatorController controller)
    {
        var go = new GameObject("chest");
        var lid = new GameObject("Lid");
        lid.Transform.SetParent(go.Transform, false);
        var recorder = go.AddComponent<EventRecorder>();
        var animator = go.AddComponent<Animator>();
        animator.Controller = controller;
        return (animator, recorder, lid.Transform);
    }

    private static AnimatorController OpenGraph(float duration = 0f)
    {
        var controller = new AnimatorController();
        var layer = controller.BaseLayer;
        var idle = layer.AddState("Idle", new AnimationClip("Idle", 1f, loop: true));
        var open = layer.AddState("Open", OpenClip());
        layer.AddTransition(idle, open, duration).When("Open");
        // This way back has no condition: Open returns to Idle by itself once its clip has played.
        layer.AddTransition(open, idle).HasExitTime = true;
        return controller;
    }

    [Fact]
    public void Trigger_starts_the_clip_whose_events_and_tracks_follow_its_times()
    {
        var (animator, recorder, lid) = Chest(OpenGraph());
        host.RunFrames(10);
        Assert.Empty(recorder.Calls);
        // The trigger is acted on in the coming step, so the start is taken as the time that step
        // will show.
        float started = Time.TimeNow + host.StepSeconds;
        animator.SetTrigger("Open");
        host.Step();
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Open"));
        host.RunSeconds(0.5f);
        Assert.InRange(animator.Transform.LocalScale.X, 0.98f, 1.08f);
        Assert.InRange(lid.LocalEulerAngles.Z, 44f, 48f);
        host.RunSeconds(0.6f);
        Assert.Equal(["start", "half:7", "end"], recorder.Calls.Select(c => c.name));
        float[] expected = [0f, 0.5f, 1f];
        // An event may come up to one frame early but not late: "half" must fall between 0.5 s
        // less a step and 0.5 s, give or take 0.001.
        for (int i = 0; i < 3; i++) Assert.InRange(recorder.Calls[i].at - started, expected[i] - host.StepSeconds - 0.001f, expected[i] + 0.001f);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
        // Idle has no tracks, so nothing overwrites the scale of 2 that Open left.
        Assert.Equal(2f, animator.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void Trigger_is_used_up_by_its_transition_but_waits_when_none_matches()
    {
        var (animator, recorder, _) = Chest(OpenGraph());
        animator.SetTrigger("Open");
        animator.SetTrigger("Unused");
        host.RunSeconds(1.2f);
        // In 1.2 s the one-second clip finishes and Idle is current again, so a trigger that was
        // not used up would have started it a second time.
        Assert.Single(recorder.Calls, c => c.name == "start");
        animator.SetTrigger("Open");
        // Withdrawn before any step, so the graph never sees the trigger and the count of starts
        // stays at one.
        animator.ResetTrigger("Open");
        host.RunSeconds(1.2f);
        Assert.Single(recorder.Calls, c => c.name == "start");
    }

    [Fact]
    public void Bool_transition_blends_over_its_duration()
    {
        var controller = new AnimatorController();
        var layer = controller.BaseLayer;
        var off = layer.AddState("Off", new AnimationClip("Off", 1f, loop: true).AddTrack("", AnimatedProperty.LocalPositionX, AnimationCurve.Constant(0f, 1f, 0f)));
        var on = layer.AddState("On", new AnimationClip("On", 1f, loop: true).AddTrack("", AnimatedProperty.LocalPositionX, AnimationCurve.Constant(0f, 1f, 10f)));
        layer.AddTransition(off, on, duration: 0.2f).When("IsOn");
        layer.AddTransition(on, off, duration: 0.2f).When("IsOn", AnimatorConditionMode.IfNot);
        var (animator, _, _) = Chest(controller);
        host.Step();
        animator.SetBool("IsOn", true);
        Assert.True(animator.GetBool("IsOn"));
        host.RunFrames(6);
        Assert.True(animator.IsInTransition(0));
        // The two states hold X at 0 and 10, so a value near 5 shows a blend about halfway, not a
        // jump.
        Assert.InRange(animator.Transform.LocalPosition.X, 3f, 7f);
        host.RunFrames(8);
        Assert.False(animator.IsInTransition(0));
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("On"));
        Assert.Equal(10f, animator.Transform.LocalPosition.X, 3);
        animator.SetBool("IsOn", false);
        host.RunFrames(20);
        Assert.Equal(0f, animator.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void Cloned_animators_keep_their_own_parameters()
    {
        var (animator, _, _) = Chest(OpenGraph());
        var copy = Object.Instantiate(animator.GameObject).GetComponent<Animator>()!;
        copy.SetBool("x", true);
        Assert.False(animator.GetBool("x"));
        // The clone shares the controller but not the parameter values, which belong to the
        // animator.
        Assert.Same(animator.Controller, copy.Controller);
    }

    [Fact]
    public void Legacy_animation_plays_backward_from_the_end()
    {
        var go = new GameObject("buttons");
        var recorder = go.AddComponent<EventRecorder>();
        var sprite = go.AddComponent<SpriteRenderer>();
        var animation = go.AddComponent<Animation>();
        var clip = new AnimationClip("ButtonsOpen", 1f)
            .AddTrack("", AnimatedProperty.LocalPositionX, AnimationCurve.Linear(0f, 0f, 1f, 10f))
            .AddTrack("", AnimatedProperty.Alpha, AnimationCurve.Linear(0f, 0f, 1f, 1f))
            .AddEvent(0.25f, "Mark", "quarter")
            .AddEvent(0.75f, "Mark", "three-quarters");
        animation.AddClip(clip);
        animation["ButtonsOpen"].Speed = -1f;
        // Playback runs toward zero, so it has to begin at the clip's end to have anything to
        // play.
        animation["ButtonsOpen"].Time = animation["ButtonsOpen"].Length;
        Assert.True(animation.Play("ButtonsOpen"));
        host.RunSeconds(0.5f);
        Assert.True(animation.IsPlaying);
        // Precision 0 rounds to a whole number, which absorbs the frame or so by which the
        // half-way point may be off.
        Assert.Equal(5f, go.Transform.LocalPosition.X, 0);
        Assert.Equal(0.5f, sprite.Color.A, 1);
        host.RunSeconds(0.6f);
        Assert.False(animation.IsPlaying);
        Assert.Equal(0f, go.Transform.LocalPosition.X);
        // Going backward from 1 s passes 0.75 before 0.25, so the events come in reverse order.
        Assert.Equal(["three-quarters", "quarter"], recorder.Calls.Select(c => c.name));
        // At double speed the one-second clip needs 0.5 s, so the 0.6 s run ends it with X at its
        // last value, 10.
        animation["ButtonsOpen"].Speed = 2f;
        animation.Play("ButtonsOpen");
        host.RunSeconds(0.6f);
        Assert.False(animation.IsPlayingClip("ButtonsOpen"));
        Assert.Equal(10f, go.Transform.LocalPosition.X);
    }

    [Fact]
    public void Event_without_receiver_is_logged_not_thrown()
    {
        using var log = new LogCapture();
        var go = new GameObject("lonely");
        var animation = go.AddComponent<Animation>();
        animation.AddClip(new AnimationClip("Blink", 0.1f).AddEvent(0.05f, "Nobody"));
        animation.Play("Blink");
        host.RunFrames(10);
        // The ten frames finishing without an exception is half of the check; the other half is
        // exactly one error naming the missing method.
        Assert.Single(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("Nobody"));
    }
}
