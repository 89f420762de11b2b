/*
 * Seeds a piggy bank just below its capacity, runs a shipped tap script at two window sizes and
 * compares four recorded states: before the top-up, full, popup open, and paid out. The Piggy
 * helper reduces each state to balance, capacity and state name, so one tuple comparison covers
 * all three.
 */
namespace Foldway.Desktop.Tests.Tours;

public sealed class PiggyTourTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void A_rewarded_ad_fills_the_piggy_whose_break_tag_opens_it_and_tier_one_bought_pays_its_1500_cards(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        // A balance of 1490 leaves room for ten cards under the capacity of 1500, so the run shows
        // the bank both Active and, at exactly 1500, Breakable.
        StoredPrefs.Write(saves.Path,
        [
            .. StoredPrefs.PastTutorial(), PrefChange.Upsert("firstLaunchDone", PrefValue.FromInt(1)),
            PrefChange.Upsert("levelCount", PrefValue.FromInt(13)), PrefChange.Upsert("piggyBankBalance", PrefValue.FromInt(1490)),
        ]);
        var output = ScreenTour.FreshOutput($"piggy-break-{width}x{height}");

        var tour = ScreenTour.Run(ScreenTour.Shipped("piggy-break.txt"), saves.Path, output, width, height, "--dev-controls");

        var (board, full, popup, reward) = (tour.States[0], tour.States[1], tour.States[2], tour.States[3]);
        Assert.Equal((1490, 1500, "Active"), Piggy(board));
        Assert.Equal((1500, 1500, "Breakable"), Piggy(full));
        var widget = full.Root.GetProperty("piggy").GetProperty("widget");
        // The count runs up from the balance before the top-up, two a frame.
        Assert.EndsWith("/1500", widget.GetProperty("text").GetString());
        Assert.Equal((true, true), (widget.GetProperty("visible").GetBoolean(), widget.GetProperty("breakTag").GetBoolean()));
        Assert.Contains("PiggyBankPopup", popup.PopupNames);
        // Breaking empties the bank and raises its capacity from 1500 to 3000, which makes it
        // Active again.
        Assert.Equal((0, 3000, "Active"), Piggy(reward));
        Assert.Equal(1, reward.Root.GetProperty("piggy").GetProperty("breaks").GetInt32());
        Assert.Contains("Card 1500", reward.Root.GetProperty("rewardPopups").EnumerateArray().Select(r => r.GetString()));
        // Measured from the popup state, so cards held earlier do not count; the gain equals the
        // capacity of the bank just broken.
        Assert.Equal(1500, reward.Balance("Card") - popup.Balance("Card"));
    }

    private static (int Balance, int Capacity, string State) Piggy(TourState state)
    {
        var piggy = state.Root.GetProperty("piggy");
        return (piggy.GetProperty("balance").GetInt32(), piggy.GetProperty("capacity").GetInt32(), piggy.GetProperty("state").GetString()!);
    }
}
