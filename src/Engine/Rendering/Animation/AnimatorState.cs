namespace Foldway.Engine.Rendering;

/// <summary>A state of an animator layer: the clip it plays and at what speed.</summary>
public sealed class AnimatorState(string name, AnimationClip? clip)
{
    /// <summary>The state's name.</summary>
    public string Name { get; } = name;

    /// <summary>The clip played, or null for an empty state.</summary>
    public AnimationClip? Clip { get; set; } = clip;

    /// <summary>Playback speed factor.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Length of the clip in seconds (0 for an empty state).</summary>
    public float Length => Clip?.Length ?? 0f;

    /// <inheritdoc/>
    public override string ToString() => Name;
}
