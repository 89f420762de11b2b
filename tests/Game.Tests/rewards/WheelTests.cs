/*
 * Checks the wheel from its arithmetic up to whole spins. The WheelLanding and LegacyWheel tests
 * call static methods with fixed input, while the later ones open a real popup through RewardBed,
 * spin it and compare the slot paid with the slot that ends up under the pointer. Landed is the
 * link between the two: it waits for the stop, works out the geometry on its own and returns the
 * index.
 */
using Foldway.Board.Cards;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Rewards.Surprise;
using Foldway.Rewards.Wheel;
using Foldway.Store.Piggy;

namespace Foldway.Game.Tests.Rewards;

/// <summary>The prize wheel's slots, its draws and landings, and that the slot under the pointer is the one paid.</summary>
[Collection("Game")]
public sealed class WheelTests : IDisposable
{
    private readonly RewardBed bed = new();

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// Each of the eight slots covers 45 degrees centred on a multiple of 45, so slot 0 reaches
    /// from 337.5 up to, but not including, 22.5. Whole turns drop out: 1485 is four turns plus 45,
    /// which gives slot 1. Negative angles wrap, so -10 counts as 350.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(22.4f, 0)]
    [InlineData(22.5f, 1)]
    [InlineData(135f, 3)]
    [InlineData(315f, 7)]
    [InlineData(337.4f, 7)]
    [InlineData(337.5f, 0)]
    [InlineData(1485f, 1)]
    [InlineData(-10f, 0)]
    public void The_slot_under_the_pointer_follows_the_turn(float angle, int slot) => Assert.Equal(slot, WheelLanding.GetRewardIndex(angle));

    /// <summary>
    /// The injected function returns r in place of a random number, so the rows walk through every
    /// draw. With weights 5, 0, 5, draws 0 to 4 give slot 0 and 5 to 9 give slot 2. A negative
    /// weight counts as 0: with 3, -4, 1, draw 3 already lands on slot 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 1 }, new[] { 1, 2 })]
    [InlineData(new[] { 1, 1 }, new[] { 0, 1 })]
    [InlineData(new[] { 5, 0, 5 }, new[] { 0, 0, 0, 0, 0, 2, 2, 2, 2, 2 })]
    [InlineData(new[] { 3, -4, 1 }, new[] { 0, 0, 0, 2 })]
    public void The_weighted_draw_never_picks_a_slot_of_weight_0(int[] weights, int[] slotForEachDraw)
    {
        for (int r = 0; r < slotForEachDraw.Length; r++)
            Assert.Equal(slotForEachDraw[r], WheelLanding.GetWeightedRandomReward(weights, (_, _) => r));
    }

