/*
 * Pins the order in which PlacementManager offers a way to pay: coins that cover the price, then a
 * ticket, then a ready rewarded ad, otherwise nothing. Each case starts a new headless host,
 * writes the balances into the prefs and then compares the view with the number of ticket
 * announcements.
 */
using Foldway.Board;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Saves;

namespace Foldway.Game.Tests.Board;

[Collection("Game")]
public class PlacementManagerTests
{
    [Theory]
    [InlineData(500, 2, true, PlacementView.Purchase)]
    [InlineData(499, 1, true, PlacementView.SkipIt)]
    [InlineData(0, 0, true, PlacementView.RV)]
    [InlineData(0, 0, false, PlacementView.Inactive)]
    public void A_price_is_paid_first_then_a_ticket_then_an_ad(int coins, int tickets, bool adReady, PlacementView expected)
    {
        // The expected view is the same for all three model values, so the model must not alter
        // the order.
        foreach (var model in new[] { 0, 1, 7 })
        {
            _ = new HeadlessHost();
            Settings.s = new GameSettings { skipItModel = model };
            Prefs.SetInt(PersistentKeys.moneyBalance, coins);
            Prefs.SetInt(PersistentKeys.skipItBalance, tickets);
            RewardedAdStub.SetReady(adReady);
            var shown = 0;
            PlacementManager.SkipItViewShownEvent.AddListener(() => shown++);

            Assert.Equal(expected, PlacementManager.GetViewType(Currency.Coin, 500));
            // With 500 coins the two tickets stay unannounced; with 499 the price is one short and
            // the ticket is announced once.
            Assert.Equal(expected == PlacementView.SkipIt ? 1 : 0, shown);
        }
    }

    [Fact]
    public void Without_a_price_only_a_ticket_or_an_ad_can_pay_and_each_ticket_answer_is_announced()
    {
        _ = new HeadlessHost();
        Prefs.SetInt(PersistentKeys.moneyBalance, 1_000_000);
        RewardedAdStub.SetReady(true);
        var shown = 0;
        PlacementManager.SkipItViewShownEvent.AddListener(() => shown++);

        Assert.Equal(PlacementView.RV, PlacementManager.GetViewType());
        Prefs.SetInt(PersistentKeys.skipItBalance, 1);
        // The event follows each call and not each change, so three calls announce three times.
        for (var frame = 0; frame < 3; frame++) Assert.Equal(PlacementView.SkipIt, PlacementManager.GetViewType());
        Assert.Equal(3, shown);
        Assert.Equal(0, PlacementManager.GetSkipItModelIndex());
    }
}
