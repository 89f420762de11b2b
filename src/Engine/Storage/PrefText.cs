using System.Text;

namespace Foldway.Engine.Storage;

/// <summary>
/// A stored text kept as its UTF-8 bytes in a buffer that its one owner (the store, or a backend) rewrites in place,
/// so a large record written again and again costs no new text. Whoever takes a value from another owner copies it.
/// </summary>
internal sealed class PrefText
{
    private const int MinCapacity = 256;
    private byte[] bytes;
    private int length;
    private string? decoded;

    /// <summary>A copy of <paramref name="utf8"/>, owned by <paramref name="owner"/>.</summary>
    public PrefText(ReadOnlySpan<byte> utf8, object owner)
    {
        Owner = owner;
        bytes = new byte[Math.Max(MinCapacity, utf8.Length)];
        Set(utf8);
    }

    /// <summary>Who may rewrite this buffer; everyone else copies it.</summary>
    public object Owner { get; set; }

    /// <summary>The text's UTF-8 bytes.</summary>
    public ReadOnlySpan<byte> Utf8 => bytes.AsSpan(0, length);

    /// <summary>The text, decoded at the first read after a change.</summary>
    public string Text => decoded ??= Encoding.UTF8.GetString(Utf8);

    /// <summary>Whether the buffer holds exactly <paramref name="utf8"/>.</summary>
    public bool Holds(ReadOnlySpan<byte> utf8) => Utf8.SequenceEqual(utf8);

    /// <summary>Rewrites the buffer with <paramref name="utf8"/>, growing it by half again when it is too small.</summary>
    public void Set(ReadOnlySpan<byte> utf8)
    {
        if (bytes.Length < utf8.Length) bytes = new byte[utf8.Length + utf8.Length / 2];
        utf8.CopyTo(bytes);
        length = utf8.Length;
        decoded = null;
    }
}
