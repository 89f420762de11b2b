/*
 * Checks the rewards met during and after a level: the chest, the wheel and the choice of a new
 * colour. Each test seeds a board one payout of ten cards short of its goal, so a short script can
 * trigger the reward, then compares the snapshots in script order. The chest and wheel runs also
 * pass a fixed random seed, because what they assert depends on how the draws fall. Small helpers
 * at the end read the reward data and popup names and work out which wheel slot lies under the
 * pointer.
 */
namespace Foldway.Desktop.Tests.Tours;

public sealed class LevelRewardTourTests
{
    /// <summary>
    /// Saves past the tutorial at <paramref name="level"/> with <paramref name="collected"/> cards, whose third open deck
    /// holds a run of ten for the open first collector, with <paramref name="tickets"/> skip-it tickets.
    /// </summary>
    internal static void SeedOnePayoutShort(string dataDir, int level, int collected, int tickets)
    {
        // Writes one deck as JSON by hand, repeating one value per card. For example, three cards
        // of colour 6 give "colors":[6,6,6] beside three zeros in types, and zero cards give empty
        // arrays.
        static string Deck(int cards, int color)
        {
            string Repeat(int value) => string.Join(",", Enumerable.Repeat(value, cards));
            return $"{{\"colors\":[{Repeat(color)}],\"types\":[{Repeat(0)}],\"powerUpTypes\":[{Repeat(0)}],\"eventCardFlags\":[],\"collectionEventTypes\":[{Repeat(0)}],\"type\":0}}";
        }
        // Builds 28 decks to match the totalDeckCount written below. Only indexes 2, 3 and 4 hold
        // cards, 10, 3 and 2 of them, and these are the three decks that the prefs further down
        // mark by number.
        var decks = Enumerable.Range(0, 28).Select(i => i switch { 2 => Deck(10, 4), 3 => Deck(3, 6), 4 => Deck(2, 9), _ => Deck(0, 0) });
        string board = "{\"Type\":0,\"UnlockPrice\":{\"currency\":0,\"price\":0},\"IsUnlockPricePaid\":false,\"persistentKey\":\"BoardData-standard\","
            + "\"deckManagerData\":{\"decks\":[" + string.Join(",", decks) + "],\"unlockedDeckCount\":3,\"totalDeckCount\":28,\"collectors\":[" + Deck(0, 0) + "]},"
            + "\"CollectorUnlocks\":[true,false,false,false],\"CollectorUpgradeLevels\":[1,1,1,1],\"DeckPrices\":[]}";
        // The deck and collector prefs must agree with the board record: three unlocked decks and
        // one open collector. The collected count is stored under a key ending in the level
        // number, so both have to come from the same argument.
        StoredPrefs.Write(dataDir,
        [
            .. new[] { "tutorialComplete", "firstLaunchDone", "legacyBoardDataConverted", "DeckLockState02", "DeckLockState03", "DeckLockState04", "CollectorUpgradeState0", "KQ_HasJoinedLeague_league" }
                .Select(key => PrefChange.Upsert(key, PrefValue.FromInt(1))),
            PrefChange.Upsert("levelCount", PrefValue.FromInt(level)),
            PrefChange.Upsert("noOfCardsCollected" + level, PrefValue.FromInt(collected)),
            PrefChange.Upsert("skipItBalance", PrefValue.FromInt(tickets)),
            PrefChange.Upsert("BoardData-standard", PrefValue.FromString(board)),
        ]);
    }

    [Theory]
    [InlineData(540, 960)]
    public void The_middle_of_a_level_of_120_cards_opens_the_chest_that_a_ticket_upgrades_and_opens_again_and_play_goes_on(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        // The 50 collected cards plus the run of ten make 60, exactly half of the level's 120,
        // which is the point where the reward opens.
        SeedOnePayoutShort(saves.Path, 26, 50, 3);
        var output = ScreenTour.FreshOutput($"chest-{width}x{height}");

        var tour = ScreenTour.Run(ScreenTour.Shipped("chest.txt"), saves.Path, output, width, height, ChestSeed);

        var (board, shown, opened, again, closed) = (tour.States[0], tour.States[1], tour.States[2], tour.States[3], tour.States[4]);
        Assert.Equal(26, board.Level);
        Assert.Contains("ChestPopup", Popups(shown));
        // At first sight no points are counted and all three tickets remain. The first opening
        // then brings 5 points and level 1 without needing a ticket.
        Assert.Equal((0, 3), (Rewards(shown).GetProperty("chestPoints").GetInt32(), Rewards(shown).GetProperty("tickets").GetInt32()));
        Assert.Equal((5, 1), (Rewards(opened).GetProperty("chestPoints").GetInt32(), Rewards(opened).GetProperty("chestLevel").GetInt32()));
        Assert.True(opened.Balance("Coin") > shown.Balance("Coin"), "the free opening paid no coins");
        // Two of the three tickets are gone by now, one for the upgrade and one for the second
        // opening.
        Assert.Equal(1, Rewards(again).GetProperty("tickets").GetInt32());
        Assert.True(closed.Balance("Coin") > opened.Balance("Coin"), "the paid opening paid no coins");
        Assert.Equal(3, Rewards(closed).GetProperty("chestCount").GetInt32());
        Assert.Empty(Popups(closed));
        // The level must carry on from 60/120 rather than restart or finish, which shows that the
        // reward only interrupted play.
        Assert.Equal((26, "playing", "60/120"), (closed.Level, closed.Root.GetProperty("levelEnd").GetProperty("stage").GetString(), closed.Root.GetProperty("levelBar").GetProperty("label").GetString()));
    }

