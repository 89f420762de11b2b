/*
 * Checks that buying decks brings gift boxes and that tapping them open pays into the wallet. The
 * seeded saves hold enough coins to buy with, and one scripted run gives the states before buying,
 * after buying and after the last opening.
 */
namespace Foldway.Desktop.Tests.Tours;

public sealed class GiftBoxTourTests
{
    /// <summary>Saves past the tutorial at level 12 with coins for two decks, some power-ups and a skip-it ticket.</summary>
    private static void SeedBuyer(string dataDir)
    {
        StoredPrefs.Write(dataDir,
        [
            PrefChange.Upsert("levelCount", PrefValue.FromInt(12)),
            PrefChange.Upsert("tutorialComplete", PrefValue.FromInt(1)),
            PrefChange.Upsert("firstLaunchDone", PrefValue.FromInt(1)),
            PrefChange.Upsert("moneyBalance", PrefValue.FromInt(5000)),
            PrefChange.Upsert("magnetBalance", PrefValue.FromInt(3)),
            PrefChange.Upsert("bombBalance", PrefValue.FromInt(2)),
            PrefChange.Upsert("skipItBalance", PrefValue.FromInt(1)),
        ]);
    }

    [Theory]
    [InlineData(540, 960)]
    public void Bought_decks_bring_a_gift_box_that_opens_tap_by_tap_into_the_wallet(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        SeedBuyer(saves.Path);
        var output = ScreenTour.FreshOutput($"gift-box-{width}x{height}");

        var tour = ScreenTour.Run(ScreenTour.Shipped("gift-box.txt"), saves.Path, output, width, height);

        var (before, bought, opened) = (tour.States[0], tour.States[1], tour.States[2]);
        // Counts the entries that still have openings left; after the tapping, all of them must be
        // down to zero.
        int boxes = bought.GiftOpeningsLeft.Count(n => n > 0);
        Assert.True(boxes > 0, "a bought deck carries a box");
        Assert.All(opened.GiftOpeningsLeft, n => Assert.Equal(0, n));
        int paid = before.Balance("Coin") - bought.Balance("Coin");
        Assert.True(paid > 0);
        // The reward may be coins, gems or cards, so a gain in any one is enough. Gems are
        // compared with zero because the seed gives none; coins and cards are compared with their
        // balances after the purchase.
        Assert.True(opened.Balance("Coin") > bought.Balance("Coin") || opened.Balance("Gem") > 0 || opened.Balance("Card") > bought.Balance("Card"));
    }
}
