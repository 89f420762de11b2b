namespace Foldway.Desktop.Tests.Tours;

public sealed class LoadingScreenTourTests
{
    [Theory]
    [InlineData(540, 960)]
    public void The_start_up_screen_fills_its_bar_with_dots_and_percentage_and_shows_a_tip_from_the_second_launch(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        var script = ScreenTour.Shipped("loading.txt");
        var first = ScreenTour.Run(script, saves.Path, ScreenTour.FreshOutput($"loading-{width}x{height}"), width, height);
        var again = ScreenTour.Run(script, saves.Path, ScreenTour.FreshOutput($"loading-again-{width}x{height}"), width, height);

        var (fresh, later) = (first.States[0].Root.GetProperty("loading"), again.States[0].Root.GetProperty("loading"));
        double freshBar = fresh.GetProperty("bar").GetDouble(), laterBar = later.GetProperty("bar").GetDouble();
        // Three seconds into the 9.9 s fill of the first launch, and into the 4.9 s fill of the next.
        Assert.InRange(freshBar, 0.3, 0.8);
        Assert.InRange(laterBar, freshBar + 0.1, 0.99);
        foreach (var (shown, bar) in new[] { (fresh, freshBar), (later, laterBar) })
        {
            // The percentage is written before the frame's fill step, so it may trail the bar by a frame.
            var percent = shown.GetProperty("percent").GetString()!;
            Assert.EndsWith("%", percent, StringComparison.Ordinal);
            Assert.InRange(int.Parse(percent[..^1], System.Globalization.CultureInfo.InvariantCulture), (int)Math.Floor(bar * 100) - 2, (int)Math.Floor(bar * 100));
            // 3 s falls just after the third dot's step at 2.8 s; a frame at five times speed is 1/12 s.
            Assert.Contains(shown.GetProperty("line").GetString(), new[] { "Loading..", "Loading..." });
        }
        Assert.Equal("", fresh.GetProperty("tip").GetString());
        Assert.StartsWith("<color=#4CFFFF>Tip: <color=#FFFFFF>", later.GetProperty("tip").GetString(), StringComparison.Ordinal);

        // The tip line is drawn: its band holds the tip's letters on the second launch and only the background on the first.
        Picture TipBand(string shot)
        {
            var picture = Picture.Load(shot);
            Assert.Equal((width, height), (picture.Width, picture.Height));
            return picture.Crop(0, (int)(height * 0.84), width, (int)(height * 0.07));
        }
        Assert.True(TipBand(first.Shots[0]).DistinctColours() < 4, "the first launch shows a tip");
        Assert.True(TipBand(again.Shots[0]).DistinctColours() > 20, "the second launch shows no tip");
    }
}
