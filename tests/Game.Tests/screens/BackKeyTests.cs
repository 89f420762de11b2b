/*
 * Checks what Escape does depending on what is open: a panel or question closes, a bare board asks
 * before leaving, and the lobby quits. The long test follows one board through staying, leaving,
 * quitting and coming back, so its steps depend on their order. Leaving is measured by lobbyLoads,
 * which the constructor's scene-loaded handler raises for each load of the lobby.
 */
using Foldway.Board;
using Foldway.Engine.UI;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Flow.Popups;
using Foldway.Screens;
using Foldway.Store;
using Nimbra.Core.UI;
namespace Foldway.Game.Tests.Screens;

/// <summary>Escape is back: it closes an open panel, asks before leaving a board (whose Leave saves it), and quits from the lobby.</summary>
[Collection("Game")]
public class BackKeyTests : IDisposable
{
    private readonly BoardGame game = new();
    private int lobbyLoads;

    public BackKeyTests() =>
        SceneManager.SceneLoaded += (scene, _) => { if (scene.BuildIndex == GameManager.LobbySceneIndex) lobbyLoads++; };

    public void Dispose() => game.Dispose();

    private HeadlessHost Host => game.Host;

    private static string Scene => SceneManager.GetActiveScene().Name;

    /// <summary>
    /// Press and release each get a frame of their own, so that the next call counts as a new press
    /// rather than a held key.
    /// </summary>
    private void PressEscape()
    {
        Input.FeedKey(KeyCode.Escape, true);
        Host.Step();
        Input.FeedKey(KeyCode.Escape, false);
        Host.Step();
    }

    private static GameObject Question => UIManager.Instance!.Popups.confirmationPopup!;

    [Fact]
    public void Escape_on_the_board_asks_to_leave_escape_on_the_question_keeps_playing_and_leave_saves_and_goes_once()
    {
        var board = Scene;
        Piles.Clear(Host);
        // Lays a known pile whose codes are compared at the end, after the board has been left and
        // loaded again.
        Piles.Lay(Host, Piles.Deck(0, 2), "1", "2", "2");
        PressEscape();
        Host.RunSeconds(0.8f);
        Assert.True(Question.ActiveSelf);
        PressEscape();
        Host.RunSeconds(0.5f);
        Assert.Equal((false, board, 0), (Question.ActiveSelf, Scene, lobbyLoads));
        Assert.Equal(InputController.State.active, InputController.CurrentState);

        PressEscape();
        // Waits out the tap guard as well as the opening, since a click on Leave within that time
        // would not count.
        Host.RunSeconds(0.8f + TapGuard.Seconds);
        Assert.True(Question.ActiveSelf);
        Host.ClickUi(Question.GetComponentsInChildren<Button>().First(b => b.GameObject.Name == "LeaveButton"));
        // Pressed while the board is being left: it must neither load the lobby a second time nor
        // be taken as the lobby's quit.
        PressEscape();
        Host.RunUntil(() => SceneManager.GetActiveScene().BuildIndex == GameManager.LobbySceneIndex, "the lobby", 60 * 5);
        Host.RunSeconds(1f);
        Assert.Equal((1, false), (lobbyLoads, Host.QuitRequested));

        PressEscape();
        Assert.True(Host.QuitRequested);

        GameManager.Instance!.LoadCurrentLevel();
        // A loaded scene is not enough, as the level manager and its board come later; the cards
        // then need to settle before the pile can be read.
        Host.RunUntil(() => Scene == board && LevelManager.Instance is { state: LevelState.Playing, board: not null }, "the board again", 60 * 10);
        Host.RunUntil(BoardGame.Settled, "the board restored", 60 * 10);
        Assert.Equal("1 2 2", Piles.Codes(Piles.Deck(0, 2)));
    }

    [Fact]
    public void Escape_over_an_open_panel_closes_it_and_play_goes_on()
    {
        var board = Scene;
        // Asks for 100 coins more than the balance, so the panel opens for an amount the player
        // cannot pay.
        IAPPanelUI.Init(Currency.Coin, CoinManager.CoinBalance + 100, IAPManager.Placement.DeckUnlock, null, "Default", false);
        Assert.True(UIManager.IsAnyPanelOrPopUpActive);
        PressEscape();
        Host.RunSeconds(1f);
        Assert.Equal((false, board, 0), (OpenPopups.Find<IAPPanelUI>() != null, Scene, lobbyLoads));
        Assert.NotEqual(InputController.State.locked, InputController.CurrentState);
    }
}
