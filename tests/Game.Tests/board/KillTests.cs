using System.Globalization;
using Xunit.Abstractions;

namespace Foldway.Game.Tests.Board;

/// <summary>
/// The game played by the bot in its own process over a data folder on disk, killed outright (SIGKILL) at a random
/// moment, a few times over the same folder. After each kill the store must hold a whole frame, and its board must
/// belong to that frame's wallet (see <see cref="KillCycle"/>). Each new life boots over the folder, restores the
/// board and plays on. The kill moments come from a seed the test prints; <c>FOLDWAY_KILL_SEED</c> replays one.
/// Long runs belong to the soak command (tests/BotRunner <c>soak N</c>).
/// </summary>
public class KillTests(ITestOutputHelper output)
{
    private const int Lives = 8;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Fact]
    public void A_game_killed_at_any_moment_keeps_a_board_and_a_wallet_of_the_same_frame_and_plays_on_after_restart()
    {
        var seed = KillSeed.Announced(output.WriteLine);
        var folder = Directory.CreateTempSubdirectory("foldway-kill-").FullName;
        // The kill moment is the one thing left to chance; the game and the bot are seeded.
        var chance = new Random(seed);
        try
        {
            for (var life = 0; life < Lives; life++)
            {
                var run = KillCycle.Run(folder, life, chance.Next(1, 400), Patience);
                Assert.True(run.Fault == null, string.Create(CultureInfo.InvariantCulture,
                    $"life {life} (killed after {run.Frames} frames; replay with {KillSeed.Variable}={seed}): {run.Fault}"));
            }
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
