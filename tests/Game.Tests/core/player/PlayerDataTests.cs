/*
 * Checks the player values that PlayerData keeps in Prefs: the first launch time, counters and
 * flags. Each test calls PlayerData and then reads the raw key, or writes the raw key and asks
 * PlayerData, so the stored key names and formats are fixed as well. The fake clock moves time for
 * the first-day check.
 */
using Foldway.Flow;
using Foldway.Player;

namespace Foldway.Game.Tests.Core.Player;

[Collection("Game")]
public class PlayerDataTests
{
    private readonly HeadlessHost host = new();
    private readonly FakeClock clock = FakeGameClock.Install();

    [Theory]
    [InlineData(23, true)]
    [InlineData(25, false)]
    public void The_first_day_lasts_24_hours_from_the_first_launch(int hoursLater, bool inFirstDay)
    {
        // With no launch time stored the answer is false, so the time must be set before a first
        // day can exist.
        Assert.False(PlayerData.IsInFirstDay());
        PlayerData.SetFirstLaunchTime(GameClock.Now);
        Assert.Equal(StoredDate.ToStored(GameClock.Now), Prefs.GetString("firstLaunchTime"));

        clock.Advance(TimeSpan.FromHours(hoursLater));
        Assert.Equal(inFirstDay, PlayerData.IsInFirstDay());
    }

    [Fact]
    public void An_unreadable_first_launch_time_is_not_the_first_day_and_is_left_in_place()
    {
        Prefs.SetString("firstLaunchTime", "not a date");
        // The bad text counts as no first day, and reading does not replace or delete it.
        Assert.False(PlayerData.IsInFirstDay());
        Assert.Equal("not a date", Prefs.GetString("firstLaunchTime"));
    }

    [Fact]
    public void Counters_store_their_default_on_first_read_and_count_on()
    {
        // The read itself stores the default of 1. GetAndIncrement then returns the old value, 1,
        // and leaves 2 behind.
        Assert.Equal(1, PlayerData.GetQuestCounter());
        Assert.Equal(1, Prefs.GetInt("questCounter"));
        Assert.Equal(1, PlayerData.GetAndIncrementQuestCounter());
        Assert.Equal(2, PlayerData.GetQuestCounter());

        Assert.Equal(0, PlayerData.GetPersistentLastDeckCoordinate());
        // The default of 0 is stored too; HasKey is needed because a missing key could also read
        // as 0.
        Assert.True(Prefs.HasKey("lastPlayedDeckCoordinate"));

        PlayerData.IncrementDailyQuestClaimedCount();
        PlayerData.IncrementDailyQuestClaimedCount();
        PlayerData.SetWeeklyQuestsClaimedCount(5);
        PlayerData.IncrementWeeklyQuestClaimedCount();
        Assert.Equal((2, 6), (PlayerData.GetDailyQuestsClaimedCount(), PlayerData.GetWeeklyQuestsClaimedCount()));
    }

    [Fact]
    public void Flags_are_the_presence_of_their_keys()
    {
        PlayerData.UnlockPremiumTrack();
        PlayerData.UnlockDailyChallenges();
        PlayerData.SetFirstLaunchDone();
        Assert.True(PlayerData.IsPremiumTrackUnlocked() && PlayerData.IsDailyChallengePassUnlocked() && PlayerData.IsFirstLaunchDone());
        Assert.Equal(1, Prefs.GetInt("premiumTrackUnlocked"));

        // Locking deletes the key instead of storing 0, since a flag is on whenever its key
        // exists.
        PlayerData.LockPremiumTrack();
        PlayerData.LockDailyChallenges();
        Assert.False(Prefs.HasKey("premiumTrackUnlocked") || Prefs.HasKey("dailyChallengePassUnlocked"));

        Assert.False(PlayerData.IsTutorialComplete() || PlayerData.IsFirebaseExperimentParticipant());
        Prefs.SetInt("tutorialComplete", 1);
        Prefs.SetString("RemoteConfig", "{}");
        Assert.True(PlayerData.IsTutorialComplete() && PlayerData.IsFirebaseExperimentParticipant());
    }
}
