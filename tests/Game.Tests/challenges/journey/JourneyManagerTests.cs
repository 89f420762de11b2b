/*
 * Exercises JourneyManager on its two sources: a JourneyBed without JSON runs the built-in packs,
 * one with JourneyContent.Json(n) a content journey of n records. Stars are stored in Prefs under
 * challengeCompleted plus the challenge number. The prepare callback writes such values before the
 * journey starts, and Restart returns a new journey over what is stored. A test that needs several
 * setups disposes one bed before it builds the next.
 */
using Foldway.Board.Cards;
using Foldway.Challenges;
using Foldway.Challenges.Journey;
using Foldway.Economy;
using Foldway.Saves;

namespace Foldway.Game.Tests.Challenges.Journey;

/// <summary>
/// The journey played headless on the shipped content (the built-in packs) and on a content journey: the list it
/// builds, numbers past the end, stored stars and attempts, the one-time migration, prices and the big reward.
/// </summary>
[Collection("Game")]
public sealed class JourneyManagerTests
{
    [Fact]
    public void On_the_shipped_content_the_journey_plays_the_30_built_in_challenges_for_free()
    {
        using var bed = new JourneyBed();
        var journey = bed.Journey;
        Assert.False(JourneyManager.UseNewSetup);
        Assert.Equal(30, journey.Challenges.Count);
        // 30 challenges at 3 stars each.
        Assert.Equal(90, journey.TotalStarCount);
        var first = journey.GetChallenge(1)!;
        Assert.Equal((1, Challenge.DeckOrder.Standard2x2, Currency.None, Currency.Gem), (first.Index, first.deckOrder, first.PriceCurrency, first.RewardCurrency));
        Assert.Equal(Challenge.DeckOrder.Standard3x3, journey.GetChallenge(30)!.deckOrder);
        Assert.Equal(25000, journey.GetJourneyUnlockCost());

        // Pricing a pack's record in place (the older map's way) leaves the journey's entry free.
        journey.oldChallenges!.GetChallenge(5);
        Assert.Equal((Currency.None, 0), (journey.GetChallenge(5)!.PriceCurrency, journey.GetChallenge(5)!.PriceAmount));
    }

    [Fact]
    public void A_journey_made_in_a_run_without_the_content_service_holds_the_built_in_packs_from_its_first_frame()
    {
        // Built by hand because a JourneyBed would set up more than this case allows: the list
        // must be empty on creation and filled by the first frame alone.
        var host = new HeadlessHost(seed: 2);
        var journey = new GameObject("JourneyManager").AddComponent<JourneyManager>();
        Assert.Empty(journey.Challenges);
        host.RunFrames(1);
        Assert.Equal(30, journey.Challenges.Count);
        Assert.Same(journey, JourneyManager.Instance);
        // There is no bed to dispose here, so the shared engine state, such as
        // JourneyManager.Instance, is reset for the tests that follow.
        EngineReset.ResetAll();
    }

    [Fact]
    public void A_number_past_the_end_plays_the_record_it_wraps_to_under_its_own_number()
    {
        using var bed = new JourneyBed(JourneyContent.Json(10));
        var journey = bed.Journey;
        Assert.True(JourneyManager.UseNewSetup);
        // With 10 records, number 11 wraps to record 1: the same colours, type and reward, but
        // Index 11.
        var eleventh = journey.GetChallenge(11)!;
        var first = journey.GetChallenge(1)!;
        Assert.Equal(11, eleventh.Index);
        Assert.Equal(first.AllowedColors, eleventh.AllowedColors);
        Assert.Equal((first.Type, first.RewardAmount), (eleventh.Type, eleventh.RewardAmount));
        // The listed record and a fresh lookup both still say 1, so the new number was set on a
        // copy.
        Assert.Equal(1, journey.Challenges[0].Index);
        Assert.Equal(1, journey.GetChallenge(1)!.Index);

        // The result goes under the number that was played. Stored under the record it wraps to,
        // it would mark challenge 1 as complete.
        journey.CompleteChallenge(11, 2);
        Assert.Equal(2, Prefs.GetInt(PersistentKeys.challengeCompleted + 11));
        Assert.False(journey.IsChallengeComplete(1));
        Assert.Equal(0, journey.GetChallengeScore(1));
    }

    [Fact]
    public void A_copy_handed_out_leaves_the_listed_record_as_it_was()
    {
        using var bed = new JourneyBed();
        var copy = bed.Journey.GetChallenge(3)!;
        // Emptying the colours tests that the copy has a list of its own; a copy sharing that list
        // would empty the record's too.
        copy.AllowedColors!.Clear();
        copy.Index = 99;
        Assert.NotEmpty(bed.Journey.Challenges[2].AllowedColors!);
        Assert.Equal(3, bed.Journey.Challenges[2].Index);
    }

