namespace Foldway.Desktop.Hosting;

/// <summary>
/// The one way typed text and keys reach the engine: the window's keyboard and an input script both land here, and
/// <see cref="Feed"/> hands the frame's keys to <see cref="Input"/> (a key is down when either source holds it) and
/// the typed characters to <see cref="Foldway.Engine.UI.TextInput"/>.
/// </summary>
internal sealed class HostKeyboard
{
    /// <summary>Every key the engine knows.</summary>
    public static readonly KeyCode[] Keys = [.. Enum.GetValues<KeyCode>().Where(k => k != KeyCode.None)];

    private readonly bool[] fromWindow, fromScript;

    /// <summary>A keyboard with no key held.</summary>
    public HostKeyboard()
    {
        int size = (int)Keys.Max() + 1;
        fromWindow = new bool[size];
        fromScript = new bool[size];
    }

    /// <summary>A character typed this frame (control characters are dropped).</summary>
    public void Type(char c) => Foldway.Engine.UI.TextInput.Feed(c);

    /// <summary>Text typed this frame.</summary>
    public void Type(string text) => Foldway.Engine.UI.TextInput.Feed(text);

    /// <summary>The window's state of a key.</summary>
    public void HoldFromWindow(KeyCode key, bool held) => fromWindow[(int)key] = held;

    /// <summary>A scripted key press: down for the next frame only.</summary>
    public void PressFromScript(KeyCode key) => fromScript[(int)key] = true;

    /// <summary>Gives the engine this frame's keys; a scripted press is let go for the frame after.</summary>
    public void Feed()
    {
        foreach (var key in Keys) Input.FeedKey(key, fromWindow[(int)key] || fromScript[(int)key]);
        Array.Clear(fromScript);
    }
}
