using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.LevelEnd;
using Foldway.Screens;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>
/// Goes through the end of a won level as a player does: taps Continue on the level-complete screen (once per
/// showing, once the coins in the air have landed) and Play in the lobby a board unlock leads to.
/// </summary>
internal static class LevelEndPlayer
{
    private static GameObject? tappedOn;
    private static int tappedAtLevel = -1;

    /// <summary>Taps Continue when the level-complete screen is open and not yet tapped this win; true when it tapped.</summary>
    public static bool TapContinue(HeadlessHost host)
    {
        if (!LevelCompleteScreen.IsOpen || UIManager.Instance is not { } screens || LevelCompleteScreen.PanelOf(screens) is not { } panel) return false;
        if (ReferenceEquals(tappedOn, panel) && tappedAtLevel == GameManager.CurrentLevel) return false;
        // The last payout's coins land first, as the earning counts them on landing.
        if (CoinManager.OwedInFlight(Currency.Coin) > 0) return false;
        tappedOn = panel;
        tappedAtLevel = GameManager.CurrentLevel;
        host.ClickUi(ContinueButton(panel));
        return true;
    }

    /// <summary>
    /// A wait condition's helper: presses Continue on an open level-complete screen once per win (a stored count
    /// at the requirement ends the level as the board opens); never ends a wait itself.
    /// </summary>
    public static bool ContinueWhenOpen()
    {
        if (!LevelCompleteScreen.IsOpen || UIManager.Instance is not { } screens || LevelCompleteScreen.PanelOf(screens) is not { } panel) return false;
        if (ReferenceEquals(tappedOn, panel) && tappedAtLevel == GameManager.CurrentLevel) return false;
        (tappedOn, tappedAtLevel) = (panel, GameManager.CurrentLevel);
        panel.GetComponent<ProgressionPanel>()?.OnClick();
        return false;
    }

    /// <summary>
    /// Continue on an open level-complete screen, or Play in the lobby; true when one was pressed or is under way.
    /// A wait lets <paramref name="waitFrames"/> frames' time pass in one frame.
    /// </summary>
    public static bool Step(HeadlessHost host, int waitFrames = 1)
    {
        if (TapContinue(host)) return true;
        if (MainMenuManager.Instance == null && !LevelCompleteScreen.IsOpen) return false;
        PastTutorial.PressPlayInLobby();
        host.StepLong(waitFrames);
        return true;
    }

    /// <summary>The level-complete screen's Continue button.</summary>
    public static Button ContinueButton(GameObject panel) =>
        panel.GetComponentsInChildren<Button>(true).First(b => b.GameObject.Name == "ContinueButton");
}
