using System.Diagnostics;

namespace Foldway.Desktop.Tests.Hosting;

/// <summary>Two games on one data folder: the second stops before it opens anything there.</summary>
public sealed class SingleGameTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // A lock file left in the folder (as older builds kept one) deleted while the first game plays must not let a
    // second game in: the hold is on the folder, not on a file in it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_game_on_the_same_data_folder_says_so_and_exits_with_an_error_and_a_killed_game_lets_the_folder_go(bool lockFileDeleted)
    {
        using var display = TourDisplay.Lease();
        using var scratch = new GameProcess.Scratch();
        using var first = StartPlaying(scratch.Path);
        try
        {
            if (lockFileDeleted) File.Delete(Path.Combine(scratch.Path, "foldway.lock"));
            var second = GameProcess.Run(Patience, "--data-dir", scratch.Path, "--frames", "1", "--demo");
            Assert.Equal(3, second.ExitCode);
            Assert.Contains($"already running with the data folder {scratch.Path}", second.Errors);
            Assert.DoesNotContain("First frame presented", second.Errors);
            if (!lockFileDeleted)
            {
                // Started as a player starts it (no frame count, no script), it says so in a small window for a while.
                var started = Stopwatch.StartNew();
                var launched = GameProcess.Run(Patience, "--data-dir", scratch.Path, "--demo");
                Assert.Equal(3, launched.ExitCode);
                Assert.True(started.Elapsed.TotalSeconds >= 4, $"the notice went after {started.Elapsed.TotalSeconds:F1} s: {launched.Errors}");
            }
        }
        finally
        {
            first.Kill(entireProcessTree: true);
            first.WaitForExit();
        }

        var third = GameProcess.Run(Patience, "--data-dir", scratch.Path, "--frames", "1", "--demo");
        Assert.True(third.ExitCode == 0, $"exit code {third.ExitCode}: {third.Errors}");
    }

    // A game that has drawn its first frame, so it holds its folder, and plays on until killed.
    private static Process StartPlaying(string folder)
    {
        var info = GameProcess.StartInfo(new Dictionary<string, string>(), ["--data-dir", folder, "--frames", "100000", "--demo"]);
        var process = Process.Start(info) ?? throw new InvalidOperationException("the game did not start");
        process.OutputDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        while (process.StandardError.ReadLine() is { } line)
        {
            if (line.Contains("First frame presented", StringComparison.Ordinal))
            {
                _ = process.StandardError.ReadToEndAsync();
                return process;
            }
        }
        process.WaitForExit();
        throw new InvalidOperationException($"the first game ended before its first frame (exit code {process.ExitCode})");
    }
}
