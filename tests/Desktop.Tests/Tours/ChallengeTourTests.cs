/*
 * Follows one shipped script through two challenges: the first is won and its reward collected,
 * the second runs out of time and is revived. The save holds one ticket and has challenges
 * unlocked, so the revival can be paid. Seven recorded states are checked in script order, through
 * the challenge part of each state or the lobby's challenge list.
 */
namespace Foldway.Desktop.Tests.Tours;

public sealed class ChallengeTourTests
{
    [Theory]
    [InlineData(540, 960)]
    public void A_challenge_is_sorted_by_taps_and_won_and_a_second_one_is_revived_by_ticket(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        StoredPrefs.Write(saves.Path,
        [
            .. StoredPrefs.PastTutorial(),
            PrefChange.Upsert("firstLaunchDone", PrefValue.FromInt(1)),
            PrefChange.Upsert("skipItBalance", PrefValue.FromInt(1)),
            PrefChange.Upsert("challengesUnlocked", PrefValue.FromInt(1)),
        ]);
        var output = ScreenTour.FreshOutput($"challenge-{width}x{height}");

        var tour = ScreenTour.Run(ScreenTour.Shipped("challenge.txt"), saves.Path, output, width, height);

        var (intro, sorted, won, lobby, second, lost, revived) = (tour.States[0], tour.States[1], tour.States[2], tour.States[3], tour.States[4], tour.States[5], tour.States[6]);
        var challenge = (TourState s) => s.Root.GetProperty("challenge");
        // During the intro the timer's label holds the instruction instead of a time.
        Assert.Equal(("Intro", "SORT BY COLORS"), (challenge(intro).GetProperty("state").GetString(), challenge(intro).GetProperty("timerText").GetString()));
        Assert.Equal(("Won", 3), (challenge(sorted).GetProperty("state").GetString(), challenge(sorted).GetProperty("stars").GetInt32()));
        Assert.Equal("WonPanel", challenge(won).GetProperty("openPanels")[0].GetString());
        // Only the start is compared, so the amount offered is left free.
        Assert.StartsWith("Get ", challenge(won).GetProperty("collectText").GetString());
        Assert.Equal("MainMenuScene", lobby.Scene);
        // The win has moved the journey on to challenge 2, which the next state must then be
        // playing.
        Assert.Equal(2, lobby.Root.GetProperty("challengeList").GetProperty("current").GetInt32());
        Assert.Equal(2, challenge(second).GetProperty("number").GetInt32());
        Assert.Equal(("Lost", "LosePanel"), (challenge(lost).GetProperty("state").GetString(), challenge(lost).GetProperty("openPanels")[0].GetString()));
        Assert.Equal("Playing", challenge(revived).GetProperty("state").GetString());
        // The range allows up to 1.5 seconds to pass between a revival at 20 seconds and the
        // recording of the state. The timer must also be red with this much time left.
        Assert.InRange(challenge(revived).GetProperty("remainingSeconds").GetDouble(), 18.5, 20.0);
        Assert.True(challenge(revived).GetProperty("timerRed").GetBoolean());
        // The one seeded ticket has been spent on the revival.
        Assert.Equal(0, revived.Balance("SkipIt"));
    }
}
