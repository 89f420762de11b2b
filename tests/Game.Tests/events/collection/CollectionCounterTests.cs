/*
 * Follows the board's event counter by the horizontal position of its content while simulated
 * seconds pass. A test sets the event's state with Progress, builds a fresh counter with
 * LevelStart, and may then pay out ten event cards to see whether the counter slides in, stays or
 * leaves. Progress has to come first, because what the counter does at level start depends on the
 * count, the claims and whether the event was started.
 */
using Balancy.Models;
using Balancy.Models.LTE.Olympic;
using Foldway.Board.Cards;
using Foldway.Engine.UI;
using Foldway.Events.Collection;
using Foldway.Events.Collection.Screens;
using Foldway.Screens;

namespace Foldway.Game.Tests.Events.Collection;

/// <summary>The collection event's counter on the board: when it slides in, how long it stays, and its tap to the event window.</summary>
[Collection("Game")]
public sealed class CollectionCounterTests : IDisposable
{
    /// <summary>
    /// Anchored X of the content when it is fully slid out; 0 is fully in.
    /// </summary>
    private const float Hidden = 400f;

    private readonly CollectorBed bed = new();

    public void Dispose() => bed.Dispose();

    /// <summary>The running event at <paramref name="count"/> with <paramref name="claimed"/> claimed and its third milestone at 50; started unless told.</summary>
    private static void Progress(int count, bool started = true, params int[] claimed)
    {
        // The shipped targets are 15, 40, 80 and 150. With the third at 50, a count of 45 is 5
        // short of its next target and a count of 29 is 11 short of the second.
        Assert.True(LiveEvents.Service.GetActiveEventByType(EventType.OlympicEvent, out var running));
        ((OlympicReward)running!.EventData!.Rewards!).Milestones[2]!.Milestone = 50;
        // EnsureState creates the state without starting the event, so there is progress to fill
        // in on both branches.
        if (started) Assert.True(CollectionCycleStart.StartRunningCycle());
        else Assert.NotNull(CollectionCycleStart.EnsureState());
        var progress = LiveEvents.Progress()!;
        progress.CollectedCount = count;
        progress.ClaimedMilestoneIndices.AddRange(claimed);
    }

    /// <summary>A counter as a level start makes it (the scene's own one made before the event was set up is taken away).</summary>
    private CollectionEventBalanceUI LevelStart()
    {
        foreach (var old in Object.FindObjectsOfType<CollectionEventBalanceUI>()) Object.Destroy(old.GameObject);
        var counter = CollectionEventCounter.Build();
        bed.Host.Step();
        return counter;
    }

    private static float X(CollectionEventBalanceUI counter) => counter.contentRect!.AnchoredPosition.X;

    /// <summary>
    /// Ten olympic cards go through a collector, which raises the count by 10. They must settle
    /// before the collectors are emptied.
    /// </summary>
    private void PayOutEventCards()
    {
        var collector = bed.Open(0);
        for (var i = 0; i < 10; i++) collector.SpawnCard(Card.Color.olympic, Card.Type.standard, Card.PowerUpType.None, EventType.OlympicEvent);
        Piles.Settle(bed.Host);
        CollectorBed.Manager.TryEmptyingCollectors();
        bed.Host.Step();
    }

    [Fact]
    public void One_card_short_of_the_next_milestone_it_shows_for_five_seconds_at_level_start_but_stays_with_its_badge_through_a_payout()
    {
        // 45 is 5 below the third target, with 15 and 40 already claimed. The payout brings it to
        // 55, past the unclaimed 50, and that waiting gift keeps the counter in and lights its
        // badge.
        Progress(45, true, 0, 1);
        var counter = LevelStart();

        bed.Host.RunSeconds(1f);
        Assert.Equal(0f, X(counter));
        Assert.Equal("45", counter.countText!.Value);
        // The checks fall at 5.5 and 7 seconds after the level start, which leaves room for the
        // slide around the five-second stay.
        bed.Host.RunSeconds(4.5f);
        Assert.Equal(0f, X(counter));
        bed.Host.RunSeconds(1.5f);
        Assert.Equal(Hidden, X(counter));
        Assert.False(counter.notification!.ActiveSelf);

        PayOutEventCards();
        bed.Host.RunSeconds(15f);

        Assert.Equal(0f, X(counter));
        Assert.True(counter.notification.ActiveSelf);
        Assert.Equal("55", counter.countText.Value);
    }

    [Fact]
    public void With_every_reached_milestone_claimed_and_the_next_eleven_away_a_payout_shows_it_for_ten_seconds()
    {
        // 29 + 10 is 39, one below the second target, so no gift is waiting: the badge stays off
        // and the counter leaves between 9.5 and 11.5 seconds after the payout.
        Progress(29, true, 0);
        var counter = LevelStart();
        bed.Host.RunSeconds(8f);
        Assert.Equal(Hidden, X(counter));

        PayOutEventCards();
        bed.Host.RunSeconds(9.5f);
        Assert.Equal(0f, X(counter));
        bed.Host.RunSeconds(2f);

        Assert.Equal(Hidden, X(counter));
        Assert.False(counter.notification!.ActiveSelf);
    }

    [Fact]
    public void Before_the_event_is_started_it_stays_hidden_at_level_start_and_through_a_payout()
    {
        // The same count brings the counter in once the event is started, so here only the missing
        // start can keep it out.
        Progress(45, started: false);
        var counter = LevelStart();
        bed.Host.RunSeconds(1f);
        Assert.Equal(Hidden, X(counter));

        PayOutEventCards();
        bed.Host.RunSeconds(2f);

        Assert.Equal(Hidden, X(counter));
    }

    [Fact]
    public void A_tap_on_it_goes_to_the_lobby_and_opens_the_event_window_once()
    {
        Progress(45, true, 0, 1);
        var counter = LevelStart();
        bed.Host.RunSeconds(1f);

        bed.Host.ClickUi(counter.contentRect!);
        bed.Host.RunUntil(() => MainMenuManager.Instance?.EventWindowManager is { } windows && windows.AnyWindowActive(), "the event window in the lobby", 60 * 30);

        // The session's request for the popup is down once the window is open, so it does not stay
        // pending after the tap.
        Assert.False(Foldway.Flow.GameManager.Session.showOlympicPopup);
        Assert.Single(MainMenuManager.Instance!.EventWindowManager!.Windows);
    }

    [Fact]
    public void A_board_frame_with_the_counter_in_allocates_nothing()
    {
        Progress(45, true, 0, 1);
        var counter = LevelStart();
        // The payout leaves an unclaimed milestone, which holds the counter in for the whole
        // measurement. The five seconds after it let the slide finish before counting begins.
        PayOutEventCards();
        bed.Host.RunSeconds(5f);
        Assert.Equal(0f, X(counter));

        long before = GC.GetAllocatedBytesForCurrentThread();
        bed.Host.RunFrames(120);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
