using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Foldway.Desktop.Tests.Hosting;

/// <summary>
/// The windowed game stopped from outside once it plays the board: by a stop signal, by its X server going away, or
/// by another client destroying its window.
/// Each way out must run the quit path: the board saved, the pause stored, the store on disk and closed (no
/// journal left beside it), exit code 0.
/// </summary>
public sealed class QuitPathTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Theory]
    [InlineData(15)] // SIGTERM
    [InlineData(2)] // SIGINT
    [InlineData(1)] // SIGHUP
    public void A_stop_signal_saves_the_board_and_the_pause_and_exits_with_code_0(int signal)
    {
        using var display = TourDisplay.Lease();
        using var scratch = new GameProcess.Scratch();
        using var game = GameProcess.Start(new Dictionary<string, string>(), PlayUntilStopped(scratch.Path));
        var saves = WaitForBoard(game, scratch.Path);

        Assert.Equal(0, SendSignal(game.Id, signal));

        AssertQuitCleanly(game, saves);
    }

    [Fact]
    public void Losing_the_display_connection_saves_the_board_and_the_pause_and_exits_with_code_0()
    {
        using var server = OwnServer(out var name);
        using var scratch = new GameProcess.Scratch();
        using var game = GameProcess.Start(new Dictionary<string, string> { ["DISPLAY"] = name }, PlayUntilStopped(scratch.Path));
        var saves = WaitForBoard(game, scratch.Path);

        server.Kill();

        AssertQuitCleanly(game, saves);
    }

    [Fact]
    public void A_window_destroyed_by_another_client_saves_the_board_and_the_pause_and_exits_with_code_0()
    {
        using var display = TourDisplay.Lease();
        using var scratch = new GameProcess.Scratch();
        using var game = GameProcess.Start(new Dictionary<string, string>(), PlayUntilStopped(scratch.Path));
        var saves = WaitForBoard(game, scratch.Path);

        var found = RunTool("xdotool", "search", "--pid", game.Id.ToString(CultureInfo.InvariantCulture));
        var window = found.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).FirstOrDefault();
        Assert.True(window is not null, $"xdotool found no window of the game: {found.Errors}");
        var closed = RunTool("xdotool", "windowclose", window);
        Assert.True(closed.ExitCode == 0, $"xdotool could not close the window: {closed.Errors}");

        AssertQuitCleanly(game, saves);
    }

    [Fact]
    public void A_quit_from_the_game_itself_saves_the_board_and_closes_the_store()
    {
        using var display = TourDisplay.Lease();
        using var scratch = new GameProcess.Scratch();
        var script = Path.Combine(scratch.Path, "quit.txt");
        File.WriteAllText(script, $"wait-until-scene standardBoard 60\nwait-seconds 2\nstate {Path.Combine(scratch.Path, "ready.json")}\nquit\n");
        using var game = GameProcess.Start(new Dictionary<string, string>(), ["--data-dir", scratch.Path, "--seed", "4", "--time-scale", "2", "--input-script", script]);

        AssertQuitCleanly(game, WaitForBoard(game, scratch.Path));
    }

    // The game holds its store exclusively while it runs, so it reports the board through a state file: once the
    // board has played a moment (a deal may be running when it is stopped), then it waits to be stopped.
    private static string[] PlayUntilStopped(string folder)
    {
        var script = Path.Combine(folder, "until-stopped.txt");
        File.WriteAllText(script, $"wait-until-scene standardBoard 60\nwait-seconds 2\nstate {Path.Combine(folder, "ready.json")}\nwait 100000000\n");
        return ["--data-dir", folder, "--seed", "4", "--time-scale", "2", "--input-script", script];
    }

    private static string WaitForBoard(Process game, string folder)
    {
        var ready = Path.Combine(folder, "ready.json");
        var waited = Stopwatch.StartNew();
        while (!File.Exists(ready))
        {
            Assert.False(game.WaitForExit(100), $"the game ended early with code {(game.HasExited ? game.ExitCode : 0)}");
            Assert.True(waited.Elapsed < Patience, "the game did not reach the board");
        }
        Assert.Contains("\"levelState\": \"Playing\"", File.ReadAllText(ready));
        return Path.Combine(folder, "prefs.db");
    }

    private static void AssertQuitCleanly(Process game, string saves)
    {
        Assert.True(game.WaitForExit(Patience), "the game did not end");
        game.WaitForExit();
        Assert.Equal(0, game.ExitCode);
        Assert.False(File.Exists(saves + "-wal"), "the store was left open: its journal is still there");
        Assert.False(File.Exists(saves + "-shm"), "the store was left open: its shared-memory file is still there");
        // A fresh player has never paused: a pause time shows the quit path ran.
        Assert.Matches(@"""lastPauseTime"":-?[1-9]", StoredPrefs.Read(saves, "playerStats"));
        var board = StoredPrefs.Read(saves, "BoardData-standard")!;
        Assert.Contains("\"persistentKey\":\"BoardData-standard\"", board);
        Assert.Contains("\"totalDeckCount\":28", board);
    }

    // A program run on the test's display, as another client of the X server.
    private static (int ExitCode, string Output, string Errors) RunTool(string program, params string[] args)
    {
        var info = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args) info.ArgumentList.Add(a);
        if (TourDisplay.Current is { } name) info.Environment["DISPLAY"] = name;
        using var tool = Process.Start(info) ?? throw new InvalidOperationException($"{program} did not start");
        var output = tool.StandardOutput.ReadToEndAsync();
        var errors = tool.StandardError.ReadToEndAsync();
        Assert.True(tool.WaitForExit(Patience), $"{program} did not end");
        tool.WaitForExit();
        return (tool.ExitCode, output.Result, errors.Result);
    }

    private static Process OwnServer(out string name)
    {
        var info = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x1024x24 -nolisten tcp")
        {
            RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
        };
        var server = Process.Start(info) ?? throw new InvalidOperationException("Xvfb did not start");
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var line = server.StandardOutput.ReadLineAsync();
        var number = line.Wait(TimeSpan.FromSeconds(30)) && int.TryParse(line.Result, out var n) ? n : -1;
        Assert.True(number >= 0, "Xvfb reported no display");
        name = $":{number}";
        return server;
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int SendSignal(int pid, int signal);
}
