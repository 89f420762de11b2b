using Foldway.Saves;

namespace Foldway.Desktop.Tests.Tours;

/// <summary>The level milestone in the window: earned when the level is won, however soon the level-complete screen is left.</summary>
public sealed class LevelMilestoneTourTests
{
    private const int MilestoneCoins = 250;

    /// <summary>Saves past the tutorial at level 5 with no coins and the level's whole requirement of 30 cards collected.</summary>
    private static void SeedLevelFiveWon(string dataDir) =>
        StoredPrefs.Write(dataDir,
        [
            .. StoredPrefs.PastTutorial(),
            PrefChange.Upsert(PersistentKeys.firstLaunchDone, PrefValue.FromInt(1)),
            PrefChange.Upsert(PersistentKeys.levelCount, PrefValue.FromInt(5)),
            PrefChange.Upsert(PersistentKeys.noOfCardsCollected + "5", PrefValue.FromInt(30)),
        ]);

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1000, 700)]
    public void Continue_tapped_at_once_on_the_level_complete_screen_keeps_the_milestone_coins_for_the_next_level(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        SeedLevelFiveWon(saves.Path);
        var output = ScreenTour.FreshOutput($"level-milestone-{width}x{height}");

        var tour = ScreenTour.Run(ScreenTour.Shipped("level-milestone.txt"), saves.Path, output, width, height);

        var (screen, lobby, next) = (tour.States[0], tour.States[1], tour.States[2]);
        // Continue went before the milestone bar moved: the coins were still on their way.
        Assert.Equal(("levelComplete", "Complete Levels (4/5)", 0), (LevelEnd(screen).GetProperty("stage").GetString(), LevelEnd(screen).GetProperty("milestone").GetString(), screen.Balance("Coin")));
        Assert.Equal(("MainMenuScene", 6, MilestoneCoins), (lobby.Scene, lobby.Level, lobby.Balance("Coin")));
        Assert.Equal(("standardBoard", 6, "playing", MilestoneCoins), (next.Scene, next.Level, LevelEnd(next).GetProperty("stage").GetString(), next.Balance("Coin")));
        Assert.True(File.Exists(tour.Shots[^1]), tour.Shots[^1]);
    }

    private static System.Text.Json.JsonElement LevelEnd(TourState state) =>
        System.Text.Json.JsonDocument.Parse(File.ReadAllText(state.Path)).RootElement.GetProperty("levelEnd");
}
