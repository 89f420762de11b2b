/*
 * Checks how the first tutorial stage locks buttons outside the board and releases them. Two tests
 * boot a game, build a small screen with Screen and step one frame so the controller can act. The
 * third loads the real lobby and reads which footer buttons answer.
 */
using Foldway.Engine.UI;
using Foldway.Screens.Tutorial;

namespace Foldway.Game.Tests.Screens.Tutorial;

[Collection("Game")]
public class TutorialButtonLockTests : IDisposable
{
    private BoardGame? game;

    public void Dispose() => game?.Dispose();

    /// <summary>
    /// Builds a controller with one button to hide, one to grey and two images, with sprite lists
    /// of uneven length. Call it after the game has booted and before the frame that lets the
    /// controller act.
    /// </summary>
    private static (UITutorialController Lock, Button Hidden, Button Greyed, Image[] Images) Screen()
    {
        var controller = new GameObject("Lobby").AddComponent<UITutorialController>();
        var hidden = new GameObject("Shop").AddComponent<Button>();
        var greyed = new GameObject("Quests").AddComponent<Button>();
        var images = new[] { new GameObject("Icon").AddComponent<Image>(), new GameObject("Extra").AddComponent<Image>() };
        images[1].Sprite = new Sprite("authored", System.Numerics.Vector2.One);
        controller.disabledButtonsDuringTutorial.Add(hidden);
        controller.uninteractableButtonsDuringTutorial.Add(greyed);
        controller.imageList.AddRange(images);
        controller.tutorialActiveSpriteList.Add(new Sprite("during", System.Numerics.Vector2.One));
        // Lists are matched to images by index. "unused" sits at the second image's place, but
        // that image has no sprite in the active list, so it must keep "authored" both during the
        // stage and after it.
        controller.tutorialCompletedSpriteList.AddRange([new Sprite("after", System.Numerics.Vector2.One), new Sprite("unused", System.Numerics.Vector2.One)]);
        return (controller, hidden, greyed, images);
    }

    [Fact]
    public void During_the_first_stage_listed_buttons_are_hidden_or_greyed_and_come_back_on_the_completing_step()
    {
        game = new BoardGame(freshTutorial: true);
        var (_, hidden, greyed, images) = Screen();
        game.Host.Step();
        Assert.False(hidden.GameObject.ActiveSelf);
        Assert.False(greyed.Interactable);
        Assert.Equal(("during", "authored"), (images[0].Sprite!.Name, images[1].Sprite!.Name));

        TutorialFollower.PlayFirstStage(game.Host);
        Assert.True(hidden.GameObject.ActiveSelf);
        Assert.True(greyed.Interactable);
        Assert.Equal(("after", "authored"), (images[0].Sprite!.Name, images[1].Sprite!.Name));
    }

    [Fact]
    public void A_screen_made_after_the_first_stage_keeps_its_buttons_as_the_scene_set_them()
    {
        game = new BoardGame();
        var (_, hidden, greyed, images) = Screen();
        // Greyed by the scene itself before the controller's first frame. It must stay grey, which
        // shows that a controller arriving after the stage does not switch its listed buttons on
        // or swap sprites.
        greyed.Interactable = false;
        game.Host.Step();
        Assert.True(hidden.GameObject.ActiveSelf);
        Assert.False(greyed.Interactable);
        Assert.Null(images[0].Sprite);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_lobby_reached_mid_tutorial_greys_its_shop_challenges_quests_and_journey_and_keeps_home(bool midTutorial)
    {
        game = new BoardGame(freshTutorial: midTutorial);
        // The first stage is left unfinished in the mid-tutorial case, so the lobby opens with the
        // lock still wanted.
        Foldway.Flow.GameManager.Instance!.LoadLobbyScene(false);
        game.Host.RunUntil(() => Foldway.Screens.MainMenuManager.Instance != null, "the lobby", 60 * 10);
        game.Host.RunFrames(3);
        var footer = Object.FindObjectOfType<Foldway.Screens.MainMenuFooterManager>()!;
        var answering = footer.Items.Select((item, i) => (item.Action, footer.footerButtons[i]!.IsInteractable())).ToList();
        // Mid-tutorial the expected value is true only for GoHome; otherwise it is true for each
        // item.
        foreach (var (action, interactable) in answering)
            Assert.True(interactable == (!midTutorial || action == Balancy.Models.FooterItemAction.GoHome), $"{action}: {interactable}");
        // Without this an empty footer would pass, since the loop above would check nothing.
        Assert.NotEmpty(answering);
    }
}
