namespace Foldway.Game.Tests.Board;

/// <summary>
/// The game played by the bot in its own process over a data folder on disk, killed outright (SIGKILL) at a random
/// moment, many times over the same folder. After each kill the store must hold a whole frame, and its board must
/// belong to that frame's wallet (see <see cref="KillCycle"/>). Each new life boots over the folder, restores the
/// board and plays on.
/// </summary>
public class KillTests
{
    private const int Lives = 30;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Fact]
    public void A_game_killed_at_any_moment_keeps_a_board_and_a_wallet_of_the_same_frame_and_plays_on_after_restart()
    {
        var folder = Directory.CreateTempSubdirectory("foldway-kill-").FullName;
        // The kill moment is the one thing left to chance; the game and the bot are seeded.
        var chance = new Random();
        try
        {
            for (var life = 0; life < Lives; life++)
            {
                var run = KillCycle.Run(folder, life, chance.Next(1, 400), Patience);
                Assert.True(run.Fault == null, $"life {life} (killed after {run.Frames} frames): {run.Fault}");
            }
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
