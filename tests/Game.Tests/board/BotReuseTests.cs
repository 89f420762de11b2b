/*
 * Steps the bot frame by frame and, on every second frame that has a board and collectors, has
 * CardReuseTests check the board against the spare cards. At the end the pool's counters must show
 * that cards really were dealt again and that the spares stayed within their limit.
 */
using Foldway.Board.Cards;
using Foldway.Collectors;
using Foldway.Flow;

namespace Foldway.Game.Tests.Board;

/// <summary>The bot plays level after level while the cards that pop off the board are dealt again.</summary>
[Collection("Game")]
public class BotReuseTests
{
    private const int Levels = 16;

    [Fact]
    public void The_bot_plays_sixteen_levels_dealing_popped_cards_again_and_no_spare_is_ever_held_by_the_board()
    {
        using var game = new BotGame();
        Settings.s!.forceHeightLimit = false;
        using var log = new LogCapture();
        var bot = new BoardBot(game.Host, seed: 77);
        var startLevel = GameManager.CurrentLevel;
        var frames = 0;
        // Reaching the last level number is not enough; the loop goes on until the next level is
        // in play.
        while (GameManager.CurrentLevel < startLevel + Levels || LevelManager.Instance is not { state: LevelState.Playing })
        {
            bot.Step();
            if (bot.Stuck) game.Clock.Advance(TimeSpan.FromMinutes(31));
            // The increment stands first in the condition, so each frame is counted even when the
            // check is skipped.
            if (++frames % 2 == 0 && LevelManager.Instance is { board: not null } && CollectorManager.Instance != null)
                CardReuseTests.AssertNothingHoldsASpare();
            Assert.True(frames < 200_000, $"level {GameManager.CurrentLevel} not won after {frames} frames");
            Assert.NotEqual(LevelState.Lost, LevelManager.Instance?.state);
        }
        Assert.True(CardPool.DealtAgain > 500, $"only {CardPool.DealtAgain} cards were dealt again");
        Assert.InRange(CardPool.SpareCount, 0, CardPool.MaxSpares);
        Assert.DoesNotContain(log.Lines, l => l.Level == LogLevel.Error);
    }
}
