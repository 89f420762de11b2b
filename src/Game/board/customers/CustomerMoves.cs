/*
 * Builds the state machine and the three keyframed clips that animate a customer made by
 * CustomerTemplate, which calls Controller once per customer and hands the result to its Animator.
 * Clip tracks find their targets by path below the customer's root, so the paths must match the
 * child names the template creates. Idle and walk key the same eight properties, so either one
 * puts back what the other or an outburst changed. Controller wires the states to the parameter
 * names held by Customer.
 */
namespace Foldway.Board.Customers;

/// <summary>
/// The customers' animator controller: a breathing idle, a bobbing walk with stepping legs while "Walking" is on,
/// and an outburst on "Anger" (a stamp and a wiggle, an angry face and a puff of steam) that returns to the idle.
/// </summary>
public static class CustomerMoves
{
    private const string Body = "Look/Body";

    /// <summary>A new controller for one customer.</summary>
    public static AnimatorController Controller()
    {
        var controller = new AnimatorController("Customer");
        var layer = controller.BaseLayer;
        var idle = layer.AddState("Idle", IdleClip());
        layer.DefaultState = idle;
        var walking = layer.AddState(Customer.WalkingParameter, WalkClip());
        var anger = layer.AddState(Customer.AngerTrigger, AngerClip());
        // A null source lets the outburst start from whichever state is playing, and a second
        // trigger during an outburst restarts it.
        layer.AddTransition(null, anger).When(Customer.AngerTrigger).CanTransitionToSelf = true;
        var walk = layer.AddTransition(null, walking, 0.1f).When(Customer.WalkingParameter);
        // The bool stays on for the whole walk, so without this the condition would keep
        // re-entering the state and hold the clip at its start.
        walk.CanTransitionToSelf = false;
        layer.AddTransition(walking, idle, 0.1f).When(Customer.WalkingParameter, AnimatorConditionMode.IfNot);
        var calm = layer.AddTransition(anger, idle, 0.1f);
        // There is no condition here: only the clip's own progress ends the outburst.
        calm.HasExitTime = true;
        return controller;
    }

    private static AnimationClip IdleClip()
    {
        var breath = new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.8f, 1.03f), new Keyframe(1.6f, 1f));
        // The constant tracks restore the resting pose after a walk or outburst; -3.7 is the leg
        // position set in CustomerTemplate, so change both together.
        return new AnimationClip("Idle", 1.6f, loop: true)
            .AddTrack(Body, AnimatedProperty.LocalScaleZ, breath)
            .AddTrack(Body, AnimatedProperty.LocalPositionZ, AnimationCurve.Constant(0f, 1.6f, 0f))
            .AddTrack(Body, AnimatedProperty.LocalEulerY, AnimationCurve.Constant(0f, 1.6f, 0f))
            .AddTrack(Body + "/LegL", AnimatedProperty.LocalPositionZ, AnimationCurve.Constant(0f, 1.6f, -3.7f))
            .AddTrack(Body + "/LegR", AnimatedProperty.LocalPositionZ, AnimationCurve.Constant(0f, 1.6f, -3.7f))
            .AddTrack(Body + "/Face", AnimatedProperty.Active, AnimationCurve.Constant(0f, 1.6f, 1f))
            .AddTrack(Body + "/AngryFace", AnimatedProperty.Active, AnimationCurve.Constant(0f, 1.6f, 0f))
            .AddTrack("Look/Steam", AnimatedProperty.Active, AnimationCurve.Constant(0f, 1.6f, 0f));
    }

    private static AnimationClip WalkClip()
    {
        const float Step = 0.25f;
        // Two bobs fill one 0.5 s loop, peaking at 0.125 s and 0.375 s, in time with the left and
        // then the right leg's lift.
        var bob = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(Step * 0.5f, 0.45f), new Keyframe(Step, 0f), new Keyframe(Step * 1.5f, 0.45f), new Keyframe(Step * 2f, 0f));
        var sway = new AnimationCurve(new Keyframe(0f, -4f), new Keyframe(Step, 4f), new Keyframe(Step * 2f, -4f));
        // Each leg lifts from -3.7 to -3.2 in its own half of the loop and rests in the other;
        // equal first and last keys keep the loop seamless.
        var left = new AnimationCurve(new Keyframe(0f, -3.7f), new Keyframe(Step * 0.5f, -3.2f), new Keyframe(Step, -3.7f), new Keyframe(Step * 2f, -3.7f));
        var right = new AnimationCurve(new Keyframe(0f, -3.7f), new Keyframe(Step, -3.7f), new Keyframe(Step * 1.5f, -3.2f), new Keyframe(Step * 2f, -3.7f));
        return new AnimationClip("Walking", Step * 2f, loop: true)
            .AddTrack(Body, AnimatedProperty.LocalPositionZ, bob)
            .AddTrack(Body, AnimatedProperty.LocalEulerY, sway)
            .AddTrack(Body, AnimatedProperty.LocalScaleZ, AnimationCurve.Constant(0f, Step * 2f, 1f))
            .AddTrack(Body + "/LegL", AnimatedProperty.LocalPositionZ, left)
            .AddTrack(Body + "/LegR", AnimatedProperty.LocalPositionZ, right)
            .AddTrack(Body + "/Face", AnimatedProperty.Active, AnimationCurve.Constant(0f, Step * 2f, 1f))
            .AddTrack(Body + "/AngryFace", AnimatedProperty.Active, AnimationCurve.Constant(0f, Step * 2f, 0f))
            .AddTrack("Look/Steam", AnimatedProperty.Active, AnimationCurve.Constant(0f, Step * 2f, 0f));
    }

    private static AnimationClip AngerClip()
    {
        var wiggle = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.1f, -9f), new Keyframe(0.2f, 9f), new Keyframe(0.3f, -9f),
            new Keyframe(0.4f, 9f), new Keyframe(0.5f, 0f));
        var stamp = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.1f, 0.5f), new Keyframe(0.2f, 0f), new Keyframe(0.3f, 0.5f), new Keyframe(0.4f, 0f));
        // The angry face and steam hold until 1.1 s, well after the wiggle ends at 0.5 s, and
        // switch back by 1.2 s; the calm face runs the opposite curve.
        var on = new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(1.1f, 1f), new Keyframe(1.2f, 0f));
        var off = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(1.1f, 0f), new Keyframe(1.2f, 1f));
        return new AnimationClip("Anger", 1.2f)
            .AddTrack(Body, AnimatedProperty.LocalEulerY, wiggle)
            .AddTrack(Body, AnimatedProperty.LocalPositionZ, stamp)
            .AddTrack(Body + "/Face", AnimatedProperty.Active, off)
            .AddTrack(Body + "/AngryFace", AnimatedProperty.Active, on)
            .AddTrack("Look/Steam", AnimatedProperty.Active, on);
    }
}
