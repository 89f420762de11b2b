/*
 * Plays the collection event in the real game window by scripted taps and checks how it starts,
 * counts cards, pays its first gift and survives a restart. Each test leases a display, seeds a
 * scratch save folder before the game launches, then has ScreenTour play a shipped script there.
 * The states come back in script order and are read by position, so a script and its assertions
 * must change together. SeedEventRun writes the board for both tests; SeedCycle adds the event's
 * own progress only where the event starts from its window.
 */
using System.Globalization;
using System.Text.Json;

namespace Foldway.Desktop.Tests.Tours;

public sealed class CollectionEventTourTests
{
    /// <summary>Saves past the tutorial whose third deck holds a run of ten event cards, decks two to four and the first collector open.</summary>
    private static void SeedEventRun(string dataDir)
    {
        // Writes one deck as parallel arrays with one entry per card, so a change to one array's
        // length must reach the others. Deck(2, 21, 1) gives colors [21,21] and
        // collectionEventTypes [1,1]; zero cards give empty arrays, which is how an empty deck is
        // written.
        static string Deck(int cards, int color, int eventType)
        {
            string Repeat(int value) => string.Join(",", Enumerable.Repeat(value, cards));
            return $"{{\"colors\":[{Repeat(color)}],\"types\":[{Repeat(0)}],\"powerUpTypes\":[{Repeat(0)}],\"eventCardFlags\":[],\"collectionEventTypes\":[{Repeat(eventType)}],\"type\":0}}";
        }
        // Index 2 is the third deck and the only one with cards. The range of 28 has to agree with
        // totalDeckCount in the board text.
        var decks = Enumerable.Range(0, 28).Select(i => i == 2 ? Deck(10, 21, 1) : Deck(0, 0, 0));
        string board = "{\"Type\":0,\"UnlockPrice\":{\"currency\":0,\"price\":0},\"IsUnlockPricePaid\":false,\"persistentKey\":\"BoardData-standard\","
            + "\"deckManagerData\":{\"decks\":[" + string.Join(",", decks) + "],\"unlockedDeckCount\":3,\"totalDeckCount\":28,\"collectors\":[" + Deck(0, 0, 0) + "]},"
            + "\"CollectorUnlocks\":[true,false,false,false],\"CollectorUpgradeLevels\":[1,1,1,1],\"DeckPrices\":[]}";
        // The board is stored under the same key that its own persistentKey names, beside the
        // flags that open the decks and the collector.
        StoredPrefs.Write(dataDir,
        [
            .. StoredPrefs.PastTutorial(),
            .. new[] { "firstLaunchDone", "legacyBoardDataConverted", "DeckLockState02", "DeckLockState03", "DeckLockState04", "CollectorUpgradeState0" }
                .Select(key => PrefChange.Upsert(key, PrefValue.FromInt(1))),
            PrefChange.Upsert("levelCount", PrefValue.FromInt(5)),
            PrefChange.Upsert("BoardData-standard", PrefValue.FromString(board)),
        ]);
    }

