using Raylib_cs;

namespace Foldway.Desktop.Audio;

/// <summary>
/// Plays the sounds each frame asked for through the audio device: every engine source gets a voice that starts,
/// stops, pauses and changes as its requests say; looping clips play as streams. Without a device the game runs
/// silently (said once in the log) and no requests are kept.
/// </summary>
internal sealed class AudioPlayer : IDisposable
{
    private readonly Dictionary<string, ClipVoices> clips = new(StringComparer.Ordinal);
    private readonly Dictionary<int, SourceVoice> voices = new();
    private readonly Stack<SourceVoice> spare = new();
    private readonly List<AudioRequest> requests = new(64);
    private readonly List<int> finished = new(16);
    private readonly HashSet<string> unknown = new(StringComparer.Ordinal);

    // Making the clips takes a while (the pad most), so it runs off the main thread; requests wait in the engine's
    // queue meanwhile. The samples are dropped as each clip is made; only its WAV bytes are kept.
    private readonly Task<ClipVoices[]> synthesis;

    private AudioPlayer() =>
        synthesis = Task.Run(() => ClipNames.Synthesised.Select(name => new ClipVoices(name, SoundSynth.Make(name))).ToArray());

    /// <summary>True once every clip is loaded into the device.</summary>
    public bool Ready { get; private set; }

    /// <summary>Voices sounding now.</summary>
    public int ActiveVoices => voices.Count;

