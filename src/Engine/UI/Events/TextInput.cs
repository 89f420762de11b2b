namespace Foldway.Engine.UI;

/// <summary>
/// Characters typed this frame, fed by the host before the frame is stepped; the focused input field takes them
/// and whatever is left is dropped at the end of the frame. Editing keys (Backspace, Return) come from <see cref="Input"/>.
/// </summary>
public static class TextInput
{
    private static readonly List<char> pending = new(32);
    private static int read;

    /// <summary>Host side: typed text (control characters are ignored).</summary>
    public static void Feed(string text)
    {
        foreach (char c in text) Feed(c);
    }

    /// <summary>Host side: one typed character (control characters are ignored).</summary>
    public static void Feed(char c)
    {
        if (!char.IsControl(c)) pending.Add(c);
    }

    internal static bool TryTake(out char c)
    {
        if (read < pending.Count)
        {
            c = pending[read++];
            return true;
        }
        c = '\0';
        return false;
    }

    internal static void EndFrame()
    {
        pending.Clear();
        read = 0;
    }

    internal static void Reset() => EndFrame();
}
