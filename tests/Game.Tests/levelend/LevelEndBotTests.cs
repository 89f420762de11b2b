using Foldway.Challenges;
using Foldway.Flow;
using Foldway.LevelEnd;
using Foldway.Screens;

namespace Foldway.Game.Tests.LevelEnd;

/// <summary>The bot plays many levels through the level bar, the level-complete screen and the lobbies of board unlocks.</summary>
[Collection("Game")]
public class LevelEndBotTests
{
    private const int TargetLevel = 25;
    private const int MaxSecondsWonWithNothingOpen = 3;

    [Fact]
    public void Every_win_up_to_level_25_reaches_the_next_level_exactly_once_and_never_waits_in_won_with_nothing_open()
    {
        using var game = new BotGame();
        // Each won level adds a colour; under the forced height limit a board of full decks can leave the bot's
        // simple play without a move or a deal, so deals may reach full decks here as in the soak.
        Settings.s!.forceHeightLimit = false;
        var bot = new BoardBot(game.Host, seed: 4321);
        var started = new List<int>();
        LevelManager? followed = null;
        int framesWonAlone = 0;
        for (int frames = 0; GameManager.CurrentLevel < TargetLevel || LevelManager.Instance is not { state: LevelState.Playing }; frames++)
        {
            if (LevelManager.Instance is { } level && !ReferenceEquals(level, followed))
            {
                followed = level;
                level.GameStartedEvent.AddListener(() => started.Add(GameManager.Session.LevelNumber));
            }
            bot.Step();
            if (bot.Stuck) game.Clock.Advance(TimeSpan.FromMinutes(31));
            // A bonus game played over the won level is something going on, as a panel is.
            bool alone = LevelManager.Instance is { state: LevelState.Won } && !UIManager.IsAnyPanelOrPopUpActive && !CheckpointOpener.Busy && !BonusGameManager.IsBonusLevelActive;
            framesWonAlone = alone ? framesWonAlone + 1 : 0;
            Assert.True(framesWonAlone < 60 * MaxSecondsWonWithNothingOpen, $"level {GameManager.CurrentLevel} sat in Won with nothing open");
            Assert.True(frames < 600_000, $"level {GameManager.CurrentLevel} not reached after {frames} frames");
        }

        var wonLevels = started.Distinct().ToList();
        Assert.Equal(started.Count, wonLevels.Count);
        Assert.Equal(Enumerable.Range(started[0], wonLevels.Count), wonLevels);
        Assert.Equal(TargetLevel, started[^1]);
    }
}
