namespace Foldway.Engine.Storage;

/// <summary>How a holder of stored values keeps its own copy of a text handed over as UTF-8 bytes.</summary>
internal static class PrefTextCopies
{
    /// <summary>
    /// The text as a value whose buffer <paramref name="owner"/> owns: <paramref name="held"/> (the buffer the owner
    /// holds for the key now) rewritten when the owner owns it, else <paramref name="spare"/>'s top, else a new one.
    /// </summary>
    public static PrefValue Keep(PrefText? held, ReadOnlySpan<byte> utf8, object owner, Stack<PrefText>? spare = null)
    {
        var buffer = held is not null && held.Owner == owner ? held : spare is { Count: > 0 } ? spare.Pop() : null;
        if (buffer is null) return PrefValue.FromUtf8(new PrefText(utf8, owner));
        buffer.Owner = owner;
        buffer.Set(utf8);
        return PrefValue.FromUtf8(buffer);
    }
}
