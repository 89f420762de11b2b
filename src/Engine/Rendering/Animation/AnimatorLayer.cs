namespace Foldway.Engine.Rendering;

/// <summary>One state graph of an animator controller; layers run side by side, later layers applied last.</summary>
public sealed class AnimatorLayer(string name)
{
    /// <summary>The layer's name.</summary>
    public string Name { get; } = name;

    public List<AnimatorState> States { get; } = new();

    /// <summary>The transitions, tried in order (any-state ones before the current state's).</summary>
    public List<AnimatorTransition> Transitions { get; } = new();

    /// <summary>The state entered first; the first added state unless set.</summary>
    public AnimatorState? DefaultState { get; set; }

    /// <summary>Adds a state; the first becomes the default.</summary>
    public AnimatorState AddState(string stateName, AnimationClip? clip)
    {
        var state = new AnimatorState(stateName, clip);
        States.Add(state);
        DefaultState ??= state;
        return state;
    }

    /// <summary>Adds a transition (from null = from any state).</summary>
    public AnimatorTransition AddTransition(AnimatorState? from, AnimatorState to, float duration = 0f)
    {
        var transition = new AnimatorTransition(from, to) { Duration = duration };
        Transitions.Add(transition);
        return transition;
    }

    /// <summary>The state of a name, or null.</summary>
    public AnimatorState? FindState(string stateName) => States.Find(s => s.Name == stateName);
}
