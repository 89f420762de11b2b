/*
 * Plays the battle pass through a SeasonBed: fruit arrives, tiers unlock, rewards are claimed,
 * premium is bought, and stored progress is migrated, kept, replaced or repaired. Started builds
 * the bed and starts it; tests then act through CoinManager, the season's manager or PassGrants,
 * and read the outcome from SeasonBed.Progress() and the balances. With auto progress on, setting
 * the fruit balance is itself the trigger that unlocks tiers. Tests that count state writes step
 * the host first, since a save is written at the end of the frame.
 */
using Foldway.Economy;
using Foldway.Events;
using Foldway.Events.Season;
using Foldway.Saves;
using Foldway.Store.Purchases;
using KVDEvents;

namespace Foldway.Game.Tests.Events.Season;

[Collection("Game")]
public sealed class BattlePassTests : IDisposable
{
    private SeasonBed? bed;

    public void Dispose() => bed?.Dispose();

    /// <summary>
    /// The bed is stored in the field before Start runs, so Dispose still cleans up if starting
    /// throws. Call it once per test, as a second call would replace a bed that is never disposed.
    /// The beforeEvents action plants prefs or purchases that the first state has to pick up.
    /// </summary>
    private SeasonBed Started(int[]? costs = null, bool autoProgress = true, Action? beforeEvents = null) => (bed = new SeasonBed(costs, autoProgress)).Start(beforeEvents);

    private static int Fruit => CoinManager.GetCurrentBalance(Currency.Fruit);

    /// <summary>
    /// Reads the save counter by reflection, so renaming the type or the property fails at run time
    /// and not when building. Compare two readings; the absolute number depends on what ran before.
    /// </summary>
    private static int Writes() => typeof(KVDEventSystem).Assembly.GetType("KVDEvents.StateSaves")!.GetProperty("Writes")!.GetValue(null) is int n ? n : 0;

    /// <summary>
    /// Payment stops at the first tier that is too dear, even if a later one is cheaper: with costs
    /// 10, 20, 5 and 25 fruit, the first tier leaves 15, the second needs 20, and the third stays
    /// locked although 15 would cover it.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 20, 30 }, 35, 2, 5)]
    [InlineData(new[] { 10, 20, 5 }, 25, 1, 15)]
    [InlineData(new[] { 10, 20, 30 }, 60, 3, 0)]
    public void Fruit_arriving_pays_the_tiers_in_order_up_to_the_first_it_cannot_cover(int[] costs, int fruit, int rank, int left)
    {
        var season = Started(costs);
        var signals = 0;
        SeasonManager.BattlePassStepUnlocked.AddListener(() => signals++);
        var writes = Writes();

        CoinManager.SetBalance(Currency.Fruit, fruit);
        season.Host.Step();

        Assert.Equal((rank, left, rank), (SeasonBed.Progress()!.Rank, Fruit, SeasonBed.Progress()!.LevelsAchievedBeforeOffer));
        // Several tiers unlocked by one balance change raise one signal and cause one write, not
        // one for each tier.
        Assert.Equal(1, signals);
        Assert.Equal(writes + 1, Writes());
    }

    [Fact]
    public void The_last_locked_tier_unlocks_by_itself_too()
    {
        Started([10, 20]);
        // The first 10 is spent at once on tier 0. SetBalance then replaces the balance with 25,
        // and the last tier takes 20 of it, leaving 5.
        CoinManager.SetBalance(Currency.Fruit, 10);
        CoinManager.SetBalance(Currency.Fruit, 25);
        Assert.Equal((2, 5), (SeasonBed.Progress()!.Rank, Fruit));
    }

    /// <summary>
    /// Tier 0 costs 10, so 9 fruit is refused and stays unspent.
    /// </summary>
    [Theory]
    [InlineData(10, true, 0)]
    [InlineData(9, false, 9)]
    public void Without_auto_progress_fruit_waits_for_the_unlock_button_which_needs_the_whole_cost(int fruit, bool unlocks, int left)
    {
        var season = Started([10, 20, 30], autoProgress: false);
        CoinManager.SetBalance(Currency.Fruit, fruit);
        Assert.Equal(0, SeasonBed.Progress()!.Rank);

        Assert.Equal(unlocks, season.Manager.UnlockTier(0));
        Assert.Equal((unlocks ? 1 : 0, left), (SeasonBed.Progress()!.Rank, Fruit));
    }

