namespace Foldway.Game.Tests.Rewards;

/// <summary>
/// A reward survives the game being killed outright (SIGKILL) right after each of the first commits of its store from
/// the moment it is earned: the card-energy refill of a rewarded ad watched to the end, the missing-coins ad of a locked deck, and the level milestone of
/// winning level 5 (its 250 coins, some of them perhaps still in flight and credited at the next start). In every life
/// the reward is there exactly once after the restart. A kill after the ad ends but before any commit may leave none:
/// the mediation does not deliver a watched ad's reward again, so that life only must not pay it.
/// </summary>
public class RewardKillTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private const int Refill = 100;
    private const int Milestone = 250;

    [Theory]
    [InlineData("refill", "watched")]
    [InlineData("refill", "commit-1")]
    [InlineData("refill", "commit-2")]
    [InlineData("refill", "commit-3")]
    [InlineData("coins", "watched")]
    [InlineData("coins", "commit-1")]
    [InlineData("milestone", "commit-1")]
    [InlineData("milestone", "commit-2")]
    [InlineData("milestone", "commit-3")]
    public void A_reward_killed_at_any_of_its_first_commits_is_there_exactly_once_after_the_restart(string reward, string moment)
    {
        var folder = Directory.CreateTempSubdirectory("foldway-reward-kill-").FullName;
        try
        {
            var (reached, earned) = KillCycle.KillAtMoment(Patience, "reward-earn", folder, reward, moment);
            var energyBefore = earned.LastOrDefault(l => l.StartsWith("S ", StringComparison.Ordinal))?[2..];
            Assert.Equal(moment, reached);

            using var check = KillCycle.Start("reward-check", folder);
            var lines = check.StandardOutput.ReadToEnd().Split('\n').Select(l => l.TrimEnd('\r')).ToList();
            Assert.True(check.WaitForExit(Patience));
            if (reward == "milestone")
            {
                Assert.Contains("C " + Milestone, lines);
                return;
            }
            var paid = moment == "watched" ? 0 : 1;
            if (reward == "coins")
            {
                // One ad pays a third of the 3000-coin price.
                Assert.Contains("C " + (int.Parse(energyBefore!) + paid * 1000), lines);
                Assert.Contains("V " + paid, lines);
                return;
            }
            Assert.Contains("E " + (int.Parse(energyBefore!) + paid * Refill), lines);
            Assert.Contains("V " + paid, lines);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
