using Xunit.Abstractions;

namespace Foldway.Game.Tests.Events.State;

/// <summary>
/// A process saving the live events' state file every frame, killed outright (SIGKILL) at random moments, many times
/// over one folder: each next load must find the states of a finished save or a later one, never none and never older.
/// The kill moments come from a seed the test prints; <c>FOLDWAY_KILL_SEED</c> replays one.
/// </summary>
public class StateFileKillTests(ITestOutputHelper output)
{
    private const int Lives = 15;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Fact]
    public void A_state_file_saver_killed_at_any_moment_leaves_the_old_or_the_new_states_never_none()
    {
        var folder = Directory.CreateTempSubdirectory("foldway-event-kill-").FullName;
        var seed = KillSeed.FromEnvironment();
        output.WriteLine($"kill moments from seed {seed} (replay: {KillSeed.Variable}={seed})");
        var chance = new Random(seed);
        var saved = -1;
        try
        {
            for (var life = 0; life < Lives; life++)
            {
                using var child = KillCycle.Start("event-save", folder);
                var killAfter = chance.Next(1, 300);
                var frames = 0;
                for (var line = child.StandardOutput.ReadLine(); line != null; line = child.StandardOutput.ReadLine())
                {
                    if (line.StartsWith("L ", StringComparison.Ordinal)) Assert.True(saved < 0 ? line == "L none" : line != "L none" && int.Parse(line[2..]) >= saved, $"life {life} (seed {seed}) started from '{line}' after a save of {saved}");
                    if (!line.StartsWith("S ", StringComparison.Ordinal)) continue;
                    saved = int.Parse(line[2..]);
                    if (++frames == killAfter) child.Kill();
                }
                Assert.True(child.WaitForExit(Patience), $"life {life} did not end");

                using var check = KillCycle.Start("event-check", folder);
                var stored = check.StandardOutput.ReadToEnd().Trim();
                Assert.True(check.WaitForExit(Patience));
                Assert.StartsWith("L ", stored);
                Assert.NotEqual("L none", stored);
                var count = int.Parse(stored[2..]);
                Assert.True(count >= saved, $"life {life} (seed {seed}): the file holds {count} after a finished save of {saved}");
                saved = count;
            }
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
