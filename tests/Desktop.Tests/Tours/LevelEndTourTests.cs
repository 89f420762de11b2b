/*
 * Plays one whole level end in the real game window and checks it through state snapshots. Saves
 * are seeded at level 3, a scripted run taps through payout, colour pick, earning count-up, ticket
 * claim and next level, and the test then reads the snapshots by position, so the script's capture
 * order and the indexes here must change together. The seeding helper is shared with the
 * interrupted level-end tour, which passes its own ticket count and extra prefs.
 */
using Foldway.Saves;

namespace Foldway.Desktop.Tests.Tours;

public sealed class LevelEndTourTests
{
    /// <summary>Saves past the tutorial at level 3 with 15 of the level's 25 cards collected, <paramref name="tickets"/> skip-it tickets and any <paramref name="more"/>.</summary>
    internal static void SeedLevelThree(string dataDir, int tickets = 2, params PrefChange[] more) =>
        StoredPrefs.Write(dataDir,
        [
            .. StoredPrefs.PastTutorial(),
            PrefChange.Upsert(PersistentKeys.firstLaunchDone, PrefValue.FromInt(1)),
            PrefChange.Upsert(PersistentKeys.levelCount, PrefValue.FromInt(3)),
            PrefChange.Upsert(PersistentKeys.noOfCardsCollected + "3", PrefValue.FromInt(15)),
            PrefChange.Upsert(PersistentKeys.skipItBalance, PrefValue.FromInt(tickets)),
            .. more,
        ]);

    /// <summary>
    /// Seven snapshots are taken apart in order: bar, filling, colour, counting, swept, claimed and
    /// next. The default two tickets are seeded, so the claim can be paid for and leaves one over.
    /// </summary>
    [Fact]
    public void A_payout_fills_the_level_bar_into_the_new_colour_whose_pick_opens_the_level_complete_screen_where_a_ticket_claims_the_multiplier_and_the_next_level_starts()
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        SeedLevelThree(saves.Path);
        var output = ScreenTour.FreshOutput("level-end-540x960");

        var tour = ScreenTour.Run(ScreenTour.Shipped("level-end.txt"), saves.Path, output, 540, 960);

        var (bar, filling, colour) = (tour.States[0], tour.States[1], tour.States[2]);
        var (counting, swept, claimed, next) = (tour.States[3], tour.States[4], tour.States[5], tour.States[6]);
        Assert.Equal(("15/25", 3), (LevelBar(bar).GetProperty("label").GetString(), bar.Level));
        // The bar starts at 15/25, which is 0.6, so a value from 0.61 to 0.99 proves the snapshot
        // caught it moving, neither at rest nor full.
        Assert.InRange(LevelBar(filling).GetProperty("value").GetDouble(), 0.61, 0.99);
        Assert.Equal("reward", LevelEnd(colour).GetProperty("stage").GetString());
        Assert.Contains("NewCardPopup", colour.Root.GetProperty("inLevelPopups").EnumerateArray().Select(p => p.GetString()));
        Assert.Equal("levelComplete", LevelEnd(counting).GetProperty("stage").GetString());
        // The level's only payout (the saves start with no coins) is the earning counted up.
        var earned = LevelEnd(swept).GetProperty("earned").GetInt32();
        Assert.Equal(counting.Balance("Coin"), earned);
        // The shown earning is still below its final sum here, although the balance above already
        // holds all of it: coins are credited before the count-up ends.
        Assert.InRange(LevelEnd(counting).GetProperty("earned").GetInt32(), 1, earned - 1);
        Assert.True(LevelEnd(claimed).GetProperty("claimed").GetBoolean(), claimed.ToString());
        Assert.Equal(1, claimed.Balance("SkipIt"));
        Assert.True(claimed.Balance("Coin") > counting.Balance("Coin"), claimed.ToString());
        Assert.Equal(("playing", 4, "0/25"), (LevelEnd(next).GetProperty("stage").GetString(), next.Level, LevelBar(next).GetProperty("label").GetString()));
    }

    /// <summary>
    /// Parses the snapshot's file again on each call, so the output folder must still hold it when
    /// the assertions run.
    /// </summary>
    private static System.Text.Json.JsonElement LevelBar(TourState state) => System.Text.Json.JsonDocument.Parse(File.ReadAllText(state.Path)).RootElement.GetProperty("levelBar");

    private static System.Text.Json.JsonElement LevelEnd(TourState state) => System.Text.Json.JsonDocument.Parse(File.ReadAllText(state.Path)).RootElement.GetProperty("levelEnd");
}
