using System.Text.Json;
using Foldway.Saves;

namespace Foldway.Desktop.Tests.Tours;

/// <summary>
/// A level end played by real taps and cut short: a level with an earlier session's earning, Home and back mid-level, Escape on the new colour, a kill on the
/// level-complete screen, then the next start back on that screen with the whole level's earning, Escape as its
/// Continue, and Escape closing a lobby panel before it would quit.
/// </summary>
public sealed class LevelEndInterruptedTourTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    // An earlier session of this level on this board earned 200 coins (since spent).
    private static void SeedLevelThree(string dataDir) =>
        LevelEndTourTests.SeedLevelThree(dataDir, 0,
            PrefChange.Upsert(PersistentKeys.levelEarning, PrefValue.FromInt(EarlierEarning)),
            PrefChange.Upsert("last-seen-level-standard", PrefValue.FromInt(3)));

    private const int EarlierEarning = 200;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void A_level_end_killed_on_its_level_complete_screen_comes_back_with_the_whole_earning_and_escape_goes_on(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        SeedLevelThree(saves.Path);
        var first = ScreenTour.FreshOutput($"level-end-interrupted-{width}x{height}");
        var second = ScreenTour.FreshOutput($"level-end-resumed-{width}x{height}");

        // The first half ends in a kill: its exit code is the kill's, what it saved before stays.
        GameProcess.RunIn(first, Patience, Args(ScreenTour.Shipped("level-end-interrupted.txt"), saves.Path, width, height));
        var back = TourState.Load(Path.Combine(first, "02-back-on-the-board.json"));
        var colour = TourState.Load(Path.Combine(first, "03-new-colour.json"));
        var earned = TourState.Load(Path.Combine(first, "05-earned.json"));
        Assert.Equal(("standardBoard", 3), (back.Scene, back.Level));
        Assert.Contains("NewCardPopup", colour.PopupNames);
        Assert.Equal("levelComplete", LevelEnd(earned).GetProperty("stage").GetString());
        // The saves start with no coins: the level's earning is the earlier session's and the payout after Home and back.
        Assert.True(earned.Balance("Coin") > 0, earned.Root.ToString());
        Assert.Equal(EarlierEarning + earned.Balance("Coin"), LevelEnd(earned).GetProperty("earned").GetInt32());

        var tour = ScreenTour.Run(ScreenTour.Shipped("level-end-resumed.txt"), saves.Path, second, width, height);
        var (resumed, next, shop, lobby) = (tour.States[0], tour.States[1], tour.States[2], tour.States[3]);
        Assert.Equal(("standardBoard", "levelComplete"), (resumed.Scene, LevelEnd(resumed).GetProperty("stage").GetString()));
        Assert.Equal(LevelEnd(earned).GetProperty("earned").GetInt32(), LevelEnd(resumed).GetProperty("earned").GetInt32());
        Assert.Empty(resumed.PopupNames);
        Assert.Equal(("playing", 4), (LevelEnd(next).GetProperty("stage").GetString(), next.Level));
        Assert.NotEmpty(shop.LobbyPanels);
        Assert.Equal(("MainMenuScene", 0), (lobby.Scene, lobby.LobbyPanels.Count));
    }

    private static string[] Args(string script, string dataDir, int width, int height) =>
        ["--data-dir", dataDir, "--input-script", script, "--size", $"{width}x{height}", "--time-scale", "5", "--seed", "5"];

    private static JsonElement LevelEnd(TourState state) => state.Root.GetProperty("levelEnd");
}
