/*
 * Follows the piggy bank through its life in a booted store: filled, broken by a purchase,
 * replaced by the next tier, or renewed when its time runs out. State lives in static settings,
 * Prefs and the piggy currency balance, so the constructor sets a known model, split and level
 * before starting a piggy. Tests then change the balance, clock or level, run frames where the
 * timed model needs them, and read the outcome from PiggyBankManager and CoinManager.
 */
using Foldway.Board.Energy;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Saves;
using Foldway.Sdk.Store;
using Foldway.Services.Ads;
using Foldway.Store.Piggy;
using Nimbra.Core.UI;

namespace Foldway.Game.Tests.Store.Piggy;

/// <summary>The piggy bank in a booted store: broken by its tier's purchase, renewed by its clock, fed by its top-up.</summary>
[Collection("Game")]
public sealed class PiggyBankBreakTests : IDisposable
{
    private readonly StoreBed bed = new();
    private readonly FakeClock clock = FakeGameClock.Install();

    public PiggyBankBreakTests()
    {
        // Tests of the timed piggy switch to model 1 themselves. A split of 1 lets deposits count
        // in full, and level 5 is above the level 2 below which a piggy is disabled.
        Settings.s!.PiggyBankModel = 2;
        Settings.s.PiggySplit = 1f;
        GameManager.SetLevel(5);
        PiggyBankManager.StartNewPiggyBank();
    }

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// Fills the piggy to its current capacity and buys the product of its tier. Product numbers
    /// stop at 4, so later tiers buy that one again.
    /// </summary>
    private void FillAndBreak()
    {
        CoinManager.SetBalance(Currency.PiggyBank, PiggyBankManager.MaxCapacity);
        bed.Buy("com.nimbragames.foldway.piggy." + Math.Min(PiggyBankManager.Tier, 4), PurchaseOutcome.Succeed);
    }

    [Fact]
    public void Four_breaks_pay_each_full_balance_as_cards_and_every_later_piggy_holds_4500()
    {
        var paid = new List<int>();
        var capacities = new List<int>();
        for (var i = 0; i < 5; i++)
        {
            // Capacity and cards are read before the break, because it pays out and moves on to
            // the next tier's capacity.
            capacities.Add(PiggyBankManager.MaxCapacity);
            int before = CoinManager.CardBalance;
            FillAndBreak();
            paid.Add(CoinManager.CardBalance - before);
        }
        Assert.Equal([1500, 3000, 4000, 4500, 4500], capacities);
        Assert.Equal(capacities, paid);
        Assert.Equal((5, 0, 0), (PiggyBankManager.GetBreakCount(), CoinManager.PiggyBankBalance, PiggyBankManager.GetShowCount()));
        Assert.Equal(PiggyBankManager.PiggyBankState.Active, PiggyBankManager.State);
    }

    [Fact]
    public void A_break_shows_its_cards_on_a_display_only_reward_popup_and_no_toast()
    {
        var broken = 0;
        PiggyBankManager.PiggyBankBrokenEvent.AddListener(() => broken++);
        FillAndBreak();
        // The break pays 1500 cards itself; the popup is marked isFake, so it shows that amount
        // without being a second payout.
        var popup = Assert.Single(Object.FindObjectsOfType<RewardPanelUI>());
        var reward = Assert.Single(popup.rewardGroup.GetRewards());
        Assert.Equal((Currency.Card, 1500, true), (reward.currency, reward.amount, popup.isFake));
        Assert.Empty(bed.ToastsShown());
        Assert.Equal(1, broken);
    }

    [Fact]
    public void A_timed_piggy_is_replaced_by_an_empty_one_seven_days_and_a_second_after_its_start()
    {
        Settings.s!.PiggyBankModel = 1;
        CoinManager.SetBalance(Currency.PiggyBank, 700);
        PiggyBankManager.IncrementShowCount();
        // At exactly seven days the balance of 700 is still there. One more second and a single
        // frame empty the piggy, reset its show count and stamp a new start.
        clock.Advance(TimeSpan.FromDays(7));
        bed.Host.RunFrames(2);
        Assert.Equal(700, CoinManager.PiggyBankBalance);

        clock.Advance(TimeSpan.FromSeconds(1));
        bed.Host.RunFrames(1);
        Assert.Equal((0, 0), (CoinManager.PiggyBankBalance, PiggyBankManager.GetShowCount()));
        Assert.Equal(GameClock.LocalNow, PiggyBankManager.GetStartTime());
    }

