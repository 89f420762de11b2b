/*
 * Runs the game in a child process, kills it as soon as it reports a claim, then starts a second
 * process on the same temporary folder and reads what it finds there. The claim survives if the
 * second run lists it as claimed and no longer among its current quests.
 */
namespace Foldway.Game.Tests.Events.Quests;

/// <summary>A quest claim survives the game being killed outright (SIGKILL) right after it.</summary>
public class QuestKillTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Fact]
    public void A_claim_killed_at_once_is_still_claimed_on_the_next_start()
    {
        var folder = Directory.CreateTempSubdirectory("foldway-quest-kill-").FullName;
        try
        {
            string? claimed = null;
            using (var child = KillCycle.Start("quest-claim", folder))
            {
                for (var line = child.StandardOutput.ReadLine(); line != null; line = child.StandardOutput.ReadLine())
                {
                    if (!line.StartsWith("Q ", StringComparison.Ordinal)) continue;
                    // Killing comes before anything else is done with the line, leaving the child
                    // little time to write after its report.
                    child.Kill();
                    claimed = line[2..];
                    break;
                }
                child.WaitForExit(Patience);
            }
            Assert.NotNull(claimed);

            using var check = KillCycle.Start("quest-check", folder);
            // Reading to the end before waiting keeps the child from blocking on a full output
            // pipe.
            var output = check.StandardOutput.ReadToEnd();
            Assert.True(check.WaitForExit(Patience));
            var lines = output.Split('\n').Select(l => l.TrimEnd('\r')).ToList();
            Assert.Contains("S claimed " + claimed, lines);
            var kept = lines.Where(l => l.StartsWith("G ", StringComparison.Ordinal)).ToList();
            // Still seven quests, without the claimed one: its place has been refilled.
            Assert.Equal(7, kept.Count);
            Assert.DoesNotContain("G " + claimed, kept);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
