using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>
/// One life of the bot's game in its own process over a data folder on disk, killed outright (SIGKILL) after a
/// number of frames, then the store read back by a second process. The child reports every frame just before its
/// store batch ("L digest board": what the batch holds and the board it holds in memory), so the check knows which
/// frame the store holds and whether its board belongs to that frame's wallet: the stored board must be the live
/// board of a frame since the wallet last changed. Otherwise a payout could be collected twice, or a dealt card lost
/// while its energy stays spent. The coins count too: the stored balance plus the coins stored as still in flight must
/// be the coins that frame held, so a run taken off the board is paid neither never nor twice; and each start must
/// hold exactly the coins the store held before it, plus the purchases the store redelivers and a run resting on a
/// full collector, which the start pays once.
/// </summary>
internal static class KillCycle
{
    /// <summary>
    /// What one life showed: whether it reached the board, the first fault found, if any, whether the kill left
    /// coins stored as still in flight, and the coins its start paid for a run resting on a full collector.
    /// </summary>
    public sealed record Outcome(bool Played, string? Fault, int Frames, bool LeftCoinsInFlight = false, long PaidAtBoot = 0);

    /// <summary>Plays one life over <paramref name="folder"/>, kills it after <paramref name="framesBeforeKill"/> frames and checks the store.</summary>
    public static Outcome Run(string folder, int life, int framesBeforeKill, TimeSpan patience)
    {
        using var child = Start("play", folder, (17 + life).ToString(), life.ToString());
        var played = false;
        var frames = 0;
        // The game's state after its last whole frame, and every batch it began to write after that frame.
        var acceptable = new HashSet<string>();
        var reports = new List<(string Digest, string Board, string Coins)>();
        string? fault = null;
        long paidAtBoot = 0;
        for (var line = child.StandardOutput.ReadLine(); line != null; line = child.StandardOutput.ReadLine())
        {
            if (line.StartsWith("P ", StringComparison.Ordinal))
            {
                played = true;
                // "P expected held redelivered resting": the store's coins plus what the start may add, and what it holds.
                var coins = line.Split(' ');
                if (coins[1] != coins[2])
                    fault ??= $"the store held coins for {coins[1]} at the start (redelivered purchases {coins[3]}, a resting run {coins[4]}) but the started game holds {coins[2]}";
                paidAtBoot = long.Parse(coins[4], CultureInfo.InvariantCulture);
            }
            else if (line.StartsWith("F ", StringComparison.Ordinal))
            {
                acceptable = [line[2..]];
                if (played && ++frames == framesBeforeKill) child.Kill();
            }
            else if (line.StartsWith("L ", StringComparison.Ordinal))
            {
                var parts = line.Split(' ');
                reports.Add((parts[1], parts[2], parts[3]));
            }
            else if (line.StartsWith("B ", StringComparison.Ordinal)) acceptable.Add(line[(line.IndexOf(' ', 2) + 1)..]);
            else if (line.StartsWith("E ", StringComparison.Ordinal) && line.Contains("Exception", StringComparison.Ordinal)) fault ??= line;
        }
        if (!child.WaitForExit(patience)) child.Kill();
        if (!played) return new Outcome(false, "the game did not reach the board", frames);
        var check = Runner(patience, "check", folder);
        return new Outcome(true, fault ?? Check(check, acceptable, reports), frames, Line(check, "I ") is { } flying && flying != "0", paidAtBoot);
    }

    private static string? Check(string check, HashSet<string> acceptable, List<(string Digest, string Board, string Coins)> reports)
    {
        if (Line(check, "X ") is { } unreadable) return "the stored board record cannot be read: " + unreadable;
        if (Line(check, "Q ") is { } outOfRange) return "the stored board record holds a value out of range: " + outOfRange;
        var stored = Line(check, "D ") ?? "(no digest)";
        if (!acceptable.Contains(stored)) return $"the store holds\n{stored}\nbut the last frames wrote\n{string.Join("\n", acceptable)}";
        // An empty save or all 28 decks with up to four collectors.
        if (Line(check, "R ") is { } counts && !Regex.IsMatch(counts, "^(0 0|28 [0-4])$")) return "the stored board has " + counts;
        var frame = reports.FindLastIndex(r => r.Digest == stored);
        var coins = Line(check, "T ");
        if (frame >= 0 && !reports.Exists(r => r.Digest == stored && r.Coins == coins))
            return $"the store holds {coins} coins (balance and in flight) but the frames that wrote\n{stored}\nheld {reports[frame].Coins}";
        var board = Line(check, "S ");
        if (board == null) return null;
        if (frame < 0) return $"the store holds\n{stored}\nwhich no frame reported before its batch";
        var wallet = Wallet(stored);
        for (var i = frame; i >= 0 && Wallet(reports[i].Digest) == wallet; i--)
            if (reports[i].Board == board) return null;
        return $"the stored board {board} was never on the table while the wallet held\n{wallet}";
    }

    // The digest without its board part: every balance and the level counter.
    private static string Wallet(string digest) => digest[..digest.IndexOf("board=", StringComparison.Ordinal)];

    private static string? Line(string output, string prefix) =>
        output.Split('\n').Select(l => l.TrimEnd('\r')).FirstOrDefault(l => l.StartsWith(prefix, StringComparison.Ordinal))?[prefix.Length..];

    private static string Runner(TimeSpan timeout, params string[] args)
    {
        using var process = Start(args);
        var output = process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(timeout)) process.Kill();
        return output;
    }

    /// <summary>
    /// Runs the bot runner with <paramref name="args"/> until it prints the moment it is armed for ("K moment"), kills
    /// it outright there, and returns that moment (none when it never came) with the lines printed before it.
    /// </summary>
    public static (string? Reached, List<string> Lines) KillAtMoment(TimeSpan patience, params string[] args)
    {
        var lines = new List<string>();
        using var child = Start(args);
        for (var line = child.StandardOutput.ReadLine(); line != null; line = child.StandardOutput.ReadLine())
        {
            if (!line.StartsWith("K ", StringComparison.Ordinal))
            {
                lines.Add(line);
                continue;
            }
            child.Kill();
            child.WaitForExit(patience);
            return (line[2..], lines);
        }
        child.WaitForExit(patience);
        return (null, lines);
    }

    /// <summary>Starts the bot runner that sits beside this program with <paramref name="args"/>.</summary>
    public static Process Start(params string[] args)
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
