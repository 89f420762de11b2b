/*
 * Takes event cards through play on a board, from the deal to a collector's payout, and checks
 * what reaches the collection progress and its state file. CollectorBed supplies the running game,
 * DealRounds deals onto the decks and waits for the cards to settle, and the payout tests spawn
 * ten event cards straight into a collector. Starting the cycle is a separate step from the event
 * running, and both the dealing and the counting depend on it.
 */
using Balancy.Models;
using Events;
using Foldway.Board.Cards;
using Foldway.Economy;
using Foldway.Events.Collection;
using Foldway.Flow;
using Foldway.LiveOps.Adapters;
using KVDEvents;

namespace Foldway.Game.Tests.Events.Collection;

[Collection("Game")]
public sealed class CollectionPlayTests : IDisposable
{
    private readonly CollectorBed bed = new();

    public void Dispose() => bed.Dispose();

    private static int EventCardsOnDecks() => Piles.Board.decks.Sum(d => d.cards.Count(c => c.IsEventCard));

    /// <summary>
    /// Returns the number of cards lying on the decks afterwards, not the number this deal added.
    /// The card balance is filled first so that the deal does not run short, and the wait ends on
    /// the completion event rather than after a fixed time.
    /// </summary>
    private int DealRounds(int rounds)
    {
        var completed = 0;
        LevelManager.DealCompletedEvent.AddListener(() => completed++);
        CoinManager.SetBalance(Currency.Card, 1000);
        Piles.Board.Deal(rounds);
        bed.Host.RunUntil(() => completed == 1, "deal completed", 60 * 30);
        Piles.Settle(bed.Host);
        return Piles.Board.decks.Sum(d => d.CardCount);
    }

    [Fact]
    public void Before_the_event_is_started_no_dealt_card_is_an_event_card()
    {
        // The event is already running at this point; only the player's start is missing, and that
        // is enough to keep event cards out of the deal.
        Assert.True(LiveEvents.CollectionRuns());
        DealRounds(3);
        Assert.Equal(0, EventCardsOnDecks());
    }

    [Fact]
    public void Once_started_about_one_dealt_card_in_ten_is_a_trophy_event_card()
    {
        Assert.True(CollectionCycleStart.StartRunningCycle());

        var dealt = DealRounds(3);

        var events = EventCardsOnDecks();
        // The bounds are loose because the share is only about one in ten: of 30 cards, anything
        // from 1 to 10 would pass.
        Assert.InRange(events, 1, dealt / 3);
        Assert.All(Piles.Board.decks.SelectMany(d => d.cards).Where(c => c.IsEventCard), c => Assert.Equal((EventType.OlympicEvent, Card.Color.olympic), (c.collectionEventType, c.color)));
    }

    [Fact]
    public void Every_event_card_a_collector_pays_out_is_counted_into_the_progress_and_the_file_is_written_once()
    {
        Assert.True(CollectionCycleStart.StartRunningCycle());
        var collector = bed.Open(0);
        for (var i = 0; i < 10; i++) collector.SpawnCard(Card.Color.olympic, Card.Type.standard, Card.PowerUpType.None, EventType.OlympicEvent);
        Piles.Settle(bed.Host);
        // Taken after the cards have settled, so the difference below counts only the writes of
        // the payout: one for all ten cards, not one per card.
        var writes = StateSaves.Writes;

        bed.PayOut();

        Assert.Equal(10, LiveEvents.Progress()!.CollectedCount);
        Assert.Equal(1, StateSaves.Writes - writes);
        // The file is read into a fresh object, so the count of 10 is proved on disk and not just
        // in memory.
        var stored = new EventPersonalData();
        stored.Deserialize(File.ReadAllText(Path.Combine(DataFolder.Path, KVDEventSystem.FileName)));
        Assert.True(stored.TryGetEventData(EventType.OlympicEvent, out var state));
        Assert.True(state!.TryGetEventData<CEProgress>(out var progress));
        Assert.Equal(10, progress!.CollectedCount);
    }

    [Fact]
    public void Event_cards_paid_out_after_their_cycle_ended_count_for_nothing()
    {
        Assert.True(CollectionCycleStart.StartRunningCycle());
        LiveEvents.BeforeAnyCycle(bed.Host);
        // The battle pass's cycle ended with it and ends the first walk of ended cycles; the next rebuild reaches this one.
        LiveEvents.Service.UpdateEvents();
        var collector = bed.Open(0);
        for (var i = 0; i < 10; i++) collector.SpawnCard(Card.Color.olympic, Card.Type.standard, Card.PowerUpType.None, EventType.OlympicEvent);
        Piles.Settle(bed.Host);

        bed.PayOut();

        // The ended cycle has no state left to count into, yet the collector still empties, so the
        // cards leave the board as usual.
        Assert.Null(LiveEvents.CollectionState());
        Assert.Equal(0, collector.CardCount);
    }

    [Fact]
    public void The_milestones_pay_the_shipped_coins_and_gems_and_a_battle_pass_has_no_milestone_list()
    {
        Assert.True(LiveEvents.Service.GetActiveEventByType(EventType.OlympicEvent, out var running));
        // The inventory's table fills from the shipped item list once the inventory adapter loads it.
        foreach (var (id, item) in InventoryItemList.Load().ToItemData()) GameManager.Instance!.inventoryManager!.ItemsData[id] = item;

        var milestones = KVDEvents.Extensions.EventExtensions.ConvertToMilestoneRewards(running!)!.Rewards;

        // Each milestone is flattened to its target and its rewards in order, so a change in a
        // target, an amount or the sequence fails the comparison.
        Assert.Equal(["15: Coin 5000", "40: Gem 10", "80: Coin 20000, Gem 20", "150: Coin 50000, Gem 50"],
            milestones.Select(m => $"{m.Milestone}: " + string.Join(", ", m.Reward.GetRewards().Select(r => $"{r.currency} {r.amount}"))));
        // The result is null rather than an empty list, which a caller has to check before reading
        // Rewards.
        Assert.Null(KVDEvents.Extensions.EventExtensions.ConvertToMilestoneRewards(new KVDGameEvent { unnyIdEventData = "1455" }));
    }
}
