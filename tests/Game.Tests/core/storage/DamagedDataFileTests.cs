using System.Diagnostics;
using System.Text;
using Foldway.Economy;
using Foldway.Saves;
using Foldway.Sdk.Analytics;
using Foldway.Sdk.Store;

namespace Foldway.Game.Tests.Core.Storage;

/// <summary>
/// The game's own files in the data folder, damaged as a hostile tester would: the start never waits on one, each is
/// logged once and kept aside, and the player's progress in the preferences store is untouched.
/// </summary>
[Collection("Game")]
public sealed class DamagedDataFileTests : IDisposable
{
    private const string Ledger = "store/receipts.json";
    private const string CoinPack = "com.nimbragames.foldway.coins.2";
    private const int Coins = 1234;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private readonly BootFixture game = new();

    public void Dispose() => game.Dispose();

    public static TheoryData<string, string> Damaged()
    {
        var cases = new TheoryData<string, string>();
        foreach (var file in new[] { "EventPersonalData.dat", AnalyticsSink.FileName, Ledger })
            foreach (var kind in new[] { "pipe", "folder", "link to /dev/zero", "sparse 20 GB" })
                // The event log is only appended to, never read: a huge one is rotated away, as in a long session.
                if (file != AnalyticsSink.FileName || !kind.StartsWith("sparse", StringComparison.Ordinal)) cases.Add(file, kind);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public async Task The_game_reaches_the_lobby_with_one_line_for_the_file_and_the_progress_kept(string file, string kind)
    {
        var path = Path.Combine(game.Root, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Make(kind, path);
        using var log = new LogCapture();

        // Started on its own thread so that a start stuck on the file fails the test instead of hanging the run.
        var start = Task.Run(() => game.BootToLobby(() => Prefs.SetInt(PersistentKeys.moneyBalance, Coins)));
        bool finished = await Task.WhenAny(start, Task.Delay(Patience)) == start;
        if (!finished && kind == "pipe") Release(path);
        Assert.True(finished, $"the start waited on {file} as a {kind}");
        await start;
        game.Host.RunFrames(60);

        var name = Path.GetFileName(file);
        Assert.Single(log.Lines, l => l.Level >= LogLevel.Warning && l.Message.Contains(name, StringComparison.Ordinal));
        var aside = Assert.Single(Directory.GetFileSystemEntries(Path.GetDirectoryName(path)!, name + ".unreadable-*"));
        Assert.True(CoinManager.GetCurrentBalance(Currency.Coin) >= Coins, "the stored coins were lost");
    }

    [Fact]
    public async Task A_ledger_of_ten_thousand_unfinished_purchases_lets_the_lobby_open_and_delivers_them_a_few_a_frame()
    {
        var path = Path.Combine(game.Root, Ledger);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, UnfinishedLedger(10_000));

        var start = Task.Run(() => game.BootToLobby(() => Prefs.SetInt(PersistentKeys.moneyBalance, Coins)));
        Assert.True(await Task.WhenAny(start, Task.Delay(Patience)) == start, "the start waited on the ledger");
        await start;
        long before = Delivered();
        game.Host.RunFrames(10);

        // Every paid purchase stays owed: none is dropped, and each frame delivers at most its share.
        Assert.Equal(10_000, StoreSandbox.Ledger.Record.transactions.Count);
        Assert.InRange(Delivered() - before, 1, 10 * StoreSandbox.RedeliveriesPerFrame);
        Assert.Empty(Directory.GetFileSystemEntries(Path.GetDirectoryName(path)!, "receipts.json.unreadable-*"));
    }

    private static long Delivered() => StoreSandbox.Ledger.Record.transactions.Count(t => t.finished);

    private static void Make(string kind, string path)
    {
        switch (kind)
        {
            case "pipe":
                using (var process = Process.Start("mkfifo", [path]))
                {
                    process.WaitForExit();
                    Assert.Equal(0, process.ExitCode);
                }
                break;
            case "folder": Directory.CreateDirectory(path); break;
            case "link to /dev/zero": File.CreateSymbolicLink(path, "/dev/zero"); break;
            case "sparse 20 GB":
                using (var sparse = File.Create(path)) sparse.SetLength(20L * 1024 * 1024 * 1024);
                break;
            default: File.WriteAllText(path, UnfinishedLedger(10_000)); break;
        }
    }

    private static string UnfinishedLedger(int count)
    {
        var text = new StringBuilder("{\"transactions\":[");
        for (int i = 0; i < count; i++)
            text.Append(i == 0 ? "" : ",").Append("{\"transactionId\":\"t").Append(i).Append("\",\"productId\":\"").Append(CoinPack).Append("\",\"finished\":false,\"payload\":\"\"}");
        return text.Append("],\"owned\":[]}").ToString();
    }

    // A reader blocked on the pipe goes on once a writer comes and goes.
    private static void Release(string pipe)
    {
        using var writer = new FileStream(pipe, FileMode.Open, FileAccess.Write);
    }
}
