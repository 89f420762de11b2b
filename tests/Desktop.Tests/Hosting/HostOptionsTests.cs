using Foldway.Desktop.Hosting;

namespace Foldway.Desktop.Tests.Hosting;

public sealed class HostOptionsTests
{
    [Fact]
    public void Every_option_is_read()
    {
        Assert.True(HostOptions.TryParse(
            ["--data-dir", "saves", "--frames", "12", "--screenshot", "a.png", "--size", "720x1280", "--seed", "-4", "--bench-frames", "30", "--test-marker", "--demo"],
            out var o, out var error), error);
        Assert.Equal(new HostOptions
        {
            DataDir = "saves", Frames = 12, Screenshot = "a.png", Width = 720, Height = 1280, Seed = -4, BenchFrames = 30, TestMarker = true, Demo = true,
        }, o);
    }

    [Fact]
    public void No_arguments_give_a_phone_shaped_window_that_runs_until_closed()
    {
        Assert.True(HostOptions.TryParse([], out var o, out _));
        Assert.Equal((540, 960, (int?)null, (string?)null), (o.Width, o.Height, o.Frames, o.Screenshot));
    }

    [Theory]
    [InlineData("--frames", "-1")]
    [InlineData("--frames", "ten")]
    [InlineData("--size", "0x100")]
    [InlineData("--size", "100x")]
    [InlineData("--size", "99999x100")]
    [InlineData("--seed", "1.5")]
    [InlineData("--screenshot")]
    [InlineData("--unknown", "1")]
    public void Anything_else_is_refused_with_a_reason(params string[] args)
    {
        Assert.False(HostOptions.TryParse(args, out _, out var error));
        Assert.NotEmpty(error);
    }
}
