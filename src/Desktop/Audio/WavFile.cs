/*
 * Converts float samples to 16-bit integers and wraps them in a 44-byte WAV header, all fields
 * little-endian. ToPcm16 runs first and its result goes to Encode.
 */
using System.Buffers.Binary;

namespace Foldway.Desktop.Audio;

/// <summary>Mono 16-bit PCM samples and their WAV file form.</summary>
internal static class WavFile
{
    /// <summary>The samples as 16-bit integers.</summary>
    public static short[] ToPcm16(ReadOnlySpan<float> samples)
    {
        var pcm = new short[samples.Length];
        // Clamping before the cast keeps samples beyond full scale at the limit instead of
        // wrapping to the other sign; 0.8 becomes 26214.
        for (int i = 0; i < samples.Length; i++) pcm[i] = (short)Math.Clamp(MathF.Round(samples[i] * 32767f), -32768f, 32767f);
        return pcm;
    }

    /// <summary>A complete WAV file of mono 16-bit samples.</summary>
    public static byte[] Encode(ReadOnlySpan<short> pcm, int sampleRate)
    {
        int data = pcm.Length * 2;
        var file = new byte[44 + data];
        var s = file.AsSpan();
        "RIFF"u8.CopyTo(s);
        // The RIFF size leaves out the first 8 bytes, hence 36 rather than 44.
        BinaryPrimitives.WriteInt32LittleEndian(s[4..], 36 + data);
        "WAVEfmt "u8.CopyTo(s[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(s[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(s[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(s[24..], sampleRate);
        // Bytes per second: 44100 samples of 2 bytes give 88200.
        BinaryPrimitives.WriteInt32LittleEndian(s[28..], sampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[34..], 16);
        "data"u8.CopyTo(s[36..]);
        // Counts bytes, not samples; an empty clip gives 0 and a bare header.
        BinaryPrimitives.WriteInt32LittleEndian(s[40..], data);
        for (int i = 0; i < pcm.Length; i++) BinaryPrimitives.WriteInt16LittleEndian(s[(44 + i * 2)..], pcm[i]);
        return file;
    }
}
