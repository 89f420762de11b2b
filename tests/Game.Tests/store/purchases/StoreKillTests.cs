namespace Foldway.Game.Tests.Store.Purchases;

/// <summary>
/// A store purchase survives the game being killed outright (SIGKILL) at each of its delicate moments: after the
/// payment, after the grant's log line, right after each of the first batches of the game's store once the payment
/// is on record, and after the store finished it. The coin pack and the limited-time offer (whose coins travel with
/// the transaction) are each granted exactly once in every life, and so is each of 25 paid packs that an earlier
/// run left unfinished, redelivered in shares of one commit each.
/// </summary>
public class StoreKillTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Theory]
    [InlineData("pack", "paid", 20_000, 1)]
    [InlineData("pack", "granted", 20_000, 1)]
    [InlineData("pack", "commit-1", 20_000, 1)]
    [InlineData("pack", "commit-2", 20_000, 1)]
    [InlineData("pack", "commit-3", 20_000, 1)]
    [InlineData("pack", "finished", 20_000, 1)]
    [InlineData("offer", "paid", 270_000, 1)]
    [InlineData("offer", "commit-1", 270_000, 1)]
    [InlineData("offer", "commit-2", 270_000, 1)]
    [InlineData("offer", "commit-3", 270_000, 1)]
    [InlineData("offer", "finished", 270_000, 1)]
    [InlineData("ledger", "commit-1", 500_000, 25)]
    [InlineData("ledger", "commit-2", 500_000, 25)]
    public void A_purchase_killed_at_any_of_its_writes_pays_exactly_once_after_the_restart(string product, string moment, int coins, int transactions)
    {
        var folder = Directory.CreateTempSubdirectory("foldway-store-kill-").FullName;
        try
        {
            var (reached, _) = KillCycle.KillAtMoment(Patience, "store-buy", folder, moment, product);
            Assert.Equal(moment, reached);

            using var check = KillCycle.Start("store-check", folder);
            var lines = check.StandardOutput.ReadToEnd().Split('\n').Select(l => l.TrimEnd('\r')).ToList();
            Assert.True(check.WaitForExit(Patience));
            Assert.Contains("C " + coins, lines);
            Assert.Contains($"L {transactions} {transactions}", lines);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
