/*
 * Turns a clip name into an array of samples computed from formulas. Make picks one recipe method
 * per name; each recipe takes its length from Seconds, gives Render a function of time, and has
 * Normalise scale the result, while Pad fills its own array because it must loop. The filters and
 * noise keep their state in variables captured by that function, fresh for each call, so a clip
 * comes out the same every time it is made. A new clip needs an entry in both Seconds and Make.
 */
namespace Foldway.Desktop.Audio;

/// <summary>
/// Makes the game's sounds from oscillators, noise and envelopes, since it ships no sound files: short mono clips
/// at <see cref="SampleRate"/>, peaks at most 0.8, and one pad whose end joins its start without a click.
/// </summary>
internal static class SoundSynth
{
    /// <summary>Samples per second of every clip.</summary>
    public const int SampleRate = 44100;

    /// <summary>Seconds of the looping music pad.</summary>
    public const float PadSeconds = 8f;

    /// <summary>
    /// The formulas count phase in cycles (frequency times seconds); this factor turns cycles into
    /// the radians Sin expects.
    /// </summary>
    private const float Tau = MathF.PI * 2f;

    /// <summary>Length in seconds of one of the <see cref="ClipNames.Synthesised"/> clips, without making it.</summary>
    public static float Seconds(string name) => name switch
    {
        ClipNames.Tap => 0.07f,
        ClipNames.Drop => 0.12f,
        ClipNames.Deal => 0.14f,
        ClipNames.Coin => 0.34f,
        ClipNames.Win => 1.0f,
        ClipNames.WrongMove => 0.3f,
        ClipNames.ButtonClick => 0.035f,
        ClipNames.Music => PadSeconds,
        _ => throw new ArgumentException($"no synthesised clip \"{name}\"", nameof(name)),
    };

    /// <summary>The samples of one of the <see cref="ClipNames.Synthesised"/> clips.</summary>
    public static float[] Make(string name) => name switch
    {
        ClipNames.Tap => Tap(),
        ClipNames.Drop => Drop(),
        ClipNames.Deal => Deal(),
        ClipNames.Coin => Coin(),
        ClipNames.Win => Win(),
        ClipNames.WrongMove => Buzz(),
        ClipNames.ButtonClick => Click(),
        ClipNames.Music => Pad(),
        _ => throw new ArgumentException($"no synthesised clip \"{name}\"", nameof(name)),
    };

    private static float[] Tap() => Normalise(Render(Seconds(ClipNames.Tap), t =>
        Envelope(t, 0.002f, 0.022f) * (MathF.Sin(Tau * 1320f * t) + 0.3f * MathF.Sin(Tau * 2640f * t))));

    private static float[] Drop() => Normalise(Render(Seconds(ClipNames.Drop), t =>
    {
        // The pitch falls from 620 Hz to 240 Hz: phase is the integral of the falling frequency.
        float phase = 240f * t + 380f * 0.03f * (1f - MathF.Exp(-t / 0.03f));
        // Sin needs the accumulated phase: putting the falling frequency straight into Sin(Tau * f
        // * t) would bend the pitch wrongly. By the end, at 0.12 s, the pitch is about 247 Hz.
        return Envelope(t, 0.003f, 0.04f) * MathF.Sin(Tau * phase);
    }));

    private static float[] Deal()
    {
        var noise = new NoiseSource(7);
        float low = 0f, lower = 0f;
        return Normalise(Render(Seconds(ClipNames.Deal), t =>
        {
            // Two one-pole low-passes in series; their difference below keeps the band between the
            // two cutoffs, which gives a swish rather than a hiss. Both carry over from sample to
            // sample, so they depend on Render calling in time order.
            low += 0.35f * (noise.Next() - low);
            lower += 0.08f * (low - lower);
            // The swell rises from zero to its top at 0.07 s and returns to zero at 0.14 s, the
            // length given in Seconds; change the two together.
            float swell = MathF.Sin(MathF.PI * MathF.Min(1f, t / 0.14f));
            return swell * swell * (low - lower) * 4f + Envelope(t, 0.001f, 0.006f) * 0.4f * MathF.Sin(Tau * 3000f * t);
        }));
    }

    private static float[] Coin() => Normalise(Render(Seconds(ClipNames.Coin), t =>
    {
        float f = t < 0.08f ? 988f : 1319f;
        // The second note restarts the envelope at 0.08 s, so it has its own attack: at t = 0.1 s,
        // local is 0.02 s.
        float local = t < 0.08f ? t : t - 0.08f;
        float env = t < 0.08f ? Envelope(local, 0.002f, 0.06f) : Envelope(local, 0.002f, 0.09f);
        return env * (MathF.Sin(Tau * f * t) + 0.25f * MathF.Sin(Tau * 3f * f * t));
    }));

    private static float[] Win()
    {
        float[] notes = [523.25f, 659.25f, 783.99f, 1046.5f];
        return Normalise(Render(Seconds(ClipNames.Win), t =>
        {
            float sum = 0f;
            for (int i = 0; i < notes.Length; i++)
            {
                // Notes enter 0.13 s apart, at 0, 0.13, 0.26 and 0.39 s, and overlap as they fade;
                // the last decays more slowly so it rings out the clip.
                float local = t - i * 0.13f;
                if (local < 0f) continue;
                float f = notes[i], decay = i == notes.Length - 1 ? 0.35f : 0.16f;
                sum += Envelope(local, 0.004f, decay) * (MathF.Sin(Tau * f * local) + 0.35f * MathF.Sin(Tau * 2f * f * local) + 0.12f * MathF.Sin(Tau * 3.01f * f * local));
            }
            return sum;
        }));
    }

