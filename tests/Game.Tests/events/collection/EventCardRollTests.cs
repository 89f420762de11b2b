/*
 * Measures how often a drawn card becomes a collection event card. Content writes a schedule and a
 * spawn probability into the bed, a test then sets the tutorial flag, adds the manager, starts the
 * bed and starts the running cycle, and EventCards rolls 400 times and counts the hits. Content
 * has to come before bed.Start, since the event list is built from it. The flag, the manager and
 * the event state live in statics, so the class shares the "Game" collection, whose tests xUnit
 * runs one after another, and disposes its bed after each case.
 */
using Balancy.Models;
using Foldway.Events.Collection;
using Foldway.Saves;
using KVDEvents;

namespace Foldway.Game.Tests.Events.Collection;

[Collection("Game")]
public sealed class EventCardRollTests : IDisposable
{
    /// <summary>
    /// Large enough for a share to be tested: at 0.1 the expected count is 40 with a standard
    /// deviation of 6, so the range 20 to 60 lies more than three deviations out on either side.
    /// </summary>
    private const int Rolls = 400;

    private readonly LiveEventBed bed = new();

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// Replaces the schedule and both configs. The order of KVDGameEvents is the point of
    /// battlePassFirst, as the tests check which event heads the list. The probability is printed
    /// with the invariant culture because a decimal comma would break the JSON.
    /// </summary>
    private void Content(float probability, bool battlePassFirst)
    {
        var collection = """{"unnyId": "1419", "unnyIdEventData": "1418", "Condition": {"TimeRange": {"Start": 1736121600, "Finish": 1736726400, "Repeat": 604800}}}""";
        var season = """{"unnyId": "1456", "unnyIdEventData": "1455", "Condition": {"TimeRange": {"Start": 1735689600, "Finish": 1767225600, "Repeat": 0}}}""";
        bed.Override($$"""
            {
              "KVDGameEvents": [{{(battlePassFirst ? season + ", " + collection : collection)}}],
              "EventConfigs": [
                {"unnyId": "1415", "$type": "OlympicConfig", "Name": "Collection", "CardSpawnProbability": {{probability.ToString(System.Globalization.CultureInfo.InvariantCulture)}}},
                {"unnyId": "1452", "$type": "BattlePassConfig", "Name": "Season"}
              ]
            }
            """);
    }

    private static int EventCards()
    {
        var count = 0;
        for (var i = 0; i < Rolls; i++)
            if (CollectionEventManager.IsEventCard() == EventType.OlympicEvent) count++;
        return count;
    }

    /// <summary>
    /// The probability stays at 1 in each case, so a roll that passes the conditions must deal an
    /// event card. A count of 0 therefore comes from the one condition the setup breaks and not
    /// from chance.
    /// </summary>
    public static TheoryData<string, float, bool, bool> Cases => new()
    {
        { "tutorial not done", 1f, false, false },
        { "no manager", 1f, false, false },
        { "not started", 1f, false, false },
        { "completed", 1f, false, false },
        { "season first", 1f, true, false },
        { "started", 1f, false, true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Only_a_started_uncompleted_collection_event_first_in_the_list_deals_event_cards_after_the_tutorial(string setup, float probability, bool seasonFirst, bool dealsCards)
    {
        Content(probability, seasonFirst);
        if (setup != "tutorial not done") Prefs.SetInt(PersistentKeys.tutorialComplete, 1);
        if (setup != "no manager") new GameObject("CollectionEventManager").AddComponent<CollectionEventManager>();
        bed.Start();
        // Shows that the overridden schedule took effect; without this, a case expecting 0 could
        // pass merely because no event was running.
        Assert.Equal(seasonFirst ? 2 : 1, LiveEvents.Service.AllEvents.Count);
        if (setup != "not started") Assert.True(CollectionCycleStart.StartRunningCycle());
        if (setup == "completed") LiveEvents.CollectionState()!.SetEventCompleted();
        if (seasonFirst)
        {
            // The battle pass is marked as started too, so an unstarted season cannot be the
            // reason for the 0. What remains is its place ahead of the collection event.
            var season = new global::Events.Universal.EventStateData(EventType.BattlePass, "1", "battle_pass", null);
            season.SetEventStarted();
            KVDEventSystem.GetPersonalData().SetEventState(EventType.BattlePass, season);
        }

        Assert.Equal(dealsCards ? Rolls : 0, EventCards());
    }

    [Theory]
    [InlineData(0f, 0, 0)]
    [InlineData(0.1f, 20, 60)]
    [InlineData(1f, Rolls, Rolls)]
    public void The_spawn_probability_sets_the_share_of_event_cards_a_probability_of_0_never_and_1_always(float probability, int fewest, int most)
    {
        Content(probability, battlePassFirst: false);
        Prefs.SetInt(PersistentKeys.tutorialComplete, 1);
        new GameObject("CollectionEventManager").AddComponent<CollectionEventManager>();
        bed.Start();
        CollectionCycleStart.StartRunningCycle();

        Assert.InRange(EventCards(), fewest, most);
    }

    /// <summary>
    /// bed.Start is left out on purpose: the manager exists and the tutorial is done, but no event
    /// list has been built. Rolling, counting a card and starting a cycle must each cope with that.
    /// </summary>
    [Fact]
    public void Before_the_live_events_are_ready_no_card_is_an_event_card_and_nothing_throws()
    {
        Prefs.SetInt(PersistentKeys.tutorialComplete, 1);
        new GameObject("CollectionEventManager").AddComponent<CollectionEventManager>();

        Assert.Equal(EventType.None, CollectionEventManager.IsEventCard());
        CollectionEventManager.Instance!.IncrementCollectedCardCount(EventType.OlympicEvent, 1);
        Assert.False(CollectionCycleStart.StartRunningCycle());
    }

    [Fact]
    public void The_roll_allocates_nothing()
    {
        Content(0.1f, battlePassFirst: true);
        Prefs.SetInt(PersistentKeys.tutorialComplete, 1);
        new GameObject("CollectionEventManager").AddComponent<CollectionEventManager>();
        bed.Start();
        CollectionCycleStart.StartRunningCycle();
        // A warm-up pass, so that compiling the methods and any first-use setup do not count as
        // allocations of the measured pass. The counter covers the current thread, which is the
        // one that rolls.
        EventCards();

        var before = GC.GetAllocatedBytesForCurrentThread();
        EventCards();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
