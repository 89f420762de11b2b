/*
 * Steps a state machine per controller layer and poses the object from the clips of the active
 * states. LateUpdate calls Step, which for each layer picks a transition, advances and samples the
 * current state, then does the same for the destination while a blend runs. Positions live in one
 * LayerRun per layer, built on demand by EnsureRuns and thrown away by setting runs to null, which
 * is how a restart is done. Triggers and bools belong to the whole animator, so layers share them
 * and they outlive a restart.
 */
namespace Foldway.Engine.Rendering;

/// <summary>
/// Runs an <see cref="AnimatorController"/> on its object: each frame, after the updates (in late update), every
/// layer tries its transitions, advances its state's clip by scaled time times <see cref="Speed"/>, fires the
/// clip events crossed and applies the clip's tracks, blending in the destination during a transition.
/// Triggers stay set until a transition uses them or <see cref="ResetTrigger"/>.
/// </summary>
public sealed class Animator : Behaviour
{
    private sealed class LayerRun
    {
        /// <summary>
        /// State is null when the layer has no default state, and Step then skips the layer until
        /// Play enters one. Next and Transition are set and cleared together, so a non-null Next
        /// means a blend is running.
        /// </summary>
        public AnimatorState? State, Next;
        public AnimatorTransition? Transition;
        public float Time, NextTime, Elapsed;
        /// <summary>
        /// True until the first advance after entering a state; handed to FireEvents so it can tell
        /// a start from a continued run.
        /// </summary>
        public bool Fresh, NextFresh;
    }

    private AnimatorController? controller;
    private LayerRun[]? runs;
    private HashSet<string> triggers = new(StringComparer.Ordinal);
    private Dictionary<string, bool> bools = new(StringComparer.Ordinal);
    private ClipBindings bindings = new();

