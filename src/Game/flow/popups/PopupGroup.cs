namespace Foldway.Flow.Popups;

/// <summary>Which screen a popup holds: the board's (it keeps taps off the board) or the lobby's.</summary>
public enum PopupGroup
{
    /// <summary>The in-level popups and the currency panels, which hold the board while they are open.</summary>
    Board,

    /// <summary>The lobby hub's popups.</summary>
    Lobby,

    /// <summary>Open panels that hold neither screen (the limited-time offer panel).</summary>
    Overlay,
}
