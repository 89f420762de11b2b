using System.Runtime.InteropServices;
using Raylib_cs;

namespace Foldway.Desktop.Audio;

/// <summary>
/// One synthesised clip for the audio device: its WAV bytes (16-bit mono) in native memory, which looping streams
/// read as they play, and, made on the first one-shot play, a sound with a few aliases so overlapping plays do not
/// cut each other off. A clip only ever streamed (the music) never holds the device's larger sound copy.
/// </summary>
internal sealed unsafe class ClipVoices : IDisposable
{
    private const int AliasCount = 6;
    private readonly Sound[] aliases = new Sound[AliasCount];
    private readonly byte* wav;
    private readonly int wavLength;
    private Sound sound;
    private bool loaded;
    private int next;

    /// <summary>The clip <paramref name="name"/> from <paramref name="samples"/> (mono, <see cref="SoundSynth.SampleRate"/>).</summary>
    public ClipVoices(string name, float[] samples)
    {
        Name = name;
        Seconds = samples.Length / (float)SoundSynth.SampleRate;
        var bytes = WavFile.Encode(WavFile.ToPcm16(samples), SoundSynth.SampleRate);
        wavLength = bytes.Length;
        wav = (byte*)NativeMemory.Alloc((nuint)wavLength);
        bytes.CopyTo(new Span<byte>(wav, wavLength));
    }

    /// <summary>The clip's name.</summary>
    public string Name { get; }

    /// <summary>Length in seconds.</summary>
    public float Seconds { get; }

    /// <summary>A free alias, or the one used longest ago when all are playing.</summary>
    public Sound TakeAlias()
    {
        if (!loaded) Load();
        for (int i = 0; i < AliasCount; i++)
        {
            var candidate = aliases[(next + i) % AliasCount];
            if (Raylib.IsSoundPlaying(candidate)) continue;
            next = (next + i + 1) % AliasCount;
            return candidate;
        }
        var oldest = aliases[next];
        next = (next + 1) % AliasCount;
        Raylib.StopSound(oldest);
        return oldest;
    }

    /// <summary>A new looping stream of the clip; the caller unloads it.</summary>
    public Music OpenStream()
    {
        // The stream reads the WAV bytes for as long as it plays, so they live in native memory owned by this clip.
        Music music;
        fixed (byte* type = ".wav\0"u8) music = Raylib.LoadMusicStreamFromMemory((sbyte*)type, wav, wavLength);
        music.Looping = true;
        return music;
    }

    /// <summary>Unloads the sound, its aliases and the WAV bytes.</summary>
    public void Dispose()
    {
        if (loaded)
        {
            foreach (var a in aliases) Raylib.UnloadSoundAlias(a);
            Raylib.UnloadSound(sound);
            loaded = false;
        }
        NativeMemory.Free(wav);
    }

    private void Load()
    {
        Wave wave;
        fixed (byte* type = ".wav\0"u8) wave = Raylib.LoadWaveFromMemory((sbyte*)type, wav, wavLength);
        sound = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        for (int i = 0; i < AliasCount; i++) aliases[i] = Raylib.LoadSoundAlias(sound);
        loaded = true;
    }
}
