/*
 * Checks how HostOptions.TryParse turns command-line arguments into options or into a refusal with
 * a reason. The tests call the parser directly, with no window or game process. Two of them touch
 * something outside it, the global debug-build flag and a temporary script file, and put that
 * right in a finally block.
 */
using Foldway.Desktop.Hosting;

namespace Foldway.Desktop.Tests.Hosting;

public sealed class HostOptionsTests
{
    [Fact]
    public void Every_option_is_read()
    {
        // The error text doubles as the assertion's message, so a failed parse shows its reason.
        // The seed "-4" must be taken as a value although it starts with a dash.
        Assert.True(HostOptions.TryParse(
            ["--data-dir", "saves", "--frames", "12", "--screenshot", "a.png", "--size", "720x1280", "--seed", "-4", "--bench-frames", "30", "--test-marker", "--demo", "--dev-controls",
                "--record-frame", "frame", "--draw-hidden", "--compare-shots"],
            out var o, out var error), error);
        // Comparing the whole object also catches an option that changes a property it should not.
        Assert.Equal(new HostOptions
        {
            DataDir = "saves", Frames = 12, Screenshot = "a.png", Width = 720, Height = 1280, Seed = -4, BenchFrames = 30, TestMarker = true, Demo = true,
            DevControls = true, RecordFrame = "frame", DrawHidden = true, CompareShots = true,
        }, o);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_debug_build_takes_the_option_that_starts_the_collection_event(bool debugBuild)
    {
        var wasDebug = Application.IsDebugBuild;
        // The flag is global and has to be set before parsing, which depends on it; the finally
        // block restores it for other tests.
        Application.IsDebugBuild = debugBuild;
        try
        {
            Assert.Equal(debugBuild, HostOptions.TryParse(["--start-collection-event"], out var o, out _));
            // Read after a refusal too, so TryParse must hand out usable options even when it
            // returns false.
            Assert.Equal(debugBuild, o.StartCollectionEvent);
        }
        finally
        {
            Application.IsDebugBuild = wasDebug;
        }
    }

    [Fact]
    public void No_arguments_give_a_phone_shaped_window_that_runs_until_closed()
    {
        Assert.True(HostOptions.TryParse([], out var o, out _));
        // The casts give the tuple nullable elements, so an absent frame count and screenshot are
        // compared as null.
        Assert.Equal((540, 960, (int?)null, (string?)null), (o.Width, o.Height, o.Frames, o.Screenshot));
    }

    /// <summary>
    /// "--state-out" has a sound value here and is refused for standing alone: the script test
    /// below passes it together with "--input-script" and it is accepted.
    /// </summary>
    [Theory]
    [InlineData("--frames", "-1")]
    [InlineData("--frames", "ten")]
    [InlineData("--size", "0x100")]
    [InlineData("--size", "100x")]
    [InlineData("--size", "99999x100")]
    [InlineData("--seed", "1.5")]
    [InlineData("--screenshot")]
    [InlineData("--record-frame")]
    [InlineData("--record-frame", "")]
    [InlineData("--unknown", "1")]
    [InlineData("--time-scale", "0")]
    [InlineData("--time-scale", "fast")]
    [InlineData("--time-scale", "1000")]
    [InlineData("--state-out", "state.txt")]
    [InlineData("--input-script", "/nonexistent/tour.txt")]
    public void Anything_else_is_refused_with_a_reason(params string[] args)
    {
        Assert.False(HostOptions.TryParse(args, out _, out var error));
        Assert.NotEmpty(error);
    }

    [Fact]
    public void A_script_is_read_with_the_command_line_and_a_bad_line_is_refused_there()
    {
        var file = Path.GetTempFileName();
        try
        {
            File.WriteAllText(file, "wait 2\nquit\n");
            Assert.True(HostOptions.TryParse(["--input-script", file, "--state-out", "end.json", "--time-scale", "4.5"], out var o, out var error), error);
            Assert.Equal(2, o.Script!.Steps.Count);
            Assert.Equal(("end.json", 4.5f), (o.StateOut, o.TimeScale));
            File.WriteAllText(file, "wait 2\n\ntap 1 2 3\n");
            Assert.False(HostOptions.TryParse(["--input-script", file], out _, out error));
            Assert.Equal($"input script {file} line 3: expected \"tap X Y (inside 1080x1920)\", got \"tap 1 2 3\"", error);
        }
        finally
        {
            File.Delete(file);
        }
    }
}
