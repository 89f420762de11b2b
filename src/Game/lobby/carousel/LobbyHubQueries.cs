namespace Foldway;

/// <summary>
/// What the carousel asks of the lobby hub: whether a panel or popup covers the carousel, and the board highlight
/// played around a walk. The plain lobby opens no panels and has no highlight, so it answers no and plays nothing.
/// </summary>
internal static class LobbyHubQueries
{
    /// <summary>Whether a lobby panel or popup is open.</summary>
    public static bool IsAnyPanelOrPopUpActive() => false;

    /// <summary>Whether a lobby panel is open.</summary>
    public static bool IsAnyPanelActive() => false;

    /// <summary>Whether a lobby popup is open.</summary>
    public static bool IsAnyPopUpActive() => false;

    /// <summary>Closes the lobby's panels and popups and highlights the board.</summary>
    public static void PlayBoardIsolationAnimation()
    {
    }

    /// <summary>Brings the lobby back after the highlight.</summary>
    public static void PlayRestoreUIAnimation()
    {
    }
}
