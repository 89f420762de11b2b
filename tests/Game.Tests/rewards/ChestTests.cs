/*
 * Opens the chest screen through RewardBed and follows a chest from its stored points to its
 * payout. The points decide the level and the upgrades still needed, and they are read when the
 * chest opens, so a test stores them beforehand. An opening pays after a delay and raises
 * PaidEvent; the constructor collects those payments in a list that the tests compare with the
 * coin balance. Tickets are the SkipIt currency and buy either an upgrade or a repeated, paid
 * opening.
 */
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Rewards.Chests;
using Foldway.Saves;
using Foldway.Screens;
using Foldway.Services.Ads;
using Foldway.Store.Piggy;

namespace Foldway.Game.Tests.Rewards;

/// <summary>The chest: its level from the stored points, the upgrades, and what an opening pays.</summary>
[Collection("Game")]
public sealed class ChestTests : IDisposable
{
    private readonly RewardBed bed = new();
    private readonly List<ChestPayment> paid = new();

    public ChestTests() => ChestReward.PaidEvent.AddListener(paid.Add);

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// An upgrade is worth 5 points. Level 1 begins at 5 and needs two more upgrades; 14 points
    /// hold two whole upgrades, one beyond the start of level 1, so one is left and the odd 4
    /// points do not count. At 950 the last level, 19, is reached: needed reads -1, the upgrade
    /// button disappears, and more points change nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, "Wooden Chest")]
    [InlineData(5, 1, 2, "Copper Chest")]
    [InlineData(14, 1, 1, "Copper Chest")]
    [InlineData(50, 4, 5, "Silver Chest")]
    [InlineData(950, 19, -1, "Legendary Chest")]
    [InlineData(5000, 19, -1, "Legendary Chest")]
    public void The_chest_level_and_the_upgrades_it_needs_follow_the_stored_points(int points, int level, int needed, string name)
    {
        ChestController.SetChestPoint(points);
        var chest = bed.OpenChest().ChestController!;

        Assert.Equal((level, needed, name), (chest.ChestIndex, chest.requiredBoostersLeft, chest.ChestName));
        Assert.Equal(needed >= 0, chest.upgradeButton!.ActiveSelf);
    }

    [Theory]
    [InlineData("text", "text")]
    [InlineData("-10", "-10")]
    public void Unreadable_or_negative_points_read_0_so_they_never_give_the_best_chest(string stored, string keptAside)
    {
        // Numbers are stored as an int and anything else as a string, so both a wrong type and a
        // wrong value are covered.
        if (int.TryParse(stored, out var number)) Prefs.SetInt(PersistentKeys.ChestPoint, number);
        else Prefs.SetString(PersistentKeys.ChestPoint, stored);

        Assert.Equal(0, bed.OpenChest().ChestController!.ChestIndex);
        Assert.Equal(0, Prefs.GetInt(PersistentKeys.ChestPoint));
        // The rejected value is kept as text under a second key while the main key is reset to 0.
        Assert.Equal(keptAside, Prefs.GetString(PersistentKeys.ChestPoint + ".unreadable"));
    }

    [Fact]
    public void A_ticket_upgrade_raises_the_chest_once_and_a_refused_ticket_changes_nothing()
    {
        int changes = 0;
        ChestController.ChestIndexChangedEvent.AddListener(_ => changes++);
        var chest = bed.OpenChest();

        // No ticket is held yet, so this call must return false. The totals below, 5 points and
        // one change event, would be higher if it had upgraded anyway.
        Assert.False(chest.UpgradeRVWithTicket());
        CoinManager.SetBalance(Currency.SkipIt, 1);
        bed.Tap(chest, "UpgradeTicket");

        Assert.Equal((5, 1, 1), (ChestController.GetChestPoint(), chest.ChestController!.ChestIndex, changes));
        Assert.Equal(0, CoinManager.GetCurrentBalance(Currency.SkipIt));
        // Just after reaching level 1 none of the two upgrades for the next level is done, hence
        // 0/2.
        Assert.Equal("Upgrade (0/2)", ChestController.UpgradeLabel(chest.ChestController.completedBoosters, chest.ChestController.requiredBoosters));
    }