    /// <summary>
    /// Wrapping works only upwards: zero and negative numbers give null instead of a record from
    /// the end of the list.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void A_number_below_1_gives_no_challenge(int n)
    {
        using var bed = new JourneyBed();
        Assert.Null(bed.Journey.GetChallenge(n));
    }

    [Fact]
    public void An_empty_list_gives_no_challenge()
    {
        // A content journey with no records has nothing for a number to wrap to, so even challenge
        // 1 is null.
        using var bed = new JourneyBed(JourneyContent.Json(0));
        Assert.Empty(bed.Journey.Challenges);
        Assert.Null(bed.Journey.GetChallenge(1));
        Assert.Equal(0, bed.Journey.TotalStarCount);
    }

    [Fact]
    public void A_lower_replay_lowers_the_stored_stars_and_the_collected_count()
    {
        using var bed = new JourneyBed();
        var journey = bed.Journey;
        // Counts the event, which is expected once per CompleteChallenge: three calls, three
        // updates.
        var updates = 0;
        JourneyManager.ChallengesUpdated.AddListener(() => updates++);
        journey.CompleteChallenge(4, 3);
        journey.CompleteChallenge(5, 1);
        Assert.Equal(4, journey.CollectedStarCount);
        // The latest result replaces the stored one even when it is worse, so the total goes from
        // 3 + 1 = 4 to 2 + 1 = 3.
        journey.CompleteChallenge(4, 2);
        Assert.Equal((2, 3, 3), (journey.GetChallengeScore(4), journey.CollectedStarCount, updates));
        Assert.Equal(3, bed.Restart().CollectedStarCount);
    }

    [Fact]
    public void Attempts_count_up_and_survive_a_restart()
    {
        using var bed = new JourneyBed();
        bed.Journey.IncrementAttempts(2);
        bed.Journey.IncrementAttempts(2);
        // Tuple items are evaluated left to right, so the second read also uses the restarted
        // journey; challenge 3 was never tried and reads 0.
        Assert.Equal((2, 0), (bed.Restart().GetAttempts(2), bed.Journey.GetAttempts(3)));
    }

    [Theory]
    [InlineData(7, 3)]
    [InlineData(-2, 0)]
    [InlineData(2, 2)]
    public void A_stored_star_count_outside_0_to_3_reads_clamped(int stored, int read)
    {
        // Stored before the journey starts, so both the single score and the total are made from
        // the bad value: 7 reads as 3 and -2 as 0.
        using var bed = new JourneyBed(prepare: () => Prefs.SetInt(PersistentKeys.challengeCompleted + 1, stored));
        Assert.Equal(read, bed.Journey.GetChallengeScore(1));
        Assert.Equal(read, bed.Journey.CollectedStarCount);
    }

    [Fact]
    public void Unreadable_stars_read_as_none_and_are_replaced_by_the_next_result()
    {
        // Text under a key that is read as a number counts as 0 stars, and the next result
        // overwrites it.
        using var bed = new JourneyBed(prepare: () => Prefs.SetString(PersistentKeys.challengeCompleted + 1, "lots"));
        Assert.Equal(0, bed.Journey.GetChallengeScore(1));
        bed.Journey.CompleteChallenge(1, 2);
        Assert.Equal((2, 2), (bed.Journey.GetChallengeScore(1), bed.Journey.CollectedStarCount));
    }

    [Fact]
    public void The_first_start_on_the_content_journey_turns_stored_0_star_results_into_3_stars_once()
    {
        // One value for each case: a stored 0 inside the 10 challenges, a 1 that must be kept, and
        // a 0 at number 12, beyond the list.
        using var bed = new JourneyBed(JourneyContent.Json(10), () =>
        {
            Prefs.SetInt(PersistentKeys.challengeCompleted + 2, 0);
            Prefs.SetInt(PersistentKeys.challengeCompleted + 3, 1);
            Prefs.SetInt(PersistentKeys.challengeCompleted + 12, 0);
        });
        var journey = bed.Journey;
        // Only the 0 at challenge 2 becomes 3; the total is then 3 + 1 = 4. The mark checked below
        // records that this has been done.
        Assert.Equal((3, 1, 0), (journey.GetChallengeScore(2), journey.GetChallengeScore(3), Prefs.GetInt(PersistentKeys.challengeCompleted + 12)));
        Assert.Equal(4, journey.CollectedStarCount);
        Assert.Equal(1, Prefs.GetInt(PersistentKeys.challengeMigrationCompleted));

        // A real 0-star result after the migration must stay 0. Without the mark, the restart
        // would turn it into 3 stars again.
        journey.CompleteChallenge(2, 0);
        journey = bed.Restart();
        Assert.Equal((0, 1), (journey.GetChallengeScore(2), journey.CollectedStarCount));
    }

