namespace Foldway.Game.Tests.Screens;

/// <summary>
/// Leave on the leave-level question, with the game killed outright (SIGKILL) right after the commit of the tap's
/// frame, the one commit before the lobby: the next start restores the board of the frame the player left, with the
/// card laid just before that only this save holds.
/// </summary>
public class LeaveKillTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Fact]
    public void A_game_killed_after_leave_restores_the_board_it_left()
    {
        const string Moment = "commit-1";
        var folder = Directory.CreateTempSubdirectory("foldway-leave-kill-").FullName;
        try
        {
            var (reached, lines) = KillCycle.KillAtMoment(Patience, "reward-earn", folder, "leave", Moment);
            Assert.Equal(Moment, reached);
            var left = Assert.Single(lines, l => l.StartsWith("B ", StringComparison.Ordinal));

            using var check = KillCycle.Start("reward-check", folder);
            var after = check.StandardOutput.ReadToEnd().Split('\n').Select(l => l.TrimEnd('\r')).ToList();
            Assert.True(check.WaitForExit(Patience));
            Assert.Contains(left, after);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
