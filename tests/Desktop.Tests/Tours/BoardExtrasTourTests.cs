/*
 * Each test writes a save, plays a shipped script and checks both the recorded states and the
 * screenshots. The two dim tests share a seed with a streak of four and three small piles of
 * cards, and use Brightness to prove that the picture itself got lighter, not just that the veil
 * flag changed. The collection test has its own seed with thirty colours, and compares two
 * screenshots to prove the scroll. States and shots are indexed in the order the script takes
 * them.
 */
using Foldway.Saves;

namespace Foldway.Desktop.Tests.Tours;

/// <summary>
/// By real taps in the window: a level from level 2 starts dimmed and the first tap clears it; the fifth big payout
/// of a streak bursts cards into the streak widget and pays its card energy; the lobby's Collection button opens the
/// card collection, which scrolls and closes.
/// </summary>
public sealed class BoardExtrasTourTests
{
    [Fact]
    public void Level_2_starts_dimmed_and_the_first_tap_on_a_deck_clears_it_and_selects_the_deck()
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        SeedStreakOfFourAndARunOfTen(saves.Path, level: 2);
        var output = ScreenTour.FreshOutput("level-start-dim-540x960");

        var tour = ScreenTour.Run(ScreenTour.Shipped("level-start-dim.txt"), saves.Path, output, 540, 960);

