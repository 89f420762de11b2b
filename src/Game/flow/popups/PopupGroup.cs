namespace Foldway.Flow.Popups;

/// <summary>Which screen a popup holds: the board's (it keeps taps off the board), the lobby's or the challenge's.</summary>
public enum PopupGroup
{
    /// <summary>The in-level popups and the currency panels (listed with them in any scene), which hold the board while open.</summary>
    Board,

    /// <summary>The lobby hub's popups.</summary>
    Lobby,

    /// <summary>The timed challenge's info panel and home confirmation, which hold its clock and board.</summary>
    Challenge,

    /// <summary>Open panels that hold neither screen (the limited-time offer panel).</summary>
    Overlay,
}