    [Fact]
    public void A_table_of_zero_weights_has_no_draw() => Assert.Equal(-1, WheelLanding.GetWeightedRandomReward([0, 0], (_, _) => 0));

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, false, true)]
    [InlineData(2, true, true)]
    [InlineData(5, true, true)]
    [InlineData(6, true, false)]
    [InlineData(12, false, true)]
    [InlineData(13, true, false)]
    public void Special_turns_come_on_counts_ending_in_2_and_on_paid_spins_below_6(int count, bool paid, bool special) =>
        Assert.Equal(special, WheelLanding.IsSpecialTurn(count, paid));

    /// <summary>
    /// The upper end is ten deal costs, as 30 gives 300, unless that does not exceed the lower end.
    /// At level 50 a cost of 40 would give 400, below 500, so twice the lower end is used. A deal
    /// cost of 0 takes the same way and still gets a unit of 1, which keeps the step usable as a
    /// divisor.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 1, 50, 1)]
    [InlineData(20, 30, 200, 300, 10)]
    [InlineData(50, 100, 500, 1000, 100)]
    [InlineData(20, 0, 200, 400, 1)]
    [InlineData(50, 40, 500, 1000, 10)]
    public void Coin_slots_range_from_the_level_to_ten_deal_costs_and_never_to_0(int level, int dealCost, int low, int high, int unit) =>
        Assert.Equal((low, high, unit), LegacyWheel.CoinRange(level, dealCost));

    [Theory]
    [InlineData(1, 5)]
    [InlineData(20, 30)]
    [InlineData(50, 100)]
    [InlineData(50, 0)]
    public void The_built_in_wheel_holds_both_jackpots_the_power_ups_and_coins_in_steps(int level, int dealCost)
    {
        var (low, high, unit) = LegacyWheel.CoinRange(level, dealCost);
        var slots = LegacyWheel.Build(level, dealCost, 40, 1, [Card.PowerUpType.Magnet, Card.PowerUpType.Bomb]);

        Assert.Equal(new LegacyWheel.Slot(Currency.Coin, slots[3].Amount, true), slots[3]);
        Assert.Equal(Currency.Gem, slots[7].Currency);
        Assert.True(slots[7].Special);
        Assert.InRange(slots[7].Amount, 20, 319);
        Assert.Equal(1, slots.Count(s => s is { Currency: Currency.Magnet, Amount: 1 }));
        Assert.Equal(1, slots.Count(s => s is { Currency: Currency.Bomb, Amount: 1 }));
        foreach (var slot in slots.Where(s => !s.Special && s.Currency == Currency.Coin))
        {
            Assert.Equal(0, slot.Amount % unit);
            // Integer division rounds the lower end down to a whole step, since amounts are
            // multiples of the unit; the upper end is exclusive.
            Assert.InRange(slot.Amount, low / unit * unit, high - 1);
            Assert.True(slot.Amount > 0, "a coin slot shows 0");
        }
        foreach (var slot in slots.Where(s => s.Currency == Currency.Card)) Assert.InRange(slot.Amount, 10, 49);
    }

    [Fact]
    public void With_power_up_cards_off_the_wheel_offers_one_magnet_and_one_bomb()
    {
        Settings.s!.PowerUpCardsModel = 0;
        Assert.Equal([Card.PowerUpType.Magnet, Card.PowerUpType.Bomb], LegacyWheel.PowerUpKinds());
    }

    [Fact]
    public void A_slot_amount_above_1000_rounds_down_to_whole_thousands()
    {
        var slot = bed.OpenWheel().rewards[0];
        slot.Init(Currency.Coin, 12_345, false);
        Assert.Equal(12_000, slot.GetAmount());
        Assert.Equal("12K", slot.amountText!.Value);
    }

    [Fact]
    public void The_free_spin_pays_the_slot_under_the_pointer_and_the_first_paid_spin_lands_on_a_jackpot()
    {
        RewardedAdStub.SetReady(true);
        CoinManager.SetBalance(Currency.SkipIt, 1);
        var wheel = bed.OpenWheel();

        bed.Tap(wheel, "SpinButton");
        Assert.True(wheel.IsSpinning);
        var free = Landed(wheel);
        Assert.Equal(SurpriseRewardPopup.PurchaseType.RV, wheel.purchaseType);
        bed.Tap(wheel, "SpinAgainTicket");
        var paid = Landed(wheel);

        Assert.True(paid is 3 or 7, $"the paid spin landed on {paid}");
        Assert.InRange(free, 0, 7);
        // The count starts at 1 and each of the two spins adds one. The paid spin therefore runs
        // at count 2, which is a special turn and explains the jackpot at 3 or 7.
        Assert.Equal(3, wheel.Count);
        bed.Seconds(4f);
        Assert.Empty(bed.Open());
    }

    [Fact]
    public void A_card_slot_won_on_a_paid_spin_adds_card_energy_without_the_piggy_bank()
    {
        Settings.s!.PiggyBankModel = 1;
        var deposits = new List<int>();
        PiggyBankManager.PiggyBankIncrementedEvent.AddListener(deposits.Add);
        var wheel = bed.OpenWheel();
        var slot = wheel.rewards[0];
        slot.Init(Currency.Card, 30, false);
        int cards = CoinManager.CardBalance;

        // The same slot is claimed twice: as a paid reward it must leave the piggy bank alone, as
        // a free one it must deposit its 30.
        wheel.ClaimReward(slot, rvReward: true);
        Assert.Equal(cards + 30, CoinManager.CardBalance);
        Assert.Empty(deposits);
        wheel.ClaimReward(slot, rvReward: false);
        Assert.Equal([30], deposits);
    }

    // Steps until the wheel stops, then checks that the slot whose place sits under the pointer is the slot paid.
    private int Landed(WheelPopup wheel)
    {
        bed.Host.RunUntil(() => !wheel.IsSpinning, "the wheel stopped", 60 * 10);
        // Turning the wheel by Z moves a slot placed at -Z to the top, so the slot whose own angle
        // is nearest to this value is the one under the pointer.
        float turn = -wheel.rotateImageTransform!.LocalEulerAngles.Z;
        var under = wheel.rewards.OrderBy(slot => Distance(slot.Transform.LocalEulerAngles.Z - turn)).First();
        Assert.Equal(wheel.rewards.IndexOf(under), wheel.LastIndex);
        return wheel.LastIndex;
    }

    private static float Distance(float degrees)
    {
        // The remainder keeps the sign of its input in C#, so 360 is added and the remainder taken
        // again to reach 0 up to 360. The shorter way round is then returned: both 350 and -350
        // give 10.
        float d = ((degrees % 360f) + 360f) % 360f;
        return Math.Min(d, 360f - d);
    }
}
