using System.Numerics;

namespace Foldway.Engine.Audio;

/// <summary>
/// Plays clips through the host: every start, stop, pause and change becomes an <see cref="AudioRequest"/>. The
/// source keeps its own playing state on the engine's unscaled clock (sound is not slowed by the time scale), so
/// a clip that does not loop stops being played after its length divided by the pitch, with or without a host.
/// </summary>
public sealed class AudioSource : Behaviour, IVolumeTarget
{
    private static int nextId;
    private int id;
    private float volume = 1f, pitch = 1f, time;
    private bool mute, playing, paused, changed;
    private List<float> oneShotsLeft = new(2);
    internal bool destroyWhenDone;

    // One-shot sources put away when their clip ended, played again by the next one-shot: every dealt card plays one.
    private static readonly Stack<AudioSource> spareOneShots = new();

    /// <summary>The clip <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Whether <see cref="Play"/> repeats the clip.</summary>
    public bool Loop { get; set; }

    /// <summary>Plays the clip when the source is enabled.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>Volume from 0 to 1.</summary>
    public float Volume
    {
        get => volume;
        set => SetChanging(ref volume, Math.Clamp(value, 0f, 1f));
    }

    /// <summary>Playback speed factor (1 is normal).</summary>
    public float Pitch
    {
        get => pitch;
        set => SetChanging(ref pitch, value);
    }

    /// <summary>A muted source keeps playing silently.</summary>
    public bool Mute
    {
        get => mute;
        set
        {
            if (mute == value) return;
            mute = value;
            changed = true;
        }
    }

    /// <summary>The source's id in <see cref="AudioRequest.SourceId"/>.</summary>
    public int Id => id == 0 ? id = ++nextId : id;

    /// <summary>Playing (the clip or a one-shot) and not paused.</summary>
    public bool IsPlaying => !paused && (playing || oneShotsLeft.Count > 0);

    /// <summary>Position in the clip, seconds; setting it jumps there.</summary>
    public float Time
    {
        get => time;
        set
        {
            time = Math.Clamp(value, 0f, Clip?.Length ?? 0f);
            if (playing) Send(AudioRequestKind.Seek, Clip);
        }
    }

    /// <summary>Plays the clip from the start (or from a <see cref="Time"/> set while stopped).</summary>
    public void Play()
    {
        if (Clip is null || !CanPlay()) return;
        if (playing) time = 0f;
        playing = true;
        paused = false;
        Send(AudioRequestKind.Play, Clip);
    }

    /// <summary>Plays a clip once at the source's volume times <paramref name="volumeScale"/>, alongside the clip.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null || !CanPlay()) return;
        oneShotsLeft.Add(clip.Length);
        AudioOutput.Enqueue(new AudioRequest(AudioRequestKind.PlayOneShot, Id, clip, mute ? 0f : volume * volumeScale, pitch, false, 0f, Transform.Position));
    }

    /// <summary>Stops the clip and every one-shot; the position returns to the start.</summary>
    public void Stop()
    {
        bool wasSounding = playing || paused || oneShotsLeft.Count > 0;
        playing = paused = false;
        time = 0f;
        oneShotsLeft.Clear();
        if (wasSounding) Send(AudioRequestKind.Stop, Clip);
    }

    /// <summary>Pauses while playing.</summary>
    public void Pause()
    {
        if (!IsPlaying) return;
        paused = true;
        Send(AudioRequestKind.Pause, Clip);
    }

    /// <summary>Resumes after <see cref="Pause"/>.</summary>
    public void UnPause()
    {
        if (!paused) return;
        paused = false;
        Send(AudioRequestKind.Resume, Clip);
    }

    /// <summary>Plays a clip once at a point on a temporary source that is destroyed when the clip ends.</summary>
    public static void PlayClipAtPoint(AudioClip? clip, Vector3 position, float volume = 1f)
    {
        if (clip is null) return;
        AudioSource? source = null;
        // A kept source that went with its scene reads as none and is passed over.
        while (source == null && spareOneShots.Count > 0) source = spareOneShots.Pop();
        if (source == null)
        {
            source = new GameObject("One shot audio").AddComponent<AudioSource>();
            source.destroyWhenDone = true;
        }
        else source.GameObject.SetActive(true);
        source.Transform.Position = position;
        source.Clip = clip;
        source.Volume = volume;
        source.Play();
    }

    /// <inheritdoc/>
    protected internal override void OnEnable()
    {
        if (PlayOnAwake) Play();
    }

    /// <inheritdoc/>
    protected internal override void OnDisable() => Stop();

    /// <inheritdoc/>
    protected internal override void Update()
    {
        if (paused) return;
        float advance = Engine.Timing.Time.UnscaledDeltaTime * MathF.Abs(pitch);
        if (playing && Clip is not null)
        {
            time += advance;
            if (time >= Clip.Length)
            {
                if (Loop && Clip.Length > 0f) time %= Clip.Length;
                else { playing = false; time = 0f; }
            }
        }
        for (int i = oneShotsLeft.Count - 1; i >= 0; i--)
            if ((oneShotsLeft[i] -= advance) <= 0f) oneShotsLeft.RemoveAt(i);
        if (changed && IsPlaying) Send(AudioRequestKind.Change, Clip);
        changed = false;
        if (destroyWhenDone && !IsPlaying) PutAway();
    }

    // The finished one-shot leaves the scene's objects (an inactive object is found by no lookup) until played again.
    private void PutAway()
    {
        GameObject.SetActive(false);
        spareOneShots.Push(this);
    }

    /// <summary>Forgets the kept one-shot sources (an engine reset).</summary>
    internal static void ForgetSpares() => spareOneShots.Clear();

    private bool CanPlay()
    {
        if (IsActiveAndEnabled) return true;
        Log.Warning($"Cannot play a disabled audio source ({Name})");
        return false;
    }

    private void SetChanging(ref float field, float value)
    {
        if (field == value) return;
        field = value;
        changed = true;
    }

    private void Send(AudioRequestKind kind, AudioClip? clip) =>
        AudioOutput.Enqueue(new AudioRequest(kind, Id, clip, mute ? 0f : volume, pitch, Loop, time, Transform.Position));

    internal override void ResetEngineStateAfterClone()
    {
        base.ResetEngineStateAfterClone();
        id = 0;
        playing = paused = changed = false;
        time = 0f;
        oneShotsLeft = new List<float>(2);
    }

    internal static void ResetIds() => nextId = 0;
}
