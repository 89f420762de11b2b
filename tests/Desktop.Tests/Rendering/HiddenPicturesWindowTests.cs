using System.Globalization;
using System.Text.RegularExpressions;
using Foldway.Saves;

namespace Foldway.Desktop.Tests.Rendering;

/// <summary>
/// The frames drawn with covered cards as strips and the world left out under opaque panels, against the same
/// frames drawn whole (--compare-shots saves both of each screenshot): only rounding along the cuts may differ.
/// </summary>
public sealed class HiddenPicturesWindowTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    // A changed pixel may be one or two levels off in a channel, and such pixels stay under a thousandth of the frame.
    private const int MostLevels = 2;
    private const double MostShare = 0.001;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void The_demo_board_in_strips_looks_as_drawn_whole(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var scratch = new GameProcess.Scratch();
        var shot = scratch.File("demo.png");
        var run = GameProcess.Run(Patience, "--data-dir", scratch.File("saves"), "--demo", "--frames", "30", "--size", $"{width}x{height}",
            "--screenshot", shot, "--compare-shots", "--bench-frames", "10");
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}: {run.Errors}");
        AssertAlike(shot);
        // The cut must have left out most of the covered cards, or the comparison proves nothing.
        var fill = Regex.Match(run.Output, @"world pictures fill (?<drawn>[\d.]+) of (?<whole>[\d.]+) megapixels");
        Assert.True(fill.Success, run.Output);
        Assert.True(double.Parse(fill.Groups["drawn"].Value, CultureInfo.InvariantCulture) < 0.5 * double.Parse(fill.Groups["whole"].Value, CultureInfo.InvariantCulture), fill.Value);
    }

    [Fact]
    public void The_first_board_from_the_deal_through_the_payout_looks_as_drawn_whole()
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        var output = ScreenTour.FreshOutput("hidden-pictures-first-board");
        var tour = ScreenTour.Run(ScreenTour.Shipped("first-board.txt"), saves.Path, output, 540, 960, "--compare-shots");
        Assert.True(tour.States[4].CoinFlights > 0, $"no payout in the air: {tour.States[4]}");
        foreach (var shot in tour.Shots) AssertAlike(shot);
    }

    [Fact]
    public void The_lobby_and_its_opaque_panels_look_as_drawn_whole()
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        StoredPrefs.Write(saves.Path, [PrefChange.Upsert(PersistentKeys.firstLaunchDone, PrefValue.FromInt(1)), .. StoredPrefs.PastTutorial()]);
        var output = ScreenTour.FreshOutput("hidden-pictures-lobby");
        var tour = ScreenTour.Run(ScreenTour.Shipped("lobby-footer.txt"), saves.Path, output, 540, 960, "--compare-shots");
        foreach (var shot in tour.Shots) AssertAlike(shot);
    }

    private static void AssertAlike(string shot)
    {
        var (cut, whole) = (Picture.Load(shot), Picture.Load(Path.ChangeExtension(shot, null) + "-whole.png"));
        Assert.Equal((whole.Width, whole.Height), (cut.Width, cut.Height));
        int changed = 0, worst = 0;
        for (int y = 0; y < cut.Height; y++)
        for (int x = 0; x < cut.Width; x++)
        {
            int a = cut[x, y], b = whole[x, y];
            if (a == b) continue;
            changed++;
            for (int shift = 0; shift <= 16; shift += 8) worst = Math.Max(worst, Math.Abs((a >> shift & 0xFF) - (b >> shift & 0xFF)));
        }
        Assert.True(worst <= MostLevels, $"{Path.GetFileName(shot)}: a pixel differs by {worst} levels from the frame drawn whole");
        Assert.True(changed <= cut.Width * cut.Height * MostShare, $"{Path.GetFileName(shot)}: {changed} pixels differ from the frame drawn whole");
    }
}
