/*
 * Drives a won level end through its popups and button taps on a headless host and checks what
 * survives an interruption. In the two kill tests, disposing the first game stands in for the
 * kill, and a second Launch over the same StoreLives goes on from what was stored; the third test
 * leaves for the lobby within one game. LevelEndStage steers each life, while the asserts read
 * static state such as GameManager and CoinManager. One game must therefore be disposed before the
 * next is launched, and the Game collection keeps these tests from running in parallel with others
 * in it.
 */
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.LevelEnd;
using Foldway.Rewards.NewCard;
using Foldway.Saves;
using Foldway.Screens;

namespace Foldway.Game.Tests.LevelEnd;

/// <summary>
/// A level end cut short by a kill resumes at the next start where it was: the colour choice, then the
/// level-complete screen with the whole level's earning, then exactly one next level.
/// </summary>
[Collection("Game")]
public sealed class LevelEndResumeTests
{
    /// <summary>
    /// Outlives each game of a test, so the second launch finds what the first one stored.
    /// </summary>
    private readonly StoreLives lives = new();

    /// <summary>
    /// A number sets the level to start on; null goes on from the stored progress.
    /// </summary>
    private BoardGame Launch(int? level = null) => lives.Launch(level);

    /// <summary>
    /// Looked up on each read, because the popup belongs to the running game and a relaunch has its
    /// own.
    /// </summary>
    private static NewCardRevealPopup Cards => UIManager.Instance!.popups[CheckpointOpener.NewCardPopup]!.GetComponent<NewCardRevealPopup>()!;

    [Fact]
    public void A_kill_on_the_new_colour_offers_the_same_colour_at_the_next_start_then_the_level_complete_screen_then_one_next_level()
    {
        int level;
        AllowedColors.Color offered;
        using (var game = Launch(level: 3))
        {
            level = GameManager.CurrentLevel;
            new LevelEndStage(game).WinToRewardPopup();
            game.Host.RunSeconds(1f);
            offered = Cards.newCardRevealUIs[0].Pair;
        }

        using var next = Launch();
        // Counting begins before the resumed life runs its frames, so a level started too early or
        // twice would show in Starts.
        var stage = new LevelEndStage(next).CountStarts();
        next.Host.RunUntil(() => Cards.GameObject.ActiveInHierarchy, "the new colour again", 60 * 5);
        next.Host.RunSeconds(1f);
        // The win has already moved the level on: a life that began on level n resumes as Won with
        // CurrentLevel at n + 1.
        Assert.Equal((LevelState.Won, level + 1, false), (next.Level.state, GameManager.CurrentLevel, LevelCompleteScreen.IsOpen));
        Assert.Equal(offered, Cards.newCardRevealUIs[0].Pair);

        stage.RunToLevelComplete();
        Assert.Contains(offered, AllowedColors.Instance!.List);
        stage.Tap("ContinueButton");
        next.Host.RunSeconds(3f);
        Assert.Equal((1, LevelState.Playing, level + 1), (stage.Starts, next.Level.state, GameManager.CurrentLevel));
        Assert.False(Prefs.HasKey(PersistentKeys.levelEndInterrupted));
    }

    [Fact]
    public void A_kill_on_the_level_complete_screen_shows_it_again_with_the_whole_earning_and_the_colour_is_not_offered_twice()
    {
        int level, earned, allowed;
        using (var game = Launch(level: 3))
        {
            level = GameManager.CurrentLevel;
            CoinManager.IncrementLevelEarningBy(400);
            var stage = new LevelEndStage(game);
            stage.WinToLevelComplete();
            game.Host.RunSeconds(4f);
            earned = stage.Module.earnedCoins;
            allowed = AllowedColors.Instance!.List.Count;
        }

        using var next = Launch();
        var again = new LevelEndStage(next).CountStarts();
        next.Host.RunUntil(() => LevelCompleteScreen.IsOpen, "the level-complete screen again", 60 * 5);
        next.Host.RunSeconds(4f);
        Assert.Null(LevelEndStage.OpenPopup());
        // Earned stands on both sides, so this checks that the first life showed 400 and that the
        // second shows the same; an unchanged list count means the colour was not added again.
        Assert.Equal((400, earned, allowed), (earned, again.Module.earnedCoins, AllowedColors.Instance!.List.Count));

        again.Tap("ContinueButton");
        next.Host.RunSeconds(3f);
        Assert.Equal((1, LevelState.Playing, level + 1), (again.Starts, next.Level.state, GameManager.CurrentLevel));
    }

    [Fact]
    public void A_level_left_for_the_lobby_and_played_again_counts_its_whole_earning_on_the_level_complete_screen()
    {
        using var game = Launch(level: 3);
        CoinManager.IncrementLevelEarningBy(200);
        game.Host.RunFrames(2);
        GameManager.Instance!.LoadLobbyScene(false);
        game.Host.RunUntil(() => MainMenuManager.Instance != null, "the lobby", 60 * 5);
        game.Host.RunUntil(() => PastTutorial.PressPlayInLobby() || LevelManager.Instance is { state: LevelState.Playing }, "the board again", 60 * 10);
        game.Host.RunUntil(BoardGame.Settled, "the board restored", 60 * 10);
        // 200 before the lobby and 200 after it make the 400 expected below; a total lost with the
        // first scene would show 200.
        CoinManager.IncrementLevelEarningBy(200);

        var stage = new LevelEndStage(game);
        stage.WinToLevelComplete();
        game.Host.RunSeconds(4f);
        Assert.Equal(400, stage.Module.earnedCoins);
    }
}
