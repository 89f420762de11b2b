using System.Globalization;
using Xunit.Abstractions;

namespace Foldway.Game.Tests.LevelEnd;

/// <summary>
/// A level end killed outright (SIGKILL) at a random moment from the level's last payout to the next level: after the
/// restart the level end goes on to the next level, and the coins are those the game held and owed when the winning
/// run was taken (the run's payout and the level's milestone among them), neither one lost nor one paid twice. The
/// kill moments come from a seed the test prints; <c>FOLDWAY_KILL_SEED</c> replays one.
/// </summary>
public class LevelEndKillTests(ITestOutputHelper output)
{
    private const int Lives = 5;
    // The level end from the winning run to the next level's start takes about 400 frames.
    private const int LastFrame = 420;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    [Fact]
    public void A_level_end_killed_at_any_moment_pays_its_reward_once_and_reaches_the_next_level()
    {
        var seed = KillSeed.Announced(output.WriteLine);
        var chance = new Random(seed);
        for (var life = 0; life < Lives; life++)
        {
            var frames = chance.Next(0, LastFrame);
            var folder = Directory.CreateTempSubdirectory("foldway-level-end-kill-").FullName;
            try
            {
                var (reached, lines) = KillCycle.KillAtMoment(Patience, "level-end", folder, (3 + life).ToString(CultureInfo.InvariantCulture), frames.ToString(CultureInfo.InvariantCulture));
                var won = Assert.Single(lines, l => l.StartsWith("W ", StringComparison.Ordinal)).Split(' ');
                Assert.NotNull(reached);
                Assert.DoesNotContain(lines, l => l.StartsWith("E ", StringComparison.Ordinal) && l.Contains("Exception", StringComparison.Ordinal));

                using var check = KillCycle.Start("level-end-check", folder);
                var after = check.StandardOutput.ReadToEnd().Split('\n').Select(l => l.TrimEnd('\r')).ToList();
                Assert.True(check.WaitForExit(Patience));
                var where = $"life {life}, killed at {reached} (replay with {KillSeed.Variable}={seed})";
                Assert.True(after.Contains("C " + won[1]), $"{where}: the game held {won[1]} coins as the winning run was taken, but after the restart {After(after, "C ")}");
                Assert.True(after.Contains("L " + (int.Parse(won[2], CultureInfo.InvariantCulture) + 1)), $"{where}: after the restart the level is {After(after, "L ")}, not the one after level {won[2]}");
            }
            finally
            {
                Directory.Delete(folder, true);
            }
        }
    }

    private static string After(List<string> lines, string prefix) => lines.FirstOrDefault(l => l.StartsWith(prefix, StringComparison.Ordinal))?[prefix.Length..] ?? "(none)";
}
