/*
 * Checks the badge countdown through TryGetBadgeTimeout, which keeps its end in Prefs as Unix
 * seconds and renews it when asked after that end. The tests move the bed's fake clock, and call
 * Restart for a new journey over the same stored values. The last two tests cover IsBadgeVisible,
 * which depends on stars and milestones.
 */
using CorvinaStudios.Suite.Leaderboards.Fake;
using Foldway.Challenges.Journey;
using Foldway.Saves;

namespace Foldway.Game.Tests.Challenges.Journey;

/// <summary>The journey button's badge countdown on the device's UTC clock: its stored end, restarts, renewals and bad stored ends.</summary>
[Collection("Game")]
public sealed class JourneyBadgeTests
{
    private static TimeSpan Remaining(JourneyManager journey)
    {
        // For tests that expect a running countdown: a false return fails here, before the time is
        // compared.
        Assert.True(journey.TryGetBadgeTimeout(out var remaining));
        return remaining;
    }

    /// <summary>
    /// The fake clock's time in the unit of the stored end, so the two can be compared directly.
    /// </summary>
    private static long UnixNow(FakeClock clock) => TimeUtils.ToUnixTime(clock.UtcNow.UtcDateTime);

    [Fact]
    public void A_24_hour_countdown_survives_restarts_and_starts_again_at_the_next_query_after_it_ends()
    {
        using var bed = new JourneyBed(JourneyContent.Json(3, badgeSeconds: 86400));
        Assert.Equal(TimeSpan.FromHours(24), Remaining(bed.Journey));
        Assert.Equal(UnixNow(bed.Clock) + 86400, Prefs.GetInt(PersistentKeys.challengeBadgeTimeout));

        // 24 - 5 = 19 hours. The second restart gives the same, so starting again does not move
        // the stored end.
        bed.Clock.Advance(TimeSpan.FromHours(5));
        Assert.Equal(TimeSpan.FromHours(19), Remaining(bed.Restart()));
        Assert.Equal(TimeSpan.FromHours(19), Remaining(bed.Restart()));

        // One second past the end. The answer is a full 24 hours, so the new period counts from
        // the query and not from the old end, which would give 23:59:59.
        bed.Clock.Advance(TimeSpan.FromHours(19) + TimeSpan.FromSeconds(1));
        Assert.Equal(TimeSpan.FromHours(24), Remaining(bed.Journey));
        Assert.Equal(TimeSpan.FromHours(24), Remaining(bed.Restart()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-60)]
    public void A_period_of_0_or_less_shows_no_countdown(int seconds)
    {
        using var bed = new JourneyBed(JourneyContent.Json(3, badgeSeconds: seconds));
        Assert.False(bed.Journey.TryGetBadgeTimeout(out var remaining));
        Assert.Equal(TimeSpan.Zero, remaining);
        Assert.False(bed.Journey.badgeTimerEnabled);
    }

    [Theory]
    [InlineData("in the past")]
    [InlineData("unreadable")]
    [InlineData("negative")]
    [InlineData("past one period ahead")]
    public void A_stored_end_that_cannot_hold_renews_the_countdown(string what)
    {
        using var bed = new JourneyBed(JourneyContent.Json(3, badgeSeconds: 86400));
        var key = PersistentKeys.challengeBadgeTimeout;
        int now = (int)UnixNow(bed.Clock);
        // The unreadable case puts text under a key that is read as a number. The last case, now +
        // 90000, lies 3600 seconds further ahead than a period of 86400 allows.
        if (what == "unreadable") Prefs.SetString(key, "tomorrow");
        else Prefs.SetInt(key, what switch { "in the past" => now - 3600, "negative" => -5, _ => now + 90000 });
        // The clock has not moved since now was read, so the renewed end is exactly now + 86400.
        Assert.Equal(TimeSpan.FromHours(24), Remaining(bed.Restart()));
        Assert.Equal(now + 86400, Prefs.GetInt(key));
    }

    [Fact]
    public void Without_a_journey_configuration_the_countdown_never_starts()
    {
        using var bed = new JourneyBed();
        // Removed after the bed is built, so the restart is what makes a journey without it.
        Models.Data.GameOtherData.JourneyChallengeConfig = null;
        Assert.False(bed.Restart().TryGetBadgeTimeout(out var remaining));
        Assert.Equal(TimeSpan.Zero, remaining);
    }

    [Fact]
    public void The_badge_shows_on_the_content_journey_while_stars_are_missing_or_a_milestone_is_unclaimed()
    {
        using var bed = new JourneyBed(JourneyContent.Json(2));
        var journey = bed.Journey;
        Assert.True(journey.IsBadgeVisible());
        // Two challenges at 3 stars each collect everything, so from here only the unclaimed
        // milestones keep the badge up.
        journey.CompleteChallenge(1, 3);
        journey.CompleteChallenge(2, 3);
        Assert.True(journey.IsBadgeVisible());
        foreach (var milestone in JourneyManager.Milestones) journey.SetMilestoneClaimed(milestone, true);
        Assert.False(journey.IsBadgeVisible());
    }

    [Fact]
    public void The_built_in_packs_show_no_badge()
    {
        using var bed = new JourneyBed();
        Assert.False(bed.Journey.IsBadgeVisible());
    }
}
