using System.Buffers.Binary;

namespace Foldway.Desktop.Fonts;

/// <summary>
/// The horizontal metrics of a TrueType face read straight from its file: each character's advance and the
/// face's ascent, descent and line gap, in font units. The window library rasterises a face so that ascent minus
/// descent equals the pixel size, so <see cref="Advance"/> is scaled the same way.
/// </summary>
internal sealed class TrueTypeMetrics
{
    private const int DirectCount = 0x2400;
    private readonly float[] direct = new float[DirectCount];
    private readonly Dictionary<int, float> others = [];
    private readonly float fallback;

    private TrueTypeMetrics(ReadOnlySpan<byte> file)
    {
        var hhea = Table(file, "hhea");
        var hmtx = Table(file, "hmtx");
        var cmap = Table(file, "cmap");
        Ascent = BinaryPrimitives.ReadInt16BigEndian(hhea[4..]);
        Descent = BinaryPrimitives.ReadInt16BigEndian(hhea[6..]);
        LineGap = BinaryPrimitives.ReadInt16BigEndian(hhea[8..]);
        int longMetrics = BinaryPrimitives.ReadUInt16BigEndian(hhea[34..]);
        float em = Ascent - Descent;
        Array.Fill(direct, -1f);
        var mapped = new List<(int Codepoint, int Glyph)>(512);
        ReadCharacterMap(cmap, mapped);
        foreach (var (codepoint, glyph) in mapped)
        {
            float advance = BinaryPrimitives.ReadUInt16BigEndian(hmtx[(Math.Min(glyph, longMetrics - 1) * 4)..]) / em;
            if (codepoint < DirectCount) direct[codepoint] = advance;
            else others[codepoint] = advance;
        }
        fallback = direct['?'] >= 0f ? direct['?'] : BinaryPrimitives.ReadUInt16BigEndian(hmtx) / em;
    }

    /// <summary>Height above the baseline, font units.</summary>
    public int Ascent { get; }

    /// <summary>Depth below the baseline (negative), font units.</summary>
    public int Descent { get; }

    /// <summary>Extra space between lines, font units.</summary>
    public int LineGap { get; }

    /// <summary>Line height as a multiple of the pixel size.</summary>
    public float LineHeightFactor => (Ascent - Descent + LineGap) / (float)(Ascent - Descent);

    /// <summary>Reads the face in <paramref name="path"/>.</summary>
    public static TrueTypeMetrics Load(string path) => new(File.ReadAllBytes(path));

    /// <summary>Reads a face from its file's bytes.</summary>
    public static TrueTypeMetrics Parse(ReadOnlySpan<byte> file) => new(file);

    /// <summary>The advance of a character at pixel size 1; a character the face lacks advances like '?'.</summary>
    public float Advance(int codepoint)
    {
        if ((uint)codepoint < DirectCount)
        {
            var a = direct[codepoint];
            return a >= 0f ? a : fallback;
        }
        return others.TryGetValue(codepoint, out var v) ? v : fallback;
    }

    /// <summary>Width of <paramref name="text"/> at pixel size 1.</summary>
    public float Measure(ReadOnlySpan<char> text)
    {
        float width = 0f;
        foreach (var c in text) width += Advance(c);
        return width;
    }

    private static ReadOnlySpan<byte> Table(ReadOnlySpan<byte> file, string tag)
    {
        int count = BinaryPrimitives.ReadUInt16BigEndian(file[4..]);
        for (int i = 0; i < count; i++)
        {
            var entry = file.Slice(12 + i * 16, 16);
            if (entry[0] != tag[0] || entry[1] != tag[1] || entry[2] != tag[2] || entry[3] != tag[3]) continue;
            int offset = (int)BinaryPrimitives.ReadUInt32BigEndian(entry[8..]);
            int length = (int)BinaryPrimitives.ReadUInt32BigEndian(entry[12..]);
            return file.Slice(offset, length);
        }
        throw new InvalidDataException($"the font has no '{tag}' table");
    }

    // Reads the Unicode BMP subtable (format 4), the one every ordinary face carries.
    private static void ReadCharacterMap(ReadOnlySpan<byte> cmap, List<(int, int)> add)
    {
        int count = BinaryPrimitives.ReadUInt16BigEndian(cmap[2..]);
        for (int i = 0; i < count; i++)
        {
            var record = cmap.Slice(4 + i * 8, 8);
            int platform = BinaryPrimitives.ReadUInt16BigEndian(record), encoding = BinaryPrimitives.ReadUInt16BigEndian(record[2..]);
            int offset = (int)BinaryPrimitives.ReadUInt32BigEndian(record[4..]);
            bool unicode = platform == 0 || (platform == 3 && encoding == 1);
            if (!unicode || BinaryPrimitives.ReadUInt16BigEndian(cmap[offset..]) != 4) continue;
            ReadFormat4(cmap[offset..], add);
            return;
        }
        throw new InvalidDataException("the font has no Unicode character map");
    }

    private static void ReadFormat4(ReadOnlySpan<byte> table, List<(int, int)> add)
    {
        int segments = BinaryPrimitives.ReadUInt16BigEndian(table[6..]) / 2;
        int ends = 14, starts = ends + segments * 2 + 2, deltas = starts + segments * 2, ranges = deltas + segments * 2;
        for (int s = 0; s < segments; s++)
        {
            int end = BinaryPrimitives.ReadUInt16BigEndian(table[(ends + s * 2)..]);
            int start = BinaryPrimitives.ReadUInt16BigEndian(table[(starts + s * 2)..]);
            int delta = BinaryPrimitives.ReadInt16BigEndian(table[(deltas + s * 2)..]);
            int rangeAt = ranges + s * 2;
            int range = BinaryPrimitives.ReadUInt16BigEndian(table[rangeAt..]);
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph = range == 0
                    ? (c + delta) & 0xFFFF
                    : BinaryPrimitives.ReadUInt16BigEndian(table[(rangeAt + range + (c - start) * 2)..]);
                if (glyph != 0 && range != 0) glyph = (glyph + delta) & 0xFFFF;
                if (glyph != 0) add.Add((c, glyph));
            }
        }
    }
}
