namespace Foldway.Engine.Rendering;

/// <summary>A named animation: property tracks over its length and events at times.</summary>
public sealed class AnimationClip
{
    private readonly List<AnimationEvent> events = new();
    private readonly List<AnimationTrack> tracks = new();

    /// <summary>Creates a clip.</summary>
    public AnimationClip(string name, float length, bool loop = false)
    {
        Name = name;
        Length = Math.Max(0f, length);
        Loop = loop;
    }

    /// <summary>The clip's name.</summary>
    public string Name { get; }

    /// <summary>Length in seconds.</summary>
    public float Length { get; }

    /// <summary>Whether the clip repeats.</summary>
    public bool Loop { get; }

    /// <summary>The events, by time.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    /// <summary>The property tracks.</summary>
    public IReadOnlyList<AnimationTrack> Tracks => tracks;

    /// <summary>Adds an event, keeping them in time order; returns the clip.</summary>
    public AnimationClip AddEvent(AnimationEvent animationEvent)
    {
        int i = events.Count;
        while (i > 0 && events[i - 1].Time > animationEvent.Time) i--;
        events.Insert(i, animationEvent);
        return this;
    }

    /// <summary>Adds an event calling <paramref name="functionName"/> at a time; returns the clip.</summary>
    public AnimationClip AddEvent(float time, string functionName, object? parameter = null) =>
        AddEvent(new AnimationEvent(time, functionName, parameter));

    /// <summary>Adds a property track; returns the clip.</summary>
    public AnimationClip AddTrack(AnimationTrack track)
    {
        tracks.Add(track);
        return this;
    }

    /// <summary>Adds a property track; returns the clip.</summary>
    public AnimationClip AddTrack(string path, AnimatedProperty property, AnimationCurve curve) => AddTrack(new AnimationTrack(path, property, curve));

    /// <summary>Poses an object as the clip has it at a time (no events).</summary>
    public void Sample(GameObject root, float time) => ClipSampler.Apply(this, time, 1f, ClipSampler.Bind(this, root));

    /// <inheritdoc/>
    public override string ToString() => Name;
}