    /// <summary>Opens the audio device and loads the clips; null (and one log line) when there is no device.</summary>
    public static AudioPlayer? Start()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("No audio device: the game runs silently");
            return null;
        }
        var player = new AudioPlayer();
        AudioOutput.Listening = true;
        return player;
    }

    /// <summary>Registers every clip the host can play under its own and the game's names, unless the game registered one already.</summary>
    public static void RegisterClips()
    {
        foreach (var name in ClipNames.Synthesised) Register(name, name);
        foreach (var (gameName, clip) in ClipNames.GameNames) Register(gameName, clip);
    }

    /// <summary>Plays this frame's requests and keeps the streams fed.</summary>
    public void Update()
    {
        if (!Ready && !TryLoad()) return;
        AudioOutput.DrainRequests(requests);
        for (int i = 0; i < requests.Count; i++) Apply(requests[i]);
        requests.Clear();
        foreach (var (id, voice) in voices)
        {
            if (voice.HasStream) Raylib.UpdateMusicStream(voice.Stream);
            else if (!voice.IsAlive) finished.Add(id);
        }
        foreach (var id in finished)
        {
            var voice = voices[id];
            voices.Remove(id);
            Release(voice);
            spare.Push(voice);
        }
        finished.Clear();
    }

    /// <summary>Stops everything and closes the device.</summary>
    public void Dispose()
    {
        AudioOutput.Listening = false;
        foreach (var voice in voices.Values) Release(voice);
        voices.Clear();
        if (!synthesis.IsCompleted) synthesis.Wait();
        if (!Ready) TryLoad();
        foreach (var clip in clips.Values) clip.Dispose();
        clips.Clear();
        Raylib.CloseAudioDevice();
    }

    /// <summary>Waits for the clips to be made and loads them; for tests and benchmarks that need sound at once.</summary>
    public void WaitUntilReady()
    {
        synthesis.Wait();
        TryLoad();
    }

    private static void Register(string name, string clip)
    {
        if (AudioClips.Get(name) is null) AudioClips.Register(new AudioClip(name, SoundSynth.Seconds(clip)));
    }

    private bool TryLoad()
    {
        if (Ready) return true;
        if (!synthesis.IsCompleted) return false;
        foreach (var clip in synthesis.Result) clips[clip.Name] = clip;
        return Ready = true;
    }

    private void Apply(in AudioRequest r)
    {
        switch (r.Kind)
        {
            case AudioRequestKind.Play: Play(r); break;
            case AudioRequestKind.PlayOneShot: OneShot(r); break;
            case AudioRequestKind.Stop:
                if (voices.TryGetValue(r.SourceId, out var stopped)) Release(stopped);
                break;
            case AudioRequestKind.Pause: SetPaused(r.SourceId, true); break;
            case AudioRequestKind.Resume: SetPaused(r.SourceId, false); break;
            case AudioRequestKind.Change: Change(r); break;
            case AudioRequestKind.Seek:
                if (voices.TryGetValue(r.SourceId, out var seek) && seek.HasStream) Raylib.SeekMusicStream(seek.Stream, r.Time);
                break;
        }
    }

    private void Play(in AudioRequest r)
    {
        if (Find(r.Clip) is not { } clip) return;
        var voice = Voice(r.SourceId);
        StopClip(voice);
        voice.Clip = clip;
        voice.Paused = false;
        if (r.Loop)
        {
            voice.Stream = clip.OpenStream();
            voice.HasStream = true;
            Raylib.SetMusicVolume(voice.Stream, r.Volume);
            Raylib.SetMusicPitch(voice.Stream, Pitch(r.Pitch));
            Raylib.PlayMusicStream(voice.Stream);
            if (r.Time > 0f) Raylib.SeekMusicStream(voice.Stream, r.Time);
            return;
        }
        voice.Sound = clip.TakeAlias();
        voice.HasSound = true;
        Raylib.SetSoundVolume(voice.Sound, r.Volume);
        Raylib.SetSoundPitch(voice.Sound, Pitch(r.Pitch));
        Raylib.PlaySound(voice.Sound);
    }

    private void OneShot(in AudioRequest r)
    {
        if (Find(r.Clip) is not { } clip) return;
        var voice = Voice(r.SourceId);
        voice.OneShots.RemoveAll(IsSilent);
        var sound = clip.TakeAlias();
        Raylib.SetSoundVolume(sound, r.Volume);
        Raylib.SetSoundPitch(sound, Pitch(r.Pitch));
        Raylib.PlaySound(sound);
        voice.OneShots.Add(sound);
    }

    private void Change(in AudioRequest r)
    {
        if (!voices.TryGetValue(r.SourceId, out var voice)) return;
        if (voice.HasStream)
        {
            Raylib.SetMusicVolume(voice.Stream, r.Volume);
            Raylib.SetMusicPitch(voice.Stream, Pitch(r.Pitch));
        }
        if (voice.HasSound)
        {
            Raylib.SetSoundVolume(voice.Sound, r.Volume);
            Raylib.SetSoundPitch(voice.Sound, Pitch(r.Pitch));
        }
    }

    private void SetPaused(int id, bool paused)
    {
        if (!voices.TryGetValue(id, out var voice) || voice.Paused == paused) return;
        voice.Paused = paused;
        if (voice.HasStream)
        {
            if (paused) Raylib.PauseMusicStream(voice.Stream); else Raylib.ResumeMusicStream(voice.Stream);
        }
        if (voice.HasSound)
        {
            if (paused) Raylib.PauseSound(voice.Sound); else Raylib.ResumeSound(voice.Sound);
        }
        foreach (var s in voice.OneShots)
            if (paused) Raylib.PauseSound(s); else Raylib.ResumeSound(s);
    }

    private ClipVoices? Find(AudioClip? clip)
    {
        if (clip is null) return null;
        var name = ClipNames.Resolve(clip.Name);
        if (name is not null && clips.TryGetValue(name, out var voices)) return voices;
        if (unknown.Add(clip.Name)) Log.Info($"No sound for clip \"{clip.Name}\"; it plays silently");
        return null;
    }

    private SourceVoice Voice(int id)
    {
        if (voices.TryGetValue(id, out var voice)) return voice;
        voice = spare.Count > 0 ? spare.Pop() : new SourceVoice();
        voices[id] = voice;
        return voice;
    }

    private static void StopClip(SourceVoice voice)
    {
        if (voice.HasStream)
        {
            Raylib.StopMusicStream(voice.Stream);
            Raylib.UnloadMusicStream(voice.Stream);
            voice.HasStream = false;
        }
        if (voice.HasSound)
        {
            Raylib.StopSound(voice.Sound);
            voice.HasSound = false;
        }
        voice.Clip = null;
    }

    private static void Release(SourceVoice voice)
    {
        StopClip(voice);
        foreach (var s in voice.OneShots) Raylib.StopSound(s);
        voice.OneShots.Clear();
        voice.Paused = false;
    }

    private static bool IsSilent(Sound sound) => !Raylib.IsSoundPlaying(sound);

    private static float Pitch(float pitch) => Math.Clamp(MathF.Abs(pitch), 0.05f, 4f);
}
