namespace Foldway.Engine.Rendering;

/// <summary>
/// Legacy clip player: plays one named clip at a time, forward or backward (negative speed), in late update on
/// scaled time. A clip that does not loop stops at its end (the start when backward), leaving the last pose, and
/// its position returns to 0. To play backward from the end, set the state's speed to −1 and its time to its length.
/// </summary>
public sealed class Animation : Behaviour
{
    private List<AnimationState> states = new();
    private ClipBindings bindings = new();

    /// <summary>The clip <see cref="Play()"/> plays.</summary>
    public AnimationClip? Clip { get; set; }

    /// <summary>Plays <see cref="Clip"/> when enabled.</summary>
    public bool PlayAutomatically { get; set; } = true;

    /// <summary>The state of a clip added under a name.</summary>
    /// <exception cref="KeyNotFoundException">No clip of that name was added.</exception>
    public AnimationState this[string name] => Find(name) ?? throw new KeyNotFoundException($"Animation on '{Name}' has no clip '{name}'");

    /// <summary>True while any clip plays.</summary>
    public bool IsPlaying
    {
        get
        {
            foreach (var s in states)
                if (s.Enabled) return true;
            return false;
        }
    }

    /// <summary>Number of clips added.</summary>
    public int ClipCount => states.Count;

    /// <summary>Adds a clip under a name (its own name by default), replacing one of the same name.</summary>
    public void AddClip(AnimationClip clip, string? name = null)
    {
        name ??= clip.Name;
        states.RemoveAll(s => s.Name == name);
        states.Add(new AnimationState(name, clip));
    }

    /// <summary>True while the named clip plays.</summary>
    public bool IsPlayingClip(string name) => Find(name)?.Enabled ?? false;

    /// <summary>Plays <see cref="Clip"/>.</summary>
    public bool Play()
    {
        if (Clip is null) return false;
        if (Find(Clip.Name) is null) AddClip(Clip);
        return Play(Clip.Name);
    }

    /// <summary>Plays the named clip from its present position (from the start when it ended), stopping the others.</summary>
    public bool Play(string name)
    {
        var state = Find(name);
        if (state is null)
        {
            Log.Warning($"Animation on '{Name}' has no clip '{name}'");
            return false;
        }
        foreach (var s in states)
            if (!ReferenceEquals(s, state)) s.Enabled = false;
        if (!state.Enabled)
        {
            if (state.Speed >= 0f && state.Time >= state.Length) state.Time = 0f;
            state.Enabled = true;
            state.fresh = true;
        }
        return true;
    }

    /// <summary>Stops every clip; positions return to 0.</summary>
    public void Stop()
    {
        foreach (var s in states) StopState(s);
    }

    /// <summary>Stops the named clip.</summary>
    public void Stop(string name)
    {
        if (Find(name) is { } s) StopState(s);
    }

    /// <inheritdoc/>
    protected internal override void OnEnable()
    {
        if (PlayAutomatically && Clip is not null) Play();
    }

    /// <inheritdoc/>
    protected internal override void LateUpdate()
    {
        float dt = Engine.Timing.Time.DeltaTime;
        for (int i = 0; i < states.Count; i++)
        {
            var s = states[i];
            if (!s.Enabled) continue;
            float from = s.Time, to = from + dt * s.Speed, length = s.Length;
            bool ended = !s.Clip.Loop && (s.Speed >= 0f ? to >= length : to <= 0f);
            if (ended) to = s.Speed >= 0f ? length : 0f;
            s.Time = to;
            ClipSampler.FireEvents(s.Clip, GameObject, from, to, s.fresh);
            s.fresh = false;
            if (s.Clip.Tracks.Count > 0) ClipSampler.Apply(s.Clip, to, 1f, bindings.For(s.Clip, GameObject));
            if (ended) StopState(s);
        }
    }

    private static void StopState(AnimationState s)
    {
        s.Enabled = false;
        s.Time = 0f;
    }

    private AnimationState? Find(string name)
    {
        foreach (var s in states)
            if (s.Name == name) return s;
        return null;
    }

    internal override void ResetEngineStateAfterClone()
    {
        base.ResetEngineStateAfterClone();
        states = states.ConvertAll(s => s.Copy());
        bindings = new ClipBindings();
    }
}
