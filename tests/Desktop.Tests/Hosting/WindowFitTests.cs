using Foldway.Desktop.Hosting;

namespace Foldway.Desktop.Tests.Hosting;

public class WindowFitTests
{
    [Theory]
    [InlineData(540, 960, 1920, 1040, 540, 960)]
    [InlineData(720, 1280, 1920, 1160, 630, 1120)]
    [InlineData(720, 1280, 1400, 1288, 702, 1248)]
    [InlineData(1280, 720, 1024, 768, 1004, 564)]
    public void A_window_that_would_not_fit_the_work_area_shrinks_keeping_its_shape(int w, int h, int areaW, int areaH, int fitW, int fitH)
    {
        var (width, height) = WindowFit.Fit(w, h, areaW, areaH);

        Assert.Equal((fitW, fitH), (width, height));
        Assert.InRange(width / (float)height, w / (float)h - 0.01f, w / (float)h + 0.01f);
    }

    // Without a desktop around it (a bare X server) a window has no title bar, so the whole monitor is its room.
    [Theory]
    [InlineData(540, 960, 1280, 1024, 540, 960)]
    [InlineData(720, 1280, 1280, 1024, 576, 1024)]
    public void An_unframed_window_may_use_the_whole_area(int w, int h, int areaW, int areaH, int fitW, int fitH) =>
        Assert.Equal((fitW, fitH), WindowFit.Fit(w, h, areaW, areaH, framed: false));
}