        var (dimmed, clear) = (tour.States[0], tour.States[1]);
        Assert.True(dimmed is { Scene: "standardBoard", Level: 2 } && dimmed.BoardExtras.Veil, dimmed.ToString());
        Assert.False(clear.BoardExtras.Veil, clear.ToString());
        // Decks count from zero, so 2 is the third deck, the one seeded with ten cards. The tap
        // that clears the veil must also reach the deck.
        Assert.Equal(2, clear.SelectedDeck);
        // The share of bright pixels must grow by more than 30 percent: from 0.30 it has to pass
        // 0.39. A ratio leaves room for small drawing differences that an exact comparison would
        // not.
        Assert.True(Brightness(Picture.Load(tour.Shots[1])) > Brightness(Picture.Load(tour.Shots[0])) * 1.3, "the dim did not lift");
    }

    [Theory]
    [InlineData(540, 960)]
    public void The_dim_lifts_at_the_first_tap_and_the_fifth_big_payout_pays_the_streak(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        SeedStreakOfFourAndARunOfTen(saves.Path);
        var output = ScreenTour.FreshOutput($"board-extras-{width}x{height}");

        var tour = ScreenTour.Run(ScreenTour.Shipped("board-extras.txt"), saves.Path, output, width, height);

        var (dimmed, clear, paid) = (tour.States[0], tour.States[1], tour.States[2]);
        Assert.True(dimmed is { Scene: "standardBoard", Level: 10 }, dimmed.ToString());
        Assert.True(dimmed.BoardExtras.Veil, dimmed.ToString());
        // The 4 comes from the seeded streak count, so one more big payout completes the streak.
        Assert.Equal("4/5", dimmed.BoardExtras.Streak.GetProperty("progress").GetString());
        Assert.False(clear.BoardExtras.Veil, clear.ToString());
        Assert.Equal(2, clear.SelectedDeck);
        var streak = paid.BoardExtras.Streak;
        // The fifth payout wraps the counter from 4/5 to 0/5 and raises the tier to 1, with the
        // widget on screen. Comparing one tuple shows all four values together when the check
        // fails.
        Assert.Equal(("0/5", "+20", 1, true), (streak.GetProperty("progress").GetString(), streak.GetProperty("reward").GetString(),
            streak.GetProperty("tier").GetInt32(), streak.GetProperty("shown").GetBoolean()));
        // The gain is measured from the state after the first tap, so the seed does not need to
        // fix a Card balance.
        Assert.Equal(10, paid.Balance("Card") - clear.Balance("Card"));

        var (before, after) = (Picture.Load(tour.Shots[0]), Picture.Load(tour.Shots[1]));
        Assert.True(Brightness(after) > Brightness(before) * 1.3, "the dim did not lift");
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(900, 1200)]
    public void The_lobbys_collection_button_opens_the_collection_which_scrolls_and_closes(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        SeedThirtyColours(saves.Path);
        var output = ScreenTour.FreshOutput($"card-collection-{width}x{height}");

        var tour = ScreenTour.Run(ScreenTour.Shipped("card-collection.txt"), saves.Path, output, width, height);

        // The list must hold this panel and no other, and must be empty once the panel has closed.
        Assert.Equal(["CollectionPanel"], tour.States[0].LobbyPanels);
        Assert.Empty(tour.States[1].LobbyPanels);
        var (panel, scrolled) = (Picture.Load(tour.Shots[0]), Picture.Load(tour.Shots[1]));
        // The scroll is visible only in the pictures: identical shots mean the grid stayed where
        // it was.
        Assert.False(panel.SameAs(scrolled), "the grid did not scroll");
    }

    /// <summary>
    /// Gives the share of pixels whose average of the three low colour bytes is above 110; higher
    /// bits are masked away. The division is a whole-number one, so a sum of 332 gives 110 and does
    /// not count, while 333 gives 111 and does.
    /// </summary>
    private static double Brightness(Picture picture) =>
        picture.Share(c => ((c >> 16 & 0xFF) + (c >> 8 & 0xFF) + (c & 0xFF)) / 3 > 110);

    // A player at the level (10 unless told) past the tutorial, four big payouts into a streak, a run of ten on the third deck, the first collector open.
    private static void SeedStreakOfFourAndARunOfTen(string dataDir, int level = 10)
    {
        // Builds the JSON of one deck, with its per-card arrays all of the same length. Deck(3, 6)
        // gives colors [6,6,6] and types [0,0,0]; zero cards give empty arrays, which is how an
        // empty deck is written.
        static string Deck(int cards, int color)
        {
            string Repeat(int value) => string.Join(",", Enumerable.Repeat(value, cards));
            return $"{{\"colors\":[{Repeat(color)}],\"types\":[{Repeat(0)}],\"powerUpTypes\":[{Repeat(0)}],\"eventCardFlags\":[],\"collectionEventTypes\":[{Repeat(0)}],\"type\":0}}";
        }
        // Only the decks at index 2, 3 and 4 hold cards. The count of 28 has to match
        // totalDeckCount in the board text below.
        var decks = Enumerable.Range(0, 28).Select(i => i switch { 2 => Deck(10, 4), 3 => Deck(3, 6), 4 => Deck(2, 9), _ => Deck(0, 0) });
        // The board is written as the JSON text the save holds, under the same key as its
        // persistentKey. Only the first collector is unlocked, and it starts empty.
        string board = "{\"Type\":0,\"UnlockPrice\":{\"currency\":0,\"price\":0},\"IsUnlockPricePaid\":false,\"persistentKey\":\"BoardData-standard\","
            + "\"deckManagerData\":{\"decks\":[" + string.Join(",", decks) + "],\"unlockedDeckCount\":3,\"totalDeckCount\":28,\"collectors\":[" + Deck(0, 0) + "]},"
            + "\"CollectorUnlocks\":[true,false,false,false],\"CollectorUpgradeLevels\":[1,1,1,1],\"DeckPrices\":[]}";
        // The listed keys share one projection: levelCount gets the level, the streak count gets
        // 4, and the rest are flags set to 1. A key added to the list therefore becomes 1 unless
        // the projection names it.
        StoredPrefs.Write(dataDir,
        [
            .. new[] { "levelCount", "firstLaunchDone", "legacyBoardDataConverted", "DeckLockState02", "DeckLockState03", "DeckLockState04", "CollectorUpgradeState0", PersistentKeys.streakCount }
                .Select(key => PrefChange.Upsert(key, PrefValue.FromInt(key == "levelCount" ? level : key == PersistentKeys.streakCount ? 4 : 1))),
            PrefChange.Upsert("BoardData-standard", PrefValue.FromString(board)),
            .. StoredPrefs.PastTutorial(),
        ]);
    }

    // A player past the tutorial with the standard family's twenty-one colours and nine of the diamond family's.
    private static void SeedThirtyColours(string dataDir)
    {
        // The first 21 indexes become colours 0 to 20 of type 0, and the rest start again from
        // zero in type 1: 21 gives colour 0 and 29 gives colour 8, nine in all. Both types must
        // also appear in the types list below.
        var pairs = Enumerable.Range(0, 30).Select(i => i < 21 ? (color: i, type: 0) : (color: i - 21, type: 1));
        var colors = string.Join(",", pairs.Select(p => $"{{\"color\":{p.color},\"type\":{p.type}}}"));
        StoredPrefs.Write(dataDir,
        [
            PrefChange.Upsert("firstLaunchDone", PrefValue.FromInt(1)),
            PrefChange.Upsert("levelCount", PrefValue.FromInt(30)),
            PrefChange.Upsert(PersistentKeys.allowedColors, PrefValue.FromString($"{{\"colors\":[{colors}],\"types\":[0,1],\"powerupTypes\":[]}}")),
            .. StoredPrefs.PastTutorial(),
        ]);
    }
}