    [Fact]
    public void Only_the_active_tier_unlocks_by_the_button()
    {
        var season = Started([10, 20, 30], autoProgress: false);
        // 100 fruit would cover both of the first two tiers, so only the order can be the reason
        // for the refusal.
        CoinManager.SetBalance(Currency.Fruit, 100);
        Assert.False(season.Manager.UnlockTier(1));
        Assert.Equal((0, 100), (SeasonBed.Progress()!.Rank, Fruit));
    }

    [Fact]
    public void A_claim_needs_an_unlocked_tier_the_premium_track_for_premium_and_happens_once()
    {
        var season = Started([10, 20, 30, 40]);
        // 60 pays exactly 10 + 20 + 30, so tiers 0 to 2 are open and index 3 is still locked.
        // Claims take the tier's zero-based index, not its rank.
        CoinManager.SetBalance(Currency.Fruit, 60);
        var coins = CoinManager.CoinBalance;

        Assert.False(season.Manager.ClaimFree(3));
        Assert.False(season.Manager.ClaimPremium(0));
        Assert.True(season.Manager.ClaimFree(2));
        Assert.False(season.Manager.ClaimFree(2));

        Assert.Equal(coins + 3000, CoinManager.CoinBalance);
        Assert.Equal([2], SeasonBed.Progress()!.ClaimedFree);
    }

    /// <summary>
    /// The first call finds no tier unlocked; the second finds the one free reward already taken
    /// and the premium one out of reach without the purchase. The single event counted comes from
    /// ClaimFree.
    /// </summary>
    [Fact]
    public void Claim_all_with_nothing_waiting_claims_nothing_and_raises_nothing()
    {
        var season = Started([10, 20, 30]);
        var claimed = 0;
        SeasonManager.BattlePassItemClaimed.AddListener(() => claimed++);
        Assert.False(season.Manager.ClaimAll());
        CoinManager.SetBalance(Currency.Fruit, 10);
        Assert.True(season.Manager.ClaimFree(0));
        Assert.False(season.Manager.ClaimAll());
        Assert.Equal(1, claimed);
    }

    [Fact]
    public void Claim_all_after_buying_premium_takes_every_waiting_reward_credits_them_at_once_and_saves()
    {
        var season = Started([10, 20, 30, 40]);
        CoinManager.SetBalance(Currency.Fruit, 60);
        Assert.True(season.Manager.ClaimFree(1));
        PassGrants.UnlockPremiumTrack();
        // The snapshot is taken after the single claim and the purchase, so the later differences
        // belong to ClaimAll alone.
        var (coins, gems, writes) = (CoinManager.CoinBalance, CoinManager.GemBalance, Writes());
        var before = SeasonBed.Progress()!.ItemsClaimedBeforeOffer;

        Assert.True(season.Manager.ClaimAll());
        season.Host.Step();

        var progress = SeasonBed.Progress()!;
        // The claimed lists keep the order of claiming: tier 1 was taken first, then 0 and 2. Two
        // free and three premium rewards make the five added to the offer counter.
        Assert.Equal(("1,0,2", "0,1,2"), (string.Join(",", progress.ClaimedFree), string.Join(",", progress.ClaimedPremium)));
        Assert.Equal((coins + 4000, gems + 6), (CoinManager.CoinBalance, CoinManager.GemBalance));
        Assert.Equal(before + 5, progress.ItemsClaimedBeforeOffer);
        Assert.Equal(writes + 1, Writes());
        Assert.False(SeasonManager.IsRewardExist());
    }

    [Fact]
    public void The_older_season_progress_moves_into_the_first_state_once()
    {
        Started(beforeEvents: () =>
        {
            // The older record numbers its steps from 1 and the state from 0, so claimed steps 1
            // and 2 become 0 and 1. The step count 5 carries over unchanged as the rank.
            Prefs.SetString(PersistentKeys.seasonProgression, """{"lastUnlockedStep":5,"ClaimedFreeSteps":[1,2],"ClaimedPremiumSteps":[1]}""");
            Prefs.SetInt(PersistentKeys.premiumTrackUnlocked, 1);
        });
        var progress = SeasonBed.Progress()!;
        Assert.Equal((5, "0,1", "0", true), (progress.Rank, string.Join(",", progress.ClaimedFree), string.Join(",", progress.ClaimedPremium), progress.PurchasedPremium));
        // Both old keys must be gone, or a later first state could import them again.
        Assert.False(Prefs.HasKey(PersistentKeys.seasonProgression) || Prefs.HasKey(PersistentKeys.premiumTrackUnlocked));
    }

