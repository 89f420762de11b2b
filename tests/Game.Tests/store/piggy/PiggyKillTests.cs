namespace Foldway.Game.Tests.Store.Piggy;

/// <summary>
/// The piggy survives the game being killed outright (SIGKILL) at the delicate moments of its break and of its
/// rewarded top-up: after the restart the full piggy's cards are paid once and the next tier starts once, and a
/// watched top-up is deposited once with its ad counted (or, killed before its first commit, neither).
/// </summary>
public class PiggyKillTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private static List<string> Check(string runner, string folder)
    {
        using var check = KillCycle.Start(runner, folder);
        var lines = check.StandardOutput.ReadToEnd().Split('\n').Select(l => l.TrimEnd('\r')).ToList();
        Assert.True(check.WaitForExit(Patience));
        return lines;
    }

    private static string Printed(List<string> lines, string prefix) => lines.Last(l => l.StartsWith(prefix, StringComparison.Ordinal))[prefix.Length..];

    [Theory]
    [InlineData("paid")]
    [InlineData("granted")]
    [InlineData("commit-1")]
    [InlineData("commit-2")]
    [InlineData("finished")]
    public void A_break_killed_at_any_moment_pays_the_cards_and_starts_the_next_tier_once(string moment)
    {
        var folder = Directory.CreateTempSubdirectory("foldway-piggy-kill-").FullName;
        try
        {
            var (reached, before) = KillCycle.KillAtMoment(Patience, "store-buy", folder, moment, "piggy");
            Assert.Equal(moment, reached);
            int energy = int.Parse(Printed(before, "S ")), balance = int.Parse(Printed(before, "Q "));
            Assert.True(balance > 0);

            var after = Check("store-check", folder);
            Assert.Contains("G 1 0", after);
            Assert.Contains("E " + (energy + balance), after);
            Assert.Contains("L 1 1", after);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Theory]
    [InlineData("watched")]
    [InlineData("commit-1")]
    [InlineData("commit-2")]
    public void A_rewarded_top_up_killed_at_any_of_its_first_commits_is_deposited_once_with_its_ad(string moment)
    {
        var folder = Directory.CreateTempSubdirectory("foldway-piggy-top-up-kill-").FullName;
        try
        {
            var (reached, before) = KillCycle.KillAtMoment(Patience, "reward-earn", folder, "piggy", moment);
            Assert.Equal(moment, reached);
            int deposit = int.Parse(Printed(before, "T "));
            Assert.True(deposit > 0);

            var after = Check("reward-check", folder);
            var paid = moment == "watched" ? 0 : 1;
            Assert.Contains("P " + paid * deposit, after);
            Assert.Contains("V " + paid, after);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
