/*
 * Rounds are started through the deck manager rather than the button, and the tests then wait for
 * the completion event and let the cards settle before counting them. The constructor clears the
 * board, notes how many analytics records exist and subscribes to the start and completion events.
 * Balance, deck heights and spend records are compared to show that each dealt card is paid for
 * and that height limits hold. Settings and balance have to be in place before Deal is called.
 */
using System.Text.Json;
using Foldway.Board;
using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Sdk.Analytics;

namespace Foldway.Game.Tests.Board.Deal;

[Collection("Game")]
public class DealRoundTests : IDisposable
{
    private readonly BoardGame game = new();
    private int started, completed;
    private readonly int recordsBefore;

    public DealRoundTests()
    {
        Piles.Clear(game.Host);
        // The recorder is static and may already hold records, so Spends skips this many and sees
        // just those of the current test.
        recordsBefore = AnalyticsSink.Recorder.Count;
        LevelManager.DealSequenceStartedEvent.AddListener(() => started++);
        LevelManager.DealCompletedEvent.AddListener(() => completed++);
    }

    public void Dispose() => game.Dispose();

    private static DeckManager Board => Piles.Board;

    private static List<Deck> OpenDecks => Board.decks.Where(d => !d.IsLocked).ToList();

    /// <summary>
    /// Each deal's spent products are turned into JSON text, so a test can count the entries or
    /// look for a fragment in one of them.
    /// </summary>
    private List<string> Spends() => AnalyticsSink.Recorder.Skip(recordsBefore).Where(r => r.Channel == "publisher")
        .Where(r => r.Name == "EconomyEvent" && Equals(r.Parameters["purchaseName"], "deal"))
        .Select(r => JsonSerializer.Serialize(r.Parameters["spentProducts"])).ToList();

    private void UnlockFourDecks()
    {
        // The number to unlock is worked out once, before the loop: two open decks give 2, and
        // four or more give 0.
        foreach (var deck in Board.decks.Where(d => d.IsLocked).Take(Math.Max(0, 4 - OpenDecks.Count))) Piles.Unlock(deck);
    }

    [Fact]
    public void Energy_for_three_cards_over_four_decks_fills_the_first_and_skips_the_rest()
    {
        UnlockFourDecks();
        CoinManager.SetBalance(Currency.Card, 3);
        Board.Deal(1);
        // The first card is paid before Deal returns, so 3 has already become 2, and input stays
        // locked until the round is over.
        Assert.Equal((2, 1, InputController.State.locked), (CoinManager.CardBalance, started, InputController.CurrentState));
        game.Host.RunUntil(() => completed == 1, "deal completed");
        Piles.Settle(game.Host);
        var open = OpenDecks;
        Assert.Equal(4, open.Count);
        // Cards go deck by deck and not one to each in turn, so the first deck uses up all three.
        Assert.Equal([3, 0, 0, 0], open.Select(d => d.CardCount));
        // Spending is reported once for the round with the total of 3, not once per card.
        Assert.Contains("\"virtualCurrencyAmount\":3,\"virtualCurrencyName\":null,\"virtualCurrencyType\":\"card\"", Assert.Single(Spends()));
        Assert.Equal(InputController.State.active, InputController.CurrentState);
    }

    [Fact]
    public void Without_energy_a_deal_does_nothing_at_all()
    {
        int changed = 0;
        CollectorManager.CollectorsChangedEvent.AddListener(() => changed++);
        Board.Deal(3);
        // No completion event comes when nothing is dealt, so the test runs a fixed time instead
        // of waiting for one.
        game.Host.RunSeconds(2f);
        Assert.Equal((0, 0, 0), (started, completed, changed));
        Assert.Equal(InputController.State.active, InputController.CurrentState);
        Assert.False(Board.HasAnyCardOnAnyDeck());
    }

    [Fact]
    public void Rounds_run_one_after_the_other_and_every_dealt_card_is_paid()
    {
        CoinManager.SetBalance(Currency.Card, 500);
        Board.Deal(3);
        // Three rounds raise three start events but a single completion, so this waits for the
        // whole series.
        game.Host.RunUntil(() => completed == 1, "deal completed");
        Piles.Settle(game.Host);
        int dealt = Board.decks.Sum(d => d.CardCount);
        Assert.Equal((3, 500 - dealt), (started, CoinManager.CardBalance));
        // A deck gets three to five cards a round. With two open decks, three rounds give between
        // 18 and 30 cards.
        Assert.InRange(dealt, 3 * 3 * OpenDecks.Count, 3 * 5 * OpenDecks.Count);
        Assert.Equal(3, Spends().Count);
    }

    /// <summary>
    /// With the limit at 10, a deck of 8 takes two cards, one of 9 takes one and one of 10 takes
    /// none.
    /// </summary>
    [Theory]
    [InlineData(8, 2)]
    [InlineData(9, 1)]
    [InlineData(10, 0)]
    public void With_the_forced_height_limit_a_deck_is_filled_only_to_the_limit(int height, int received)
    {
        Settings.s!.forceHeightLimit = true;
        Settings.s.heightLimit = 10;
        var deck = Piles.Lay(game.Host, OpenDecks[0], Enumerable.Repeat("1", height).ToArray());
        CoinManager.SetBalance(Currency.Card, 100);
        Board.Deal(1);
        game.Host.RunUntil(() => completed == 1, "deal completed");
        Piles.Settle(game.Host);
        Assert.Equal(height + received, deck.CardCount);
    }

    [Fact]
    public void Without_the_forced_limit_the_cards_above_it_leave_the_bottom_after_the_deal()
    {
        Settings.s!.forceHeightLimit = false;
        Settings.s.heightLimit = 10;
        Settings.s.dealType = GameSettings.DealType.Default;
        var deck = Piles.Lay(game.Host, OpenDecks[0], Enumerable.Repeat("1", 8).ToArray());
        CoinManager.SetBalance(Currency.Card, 100);
        Board.Deal(1);
        game.Host.RunSeconds(0.25f);
        // The deck may pass the limit while the deal runs: 8 laid cards plus three or four dealt.
        // This has to be read before completion, when the surplus is taken off and 10 remain.
        Assert.InRange(deck.CardCount, 11, 12);
        game.Host.RunUntil(() => completed == 1, "deal completed");
        Piles.Settle(game.Host);
        // The surplus cards need a further second to leave before the final count.
        game.Host.RunSeconds(1f);
        Assert.Equal(10, deck.CardCount);
    }

    [Fact]
    public void A_controlled_deal_splits_each_deck_into_two_halves_in_store_order()
    {
        Settings.s!.dealType = GameSettings.DealType.Controlled;
        var colours = AllowedColors.Instance!.Queries.GetAllowedColorsForType(Card.Type.standard);
        // The split below depends on exactly these two colours being allowed, in this order.
        Assert.Equal([Card.Color.color1, Card.Color.color2], colours);
        CoinManager.SetBalance(Currency.Card, 500);
        Board.Deal(1);
        game.Host.RunUntil(() => completed == 1, "deal completed");
        Piles.Settle(game.Host);
        // Four cards split two and two; with five, the second colour gets the extra card.
        foreach (var deck in OpenDecks)
            Assert.Contains(Piles.Codes(deck), new[] { "1 1 2 2", "1 1 2 2 2" });
    }
}
