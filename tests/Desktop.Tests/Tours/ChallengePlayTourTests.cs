/*
 * Plays one shipped script through a win, the next challenge, its time-out and a revival, with
 * challenges unlocked in the seeded save. Four recorded states are checked in that order. The ad
 * is looked for twice: it must be absent when the time runs out and present once a revival is
 * asked for.
 */
namespace Foldway.Desktop.Tests.Tours;

/// <summary>The journey's Play after a win starts the next challenge, and a challenge timing out under a held tap presses nothing on its lost panel.</summary>
public sealed class ChallengePlayTourTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void Play_after_a_win_starts_the_next_challenge_and_a_finger_held_through_the_time_out_starts_no_ad(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        StoredPrefs.Write(saves.Path,
        [
            .. StoredPrefs.PastTutorial(),
            PrefChange.Upsert("firstLaunchDone", PrefValue.FromInt(1)),
            PrefChange.Upsert("challengesUnlocked", PrefValue.FromInt(1)),
        ]);
        var output = ScreenTour.FreshOutput($"challenge-play-{width}x{height}");

        var tour = ScreenTour.Run(ScreenTour.Shipped("challenge-play-and-timeout.txt"), saves.Path, output, width, height);

        var (journey, played, lost, revive) = (tour.States[0], tour.States[1], tour.States[2], tour.States[3]);
        var challenge = (TourState s) => s.Root.GetProperty("challenge");
        // The list has moved on to challenge 2 after the win, and the next state must show that
        // Play really started that number.
        Assert.Equal(2, journey.Root.GetProperty("challengeList").GetProperty("current").GetInt32());
        Assert.Equal(2, challenge(played).GetProperty("number").GetInt32());
        // Neither an ad on screen nor a finished view may exist yet, so an ad that opened and
        // closed at once is caught too.
        Assert.True(lost.AdPlacement is null && lost.RewardedViews == 0, lost.Root.ToString());
        Assert.Equal(("Lost", "LosePanel"), (challenge(lost).GetProperty("state").GetString(), challenge(lost).GetProperty("openPanels")[0].GetString()));
        // This proves that an ad can start from here, which gives the earlier check for none its
        // meaning.
        Assert.Equal("Revive", revive.AdPlacement);
    }
}
