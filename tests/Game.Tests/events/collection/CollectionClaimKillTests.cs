namespace Foldway.Game.Tests.Events.Collection;

/// <summary>
/// A collection-event milestone claim survives the game being killed outright (SIGKILL) at moments around it: at its
/// store commit, before the claim's state-file write, and frames after it. Each moment comes after the claim's commit,
/// so at the next start the wallet holds the milestone's coins exactly once and the milestone reads claimed once.
/// </summary>
public class CollectionClaimKillTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private const int FirstMilestoneCoins = 5000;

    [Theory]
    [InlineData("commit-1")]
    [InlineData("state-file")]
    [InlineData("frame-0")]
    [InlineData("frame-2")]
    public void A_claim_killed_around_its_commit_is_paid_and_recorded_exactly_once(string moment) => KillAndCheck(moment);

    [Fact]
    public void A_claim_killed_a_random_number_of_frames_after_it_is_paid_and_recorded_once()
    {
        var seed = KillSeed.FromEnvironment();
        Console.WriteLine($"collection claim kill seed {seed} ({KillSeed.Variable})");
        KillAndCheck("frame-" + new Random(seed).Next(1, 40));
    }

    private static void KillAndCheck(string moment)
    {
        var folder = Directory.CreateTempSubdirectory("foldway-collection-kill-").FullName;
        try
        {
            var (reached, lines) = KillCycle.KillAtMoment(Patience, "collection-claim", folder, moment);
            Assert.True(reached == moment, $"the claim life reached {reached ?? "nothing"}: {string.Join(" | ", lines.TakeLast(5))}");
            var before = int.Parse(lines.Last(l => l.StartsWith("B ", StringComparison.Ordinal))[2..], System.Globalization.CultureInfo.InvariantCulture);

            using var check = KillCycle.Start("collection-check", folder);
            var output = check.StandardOutput.ReadToEnd().Split('\n').Select(l => l.TrimEnd('\r')).ToList();
            Assert.True(check.WaitForExit(Patience));
            var coins = int.Parse(output.Single(l => l.StartsWith("C ", StringComparison.Ordinal))[2..], System.Globalization.CultureInfo.InvariantCulture);
            var claimed = output.Single(l => l.StartsWith("M ", StringComparison.Ordinal))[2..];

            Assert.True((coins, claimed) == (before + FirstMilestoneCoins, "0"),
                $"killed at {moment}: the next start holds {coins} coins (before the claim {before}) and claimed milestones \"{claimed}\"");
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
