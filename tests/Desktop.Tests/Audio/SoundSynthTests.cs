/*
 * Checks the synthesised sounds from samples to file: each clip's length and loudness, the seam of
 * the looping music, the mapping from game clip names to synthesised clips, and the WAV encoding.
 * The tests work on sample arrays and bytes, so none of them plays a sound. Clip names come from
 * ClipNames and, by reflection, from the fields of SoundClips, so added clips are covered too.
 */
using Foldway.Audio;
using Foldway.Desktop.Audio;

namespace Foldway.Desktop.Tests.Audio;

public sealed class SoundSynthTests
{
    public static TheoryData<string> Clips => [.. ClipNames.Synthesised];

    [Theory]
    [MemberData(nameof(Clips))]
    public void Every_clip_is_audible_unclipped_and_as_long_as_its_registered_length(string name)
    {
        var samples = SoundSynth.Make(name);
        Assert.InRange(MathF.Abs(SoundSynth.Seconds(name) - samples.Length / (float)SoundSynth.SampleRate), 0f, 0.001f);
        var peak = samples.Max(MathF.Abs);
        // The upper bound leaves a little room above 0.8 for float rounding.
        Assert.InRange(peak, 0.3f, 0.8001f);
        // The peak alone would let a single spike in silence pass, so the average power is checked
        // as well.
        var rms = MathF.Sqrt(samples.Average(s => s * s));
        Assert.True(rms > 0.02f, $"{name} is nearly silent (rms {rms:F3})");
        Assert.All(samples, s => Assert.False(float.IsNaN(s)));
    }

    [Fact]
    public void The_music_pad_joins_its_start_without_a_click()
    {
        var pad = SoundSynth.Make(ClipNames.Music);
        float largestStep = 0f;
        for (int i = 1; i < pad.Length; i++) largestStep = MathF.Max(largestStep, MathF.Abs(pad[i] - pad[i - 1]));
        // The jump from the last sample back to the first is no larger than an ordinary step inside the loop.
        Assert.True(MathF.Abs(pad[0] - pad[^1]) <= largestStep, $"loop seam {MathF.Abs(pad[0] - pad[^1]):F4} > step {largestStep:F4}");
    }

    [Fact]
    public void Every_game_clip_name_plays_a_synthesised_clip()
    {
        foreach (var (gameName, clip) in ClipNames.GameNames)
        {
            Assert.Contains(clip, ClipNames.Synthesised);
            Assert.Equal(clip, ClipNames.Resolve(gameName));
        }
        // An unknown name gives null, which is how the next test tells that a held clip would play
        // nothing.
        Assert.Null(ClipNames.Resolve("no such clip"));
    }

    [Fact]
    public void Every_clip_the_game_holds_has_a_synthesised_sound()
    {
        var held = typeof(SoundClips).GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance)
            .Where(field => field.FieldType == typeof(AudioClip)).Select(field => field.Name)
            .Concat(GameAudioClips.DealCardNames).ToArray();
        Assert.NotEmpty(held);
        Assert.All(held, name => Assert.True(ClipNames.Resolve(name) is { } clip && ClipNames.Synthesised.Contains(clip), $"{name} plays nothing"));
    }

    [Fact]
    public void Clips_become_valid_wave_files()
    {
        var pcm = WavFile.ToPcm16([0f, 1f, -1f, 0.5f, 2f]);
        // Samples are scaled by 32767, so 0.5 gives 16383.5, rounded to 16384, and -1 gives
        // -32767. The out-of-range 2 is clamped to the maximum.
        Assert.Equal(new short[] { 0, 32767, -32767, 16384, 32767 }, pcm);
        var file = WavFile.Encode(pcm, SoundSynth.SampleRate);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(file, 0, 4));
        // A 44-byte header precedes two bytes per sample: five samples make 54 bytes, and the size
        // field at offset 4 holds 46.
        Assert.Equal(44 + pcm.Length * 2, file.Length);
        Assert.Equal(file.Length - 8, BitConverter.ToInt32(file, 4));
        Assert.Equal(SoundSynth.SampleRate, BitConverter.ToInt32(file, 24));
    }
}
