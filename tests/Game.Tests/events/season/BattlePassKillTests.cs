namespace Foldway.Game.Tests.Events.Season;

/// <summary>
/// The battle pass survives the game being killed outright (SIGKILL) around a change: after the wallet's commit and
/// before the state file's write, or frames later. At the next start Fruit, the rank, the claims and the wallet agree,
/// each change counted once.
/// </summary>
public class BattlePassKillTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Theory]
    [InlineData("auto", "rank 5 free [] premium [] bought False fruit 0 coins 0 gems 0")]
    [InlineData("claim", "rank 1 free [0] premium [] bought False fruit 0 coins 2000 gems 0")]
    [InlineData("all", "rank 2 free [0,1] premium [0,1] bought True fruit 30 coins 6000 gems 11")]
    [InlineData("premium", "rank 0 free [] premium [] bought True fruit 0 coins 0 gems 0")]
    public void A_change_killed_before_or_after_its_state_file_write_lands_once(string operation, string expected)
    {
        var seed = KillSeed.FromEnvironment();
        foreach (var moment in new[] { "state-file", "frame-" + new Random(seed).Next(0, 20) })
        {
            var folder = Directory.CreateTempSubdirectory("foldway-battle-pass-kill-").FullName;
            try
            {
                var (reached, lines) = KillCycle.KillAtMoment(Patience, "battle-pass", folder, operation, moment);
                Assert.True(reached == moment, $"the life reached {reached ?? "nothing"} (seed {seed}): {string.Join(" | ", lines.TakeLast(5))}");
                using var check = KillCycle.Start("battle-pass-check", folder);
                var output = check.StandardOutput.ReadToEnd().Split('\n').Select(l => l.TrimEnd('\r')).ToList();
                Assert.True(check.WaitForExit(Patience));
                Assert.Equal(moment + ": " + expected, moment + ": " + output.Single(l => l.StartsWith("R ", StringComparison.Ordinal))[2..]);
            }
            finally
            {
                Directory.Delete(folder, true);
            }
        }
    }
}
