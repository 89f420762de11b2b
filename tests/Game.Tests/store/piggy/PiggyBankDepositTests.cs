/*
 * Checks how deposits reach the piggy bank balance: which card energy feeds it, how the split is
 * rounded, and what happens at capacity, below level 2 and with model 0. A BoardGame is created
 * per test, and settings are changed before the deposit that reads them. Results are read from the
 * balance, the increment event and the recorded analytics.
 */
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Rewards;
using Foldway.Sdk.Analytics;
using Foldway.Sdk.AppAnalytics;
using Foldway.Store.Piggy;

namespace Foldway.Game.Tests.Store.Piggy;

[Collection("Game")]
public class PiggyBankDepositTests : IDisposable
{
    private readonly BoardGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Matches on the start of the event id because the ids carry a varying end. A missing or
    /// non-text id counts as empty and is left out.
    /// </summary>
    private static int FullEvents() => AnalyticsSink.Recorder.OnChannel(AppAnalyticsSdk.Channel)
        .Count(r => r.Name == "design" && (r.Parameters["event_id"] as string ?? "").StartsWith("LiveOps:PiggyBank:Full-", StringComparison.Ordinal));

    [Fact]
    public void In_the_booted_game_free_card_energy_feeds_the_piggy_and_paid_card_energy_does_not()
    {
        Settings.s!.PiggyBankModel = 2;
        var deposits = new List<int>();
        // The list records the amount of every deposit event, so the single 20 also proves that
        // the paid 30 raised none.
        PiggyBankManager.PiggyBankIncrementedEvent.AddListener(deposits.Add);

        RewardGrants.CardEnergy(20, paid: false);
        RewardGrants.CardEnergy(30, paid: true);

        Assert.Equal([20], deposits);
    }

    /// <summary>
    /// Ties go to the even neighbour: 25 × 0.5 = 12.5 becomes 12, and 15 × 0.5 = 7.5 becomes 8.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 25, 12)]
    [InlineData(0.5f, 15, 8)]
    [InlineData(0.25f, 100, 25)]
    public void A_deposit_adds_the_split_rounded_half_to_even(float split, int amount, int added)
    {
        Settings.s!.PiggyBankModel = 2;
        Settings.s.PiggySplit = split;
        CoinManager.SetBalance(Currency.PiggyBank, 0);
        PiggyBankManager.AddPiggyBankBalance(amount);
        Assert.Equal(added, CoinManager.PiggyBankBalance);
    }

    [Fact]
    public void Filling_to_the_capacity_caps_the_balance_sends_full_once_and_makes_it_breakable()
    {
        Settings.s!.PiggyBankModel = 2;
        Settings.s.PiggySplit = 1f;
        GameManager.SetLevel(5);
        PiggyBankManager.StartNewPiggyBank();
        // Starting at 1490, the first 30 would reach 1520 and is capped at 1500. The second finds
        // the piggy full and must not send the event again.
        CoinManager.SetBalance(Currency.PiggyBank, 1490);
        PiggyBankManager.AddPiggyBankBalance(30);
        PiggyBankManager.AddPiggyBankBalance(30);
        Assert.Equal(1500, CoinManager.PiggyBankBalance);
        Assert.Equal(1, FullEvents());
        Assert.Equal(PiggyBankManager.PiggyBankState.Breakable, PiggyBankManager.State);
    }

    [Fact]
    public void Below_level_two_the_piggy_is_disabled_but_deposits_still_count_and_model_zero_adds_nothing()
    {
        Settings.s!.PiggyBankModel = 1;
        Settings.s.PiggySplit = 0.5f;
        GameManager.SetLevel(1);
        CoinManager.SetBalance(Currency.PiggyBank, 0);
        // The top-up of 150 at a split of 0.5 adds 75 even while the state is Disabled.
        PiggyBankManager.GrantRVReward();
        Assert.Equal(PiggyBankManager.PiggyBankState.Disabled, PiggyBankManager.State);
        Assert.Equal(75, CoinManager.PiggyBankBalance);
        Settings.s.PiggyBankModel = 0;
        PiggyBankManager.AddPiggyBankBalance(100);
        Assert.Equal(75, CoinManager.PiggyBankBalance);
    }
}