    [Fact]
    public void The_level_change_starts_a_piggy_from_level_2_and_forgets_it_below()
    {
        // The constructor's piggy is deleted first, so the Active state at level 2 must come from
        // the level change.
        PiggyBankManager.DeletePiggyBank();
        GameManager.SetLevel(1);
        Assert.Equal(PiggyBankManager.PiggyBankState.Disabled, PiggyBankManager.State);
        GameManager.SetLevel(2);
        Assert.Equal(PiggyBankManager.PiggyBankState.Active, PiggyBankManager.State);
    }

    [Fact]
    public void What_a_timed_piggy_saved_below_level_2_is_kept_through_the_frames_and_when_it_starts_at_level_2()
    {
        Settings.s!.PiggyBankModel = 1;
        Settings.s.PiggySplit = 0.5f;
        GameManager.SetLevel(1);
        // With no start time stored below level 2, the timed check must not treat the piggy as
        // expired and wipe the deposit: 150 at a split of 0.5 gives the 75 checked below.
        Assert.False(Prefs.HasKey(PersistentKeys.piggyBankStartTime));
        PiggyBankManager.GrantRVReward();
        bed.Host.RunFrames(3);
        Assert.Equal(75, CoinManager.PiggyBankBalance);

        GameManager.SetLevel(2);
        bed.Host.RunFrames(3);
        Assert.Equal((75, PiggyBankManager.PiggyBankState.Active), (CoinManager.PiggyBankBalance, PiggyBankManager.State));
        // The fake clock stands still while frames run, so the start stamped at the level change
        // still equals now.
        Assert.Equal(GameClock.LocalNow, PiggyBankManager.GetStartTime());
    }

    [Theory]
    [InlineData(0.5f, 75)]
    [InlineData(1f, 150)]
    public void The_rewarded_top_up_adds_150_before_the_split(float split, int added)
    {
        Settings.s!.PiggySplit = split;
        Assert.True(RewardPayouts.Pay(Reward.PiggyBank, 0));
        Assert.Equal(added, CoinManager.PiggyBankBalance);
    }

    [Fact]
    public void An_empty_capacity_table_reads_as_the_default_one()
    {
        // An empty table falls back to the default capacities 1500, 3000 and 4000, so two counted
        // breaks lead to the third.
        Settings.s!.PiggyBankCapacity = [];
        Assert.Equal(1500, PiggyBankManager.MaxCapacity);
        PiggyBankManager.IncrementBreakCount();
        PiggyBankManager.IncrementBreakCount();
        Assert.Equal(4000, PiggyBankManager.MaxCapacity);
    }

    /// <summary>
    /// The last value is the largest 64-bit integer: it parses as a number but lies beyond what a
    /// date can hold.
    /// </summary>
    [Theory]
    [InlineData("last tuesday")]
    [InlineData("")]
    [InlineData("9223372036854775807")]
    public void An_unreadable_start_is_set_aside_and_the_piggy_keeps_its_balance_with_a_fresh_start(string stored)
    {
        Settings.s!.PiggyBankModel = 1;
        CoinManager.SetBalance(Currency.PiggyBank, 900);
        Prefs.SetString(PersistentKeys.piggyBankStartTime, stored);
        bed.Host.RunFrames(3);
        Assert.Equal(stored, Prefs.GetString(PersistentKeys.piggyBankStartTime + ".unreadable"));
        Assert.Equal(GameClock.LocalNow, PiggyBankManager.GetStartTime());
        // The balance of 900 must survive, whereas a piggy whose time had really run out would be
        // emptied.
        Assert.Equal((900, PiggyBankManager.PiggyBankState.Active), (CoinManager.PiggyBankBalance, PiggyBankManager.State));
    }
}