    /// <summary>The state graphs run; setting it restarts every layer in its default state.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            // The layers are rebuilt at the next step or query; triggers and bools set earlier
            // stay in force under the new controller.
            runs = null;
            bindings.Clear();
        }
    }

    /// <summary>Playback speed factor of every layer.</summary>
    public float Speed { get; set; } = 1f;

    public void SetTrigger(string name) => triggers.Add(name);

    /// <summary>Clears a trigger that no transition used.</summary>
    public void ResetTrigger(string name) => triggers.Remove(name);

    /// <summary>Sets a bool parameter.</summary>
    public void SetBool(string name, bool value) => bools[name] = value;

    /// <summary>A bool parameter (false when never set).</summary>
    public bool GetBool(string name) => bools.GetValueOrDefault(name);

    /// <summary>True while the layer blends from one state into another.</summary>
    public bool IsInTransition(int layer)
    {
        // Run builds the layers if needed, so a query made before the first step already sees the
        // default states. It gives null without a controller or for a layer out of range.
        var run = Run(layer);
        return run?.Transition is not null;
    }

    /// <summary>The layer's current state (the source during a transition).</summary>
    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer)
    {
        var run = Run(layer);
        if (run?.State is not { } state) return new AnimatorStateInfo("", 0f, 0f, false);
        // The ratio is not wrapped: 3 seconds into a state of length 2 gives 1.5. A state of zero
        // length reports 1, as finished.
        return new AnimatorStateInfo(state.Name, state.Length > 0f ? run.Time / state.Length : 1f, state.Length, state.Clip?.Loop ?? false);
    }

    /// <summary>Jumps a layer to a state at once, at a share of its clip.</summary>
    public void Play(string stateName, int layer = 0, float normalizedTime = 0f)
    {
        var run = Run(layer);
        var state = controller?.Layers[layer].FindState(stateName);
        if (run is null || state is null)
        {
            Log.Warning($"Animator on '{Name}' has no state '{stateName}' in layer {layer}");
            return;
        }
        // A share of 0.5 in a state of length 2 starts at 1 second. Entering also drops a blend in
        // progress.
        Enter(run, state, normalizedTime * state.Length);
    }

    /// <inheritdoc/>
    protected internal override void OnEnable() => runs = null;

    /// <inheritdoc/>
    protected internal override void LateUpdate() => Step(Engine.Timing.Time.DeltaTime * Speed);

    private void Step(float dt)
    {
        if (controller is null || !EnsureRuns()) return;
        for (int i = 0; i < runs!.Length && i < controller.Layers.Count; i++)
        {
            var run = runs[i];
            if (run.State is null) continue;
            // A running blend must finish before another transition is tried. The try comes before
            // the advance, so exit times are judged on the position reached in the previous step,
            // and an instant transition plays its new state in this same step.
            if (run.Transition is null) TryTransition(controller.Layers[i], run);
            Advance(run.State, ref run.Time, ref run.Fresh, dt);
            // The source is applied at full weight first, so that the destination can be blended
            // over it below.
            Sample(run.State, run.Time, 1f);
            if (run.Next is null) continue;
            Advance(run.Next, ref run.NextTime, ref run.NextFresh, dt);
            run.Elapsed += dt;
            float duration = run.Transition!.Duration;
            // With a duration of 0.25 and steps of 0.1 the weights are 0.4, 0.8 and 1, and the
            // third step completes the blend.
            Sample(run.Next, run.NextTime, duration > 0f ? Mathf.Clamp01(run.Elapsed / duration) : 1f);
            if (run.Elapsed >= duration)
            {
                run.State = run.Next;
                // The destination keeps the time it played during the blend. Fresh is cleared
                // because its first advance has already happened.
                run.Time = run.NextTime;
                run.Fresh = false;
                run.Next = null;
                run.Transition = null;
            }
        }
    }

    private void Advance(AnimatorState state, ref float time, ref bool fresh, float dt)
    {
        float from = time;
        // Time runs on past the clip's length and is not wrapped here; FireEvents and Apply
        // receive the raw position.
        time += dt * state.Speed;
        if (state.Clip is { } clip) ClipSampler.FireEvents(clip, GameObject, from, time, fresh);
        fresh = false;
    }

    private void Sample(AnimatorState state, float time, float weight)
    {
        if (state.Clip is { } clip && clip.Tracks.Count > 0) ClipSampler.Apply(clip, time, weight, bindings.For(clip, GameObject));
    }

    private void TryTransition(AnimatorLayer layer, LayerRun run)
    {
        var transitions = layer.Transitions;
        // The first pass takes only transitions without a source state, the second those leaving
        // the current state, so the former win whatever their place in the list. Within a pass the
        // earliest ready one is taken.
        for (int pass = 0; pass < 2; pass++)
            for (int i = 0; i < transitions.Count; i++)
            {
                var t = transitions[i];
                bool anyState = t.From is null;
                if (anyState != (pass == 0) || (!anyState && t.From != run.State)) continue;
                if (anyState && !t.CanTransitionToSelf && t.To == run.State) continue;
                if (!Ready(t, run)) continue;
                // Triggers are used up only once the transition is chosen, so a failed check
                // leaves them set. As the set is shared, a later layer no longer sees a trigger
                // used here. A bool of the same name keeps its value.
                foreach (var c in t.Conditions)
                    if (c.Mode == AnimatorConditionMode.If) triggers.Remove(c.Parameter);
                if (t.Duration <= 0f) Enter(run, t.To, 0f);
                else
                {
                    run.Transition = t;
                    run.Next = t.To;
                    run.NextTime = run.Elapsed = 0f;
                    run.NextFresh = true;
                }
                return;
            }
    }

    private bool Ready(AnimatorTransition t, LayerRun run)
    {
        // A transition with neither an exit time nor a condition is never taken, rather than
        // firing at once.
        if (!t.HasExitTime && t.Conditions.Count == 0) return false;
        if (t.HasExitTime)
        {
            float length = run.State!.Length;
            // An exit time of 0.75 in a state of length 2 is met from 1.5 seconds on. A state of
            // zero length counts as 1, so exit times up to 1 pass immediately.
            if ((length > 0f ? run.Time / length : 1f) < t.ExitTime) return false;
        }
        foreach (var c in t.Conditions)
        {
            bool holds = c.Mode == AnimatorConditionMode.If
                ? triggers.Contains(c.Parameter) || bools.GetValueOrDefault(c.Parameter)
                : !bools.GetValueOrDefault(c.Parameter);
            if (!holds) return false;
        }
        return true;
    }

    private static void Enter(LayerRun run, AnimatorState state, float time)
    {
        run.State = state;
        run.Time = time;
        run.Fresh = true;
        run.Next = null;
        run.Transition = null;
    }

    private LayerRun? Run(int layer) => EnsureRuns() && layer >= 0 && layer < runs!.Length ? runs[layer] : null;

    private bool EnsureRuns()
    {
        if (controller is null) return false;
        // A changed number of layers also forces a rebuild, which restarts every layer in its
        // default state.
        if (runs is not null && runs.Length == controller.Layers.Count) return true;
        runs = new LayerRun[controller.Layers.Count];
        for (int i = 0; i < runs.Length; i++)
        {
            runs[i] = new LayerRun();
            if (controller.Layers[i].DefaultState is { } start) Enter(runs[i], start, 0f);
        }
        return true;
    }

    internal override void ResetEngineStateAfterClone()
    {
        base.ResetEngineStateAfterClone();
        runs = null;
        // The copies carry the current parameters over, while later changes on one animator do not
        // reach the other. The layers restart, and fresh bindings make the clone resolve tracks
        // against its own object.
        triggers = new HashSet<string>(triggers, StringComparer.Ordinal);
        bools = new Dictionary<string, bool>(bools, StringComparer.Ordinal);
        bindings = new ClipBindings();
    }
}
