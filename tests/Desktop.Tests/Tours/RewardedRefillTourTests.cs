/*
 * Checks the rewarded card refill in three game runs on one save directory. A shipped script first
 * closes the ad early and then watches it through; a second run is killed just after the reward,
 * and a third starts from what the kill left on disk. NearlySpent prepares the first two runs, and
 * Play starts the last two from inline scripts.
 */
using Foldway.Saves;

namespace Foldway.Desktop.Tests.Tours;

public sealed class RewardedRefillTourTests
{
    /// <summary>
    /// Passed to each game run that Play starts as its time limit.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    // The same presses as the tour up to the ad (with the popup's second to settle), which is then watched, closed,
    // and the game killed a frame later.
    private const string KillAfterReward = """
        wait-until-scene MainMenuScene 60
        tap-object PlayButton
        wait-until-object BoardsContinueButton 10
        wait 5
        tap-object BoardsContinueButton
        wait-until-scene standardBoard 60
        wait-seconds 6
        tap-object DealButton
        wait-seconds 4
        tap-object DealButton
        wait-until-object WatchAdRefill 10
        wait-seconds 1
        tap-object WatchAdRefill
        wait-until-object AdCloseButton 15
        tap-object AdCloseButton
        wait 1
        kill
        """;

    [Fact]
    public void The_out_of_cards_ad_pays_the_refill_only_when_watched_to_the_end_and_a_kill_after_the_reward_keeps_it_once()
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        var data = saves.File("saves");
        SharedBoot.CopyFreshBoardTo(data);
        // The killed run records no state file, so its result is read straight from this
        // preferences database.
        var database = Path.Combine(data, "prefs.db");
        NearlySpent(data);

        var output = ScreenTour.FreshOutput("rewarded-refill-540x960");
        var tour = ScreenTour.Run(ScreenTour.Shipped("rewarded-refill.txt"), data, output, 540, 960);
        var (offered, early, closedEarly, watched, refilled) = (tour.States[0], tour.States[1], tour.States[2], tour.States[3], tour.States[4]);
        Assert.True(offered is { OpenPopups: 1, AdPlacement: null, RewardedViews: 0 } && offered.Balance("Card") == 0, offered.ToString());
        Assert.True(early.AdPlacement == "CardEnergyReplenish" && early.AdSecondsLeft > 0, early.ToString());
        // Closing the ad early pays nothing, counts no view and leaves the popup open, which lets
        // the script go on to watch the ad again.
        Assert.True(closedEarly is { AdPlacement: null, RewardedViews: 0, OpenPopups: 1 } && closedEarly.Balance("Card") == 0, closedEarly.ToString());
        // The ad has run out but is still showing; the refill is checked after it has been closed.
        Assert.True(watched.AdPlacement == "CardEnergyReplenish" && watched.AdSecondsLeft == 0, watched.ToString());
        Assert.True(refilled is { AdPlacement: null, RewardedViews: 1, OpenPopups: 0 } && refilled.Balance("Card") == 100, refilled.ToString());

        // Puts the balance back to 3 and deletes the refill time left by the first run, which
        // would otherwise keep the refill on its cool-down. The view count is left alone, so the
        // killed run raises it from 1 to 2.
        NearlySpent(data);
        var killed = Play(saves, KillAfterReward, data, expectedExit: null);
        // A kill has no single exit code to expect, so Play is given null and only 0 and 2 are
        // ruled out here.
        Assert.True(killed.ExitCode is not (0 or 2), killed.Output + killed.Errors);
        Assert.Equal(("100", "2"), (StoredPrefs.Read(database, "cardBalance"), StoredPrefs.Read(database, "noOfRVsShown")));

        Play(saves, "wait-until-scene MainMenuScene 60\ntap-object PlayButton\nwait-until-object BoardsContinueButton 10\nwait 5\ntap-object BoardsContinueButton\nwait-until-scene standardBoard 60\nwait-seconds 3\nstate again.json\nquit", data, expectedExit: 0);
        var again = TourState.Load(saves.File("again.json"));
        // Still 100 cards and two views after a restart: the reward survived the kill and was not
        // paid a second time.
        Assert.True(again is { RewardedViews: 2, AdPlacement: null } && again.Balance("Card") == 100, again.ToString());
    }

    private static GameProcess.Result Play(GameProcess.Scratch scratch, string script, string data, int? expectedExit)
    {
        var file = scratch.File("script.txt");
        // A raw string literal keeps the line endings of its source file, so carriage returns are
        // stripped to give the game the same script from any checkout.
        File.WriteAllText(file, script.Replace("\r", "", StringComparison.Ordinal));
        var run = GameProcess.RunIn(scratch.Path, Patience, "--data-dir", data, "--input-script", file, "--time-scale", "5", "--seed", "5");
        // A null expectedExit skips this check and leaves the exit code to the caller.
        if (expectedExit is { } code) Assert.True(run.ExitCode == code, $"exit code {run.ExitCode}: {run.Errors}");
        return run;
    }

    // Level 6, where the out-of-cards popup offers the refills; three cards left, so two presses on the deal button
    // empty the energy; the rewarded refill is off its cool-down;
    // and the player is past the first-time tutorial (all nine steps Completed, the tutorial marked complete), so later starts open the lobby.
    private static void NearlySpent(string dataDir) =>
        StoredPrefs.Write(dataDir,
        [
            PrefChange.Upsert(PersistentKeys.cardBalance, PrefValue.FromInt(3)),
            PrefChange.Upsert(PersistentKeys.levelCount, PrefValue.FromInt(6)),
            PrefChange.Delete(PersistentKeys.lastReplenishTimeRV),
            .. StoredPrefs.PastTutorial(),
        ]);
}