    [Fact]
    public void The_built_in_packs_never_migrate_stars()
    {
        // The same stored 0 as on the content journey, but here it stays 0 and no migration mark
        // is written.
        using var bed = new JourneyBed(prepare: () => Prefs.SetInt(PersistentKeys.challengeCompleted + 2, 0));
        Assert.Equal(0, bed.Journey.GetChallengeScore(2));
        Assert.False(Prefs.HasKey(PersistentKeys.challengeMigrationCompleted));
    }

    [Fact]
    public void A_content_challenge_costs_its_admission_item_unless_admission_is_removed()
    {
        // Three setups: an admission price, the same price with admission removed, and no
        // admission item at all. The last two must both come out free.
        using (var bed = new JourneyBed(JourneyContent.Json(3, admission: 1500)))
        {
            var challenge = bed.Journey.GetChallenge(2)!;
            Assert.Equal((Currency.Coin, 1500, Currency.Coin, 200), (challenge.PriceCurrency, challenge.PriceAmount, challenge.RewardCurrency, challenge.RewardAmount));
            Assert.Equal((Challenge.DeckOrder.Standard2x2, Card.Type.diamond), (challenge.deckOrder, challenge.Type));
            Assert.Equal([Card.Color.color5, Card.Color.color6, Card.Color.color7], challenge.AllowedColors);
            Assert.Equal(7000, bed.Journey.GetJourneyUnlockCost());
        }
        using (var bed = new JourneyBed(JourneyContent.Json(3, admission: 1500, removeAdmission: true)))
            Assert.Equal((Currency.None, 0), (bed.Journey.GetChallenge(2)!.PriceCurrency, bed.Journey.GetChallenge(2)!.PriceAmount));
        using (var bed = new JourneyBed(JourneyContent.Json(3)))
            Assert.Equal(Currency.None, bed.Journey.GetChallenge(2)!.PriceCurrency);
    }

    [Fact]
    public void A_record_paying_an_item_the_game_does_not_know_is_left_out_and_the_next_ones_move_up()
    {
        // Opened before the bed, because the warning is written while the journey builds its list.
        using var log = new LogCapture();
        using var bed = new JourneyBed(JourneyContent.Json(4, unknownRewardAt: 2));
        // The records keep their own Index, but GetChallenge counts places in the list: place 2
        // now holds record 3, whose reward is 300.
        Assert.Equal([1, 3, 4], bed.Journey.Challenges.Select(c => c.Index));
        Assert.Equal(300, bed.Journey.GetChallenge(2)!.RewardAmount);
        Assert.True(log.Has(LogLevel.Warning, "challenge 2"));
    }

    /// <summary>
    /// 13 guards against reading the rule as numbers ending in 3: only 3 itself and the multiples
    /// of ten count.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(10, true)]
    [InlineData(20, true)]
    [InlineData(13, false)]
    [InlineData(1, false)]
    public void The_built_in_packs_pay_the_big_reward_at_3_and_every_tenth(int n, bool big)
    {
        using var bed = new JourneyBed();
        Assert.Equal(big, bed.Journey.IsBigReward(n));
    }

    [Fact]
    public void The_content_journey_has_no_big_reward()
    {
        // 10 pays the big reward on the built-in packs, so the same number shows that the content
        // journey does not use that rule.
        using var bed = new JourneyBed(JourneyContent.Json(10));
        Assert.False(bed.Journey.IsBigReward(10));
    }

    /// <summary>
    /// On the built-in packs the answer is true with nothing stored, so no popup is due. On the
    /// content journey it turns true only after SetInfoPopupShown, and a restart keeps it.
    /// </summary>
    [Fact]
    public void The_info_pop_up_counts_as_shown_on_the_built_in_packs_and_is_remembered_on_the_content_journey()
    {
        using (var bed = new JourneyBed())
            Assert.True(bed.Journey.HasShownInfoPopup());
        using (var bed = new JourneyBed(JourneyContent.Json(3)))
        {
            Assert.False(bed.Journey.HasShownInfoPopup());
            bed.Journey.SetInfoPopupShown();
            Assert.True(bed.Restart().HasShownInfoPopup());
        }
    }
}
