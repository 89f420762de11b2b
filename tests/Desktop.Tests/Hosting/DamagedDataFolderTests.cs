/*
 * Starts the game twice on one data folder and compares the runs. The first run creates the
 * folder's contents and gives a first-frame time; then three files become named pipes and a ledger
 * of 10,000 unfinished transactions is written. The second run must still exit with code 0, show
 * its first frame in comparable time, and keep the stored coins. Timings and file reports are both
 * taken from the game's error output.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Foldway.Desktop.Tests.Hosting;

/// <summary>The game's own files in the data folder replaced by what would hang or flood a careless reader.</summary>
public sealed partial class DamagedDataFolderTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Fact]
    public void Pipes_and_a_flooded_ledger_in_the_data_folder_keep_neither_the_first_frame_nor_the_lobby_waiting()
    {
        using var display = TourDisplay.Lease();
        using var scratch = new GameProcess.Scratch();
        var first = GameProcess.Run(Patience, "--data-dir", scratch.Path, "--frames", "300");
        Assert.True(first.ExitCode == 0, $"exit code {first.ExitCode}: {first.Errors}");
        string[] pipes = ["art-cache/index.tsv", "EventPersonalData.dat", "analytics.jsonl"];
        foreach (var pipe in pipes)
        {
            var path = Path.Combine(scratch.Path, pipe);
            // mkfifo refuses a path that exists, so the file goes first. Opening a pipe for
            // reading normally blocks until a writer appears, and none ever does here.
            File.Delete(path);
            using var mkfifo = Process.Start("mkfifo", [path]);
            mkfifo.WaitForExit();
        }
        // A player past the tutorial, so the second start goes on to the lobby and the store delivers what the ledger holds.
        StoredPrefs.Write(scratch.Path, [.. StoredPrefs.PastTutorial(), PrefChange.Upsert("firstLaunchDone", PrefValue.FromInt(1)), PrefChange.Upsert("moneyBalance", PrefValue.FromInt(4321))]);
        Directory.CreateDirectory(scratch.File("store"));
        File.WriteAllText(scratch.File("store/receipts.json"), UnfinishedLedger(10_000));

        var run = GameProcess.Run(Patience, "--data-dir", scratch.Path, "--frames", "300");

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}: {run.Errors}");
        // The limit is relative, so a slow machine doesn't fail it: a first run of 800 ms allows
        // the second up to 2800 ms.
        Assert.InRange(FirstFrameMs(run.Errors), 0, FirstFrameMs(first.Errors) + 2000);
        // The flooded ledger pays its first transactions and keeps the rest owed; nothing of what was stored goes missing.
        var coins = StoredPrefs.Read(scratch.File("prefs.db"), "moneyBalance");
        // At least, not exactly, 4321: delivered transactions may add coins to the stored balance.
        Assert.True(coins is not null && int.Parse(coins, CultureInfo.InvariantCulture) >= 4321, $"the stored coins were lost: {coins}");
        foreach (var name in new[] { "index.tsv", "EventPersonalData.dat", "analytics.jsonl" })
            Assert.Single(run.Errors.Split('\n'), l => l.Contains(name, StringComparison.Ordinal) && l.Contains("kept as", StringComparison.Ordinal));
        // The ledger is large but well-formed JSON, so it must not be set aside as the pipes are.
        Assert.DoesNotContain(run.Errors.Split('\n'), l => l.Contains("receipts.json", StringComparison.Ordinal) && l.Contains("kept as", StringComparison.Ordinal));
    }

    private static double FirstFrameMs(string errors)
    {
        var match = FirstFrameLine().Match(errors);
        Assert.True(match.Success, "no first frame was presented");
        return double.Parse(match.Groups["ms"].Value, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Each entry gets its own id, so none counts as a repeat: a count of 2 gives t0 and t1, with a
    /// comma only before the second.
    /// </summary>
    private static string UnfinishedLedger(int count)
    {
        var text = new StringBuilder("{\"transactions\":[");
        for (int i = 0; i < count; i++)
            text.Append(i == 0 ? "" : ",").Append("{\"transactionId\":\"t").Append(i).Append("\",\"productId\":\"com.nimbragames.foldway.coins.2\",\"finished\":false,\"payload\":\"\"}");
        return text.Append("],\"owned\":[]}").ToString();
    }

    [GeneratedRegex(@"First frame presented (?<ms>\d+) ms after the process started")]
    private static partial Regex FirstFrameLine();
}
