using System.Runtime.InteropServices;
using Raylib_cs;

namespace Foldway.Desktop.Audio;

/// <summary>
/// One synthesised clip loaded into the audio device: a few aliases of one sound so overlapping plays do not cut
/// each other off, and the clip's WAV bytes kept in native memory for looping streams made from it.
/// </summary>
internal sealed unsafe class ClipVoices : IDisposable
{
    private const int AliasCount = 6;
    private readonly Sound sound;
    private readonly Sound[] aliases = new Sound[AliasCount];
    private readonly byte* wav;
    private readonly int wavLength;
    private int next;

    /// <summary>Loads <paramref name="samples"/> (mono, <see cref="SoundSynth.SampleRate"/>) as the clip <paramref name="name"/>.</summary>
    public ClipVoices(string name, float[] samples)
    {
        Name = name;
        Seconds = samples.Length / (float)SoundSynth.SampleRate;
        var pcm = WavFile.ToPcm16(samples);
        fixed (short* data = pcm)
        {
            var wave = new Wave { SampleCount = (uint)pcm.Length, SampleRate = SoundSynth.SampleRate, SampleSize = 16, Channels = 1, Data = data };
            sound = Raylib.LoadSoundFromWave(wave);
        }
        for (int i = 0; i < AliasCount; i++) aliases[i] = Raylib.LoadSoundAlias(sound);
        var bytes = WavFile.Encode(pcm, SoundSynth.SampleRate);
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
        foreach (var a in aliases) Raylib.UnloadSoundAlias(a);
        Raylib.UnloadSound(sound);
        NativeMemory.Free(wav);
    }
}