    [Fact]
    public void The_chest_upgrade_ad_adds_one_upgrade()
    {
        RewardPayouts.Pay(Reward.ChestUpgrade, 0);
        Assert.Equal(5, ChestController.GetChestPoint());
    }

    [Fact]
    public void A_free_opening_pays_its_levels_ranges_and_feeds_the_piggy_and_a_paid_one_does_not()
    {
        Settings.s!.PiggyBankModel = 1;
        // 50 points make a level 4 chest, which is where the coin, gem and card ranges below come
        // from.
        ChestController.SetChestPoint(50);
        CoinManager.SetBalance(Currency.SkipIt, 1);
        var deposits = new List<int>();
        PiggyBankManager.PiggyBankIncrementedEvent.AddListener(deposits.Add);
        var chest = bed.OpenChest();
        int coins = CoinManager.CoinBalance;

        chest.GetReward();
        bed.Seconds(2.1f);
        var free = Assert.Single(paid);
        chest.GetRewardWithSkipIt();
        bed.Seconds(3f);
        bed.Seconds(3f);

        Assert.Equal(2, paid.Count);
        var again = paid[1];
        Assert.Equal((false, true), (free.Paid, again.Paid));
        Assert.InRange(free.Coins, 5000, 5999);
        Assert.InRange(free.Gems, 60, 79);
        Assert.InRange(free.Cards, 10, 29);
        // The deposit equals the cards of the free opening. The list has a single entry although
        // two openings paid, so the ticket one added nothing.
        Assert.Equal([free.Cards], deposits);
        Assert.Equal(coins + free.Coins + again.Coins, CoinManager.CoinBalance);
        Assert.Null(free.PowerUp);
    }

    [Fact]
    public void A_chest_closed_before_it_paid_pays_at_once()
    {
        var chest = bed.OpenChest();
        chest.GetReward();
        // At 0.8 s the opening is under way but unpaid, which the empty list confirms before the
        // screen is closed.
        bed.Seconds(0.8f);
        Assert.Empty(paid);

        UIManager.Instance!.ReturnToGameplayScreen();

        // No time is run after closing, so the payment has to be made within that call. The chest
        // is at level 0, whose coins run from 500 to 999.
        Assert.Single(paid);
        Assert.InRange(paid[0].Coins, 500, 999);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_ticket_repeat_presents_the_paid_opening_only_when_the_ticket_was_spent(int tickets, bool presented)
    {
        var chest = bed.OpenChest();
        int coins = CoinManager.CoinBalance;
        chest.GetReward();
        bed.Seconds(2.1f);
        var free = Assert.Single(paid);
        Assert.False(chest.IsBusy);
        // Set after the free opening has finished, so the ticket count affects the repeat alone.
        CoinManager.SetBalance(Currency.SkipIt, tickets);

        UIManager.Instance!.ShowChestOpenPopup();

        // The balance ends at 0 in both rows: a single ticket is spent, and with none there is
        // nothing to take. IsBusy tells the two apart at once, before any payment.
        Assert.Equal((presented, 0), (chest.IsBusy, CoinManager.GetCurrentBalance(Currency.SkipIt)));
        bed.Seconds(3f);
        bed.Seconds(3f);
        // The spent ticket buys a paid opening that pays; a refused one pays nothing.
        Assert.Equal(presented ? 2 : 1, paid.Count);
        if (!presented)
        {
            Assert.Equal(coins + free.Coins, CoinManager.CoinBalance);
            return;
        }
        Assert.True(paid[1].Paid);
        Assert.True(paid[1].Coins > 0);
        Assert.Equal(coins + free.Coins + paid[1].Coins, CoinManager.CoinBalance);
    }
}
