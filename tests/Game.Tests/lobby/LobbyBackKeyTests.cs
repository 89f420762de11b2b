/*
 * Opens one lobby screen per case, then presses Escape until no panel or popup is left, checking
 * after each press that no quit was requested. One more press on the bare lobby must then request
 * it. LobbyGame supplies the running lobby and Keys delivers the key press through its host.
 */
using Foldway.Flow.Popups;
using Foldway.Screens;

namespace Foldway.Game.Tests.Lobby;

/// <summary>Escape in the lobby closes the top popup, then the open panel, and quits only from the bare lobby.</summary>
[Collection("Game")]
public sealed class LobbyBackKeyTests : IDisposable
{
    private readonly LobbyGame game = new();

    public void Dispose() => game.Dispose();

    private void PressEscape() => Keys.Press(game.Host, KeyCode.Escape);

    private static bool AnythingOpen() => MainMenuManager.IsAnyPanelActive() || OpenPopups.All.Any(p => p.GameObject.ActiveInHierarchy);

    [Theory]
    [InlineData("settings")]
    [InlineData("shop")]
    [InlineData("quests")]
    [InlineData("journey")]
    [InlineData("daily")]
    [InlineData("boards")]
    public void Escape_closes_the_open_screens_one_at_a_time_before_it_quits(string screen)
    {
        var lobby = game.Lobby;
        Action open = screen switch
        {
            "settings" => lobby.ActivateSettingsPanel,
            "shop" => lobby.ActivateShopPanel,
            "quests" => lobby.ActivateQuestsPanel,
            "journey" => lobby.ActivateChallengePanel,
            "daily" => lobby.ActivateDailyChallengePopup,
            _ => lobby.ActivateBoardsPopUp,
        };
        open();
        game.Host.RunFrames(3);
        Assert.True(AnythingOpen());

        // Some cases open a panel with a popup over it, so the number of presses varies. Up to
        // three are allowed; if something is still open after the third, the assertion stops what
        // would otherwise be an endless loop.
        for (int presses = 0; AnythingOpen(); presses++)
        {
            Assert.True(presses < 3, "Escape did not close the lobby's screens");
            PressEscape();
            Assert.False(game.Host.QuitRequested);
        }

        PressEscape();
        Assert.True(game.Host.QuitRequested);
    }
}
