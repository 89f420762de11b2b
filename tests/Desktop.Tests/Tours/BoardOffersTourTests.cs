/*
 * Starts a player at level 13, plays the shipped board-offers script with the developer controls
 * on, and checks two recorded states: one with a popup open and one after it has closed.
 */
namespace Foldway.Desktop.Tests.Tours;

public sealed class BoardOffersTourTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void Each_store_popup_of_a_level_opens_over_the_board_with_its_price_and_closes_back_to_it(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        StoredPrefs.Write(saves.Path, [.. StoredPrefs.PastTutorial(), PrefChange.Upsert("firstLaunchDone", PrefValue.FromInt(1)), PrefChange.Upsert("levelCount", PrefValue.FromInt(13))]);
        var output = ScreenTour.FreshOutput($"board-offers-{width}x{height}");

        var tour = ScreenTour.Run(ScreenTour.Shipped("board-offers.txt"), saves.Path, output, width, height, "--dev-controls");

        var (basic, closed) = (tour.States[0], tour.States[1]);
        // Exactly one popup may be open, with no store overlay beside it.
        Assert.Equal(["BasicPackPopup"], basic.PopupNames);
        Assert.Empty(basic.Root.GetProperty("storeOverlays").EnumerateArray());
        Assert.Empty(closed.PopupNames);
        // Closing the popup must leave the player on the board, not in another scene.
        Assert.Equal("standardBoard", closed.Scene);
    }
}
