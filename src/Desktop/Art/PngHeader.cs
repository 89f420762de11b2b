using System.Buffers.Binary;

namespace Foldway.Desktop.Art;

/// <summary>A PNG file's picture size, read from its header alone, so a page can be judged before it is decoded.</summary>
internal static class PngHeader
{
    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>The width and height in the file's IHDR chunk; false when the file does not start as a PNG.</summary>
    public static bool TryReadSize(ReadOnlySpan<byte> file, out int width, out int height)
    {
        width = height = 0;
        if (file.Length < 24) return false;
        var head = file[..24];
        if (!head[..8].SequenceEqual(Signature) || !head[12..16].SequenceEqual("IHDR"u8)) return false;
        uint w = BinaryPrimitives.ReadUInt32BigEndian(head[16..]), h = BinaryPrimitives.ReadUInt32BigEndian(head[20..]);
        if (w is 0 or > int.MaxValue || h is 0 or > int.MaxValue) return false;
        (width, height) = ((int)w, (int)h);
        return true;
    }
}
