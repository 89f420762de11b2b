namespace Foldway.Game.Tests.LiveOps.Offers;

/// <summary>
/// A chained-offer step survives the game being killed outright (SIGKILL) before its first commit, right after each
/// of its first commits and at a random later one, for the free first step and the paid second: after the restart
/// the step is granted once or not at all, and the steps counted, the step on sale and the wallet agree.
/// </summary>
public class ChainKillTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Theory]
    [InlineData("free", "before")]
    [InlineData("free", "commit-1")]
    [InlineData("free", "commit-2")]
    [InlineData("paid", "before")]
    [InlineData("paid", "commit-1")]
    [InlineData("paid", "commit-2")]
    public void A_chain_step_killed_at_any_moment_is_granted_once_or_not_at_all(string kind, string moment) => KillAndCheck(kind, moment);

    [Fact]
    public void A_chain_step_killed_at_a_random_commit_is_granted_once()
    {
        var seed = KillSeed.FromEnvironment();
        Console.WriteLine($"chain step kill seed {seed} ({KillSeed.Variable})");
        var random = new Random(seed);
        KillAndCheck(random.Next(2) == 0 ? "free" : "paid", "commit-" + random.Next(1, 6));
    }

    private static void KillAndCheck(string kind, string moment)
    {
        var folder = Directory.CreateTempSubdirectory("foldway-chain-kill-").FullName;
        try
        {
            var (reached, lines) = KillCycle.KillAtMoment(Patience, "chain-buy", folder, kind, moment);
            Assert.True(reached == moment || reached == "none", $"the chain life reached {reached ?? "nothing"}: {string.Join(" | ", lines.TakeLast(5))}");

            using var check = KillCycle.Start("chain-check", folder);
            var values = check.StandardOutput.ReadToEnd().Split('\n').Select(l => l.TrimEnd('\r'))
                .Where(l => l.Length > 2 && l[1] == ' ' && "PUGC".Contains(l[0]) && int.TryParse(l[2..], out _)).ToDictionary(l => l[0], l => int.Parse(l[2..]));
            Assert.True(check.WaitForExit(Patience));
            int before = kind == "paid" ? 1 : 0;
            int bought = values['P'] - before;
            Assert.InRange(bought, 0, 1);
            if (moment != "before" && kind == "free") Assert.Equal(1, bought);
            // The free step grants 20,000 coins and 10 gems, the paid one 40,000 and 20.
            var (coins, gems) = kind == "paid" ? (40_000, 20) : (20_000, 10);
            Assert.Equal((before + bought, coins * bought, gems * bought), (values['U'], values['C'], values['G']));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
