/*
 * Checks the customers board around a single payout, at a portrait and a landscape window size.
 * The seeded saves leave one move to make, a shipped script makes it, and the states before and
 * after are compared for scene, coins and the queue of customers.
 */
namespace Foldway.Desktop.Tests.Tours;

public sealed class CustomersBoardTourTests
{
    /// <summary>Saves past the tutorial with one colour, the first collector holding nine cards and the third deck a run of three.</summary>
    private static void SeedOneMoveFromAPayout(string dataDir)
    {
        // Writes a pile of colour 0 as parallel arrays with one entry per card; they must stay
        // equally long. Pile(3) gives colors [0,0,0], and Pile(0) gives empty arrays.
        static string Pile(int cards)
        {
            string Repeat(int value) => string.Join(",", Enumerable.Repeat(value, cards));
            return $"{{\"colors\":[{Repeat(0)}],\"types\":[{Repeat(0)}],\"powerUpTypes\":[{Repeat(0)}],\"eventCardFlags\":[],\"collectionEventTypes\":[{Repeat(0)}],\"type\":0}}";
        }
        // The third deck's three cards and the collector's nine share one colour, so moving the
        // run brings the collector to 12.
        var decks = Enumerable.Range(0, 28).Select(i => Pile(i == 2 ? 3 : 0));
        string board = "{\"Type\":0,\"UnlockPrice\":{\"currency\":0,\"price\":0},\"IsUnlockPricePaid\":false,\"persistentKey\":\"BoardData-standard\","
            + "\"deckManagerData\":{\"decks\":[" + string.Join(",", decks) + "],\"unlockedDeckCount\":3,\"totalDeckCount\":28,\"collectors\":[" + Pile(9) + "]},"
            + "\"CollectorUnlocks\":[true,false,false,false],\"CollectorUpgradeLevels\":[1,1,1,1],\"DeckPrices\":[]}";
        StoredPrefs.Write(dataDir,
        [
            .. StoredPrefs.PastTutorial(),
            .. new[] { "firstLaunchDone", "legacyBoardDataConverted", "DeckLockState02", "DeckLockState03", "DeckLockState04" }
                .Select(key => PrefChange.Upsert(key, PrefValue.FromInt(1))),
            PrefChange.Upsert("levelCount", PrefValue.FromInt(2)),
            PrefChange.Upsert("AllowedColorsData", PrefValue.FromString("{\"colors\":[0],\"types\":[0],\"powerupTypes\":[]}")),
            PrefChange.Upsert("BoardData-standard", PrefValue.FromString(board)),
        ]);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(900, 700)]
    public void One_payout_of_the_wanted_colour_sends_the_front_customer_away_and_the_queue_closes_up(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        SeedOneMoveFromAPayout(saves.Path);
        var output = ScreenTour.FreshOutput($"customers-board-{width}x{height}");

        var tour = ScreenTour.Run(ScreenTour.Shipped("customers-board.txt"), saves.Path, output, width, height, "--dev-controls");

        var (before, after) = (tour.States[0], tour.States[1]);
        Assert.Equal(("CustomersBoardScene", "CustomersBoardScene"), (before.Scene, after.Scene));
        Assert.True(after.Balance("Coin") > before.Balance("Coin"), "the payout paid nothing");
        // Both states must pass the same checks, since the queue is full again once it has closed
        // up: places 0 to 2, with a card shown only at the front. Only one colour is allowed in
        // the saves, so every customer wants the same thing, and the risen coin balance is what
        // marks the payout.
        foreach (var state in new[] { before, after })
        {
            var queue = state.Customers;
            Assert.Equal([0, 1, 2], queue.Select(c => c.GetProperty("place").GetInt32()));
            Assert.Equal([true, false, false], queue.Select(c => c.GetProperty("cardShown").GetBoolean()));
            Assert.All(queue, c => Assert.Equal(("color1", "x10"), (c.GetProperty("wants").GetString(), c.GetProperty("label").GetString())));
        }
    }
}
