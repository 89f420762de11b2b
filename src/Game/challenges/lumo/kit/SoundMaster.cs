using System.Collections;
using Foldway.Audio;

namespace Lumo;

/// <summary>
/// The map package's clip player for its buttons: each clip on a temporary source of its own, at most
/// <see cref="audioSoucesMaxCount"/> at once; a clip beyond that plays nothing. It stores no settings of its own unless
/// <see cref="saveSettings"/> is set, which the game never does (the game's own sound switches rule).
/// </summary>
public class SoundMaster : Behaviour
{
    /// <summary>The click when a button has no clip of its own.</summary>
    public AudioClip? buttonClick;

    /// <summary>Most temporary sources at once.</summary>
    public uint audioSoucesMaxCount = 10;

    /// <summary>The sources playing now.</summary>
    public readonly List<AudioSource> tempAudioSources = new();

    /// <summary>Whether clips play at all.</summary>
    public bool SoundOn = true;

    /// <summary>The volume of every clip.</summary>
    public float Volume = 1f;

    /// <summary>Whether the switches below are kept in the store.</summary>
    public bool saveSettings;

    /// <summary>Store keys of the switches, used only with <see cref="saveSettings"/>.</summary>
    public string saveNameSound = "qz_soundon", saveNameMusic = "qz_musicon", saveNameVolume = "qz_volume";

    /// <summary>The player of this scene.</summary>
    public static SoundMaster? Instance => SceneSingleton<SoundMaster>.Instance;

    /// <inheritdoc />
    protected override void Awake()
    {
        if (!SceneSingleton<SoundMaster>.Claim(this, surviveSceneLoads: false)) return;
        if (!saveSettings) return;
        SoundOn = Prefs.GetInt(saveNameSound, 1) == 1;
        Volume = Math.Clamp(Prefs.GetFloat(saveNameVolume, 1f), 0f, 1f);
    }

    /// <summary>Plays a clip after <paramref name="playDelay"/> seconds.</summary>
    public void PlayClip(float playDelay, AudioClip? clip) => PlayClip(playDelay, clip, null);

    /// <summary>Plays a clip after <paramref name="playDelay"/> seconds, then calls <paramref name="callback"/>; with sound off or every source busy, neither.</summary>
    public void PlayClip(float playDelay, AudioClip? clip, Action? callback)
    {
        if (!SoundOn || tempAudioSources.Count >= audioSoucesMaxCount) return;
        StartCoroutine(Play(playDelay, clip, callback));
    }

    private IEnumerator Play(float playDelay, AudioClip? clip, Action? callback)
    {
        var holder = new GameObject("SoundMasterSource");
        holder.Transform.Position = Transform.Position;
        var source = holder.AddComponent<AudioSource>();
        source.Volume = Volume;
        source.Mute = !SoundManager.IsSoundOn();
        tempAudioSources.Add(source);
        float waited = 0f;
        while (waited < playDelay)
        {
            waited += Time.DeltaTime;
            yield return null;
        }
        if (clip is not null && source != null)
        {
            source.Clip = clip;
            source.Play();
            while (source != null && source.IsPlaying) yield return null;
        }
        tempAudioSources.Remove(source!);
        if (holder != null) Destroy(holder);
        callback?.Invoke();
    }
}
