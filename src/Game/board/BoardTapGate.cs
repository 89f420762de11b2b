using Foldway.Engine.UI;
using Foldway.Screens;

namespace Foldway.Board;

/// <summary>
/// The one gate between a press and the board's objects (decks, collectors, the deal button): a press taken by the
/// interface (a button, a panel, a popup, a side system's screen over the board) never reaches the board under it.
/// </summary>
public static class BoardTapGate
{
    /// <summary>A press began this frame and belongs to the board. The press is asked first: most frames have none.</summary>
    public static bool PressReachesBoard =>
        Input.PointerDown
        && !EventSystem.PointerConsumedByUI
        && !UIManager.IsAnyPanelOrPopUpActive
        && !BoardCover.IsCovered;
}
