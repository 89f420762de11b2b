namespace Foldway.Screens;

/// <summary>The system clipboard as the game's copy buttons use it.</summary>
public static class ClipboardExtension
{
    /// <summary>Puts <paramref name="text"/> on the clipboard; false when the clipboard refused it or did not keep it.</summary>
    public static bool CopyToClipboard(string text)
    {
        try
        {
            Application.Clipboard = text;
            return Application.Clipboard == text;
        }
        catch (Exception exception) when (exception is InvalidOperationException or IOException or PlatformNotSupportedException or UnauthorizedAccessException)
        {
            Log.Warning("Clipboard: " + exception.Message);
            return false;
        }
    }
}