    /// <summary>The state file of the weekly event's running cycle: not started, <paramref name="collected"/> trophies, nothing claimed.</summary>
    private static void SeedCycle(string dataDir, int collected)
    {
        var first = new DateTimeOffset(2025, 1, 6, 0, 0, 0, TimeSpan.Zero);
        var week = TimeSpan.FromDays(7);
        // Rounds the weeks since the first cycle down, so the result is the start of the cycle
        // running now. At 17 days, 17 / 7 is about 2.4, which floors to 2 and gives the start at
        // day 14. The seeded identifier is built from it, so the progress belongs to the current
        // cycle whenever the test runs.
        var cycle = first + week * Math.Floor((DateTimeOffset.UtcNow - first) / week);
        var payload = JsonSerializer.Serialize(new { CollectedCount = collected, ClaimedMilestoneIndices = Array.Empty<int>() });
        var state = JsonSerializer.Serialize(new Dictionary<string, object>
        {
            ["event_type"] = 1, ["event_identifier"] = cycle.ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture), ["event_started"] = false,
            ["event_completed"] = false, ["event_key"] = "oly", ["event_data"] = payload,
        });
        // Each layer is serialized to a string before it goes into the next: progress in the
        // state, state in the event list, list in the file. Embedding an object directly would
        // change the stored format.
        var events = JsonSerializer.Serialize(new[] { new { Type = 1, Data = state } });
        File.WriteAllText(Path.Combine(dataDir, "EventPersonalData.dat"), JsonSerializer.Serialize(new Dictionary<string, string> { ["events"] = events }));
    }

    private static JsonElement Collection(TourState state) => state.LiveEvents.GetProperty("collection");

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void The_event_is_started_from_its_window_counted_on_the_board_and_its_first_gift_opened_in_the_lobby(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        SeedEventRun(saves.Path);
        SeedCycle(saves.Path, 14);
        var output = ScreenTour.FreshOutput($"collection-event-window-{width}x{height}");

        var tour = ScreenTour.Run(ScreenTour.Shipped("collection-event-window.txt"), saves.Path, output, width, height);

        var (home, started, counted, window, popup, collected) = (tour.States[0], tour.States[1], tour.States[2], tour.States[3], tour.States[4], tour.States[5]);
        Assert.False(Collection(home).GetProperty("started").GetBoolean());
        Assert.True(Collection(started).GetProperty("started").GetBoolean());
        // The 14 seeded trophies plus the ten event cards of the collected run make 24.
        Assert.Equal(24, Collection(counted).GetProperty("collected").GetInt32());
        Assert.Equal([0], Collection(popup).GetProperty("claimed").EnumerateArray().Select(i => i.GetInt32()));
        Assert.Empty(Collection(window).GetProperty("claimed").EnumerateArray());
        // The 5000 coins and the claimed index 0 are both there while the popup is still showing.
        // The equal balance afterwards proves that leaving the popup does not pay a second time.
        Assert.Equal(window.Balance("Coin") + 5000, popup.Balance("Coin"));
        Assert.Equal(popup.Balance("Coin"), collected.Balance("Coin"));
        Assert.Equal([0], Collection(collected).GetProperty("claimed").EnumerateArray().Select(i => i.GetInt32()));
    }

    /// <summary>
    /// Counts event cards over all the decks of a state, by the name the state file gives them.
    /// </summary>
    private static int EventCards(TourState state) => state.Decks.Sum(d => d.Count(c => c == "olympic"));

    [Theory]
    [InlineData(540, 960)]
    public void A_started_event_counts_a_collected_run_of_event_cards_deals_new_ones_and_a_restart_keeps_both(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        SeedEventRun(saves.Path);
        var output = ScreenTour.FreshOutput($"collection-event-{width}x{height}");

        var first = ScreenTour.Run(ScreenTour.Shipped("collection-event.txt"), saves.Path, output, width, height, "--start-collection-event");
        // Starts on the same save folder without the switch, so the count of ten and the dealt
        // cards can only come from what the first run saved.
        var again = ScreenTour.Run(ScreenTour.Shipped("collection-event-again.txt"), saves.Path, output, width, height);

        var (run, collected, dealt, kept) = (first.States[0], first.States[1], first.States[2], again.States[0]);
        Assert.Equal(10, EventCards(run));
        // The season pass runs beside it.
        Assert.Contains("oly", run.LiveEvents.GetProperty("running").EnumerateArray().Select(k => k.GetString()));
        Assert.True(run.LiveEvents.GetProperty("collection").GetProperty("started").GetBoolean());
        Assert.Equal(10, collected.LiveEvents.GetProperty("collection").GetProperty("collected").GetInt32());
        Assert.Equal(10, kept.LiveEvents.GetProperty("collection").GetProperty("collected").GetInt32());
        Assert.True(EventCards(dealt) > 0, "two deals brought no event card: " + dealt.DecksText);
        Assert.Equal(dealt.DecksText, kept.DecksText);
    }
}
