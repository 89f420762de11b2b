namespace Foldway.Engine.Rendering;

/// <summary>One clip of a legacy <see cref="Animation"/>: its speed (negative plays backward) and position.</summary>
public sealed class AnimationState
{
    internal bool fresh;

    internal AnimationState(string name, AnimationClip clip)
    {
        Name = name;
        Clip = clip;
    }

    /// <summary>The name the clip was added under.</summary>
    public string Name { get; }

    public AnimationClip Clip { get; }

    /// <summary>Playback speed factor; negative plays backward.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Play position in seconds.</summary>
    public float Time { get; set; }

    /// <summary>Play position over the clip's length.</summary>
    public float NormalizedTime
    {
        get => Length > 0f ? Time / Length : 0f;
        set => Time = value * Length;
    }

    /// <summary>The clip's length in seconds.</summary>
    public float Length => Clip.Length;

    /// <summary>True while the clip plays.</summary>
    public bool Enabled { get; set; }

    internal AnimationState Copy() => new(Name, Clip) { Speed = Speed };
}
