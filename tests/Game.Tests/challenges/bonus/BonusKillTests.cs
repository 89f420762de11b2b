namespace Foldway.Game.Tests.Challenges.Bonus;

/// <summary>
/// A bonus game's win survives the game being killed outright (SIGKILL) right after each of the first commits of its
/// store from the win (the win's own commit, which holds its gems in flight, and the commit of its end with the next
/// level's start): its gems are there exactly once after the restart, and the restart goes on with the next level.
/// </summary>
public class BonusKillTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    [Theory]
    [InlineData("commit-1")]
    [InlineData("commit-2")]
    public void A_bonus_win_killed_at_any_of_its_first_commits_pays_its_gems_exactly_once_and_the_next_level_follows(string moment)
    {
        var folder = Directory.CreateTempSubdirectory("foldway-bonus-kill-").FullName;
        try
        {
            var (reached, lines) = KillCycle.KillAtMoment(Patience, "bonus-win", folder, moment);
            Assert.Equal(moment, reached);
            var won = lines.Single(l => l.StartsWith("W ", StringComparison.Ordinal))[2..];
            Assert.True(int.Parse(won) > 0);

            using var check = KillCycle.Start("bonus-check", folder);
            var after = check.StandardOutput.ReadToEnd().Split('\n').Select(l => l.TrimEnd('\r')).ToList();
            Assert.True(check.WaitForExit(Patience));
            Assert.Contains("G " + won, after);
            Assert.Contains("L 11", after);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
