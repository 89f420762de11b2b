/*
 * Starts a booted game on the board for each test, asks for another scene through GameManager or
 * SceneManager, and runs frames until that scene is active. Requests that must outlive the change,
 * such as the lobby window or the chosen challenge, travel in the static GameManager.Session. The
 * saving test looks at the state before any frame runs, because the old level is gone once the
 * change takes place.
 */
using Foldway.Board.Cards;
using Foldway.Board.Save;
using Foldway.Flow;
using Foldway.Saves;
using Foldway.Screens;
using Foldway.Services.Ads;

namespace Foldway.Game.Tests.Core.Root;

/// <summary>Scene changes away from a live level: what is saved while it still lives, and what the next scene opens.</summary>
[Collection("Game")]
public class SceneRoutingTests : IDisposable
{
    private readonly BootFixture game = new(framesBetweenReports: 1);

    public SceneRoutingTests() => game.BootToBoard();

    public void Dispose() => game.Dispose();

    private static BoardData StandardBoard => BoardManager.Instance!.GetBoard(Card.Type.standard);

    /// <summary>
    /// The empty panel leads back to the board scene; the shop and quest panels belong to the
    /// lobby, so they lead there.
    /// </summary>
    [Theory]
    [InlineData(UIManager.Panel.empty, "standardBoard")]
    [InlineData(UIManager.Panel.shop, "MainMenuScene")]
    [InlineData(UIManager.Panel.quest, "MainMenuScene")]
    public void Segue_saves_the_board_and_colours_while_the_level_still_lives(UIManager.Panel panel, string nextScene)
    {
        // Both saves are removed first, so finding them after Segue proves that Segue wrote them
        // and not an earlier moment of the game.
        BoardSave.Clear(StandardBoard);
        Prefs.DeleteKey(PersistentKeys.allowedColors);
        var level = LevelManager.Instance;

        GameManager.Instance!.Segue(panel);

        // Same frame: the old level is still there and both saves have been written.
        Assert.Same(level, LevelManager.Instance);
        Assert.True(StandardBoard.HasSavedData());
        Assert.True(Prefs.HasKey(PersistentKeys.allowedColors));
        // The scene change is carried out in later frames, which leaves time for the saves above.
        game.Host.RunFrames(3);
        Assert.Equal(nextScene, SceneManager.GetActiveScene().Name);
    }

    [Fact]
    public void The_olympic_window_request_is_cleared_once_a_lobby_opens_it()
    {
        GameManager.Instance!.QueueOlympicPopup();
        GameManager.Instance.ReloadLevel();
        game.Host.RunFrames(3);
        // Reloading the board must keep the request, since no lobby has opened the window yet.
        Assert.True(GameManager.Session.showOlympicPopup);

        GameManager.Instance.LoadLobbyScene(false);
        game.RunUntilScene("MainMenuScene");
        Assert.False(GameManager.Session.showOlympicPopup);
    }

    [Theory]
    [InlineData("Scenes/ChallengeScene", "ChallengeScene")]
    [InlineData("BonusGameScene", "BonusGameScene")]
    public void Challenge_and_bonus_game_scenes_load_by_path_and_may_show_in_game_banners(string path, string name)
    {
        // Only the in-game placement is enabled, and the lobby placement is checked next, so the
        // flag read at the end speaks for the newly loaded scene and not for the board left
        // behind.
        Settings.s!.enabledBannerLocations = [BannerPlacement.InGame];
        AdManager.CheckIfCanShowBanner(BannerPlacement.MainMenu);

        // A path with a folder and a bare name are both accepted; the active scene reports the
        // bare name either way.
        SceneManager.LoadScene(path);
        game.RunUntilScene(name);

        Assert.NotNull(Camera.Main);
        Assert.Null(LevelManager.Instance);
        Assert.True(AdManager.SceneMayShowBanner);
    }

    [Fact]
    public void Load_challenge_scene_opens_the_chosen_challenge()
    {
        GameManager.Instance!.LoadChallengeScene(4);
        game.RunUntilScene("ChallengeScene");
        Assert.Equal(4, GameManager.Session.ActiveChallengeIndex);
    }
}
