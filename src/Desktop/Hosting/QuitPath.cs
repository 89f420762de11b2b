namespace Foldway.Desktop.Hosting;

/// <summary>
/// The one way out of the game: the pause notification (unless the game is already quitting), then the quit
/// notification, which saves the board and flushes the store to disk, then the store closed, so the data folder
/// holds the one database file. The window's close button, a quit the game asks for, the stop signals, a lost
/// display connection and a window destroyed from outside all end through it.
/// </summary>
internal static class QuitPath
{
    /// <summary>Sends the notifications that save everything; safe to call more than once.</summary>
    public static void Run()
    {
        if (!Application.IsQuitting) Application.NotifyPause(true);
        Application.NotifyQuit();
        Prefs.Close();
    }
}
