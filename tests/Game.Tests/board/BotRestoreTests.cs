/*
 * Plays with a bot until a later level is under way with cards collected and some still lying in
 * the first collector, stops that game, boots a second one on the same root and clock, and
 * compares the two board snapshots. Both are taken at rest, since cards or coins in flight would
 * make them differ.
 */
using Foldway.Collectors;
using Foldway.Flow;

namespace Foldway.Game.Tests.Board;

[Collection("Game")]
public class BotRestoreTests
{
    [Theory]
    [InlineData(11, 3)]
    [InlineData(29, 7)]
    public void A_board_stopped_mid_level_comes_back_the_same_after_the_next_boot(int seed, int levels)
    {
        using var first = new BotGame();
        var bot = new BoardBot(first.Host, seed);
        var target = GameManager.CurrentLevel + levels;
        PlayUntil(first, bot, () => GameManager.CurrentLevel >= target && GameManager.NoOfCardsCollected > 0 && CollectorManager.Instance!.Collectors[0].CardCount > 0);
        // The last payout's coins may still be flying to the counter; they land (and are credited) first.
        first.Host.RunSeconds(2f);
        var before = BoardSnapshot.Take();
        first.Stop();

        using var second = new BotGame(first.Root, first.Clock);
        second.Host.RunUntil(BoardBot.IsReady, "restored cards landed", 60 * 30);
        Assert.Equal(before, BoardSnapshot.Take());
    }

    private static void PlayUntil(BotGame game, BoardBot bot, Func<bool> done)
    {
        // The bot must be ready and the goal met in the same frame, so play never stops in the
        // middle of an action.
        for (var frames = 0; !(BoardBot.IsReady() && done()); frames++)
        {
            bot.Step();
            if (bot.Stuck) game.Clock.Advance(TimeSpan.FromMinutes(31));
            Assert.True(frames < 200_000, "the bot did not reach the stop point");
        }
    }
}