    /// <summary>
    /// Without a readable progression record nothing is imported, so the premium flag stays in the
    /// prefs and the raw text is kept under a key ending in ".unreadable".
    /// </summary>
    [Fact]
    public void The_premium_flag_alone_is_not_migrated_and_an_unreadable_record_is_kept_aside()
    {
        Started(beforeEvents: () =>
        {
            Prefs.SetInt(PersistentKeys.premiumTrackUnlocked, 1);
            Prefs.SetString(PersistentKeys.seasonProgression, "{not json");
        });
        Assert.False(SeasonBed.Progress()!.PurchasedPremium);
        Assert.True(Prefs.HasKey(PersistentKeys.premiumTrackUnlocked));
        Assert.Equal("{not json", Prefs.GetString(PersistentKeys.seasonProgression + ".unreadable"));
    }

    [Fact]
    public void A_premium_track_bought_before_any_state_is_applied_when_the_state_is_made()
    {
        Started(beforeEvents: PassGrants.UnlockPremiumTrack);
        Assert.True(SeasonBed.Progress()!.PurchasedPremium);
        // The pending mark is removed once applied, so it can't grant premium to a later cycle as
        // well.
        Assert.False(Prefs.HasKey(PassGrants.PremiumTrackPendingKey));
    }

    [Fact]
    public void The_same_cycle_keeps_its_state_and_fruit_when_the_list_drops_and_restores_the_event()
    {
        var season = Started([10, 20, 30]);
        CoinManager.SetBalance(Currency.Fruit, 15);
        var state = SeasonBed.State();
        // Dropping the cached event list makes the next update work without it. Assert.Same then
        // checks that the state is the very same object, not an equal copy.
        Prefs.DeleteKey(KVDEvents.EventCacheData.Key);

        LiveEvents.Service.UpdateEvents();

        Assert.Same(state, SeasonBed.State());
        Assert.Equal((1, 5), (SeasonBed.Progress()!.Rank, Fruit));
    }

    [Fact]
    public void A_new_cycle_clears_the_fruit_and_starts_a_fresh_state()
    {
        var season = Started([10, 20, 30]);
        CoinManager.SetBalance(Currency.Fruit, 15);
        // Moving the clock 30 days leads into another cycle. The 5 fruit left after tier 0 must
        // not carry over, as they would help pay for the new cycle's tiers.
        LiveEvents.ShiftClock(season.Host, TimeSpan.FromDays(30));

        Assert.Equal((0, 0), (SeasonBed.Progress()!.Rank, Fruit));
    }

    /// <summary>
    /// With three tiers the rank is held between 0 and 3, so -3 reads as 0 and 99 as 3. From the
    /// free claims, the second 0 and the indices 7 and -1 are dropped, leaving 0 and 2.
    /// </summary>
    [Theory]
    [InlineData("""{"Rank":-3,"ClaimedFree":[],"ClaimedPremium":[]}""", 0, "", "")]
    [InlineData("""{"Rank":99,"ClaimedFree":[0,0,7,-1,2],"ClaimedPremium":[1,1]}""", 3, "0,2", "1")]
    public void A_damaged_stored_progress_reads_clamped_and_deduplicated(string stored, int rank, string free, string premium)
    {
        using var log = new LogCapture();
        Started([10, 20, 30]);
        // The damaged data goes into the live state, and the next update is what reads and repairs
        // it, so progress is fetched only after UpdateEvents.
        SeasonBed.State()!.SetAdditionalData(System.Text.Json.Nodes.JsonNode.Parse(stored));

        LiveEvents.Service.UpdateEvents();

        var progress = SeasonBed.Progress()!;
        Assert.Equal((rank, free, premium), (progress.Rank, string.Join(",", progress.ClaimedFree), string.Join(",", progress.ClaimedPremium)));
        Assert.Contains(log.Lines, l => l.Message.StartsWith("Battle pass:"));
    }
}