    [Theory]
    [InlineData(540, 960)]
    public void The_middle_of_a_level_of_120_cards_opens_the_wheel_that_pays_the_slot_under_the_pointer_and_play_goes_on(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        SeedOnePayoutShort(saves.Path, 26, 50, 3);
        var output = ScreenTour.FreshOutput($"wheel-{width}x{height}");

        var tour = ScreenTour.Run(ScreenTour.Shipped("wheel.txt"), saves.Path, output, width, height, WheelSeed);

        var (shown, stopped, again, closed) = (tour.States[0], tour.States[1], tour.States[2], tour.States[3]);
        Assert.Contains("WheelPopup", Popups(shown));
        // Both landings are checked the same way: the wheel must be at rest, and the slot it paid
        // must match the one worked out from its final angle, so picture and payout cannot drift
        // apart.
        foreach (var state in new[] { stopped, again })
        {
            var wheel = Rewards(state).GetProperty("wheel");
            Assert.False(wheel.GetProperty("spinning").GetBoolean());
            Assert.Equal(UnderPointer(wheel.GetProperty("turn").GetDouble()), wheel.GetProperty("paidSlot").GetInt32());
        }
        int paid = Rewards(again).GetProperty("wheel").GetProperty("paidSlot").GetInt32();
        // Slots 3 and 7 are the jackpots. Which one the paid spin reaches hangs on the fixed seed
        // and on the order of random draws before it.
        Assert.True(paid is 3 or 7, $"the first paid spin landed on slot {paid}, not a jackpot");
        Assert.Equal(2, Rewards(again).GetProperty("tickets").GetInt32());
        Assert.Equal(3, Rewards(closed).GetProperty("spinCount").GetInt32());
        Assert.Empty(Popups(closed));
        Assert.Equal((26, "playing", "60/120"), (closed.Level, closed.Root.GetProperty("levelEnd").GetProperty("stage").GetString(), closed.Root.GetProperty("levelBar").GetProperty("label").GetString()));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1000, 700)]
    public void A_won_level_offers_two_colours_and_a_ticket_takes_the_premium_one_before_the_level_complete_screen(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        // Level 4 needs 25 cards, so 15 plus the run of ten wins it. The single ticket is just
        // enough for the premium colour.
        SeedOnePayoutShort(saves.Path, 4, 15, 1);
        var output = ScreenTour.FreshOutput($"new-card-{width}x{height}");

        var tour = ScreenTour.Run(ScreenTour.Shipped("new-card.txt"), saves.Path, output, width, height);

        var (board, offer, complete, next) = (tour.States[0], tour.States[1], tour.States[2], tour.States[3]);
        Assert.Contains("NewCardPopup", Popups(offer));
        var options = Rewards(offer).GetProperty("cardOptions").EnumerateArray().Select(o => o.GetString()!).ToList();
        Assert.Equal(2, options.Count);
        // Position matters: the free colour is listed first and the one costing a ticket second.
        Assert.EndsWith("/free", options[0]);
        Assert.EndsWith("/skipIt", options[1]);
        // Comparing the count before the win with the count in the next level shows that exactly
        // one colour was added, although two were offered.
        Assert.Equal(Rewards(board).GetProperty("allowedColors").GetInt32() + 1, Rewards(next).GetProperty("allowedColors").GetInt32());
        Assert.Equal(0, Rewards(next).GetProperty("tickets").GetInt32());
        Assert.Empty(Popups(complete));
        Assert.Equal("levelComplete", complete.Root.GetProperty("levelEnd").GetProperty("stage").GetString());
        Assert.Empty(Popups(next));
        Assert.Equal((5, "playing"), (next.Level, next.Root.GetProperty("levelEnd").GetProperty("stage").GetString()));
    }

    /// <summary>
    /// Passed to the game as its random seed. Changing either one changes the draws, and with them
    /// the rewards that the chest and wheel assertions expect.
    /// </summary>
    private const int ChestSeed = 5, WheelSeed = 3;

    // Slot i sits i x 45 degrees anticlockwise of the pointer, so after turning t degrees clockwise the slot at the
    // pointer is the one whose place is nearest t.
    private static int UnderPointer(double turn) => (int)Math.Floor(((turn % 360 + 360 + 22.5) % 360) / 45);

    private static System.Text.Json.JsonElement Rewards(TourState state) => state.Root.GetProperty("rewards");

    private static string[] Popups(TourState state) =>
        [.. state.Root.GetProperty("inLevelPopups").EnumerateArray().Select(p => p.GetString()!)];
}
