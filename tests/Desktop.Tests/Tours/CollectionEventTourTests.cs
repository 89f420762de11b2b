namespace Foldway.Desktop.Tests.Tours;

public sealed class CollectionEventTourTests
{
    /// <summary>Saves past the tutorial whose third deck holds a run of ten event cards, decks two to four and the first collector open.</summary>
    private static void SeedEventRun(string dataDir)
    {
        static string Deck(int cards, int color, int eventType)
        {
            string Repeat(int value) => string.Join(",", Enumerable.Repeat(value, cards));
            return $"{{\"colors\":[{Repeat(color)}],\"types\":[{Repeat(0)}],\"powerUpTypes\":[{Repeat(0)}],\"eventCardFlags\":[],\"collectionEventTypes\":[{Repeat(eventType)}],\"type\":0}}";
        }
        var decks = Enumerable.Range(0, 28).Select(i => i == 2 ? Deck(10, 21, 1) : Deck(0, 0, 0));
        string board = "{\"Type\":0,\"UnlockPrice\":{\"currency\":0,\"price\":0},\"IsUnlockPricePaid\":false,\"persistentKey\":\"BoardData-standard\","
            + "\"deckManagerData\":{\"decks\":[" + string.Join(",", decks) + "],\"unlockedDeckCount\":3,\"totalDeckCount\":28,\"collectors\":[" + Deck(0, 0, 0) + "]},"
            + "\"CollectorUnlocks\":[true,false,false,false],\"CollectorUpgradeLevels\":[1,1,1,1],\"DeckPrices\":[]}";
        StoredPrefs.Write(dataDir,
        [
            .. StoredPrefs.PastTutorial(),
            .. new[] { "firstLaunchDone", "legacyBoardDataConverted", "DeckLockState02", "DeckLockState03", "DeckLockState04", "CollectorUpgradeState0" }
                .Select(key => PrefChange.Upsert(key, PrefValue.FromInt(1))),
            PrefChange.Upsert("levelCount", PrefValue.FromInt(5)),
            PrefChange.Upsert("BoardData-standard", PrefValue.FromString(board)),
        ]);
    }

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
        var again = ScreenTour.Run(ScreenTour.Shipped("collection-event-again.txt"), saves.Path, output, width, height);

        var (run, collected, dealt, kept) = (first.States[0], first.States[1], first.States[2], again.States[0]);
        Assert.Equal(10, EventCards(run));
        Assert.Equal(["oly"], run.LiveEvents.GetProperty("running").EnumerateArray().Select(k => k.GetString()));
        Assert.True(run.LiveEvents.GetProperty("collection").GetProperty("started").GetBoolean());
        Assert.Equal(10, collected.LiveEvents.GetProperty("collection").GetProperty("collected").GetInt32());
        Assert.Equal(10, kept.LiveEvents.GetProperty("collection").GetProperty("collected").GetInt32());
        Assert.True(EventCards(dealt) > 0, "two deals brought no event card: " + dealt.DecksText);
        Assert.Equal(dealt.DecksText, kept.DecksText);
    }
}
