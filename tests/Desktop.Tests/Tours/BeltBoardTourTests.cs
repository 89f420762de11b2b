/*
 * Runs the shipped belt-board script with the developer controls switched on and checks the four
 * states it records. The saves are written first, with one allowed colour and one allowed type.
 * Coins are compared from one state to the next, so a payout is pinned to the step that should
 * cause it.
 */
namespace Foldway.Desktop.Tests.Tours;

public sealed class BeltBoardTourTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(900, 700)]
    public void The_developer_strip_opens_the_belt_where_runs_move_by_taps_and_decks_tumble_off_the_end(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        StoredPrefs.Write(saves.Path,
        [
            .. StoredPrefs.PastTutorial(),
            PrefChange.Upsert("firstLaunchDone", PrefValue.FromInt(1)),
            PrefChange.Upsert("AllowedColorsData", PrefValue.FromString("{\"colors\":[0],\"types\":[0],\"powerupTypes\":[]}")),
        ]);
        var output = ScreenTour.FreshOutput($"belt-board-{width}x{height}");

        var tour = ScreenTour.Run(ScreenTour.Shipped("belt-board.txt"), saves.Path, output, width, height, "--dev-controls");

        var (twoDecks, moved, paid, tumbling) = (tour.States[0], tour.States[1], tour.States[2], tour.States[3]);
        Assert.All(tour.States, s => Assert.Equal("ConveyorBeltScene", s.Scene));
        // Moving a run must not change the coins; only the next step, into the collector, may
        // raise them.
        Assert.Equal(twoDecks.Balance("Coin"), moved.Balance("Coin"));
        Assert.True(paid.Balance("Coin") > moved.Balance("Coin"), "the collector paid nothing");
        Assert.Equal(paid.Balance("Coin"), tumbling.Balance("Coin"));
        // At least nine decks must have been made by the last state, while between 5 and 12, both
        // ends included, are still riding. The belt's JSON is the failure message, so a failed run
        // shows its figures.
        Assert.True(tumbling.Belt.GetProperty("decksMade").GetInt32() > 8, tumbling.Belt.ToString());
        Assert.InRange(tumbling.Belt.GetProperty("riding").GetInt32(), 5, 12);
    }
}
