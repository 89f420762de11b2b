/*
 * Taps the side buttons and the tray through a shipped script and compares five recorded states:
 * all open, all collapsed, one reopened, tray dropped and tray folded. StateOf and Tray pull the
 * button and tray values out of the state JSON.
 */
namespace Foldway.Desktop.Tests.Tours;

public sealed class SideButtonsTourTests
{
    private static string StateOf(TourState state, string button) =>
        state.Root.GetProperty("sideButtons").EnumerateArray().Single(b => b.GetProperty("name").GetString() == button).GetProperty("state").GetString()!;

    /// <summary>
    /// The var pattern matches any value and only gives the element a name inside the expression,
    /// so the default branch is not reached.
    /// </summary>
    private static (bool IsOn, double Drop) Tray(TourState state) =>
        state.Root.GetProperty("tray") is var tray ? (tray.GetProperty("isOn").GetBoolean(), tray.GetProperty("drop").GetDouble()) : default;

    [Theory]
    [InlineData(540, 960)]
    public void The_side_buttons_slide_out_and_back_in_by_taps_and_the_tray_drops_and_folds(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        StoredPrefs.Write(saves.Path, [.. StoredPrefs.PastTutorial(), PrefChange.Upsert("firstLaunchDone", PrefValue.FromInt(1))]);
        var output = ScreenTour.FreshOutput($"side-buttons-{width}x{height}");

        var tour = ScreenTour.Run(ScreenTour.Shipped("side-buttons.txt"), saves.Path, output, width, height, "--dev-controls");

        var (open, collapsed, reopened, dropped, folded) = (tour.States[0], tour.States[1], tour.States[2], tour.States[3], tour.States[4]);
        string[] buttons = ["QuestsSideButton", "LeagueSideButton", "ShopSideButton"];
        Assert.All(buttons, b => Assert.Equal("open", StateOf(open, b)));
        Assert.All(buttons, b => Assert.Equal("collapsed", StateOf(collapsed, b)));
        // Only the quests button was reopened; the league button staying collapsed shows that each
        // one slides on its own.
        Assert.Equal(("open", "collapsed"), (StateOf(reopened, "QuestsSideButton"), StateOf(reopened, "LeagueSideButton")));
        Assert.Contains("Daily quests", reopened.Root.GetProperty("toasts").EnumerateArray().Select(t => t.GetString()));
        Assert.Equal((false, 0d), Tray(open));
        // A drop of 1 is fully down and 0 fully folded. The exact comparison needs the movement to
        // have ended when the state is recorded.
        Assert.Equal((true, 1d), Tray(dropped));
        Assert.Equal((false, 0d), Tray(folded));
    }
}
