/*
 * Boots the game to the lobby with the developer strip on or off, then taps its buttons and looks
 * at the board that opens. BootToLobby has to write its switch and prefs before Boot, because they
 * decide where the game goes and what the lobby builds.
 */
using Foldway.Board.Belt;
using Foldway.Board.Customers;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Saves;
using Foldway.Scenes;

namespace Foldway.Game.Tests.Screens;

/// <summary>The lobby's developer strip: shown only when the host asks, its buttons opening the developer boards by a tap.</summary>
[Collection("Game")]
public sealed class DeveloperStripTests : IDisposable
{
    private readonly BootFixture game = new(framesBetweenReports: 1);

    public void Dispose() => game.Dispose();

    private void BootToLobby(bool devControls)
    {
        FakeGameClock.Install();
        DeveloperStrip.Enabled = devControls;
        // Marks the first launch and tutorial as done, so that the boot ends in the main menu.
        Prefs.SetInt(PersistentKeys.firstLaunchDone, 1);
        PastTutorial.Mark();
        Prefs.SetInt(PersistentKeys.tutorialComplete, 1);
        game.Boot();
        game.RunUntilScene("MainMenuScene");
        game.Host.RunFrames(2);
    }

    private void TapButton(string name)
    {
        // Taps the centre of the button's screen rectangle instead of calling its handler, so a
        // button that is covered or off screen fails the test.
        var rect = (RectTransform)GameObject.Find(name)!.Transform;
        game.Host.Tap(rect.GetScreenRect().Center);
    }

    [Fact]
    public void Without_developer_controls_the_lobby_has_no_strip()
    {
        BootToLobby(devControls: false);
        Assert.Null(GameObject.Find("DeveloperStrip"));
        Assert.NotNull(GameObject.Find("PlayButton"));
    }

    [Theory]
    [InlineData("BeltBoardButton", GameManager.ConveyorBeltSceneName)]
    [InlineData("CustomersBoardButton", CustomersBoardScene.Name)]
    public void A_tap_on_a_developer_button_opens_its_board(string button, string scene)
    {
        BootToLobby(devControls: true);
        TapButton(button);
        game.RunUntilScene(scene, maxSeconds: 5);
        game.Host.RunSeconds(6);
        // The two boards are built differently. The customers board runs a playing level and must
        // have a full queue after the six seconds, whereas the belt board has no LevelManager and
        // is recognised by its decks.
        if (scene == CustomersBoardScene.Name)
        {
            Assert.Equal(CustomerManager.QueueLength, Foldway.Engine.Objects.Object.FindObjectOfType<CustomerManager>()!.customers.Count);
            Assert.Equal(LevelState.Playing, LevelManager.Instance!.state);
        }
        else
        {
            Assert.Null(LevelManager.Instance);
            Assert.True(Foldway.Engine.Objects.Object.FindObjectsOfType<BeltDeck>().Length >= 2);
        }
    }
}
