namespace Foldway.Lobby;

/// <summary>
/// The lobby's popup poll, every tenth frame: a popup whose own active flag was set since the last poll asks for
/// its open interstitial (in index order), then one seen open before and now closed asks for its close one (latest
/// seen first). A popup opened and closed between two polls asks for nothing. Allocates nothing.
/// </summary>
public sealed class LobbyPopupPoll
{
    private const int Every = 10;

    /// <summary>Popup indexes the last poll saw open, in the order first seen.</summary>
    public readonly List<int> previouslyOpenedPopups = new(16);

    /// <summary>Runs the poll on frames that are a multiple of ten.</summary>
    public void Poll(int frame, GameObject?[] popups)
    {
        if (frame % Every != 0) return;
        for (int i = 0; i < popups.Length; i++)
        {
            if (popups[i] is not { ActiveSelf: true } || previouslyOpenedPopups.Contains(i)) continue;
            previouslyOpenedPopups.Add(i);
            LobbyPlacements.Request(LobbyPlacements.PopupOpen(i));
        }
        for (int k = previouslyOpenedPopups.Count - 1; k >= 0; k--)
        {
            int index = previouslyOpenedPopups[k];
            if (index < popups.Length && popups[index] is { ActiveSelf: true }) continue;
            previouslyOpenedPopups.RemoveAt(k);
            LobbyPlacements.Request(LobbyPlacements.PopupClose(index));
        }
    }
}
