namespace Foldway.Engine.Rendering;

/// <summary>
/// A move from one state (or from any state) to another when all conditions hold and, with an exit time, once the
/// source has played that share of its clip. Triggers it tests are used up when it starts. A transition needs
/// at least one condition or an exit time.
/// </summary>
public sealed class AnimatorTransition(AnimatorState? from, AnimatorState to)
{
    /// <summary>The source state, or null for any state.</summary>
    public AnimatorState? From { get; } = from;

    /// <summary>The destination state.</summary>
    public AnimatorState To { get; } = to;

    /// <summary>All must hold.</summary>
    public List<AnimatorCondition> Conditions { get; } = new();

    /// <summary>Seconds over which the destination blends in; 0 switches at once.</summary>
    public float Duration { get; set; }

    /// <summary>Whether the source must first reach <see cref="ExitTime"/>.</summary>
    public bool HasExitTime { get; set; }

    /// <summary>Share of the source clip (1 = its end; above 1 counts loops) before the transition may start.</summary>
    public float ExitTime { get; set; } = 1f;

    /// <summary>An any-state transition may restart the state it leads to.</summary>
    public bool CanTransitionToSelf { get; set; } = true;

    /// <summary>Adds a condition; returns the transition.</summary>
    public AnimatorTransition When(string parameter, AnimatorConditionMode mode = AnimatorConditionMode.If)
    {
        Conditions.Add(new AnimatorCondition(parameter, mode));
        return this;
    }
}
