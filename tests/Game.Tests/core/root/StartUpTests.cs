/*
 * Measures how long the splash lasts and which scene follows it. BootFixture supplies the host and
 * clock, the test sets the Prefs keys that describe the player, and RunUntilScene returns the
 * seconds that passed. The keys have to be set after the fixture is created and before Boot, which
 * reads them. A missing firstLaunchDone means a fresh install, and tutorialComplete sends the
 * player to the lobby instead of the board.
 */
using Foldway.Audio;
using Foldway.Board.Cards;
using Foldway.Flow;
using Foldway.Saves;
using Foldway.Scenes;
using Foldway.Screens;

namespace Foldway.Game.Tests.Core.Root;

[Collection("Game")]
public class StartUpTests
{
    [Fact]
    public void Fresh_install_boots_from_the_splash_into_the_first_board_playing()
    {
        using var game = new BootFixture();
        game.Boot();
        Assert.Equal("LoadingScene", SceneManager.GetActiveScene().Name);
        double seconds = game.RunUntilScene(GameScenes.BoardSceneName(Card.Type.standard));
        // A fresh install holds the splash for about ten seconds, against about five once
        // firstLaunchDone is stored.
        Assert.InRange(seconds, 9.9, 10.2);
        game.Host.RunFrames(2);
        Assert.Equal(3, SceneManager.GetActiveScene().BuildIndex);
        Assert.Equal(LevelState.Playing, LevelManager.Instance!.state);
        Assert.Equal(1, GameManager.CurrentLevel);
        Assert.Equal(1, GameManager.Session.LevelNumber);
        // The key is written during this first launch, which is what makes the next one count as a
        // later launch.
        Assert.True(Prefs.HasKey(PersistentKeys.firstLaunchDone));
        // The sound player is given its clips at start-up, or every game sound is a "missing clip" error.
        var sound = SoundManager.Instance!;
        Assert.NotNull(sound.Clips.backgroundMusic);
        Assert.NotNull(sound.Clips.collectCard);
        Assert.All(sound.Clips.dealCardSounds, Assert.NotNull);
    }

    [Fact]
    public void The_splash_title_is_first_shown_small_where_its_pop_in_starts()
    {
        using var game = new BootFixture();
        // GameBoot.Start is called directly here, so the content service is set by hand
        // beforehand; the run can then stop as soon as the title exists.
        Sdk.LiveOps.LiveOpsContent.Use(new Sdk.LiveOps.LocalContentService(game.Options));
        GameBoot.Start();
        game.Host.RunUntil(() => GameObject.Find("Title") != null, "splash title", 60);
        // The frame that shows the new scene is drawn before its animation samples, so the title must start small.
        Assert.Equal(0.2f, GameObject.Find("Title")!.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void Later_launch_waits_five_seconds_and_no_profile_waits_for_the_time_out()
    {
        // The block disposes the first fixture before the second is created, because both work on
        // the same static Prefs and scenes.
        using (var later = new BootFixture())
        {
            Prefs.SetInt(PersistentKeys.firstLaunchDone, 1);
            later.Boot();
            Assert.InRange(later.RunUntilScene(GameScenes.BoardSceneName(Card.Type.standard)), 4.9, 5.2);
        }
        // The profile never reports ready, so the wait ends at the time-out of about 15 seconds.
        // The board still opens, and the session records why.
        using var never = new BootFixture(neverReady: true);
        Prefs.SetInt(PersistentKeys.firstLaunchDone, 1);
        never.Boot();
        Assert.InRange(never.RunUntilScene(GameScenes.BoardSceneName(Card.Type.standard)), 14.9, 15.2);
        Assert.True(GameManager.Session.launchTimeOutReached);
    }

    [Fact]
    public void Completed_tutorial_opens_the_lobby()
    {
        using var game = new BootFixture(framesBetweenReports: 1);
        Prefs.SetInt(PersistentKeys.firstLaunchDone, 1);
        Prefs.SetInt(PersistentKeys.tutorialComplete, 1);
        game.Boot();
        game.RunUntilScene("MainMenuScene");
        game.Host.Step();
        Assert.NotNull(MainMenuManager.Instance);
        // No level exists, so the lobby was opened directly and not on top of a board.
        Assert.Null(LevelManager.Instance);
    }
}
