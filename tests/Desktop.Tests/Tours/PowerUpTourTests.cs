/*
 * Seeds a save with a known stock of power-ups, lets a shipped script tap the bomb button, and
 * compares the states recorded before and after the tap.
 */
namespace Foldway.Desktop.Tests.Tours;

public sealed class PowerUpTourTests
{
    /// <summary>Saves past the tutorial at level 12 holding magnets and bombs, every power-up kind unlocked.</summary>
    private static void SeedPowerUpHolder(string dataDir)
    {
        StoredPrefs.Write(dataDir,
        [
            PrefChange.Upsert("levelCount", PrefValue.FromInt(12)),
            PrefChange.Upsert("tutorialComplete", PrefValue.FromInt(1)),
            PrefChange.Upsert("firstLaunchDone", PrefValue.FromInt(1)),
            PrefChange.Upsert("magnetBalance", PrefValue.FromInt(3)),
            PrefChange.Upsert("bombBalance", PrefValue.FromInt(2)),
            PrefChange.Upsert("AllowedColorsData", PrefValue.FromString("{\"colors\":[0,1,2,3,4],\"types\":[0],\"powerupTypes\":[1,2,3,4]}")),
        ]);
    }

    [Fact]
    public void A_tap_on_the_bomb_button_blasts_one_deck_and_takes_one_bomb()
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        SeedPowerUpHolder(saves.Path);
        var output = ScreenTour.FreshOutput("power-ups-540x960");

        var tour = ScreenTour.Run(ScreenTour.Shipped("power-ups.txt"), saves.Path, output, 540, 960);

        var (before, after) = (tour.States[0], tour.States[1]);
        // The two stocks start at different counts, 3 and 2, so a mix-up of magnets and bombs
        // would show here.
        Assert.Equal((3, 2), (before.Balance("Magnet"), before.Balance("Bomb")));
        Assert.Equal((3, 1), (after.Balance("Magnet"), after.Balance("Bomb")));
        // Only decks that still hold cards are counted, so the blast must empty one whole deck and
        // leave the number of other filled decks unchanged.
        Assert.Equal(before.Decks.Count(d => d.Length > 0) - 1, after.Decks.Count(d => d.Length > 0));
        // An unchanged coin balance shows that the blast neither costs coins nor earns any.
        Assert.Equal(before.Balance("Coin"), after.Balance("Coin"));
    }
}
