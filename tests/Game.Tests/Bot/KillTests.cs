using System.Diagnostics;

namespace Foldway.Game.Tests.Bot;

/// <summary>
/// The game played by the bot in its own process over a data folder on disk, killed outright (SIGKILL) at a random
/// moment, several times over the same folder. The child prints its balances and board record (as a digest) after
/// every frame and each store batch's digest before writing it, so after a kill the store must hold the state of
/// the last whole frame, or of a batch begun after it. Each new life boots over the folder, restores the board and
/// plays on.
/// </summary>
public class KillTests
{
    private const int Lives = 5;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Fact]
    public void A_game_killed_at_any_moment_loses_no_balance_or_board_beyond_its_last_frame_and_plays_on_after_restart()
    {
        var folder = Directory.CreateTempSubdirectory("foldway-kill-").FullName;
        // The kill moment is the one thing left to chance; the game and the bot are seeded.
        var chance = new Random();
        try
        {
            for (var life = 0; life < Lives; life++)
            {
                var run = PlayAndKill(folder, life, chance.Next(1, 600));
                Assert.True(run.Played, $"life {life}: the game did not reach the board");
                Assert.Empty(run.Exceptions);

                var check = Runner(Patience, "check", folder);
                var stored = Line(check, "D ") ?? "(no digest)";
                Assert.True(run.Acceptable.Contains(stored), $"life {life}: the store holds\n{stored}\nbut the last frames wrote\n{string.Join("\n", run.Acceptable)}");
                var record = Line(check, "R ");
                // An empty save (no level ended yet) or all 28 decks with up to four collectors.
                if (record != null) Assert.Matches("^(0 0|28 [0-4])$", record);
                Assert.Null(Line(check, "X "));
            }
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    private sealed record Run(bool Played, HashSet<string> Acceptable, List<string> Exceptions);

    private static Run PlayAndKill(string folder, int life, int framesBeforeKill)
    {
        using var child = Start("play", folder, (17 + life).ToString(), life.ToString());
        var played = false;
        var frames = 0;
        // The game's state after its last whole frame, and every batch it began to write after that frame.
        var acceptable = new HashSet<string>();
        var exceptions = new List<string>();
        for (var line = child.StandardOutput.ReadLine(); line != null; line = child.StandardOutput.ReadLine())
        {
            if (line == "P") played = true;
            else if (line.StartsWith("F ", StringComparison.Ordinal))
            {
                acceptable = [line[2..]];
                if (played && ++frames == framesBeforeKill) child.Kill();
            }
            else if (line.StartsWith("B ", StringComparison.Ordinal)) acceptable.Add(line[(line.IndexOf(' ', 2) + 1)..]);
            else if (line.StartsWith("E ", StringComparison.Ordinal) && line.Contains("Exception", StringComparison.Ordinal)) exceptions.Add(line);
        }
        if (!child.WaitForExit(Patience)) child.Kill();
        return new Run(played, acceptable, exceptions);
    }

    private static string? Line(string output, string prefix) =>
        output.Split('\n').Select(l => l.TrimEnd('\r')).FirstOrDefault(l => l.StartsWith(prefix, StringComparison.Ordinal))?[prefix.Length..];

    private static string Runner(TimeSpan timeout, params string[] args)
    {
        using var process = Start(args);
        var output = process.StandardOutput.ReadToEnd();
        Assert.True(process.WaitForExit(timeout), "the store check did not end");
        Assert.Equal(0, process.ExitCode);
        return output;
    }

    private static Process Start(params string[] args)
    {
        var runner = Path.Combine(AppContext.BaseDirectory, "Foldway.BotRunner.dll");
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(runner);
        foreach (var arg in args) info.ArgumentList.Add(arg);
        var process = Process.Start(info) ?? throw new InvalidOperationException("the bot runner did not start");
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        return process;
    }
}
