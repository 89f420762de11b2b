using System.Numerics;

namespace Foldway;

/// <summary>
/// The persistent sound player: one looping music source, one effect source for the few looping or stoppable
/// effects, and one method per game sound. Every request is silent while sound is switched off.
/// </summary>
public partial class SoundManager : Behaviour
{
    private const float MusicVolume = 0.3f;
    private const float MusicFadeSeconds = 5f;

    static SoundManager() => EngineReset.Register(static () => Instance = null);

    /// <summary>The first sound player created; later copies leave it in place.</summary>
    public static SoundManager? Instance { get; private set; }

    /// <summary>The effect source.</summary>
    public AudioSource? audioSource;

    /// <summary>The music source.</summary>
    public AudioSource? background;

    /// <summary>The music clip.</summary>
    public AudioClip? backgroundMusic;

    /// <summary>Where one-shot sounds play: the main camera's position, or the origin without one.</summary>
    public static Vector3 camPos => Camera.Main is { } cam ? cam.Transform.Position : Vector3.Zero;

    /// <summary>True when the "Sound" setting is missing or holds 1.</summary>
    public static bool IsSoundOn() => Prefs.GetInt(PersistentKeys.soundSetting, 1) == 1;

    /// <summary>Stores the setting; on starts the music, off stops the effect and music sources.</summary>
    public static void SetSound(bool on)
    {
        Prefs.SetInt(PersistentKeys.soundSetting, on ? 1 : 0);
        var manager = Instance;
        if (manager == null) return;
        if (on)
        {
            manager.PlayMusicOnLoop();
            return;
        }
        StopSource(manager.audioSource);
        StopSource(manager.background);
    }

    /// <summary>
    /// Undoes a fade when the music is already playing; otherwise starts the music looping when sound is on.
    /// </summary>
    public void PlayMusicOnLoop()
    {
        if (background == null) return;
        if (background.IsPlaying)
        {
            Tweens.Kill(background, complete: false);
            background.Volume = MusicVolume;
            background.Pitch = 1f;
            return;
        }
        if (!IsSoundOn() || backgroundMusic is null) return;
        // A fade cut short by switching sound off would otherwise stop the restarted music.
        Tweens.Kill(background, complete: false);
        background.Clip = backgroundMusic;
        background.Loop = true;
        background.Volume = MusicVolume;
        background.Pitch = 1f;
        background.Play();
    }

    /// <summary>Fades the music to silence over 5 s, then stops it.</summary>
    public void FadeOutMusic()
    {
        var source = background;
        if (source == null) return;
        source.VolumeTo(0f, MusicFadeSeconds).OnComplete(source.Stop);
    }

    /// <summary>Plays a clip once at the listener position on a temporary source; a missing clip is logged.</summary>
    public void PlaySingleAudioShot(AudioClip? clip, float volume)
    {
        if (clip is null)
        {
            Logger.LogError("Audioclip is missing");
            return;
        }
        if (IsSoundOn()) AudioSource.PlayClipAtPoint(clip, camPos, volume);
    }

    /// <summary>
    /// Plays a clip on a source when sound is on, the clip exists and the source is idle. Pitch always returns
    /// to 1; <paramref name="pitch"/> is accepted for callers but not applied.
    /// </summary>
    public void Play(AudioClip? clip, bool looping, AudioSource? source, float volume, float pitch = 1f)
    {
        if (!IsSoundOn() || clip is null || source == null || source.IsPlaying) return;
        source.Clip = clip;
        source.Loop = looping;
        source.Volume = volume;
        source.Pitch = 1f;
        source.Play();
    }

    /// <summary>0 stops the effect source, 1 the music source; other values do nothing.</summary>
    public void Stop(int index)
    {
        if (index == 0) StopSource(audioSource);
        else if (index == 1) StopSource(background);
    }

    /// <summary>Stops one source.</summary>
    public void Stop(AudioSource? source) => StopSource(source);

    /// <summary>Stops every playing audio source of the loaded scenes.</summary>
    public void StopAllSounds()
    {
        foreach (var source in FindObjectsOfType<AudioSource>())
            if (source.IsPlaying) source.Stop();
    }

    /// <summary>Resumes the music after <see cref="StopAllSounds"/>.</summary>
    public void ContinueAllSounds() => PlayMusicOnLoop();

    /// <inheritdoc />
    protected override void Awake()
    {
        if (Instance != null) return;
        Instance = this;
        DontDestroyOnLoad(GameObject);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        // A copy in a later scene stays but must not start a second music loop.
        if (Instance == this) PlayMusicOnLoop();
    }

    private static void StopSource(AudioSource? source)
    {
        if (source != null) source.Stop();
    }
}