    private static float[] Buzz()
    {
        float smooth = 0f;
        return Normalise(Render(Seconds(ClipNames.WrongMove), t =>
        {
            // Two saws 6.5 Hz apart beat against each other, and the low-pass below takes the edge
            // off their jumps.
            float saw = Saw(110f * t) + Saw(116.5f * t);
            smooth += 0.18f * (saw - smooth);
            float tremolo = 0.65f + 0.35f * MathF.Sin(Tau * 18f * t);
            // Fades in over 10 ms and out over the last 50 ms. The 0.3 must match the length in
            // Seconds: in a longer clip this factor would turn negative and grow instead of
            // staying silent.
            float env = MathF.Min(1f, t / 0.01f) * MathF.Min(1f, (0.3f - t) / 0.05f);
            return env * tremolo * smooth;
        }));
    }

    private static float[] Click()
    {
        var noise = new NoiseSource(3);
        return Normalise(Render(Seconds(ClipNames.ButtonClick), t =>
            Envelope(t, 0.0005f, 0.008f) * (MathF.Sin(Tau * 2100f * t) + 0.3f * noise.Next())));
    }

    // Four soft chords, two seconds each, crossfaded; every frequency is a whole number of cycles per loop, so the pad joins seamlessly.
    private static float[] Pad()
    {
        float[][] chords =
        [
            [220f, 261.63f, 329.63f, 440f], [174.61f, 220f, 261.63f, 349.23f],
            [196f, 261.63f, 329.63f, 392f], [196f, 246.94f, 293.66f, 392f],
        ];
        // Rounds to the nearest 1/8 Hz: 261.63 * 8 = 2093.04 becomes 2093 cycles, or 261.625 Hz.
        // The octave added below then fits the loop as well.
        foreach (var chord in chords)
            for (int i = 0; i < chord.Length; i++) chord[i] = MathF.Round(chord[i] * PadSeconds) / PadSeconds;
        int count = (int)(SampleRate * PadSeconds);
        var samples = new float[count];
        for (int n = 0; n < count; n++)
        {
            float t = n / (float)SampleRate, sum = 0f;
            for (int c = 0; c < chords.Length; c++)
            {
                // A raised cosine centred on the chord's slot, as wide as two slots: neighbours sum to one.
                float phase = t / PadSeconds * chords.Length - c - 0.5f;
                // Wraps the distance round the loop so the last chord fades into the first. At t =
                // 0 the last chord has phase -3.5, which becomes 0.5, and the first has -0.5: both
                // weigh 0.5.
                phase -= MathF.Round(phase / chords.Length) * chords.Length;
                if (MathF.Abs(phase) >= 1f) continue;
                float weight = 0.5f + 0.5f * MathF.Cos(MathF.PI * phase);
                foreach (var f in chords[c]) sum += weight * (MathF.Sin(Tau * f * t) + 0.2f * MathF.Sin(Tau * 2f * f * t));
            }
            // Four whole swells per loop, between 0.7 and 1, so the loudness also meets at the
            // join.
            float shimmer = 0.85f + 0.15f * MathF.Sin(Tau * t / PadSeconds * 4f);
            samples[n] = sum * shimmer;
        }
        return Normalise(samples, 0.5f);
    }

    /// <summary>
    /// Calls the function once per sample, in rising time from zero; recipes with filters or noise
    /// rely on that order.
    /// </summary>
    private static float[] Render(float seconds, Func<float, float> at)
    {
        var samples = new float[(int)(SampleRate * seconds)];
        for (int n = 0; n < samples.Length; n++) samples[n] = at(n / (float)SampleRate);
        return samples;
    }

    /// <summary>
    /// Linear attack times exponential decay, both starting at zero, so the top stays a little
    /// under 1: about 0.91 for Tap. The attack must be above zero, or t = 0 would divide zero by
    /// zero.
    /// </summary>
    private static float Envelope(float t, float attack, float decay) => t < 0f ? 0f : MathF.Min(1f, t / attack) * MathF.Exp(-t / decay);

    /// <summary>
    /// Takes cycles, not radians, and rises from -1 towards 1 in each: 0.25 gives -0.5.
    /// </summary>
    private static float Saw(float cycles) => 2f * (cycles - MathF.Floor(cycles)) - 1f;

    /// <summary>
    /// Scales in place and returns the same array, with its loudest sample at the peak; quiet clips
    /// are raised as well as loud ones lowered. Silence is returned as it is, which avoids dividing
    /// by zero.
    /// </summary>
    private static float[] Normalise(float[] samples, float peak = 0.8f)
    {
        float max = 0f;
        foreach (var s in samples) max = MathF.Max(max, MathF.Abs(s));
        if (max <= 0f) return samples;
        for (int i = 0; i < samples.Length; i++) samples[i] *= peak / max;
        return samples;
    }

    private sealed class NoiseSource(uint seed)
    {
        /// <summary>
        /// Adding 1 lets seed 0 start at 1; a state of zero would stay zero through every shift and
        /// xor.
        /// </summary>
        private uint state = seed * 2654435761u + 1u;

        public float Next()
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            return state / (float)uint.MaxValue * 2f - 1f;
        }
    }
}
