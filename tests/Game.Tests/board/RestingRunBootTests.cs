/*
 * Checks that a run resting on a full collector when the game stops is paid exactly once after a
 * restart. A bot plays until a collector starts to convert, the game is stopped there, and two
 * further games start in turn from the same save folder and clock. The second must add the payout
 * and the third must add nothing.
 */
using Foldway.Board.Cards;
using Foldway.Board.Save;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Saves;

namespace Foldway.Game.Tests.Board;

[Collection("Game")]
public class RestingRunBootTests
{
    [Theory]
    [InlineData(11)]
    [InlineData(29)]
    public void A_run_left_on_a_full_collector_is_paid_once_by_the_next_start_and_never_again(int seed)
    {
        using var first = new BotGame();
        var bot = new BoardBot(first.Host, seed);
        Collector? full = null;
        // The loop ends in the first frame in which a collector is converting. A stuck bot moves
        // the clock on by 31 minutes, and the frame cap stops an endless search.
        for (var frames = 0; full == null; frames++)
        {
            bot.Step();
            if (bot.Stuck) first.Clock.Advance(TimeSpan.FromMinutes(31));
            full = CollectorManager.Instance?.Collectors.Find(c => c.isConvertingToEarnings);
            Assert.True(frames < 200_000, "no collector filled");
        }
        // Stopped while the payout waits to take the cards: the run rests on the collector in the saved board.
        var payout = full.GetSoftCurrencyEarningPerCollection();
        // The index is kept because the next game builds its own collectors; the object found here
        // belongs to the first.
        var index = CollectorManager.Instance!.Collectors.IndexOf(full);
        var stored = CoinsHeld();
        var run = full.CardCount;
        first.Stop();
        // The stored record is read after the stop, which shows that the run was saved and had not
        // been paid out yet.
        var saved = JsonRecord.FromJson<BoardData>(SavedStore.Read(first.Root)[BoardData.KeyOf(Card.Type.standard)].StringValue);
        Assert.Equal(run, saved.deckManagerData.collectors[index].colors.Count);

        using var second = new BotGame(first.Root, first.Clock);
        second.Host.RunUntil(BoardBot.IsReady, "the resting run paid out", 60 * 30);
        Assert.Equal(0, CollectorManager.Instance!.Collectors[index].CardCount);
        Assert.Equal(stored + payout, CoinsHeld());
        // Three more seconds would reveal a second payout that arrives late.
        second.Host.RunSeconds(3f);
        Assert.Equal(stored + payout, CoinsHeld());
        second.Stop();

        using var third = new BotGame(first.Root, first.Clock);
        third.Host.RunUntil(BoardBot.IsReady, "the board settled", 60 * 30);
        third.Host.RunSeconds(3f);
        Assert.Equal(stored + payout, CoinsHeld());
    }

    /// <summary>
    /// Coins still owed in flight are added to the balance, so the sum does not depend on how far a
    /// payout has got.
    /// </summary>
    private static long CoinsHeld() => Prefs.GetInt(PersistentKeys.moneyBalance) + CoinManager.OwedInFlight(Currency.Coin);
}
