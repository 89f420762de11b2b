/*
 * Takes the limited-time offer panel from opening through closing or buying to the grant, against
 * a sandboxed store. An offer lives in the preferences under CoinKey and in IAPOffersLimited,
 * while the open panel is held in a static, so at most one is active. Each test queues the
 * purchase outcome before it taps Buy and then runs the host so that the panel and the store can
 * react. The recorded mission events give the same story in order: started, then completed, failed
 * or abandoned.
 */
using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Saves;
using Foldway.Screens;
using Foldway.Sdk.Analytics;
using Foldway.Sdk.Store;
using Foldway.Store;
using Foldway.Store.Limited;
using Nimbra.Core.UI;
using Reward = Nimbra.Core.Reward;

[Collection("Game")]
public sealed class LTOPanelTests : IDisposable
{
    private const string CoinKey = "LimitedOffer-Coin";
    private readonly LimitedOfferBed bed = new();

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// Gives entries such as "MissionStarted 1", the event name and its attempt. Records without a
    /// MissionName yield null, which the static Equals compares without throwing, so they drop out.
    /// </summary>
    private static List<string> Missions() =>
        AnalyticsSink.Recorder.Where(r => Equals(r.Parameters.GetValueOrDefault("MissionName"), "lto_dynamic_coin"))
            .Select(r => r.Name + " " + r.Parameters.GetValueOrDefault("MissionAttempt")).ToList();

    private LTOPanelUI Opened(int coins = 270_000) => Assert.IsType<LTOPanelUI>(bed.Open(bed.CoinOffer(coins)));

    /// <summary>
    /// The share is (coins - 200000) / coins: 270,000 gives 25.9 and shows 25, and 10,000,000 gives
    /// 98 and shows 95. For 100,000 it is negative and is raised to 20; int.MaxValue comes to
    /// nearly 100 and is held at 99.
    /// </summary>
    [Theory]
    [InlineData(250_000, 20)]
    [InlineData(270_000, 25)]
    [InlineData(300_000, 30)]
    [InlineData(1_000_000, 80)]
    [InlineData(10_000_000, 95)]
    [InlineData(100_000, 20)]
    [InlineData(int.MaxValue, 99)]
    public void The_badge_takes_off_the_share_above_200000_coins_in_whole_fives_from_20_to_99(int coins, int percent) =>
        Assert.Equal(percent, LTOPanelUI.GetDiscountPercentage(coins));

    [Fact]
    public void The_panel_shows_the_reward_the_store_price_the_discount_and_a_countdown_that_follows_the_local_clock()
    {
        var panel = Opened();

        Assert.Equal(("x270,000", "$4.99", "25% OFF!"), (panel.rewardAmountText!.Value, panel.priceText!.Value, panel.discountText!.Value));
        Assert.Equal("Time left: 24h 0m 0s", panel.timeLeftText!.Value);
        // 61 seconds off 24 hours leaves 23:58:59, so hours, minutes and seconds all have to
        // change.
        bed.Pass(TimeSpan.FromSeconds(61));
        Assert.Equal("Time left: 23h 58m 59s", panel.timeLeftText.Value);
        Assert.True(panel.buyButton!.GameObject.ActiveSelf);
        Assert.Equal(1, Prefs.GetInt(PersistentKeys.ltoShowCounter));
        Assert.Equal(["MissionStarted 1"], Missions());
    }

    [Fact]
    public void A_second_panel_is_refused_without_counting_and_once_the_first_has_closed_a_new_one_opens()
    {
        var closed = 0;
        var first = Assert.IsType<LTOPanelUI>(bed.Open(bed.CoinOffer(), () => closed++));

        // The second request gets the open panel back, and the show count stays at 1.
        Assert.Same(first, bed.Open(bed.CoinOffer()));
        Assert.Single(Object.FindObjectsOfType<LTOPanelUI>());
        Assert.Equal(1, LTOPanelUI.GetShowCount());

        bed.Host.ClickUi(first.closeButton!);
        // Short enough that the closing panel still occupies the active slot; the further 0.5 s
        // below lets it finish and run its callback once.
        bed.Host.RunSeconds(0.1f);
        // Asked again while the first is still closing: the first is still the one open.
        LTOPanelUI.Init(bed.CoinOffer(), IAPManager.Placement.BoardUnlock, null, null);
        bed.Host.Step();
        Assert.Same(first, LTOPanelUI.ActivePopUp);
        bed.Host.RunSeconds(0.5f);
        Assert.Equal(1, closed);
        Assert.Null(LTOPanelUI.ActivePopUp);

        var second = bed.Open(bed.CoinOffer());
        Assert.NotNull(second);
        Assert.NotSame(first, second);
        Assert.Equal(2, LTOPanelUI.GetShowCount());
        // The attempt number follows the show count, so the refused requests leave no gap. Closing
        // without a purchase is what reports the first attempt as abandoned.
        Assert.Equal(["MissionStarted 1", "MissionAbandoned 1", "MissionStarted 2"], Missions());
    }

    [Fact]
    public void Buy_pays_the_offer_amount_leaves_the_product_record_alone_and_keeps_the_offer_until_the_grant()
    {
        var panel = Opened();
        // Holds the purchase unanswered, so that the state between payment and grant can be
        // checked: the panel is gone, but the offer is still stored and no mission has ended.
        StoreSandbox.Script.NextPurchase(PurchaseOutcome.StayPending);

        bed.Host.ClickUi(panel.buyButton!);
        bed.Host.RunSeconds(1f);

        Assert.Null(LTOPanelUI.ActivePopUp);
        Assert.Equal("0:270000", StoreSandbox.Waiting!.Payload);
        Assert.Equal(IAPManager.Placement.BoardUnlock, bed.Store.Manager.Flight.Placement);
        Assert.True(Prefs.HasKey(CoinKey));
        Assert.True(IAPOffersLimited.HasActiveOffer);
        Assert.Equal(["MissionStarted 1"], Missions());

        StoreSandbox.Waiting.Answer(PurchaseOutcome.Succeed);
        bed.Host.RunFrames(4);

        Assert.Equal(270_000, CoinManager.CoinBalance);
        // The product itself still says 200,000. The 270,000 credited above match the amount
        // carried in the payload, so the grant does not come from this record.
        Assert.Equal(200_000, bed.Store.Manager.FindProduct(IAPOffersLimited.DefaultProductID)!.CoinReward);
        Assert.False(Prefs.HasKey(CoinKey));
        Assert.False(IAPOffersLimited.HasActiveOffer);
        Assert.Equal(["MissionStarted 1", "MissionCompleted 1"], Missions());
        var completed = AnalyticsSink.Recorder.Last(r => r.Name == "MissionCompleted");
        Assert.Contains("270000", AnalyticsProbe.Json(completed.Parameters), StringComparison.Ordinal);
    }

    /// <summary>
    /// Cancelling and failing end alike: no coins, the offer stays available for another try, and
    /// the mission counts as failed, not abandoned, although the panel has closed.
    /// </summary>
    [Theory]
    [InlineData(PurchaseOutcome.Cancel)]
    [InlineData(PurchaseOutcome.Fail)]
    public void A_purchase_the_player_does_not_pay_reports_the_mission_failed_and_keeps_the_offer(PurchaseOutcome outcome)
    {
        var panel = Opened();
        StoreSandbox.Script.NextPurchase(outcome);

        bed.Host.ClickUi(panel.buyButton!);
        bed.Host.RunSeconds(1f);

        Assert.Equal(0, CoinManager.CoinBalance);
        Assert.True(Prefs.HasKey(CoinKey));
        Assert.True(IAPOffersLimited.HasActiveOffer);
        Assert.Equal(["MissionStarted 1", "MissionFailed 1"], Missions());
    }

    [Fact]
    public void A_tap_on_Buy_while_the_panel_closes_buys_nothing_more()
    {
        var panel = Opened();
        StoreSandbox.Script.NextPurchase(PurchaseOutcome.StayPending);

        // Called directly and without a frame in between, so the second Buy and the Close meet a
        // panel that is already closing. Close must not add an abandoned mission to a purchase
        // under way.
        panel.Buy();
        panel.Buy();
        panel.Close();
        bed.Host.RunSeconds(1f);

        Assert.Equal(["MissionStarted 1"], Missions());
        Assert.Equal(0, StoreSandbox.Script.QueuedOutcomes);
        Assert.NotNull(StoreSandbox.Waiting);
    }

    [Fact]
    public void A_paid_offer_left_unfinished_is_delivered_at_the_next_start_with_the_amount_paid_for_and_the_offers_are_gone()
    {
        var panel = Opened(1_000_000);
        StoreSandbox.Script.NextPurchase(PurchaseOutcome.StayPending);
        bed.Host.ClickUi(panel.buyButton!);
        bed.Host.RunSeconds(1f);
        // Enters the waiting purchase in the ledger as paid, with its payload, while the running
        // game has not granted it. The restart then finds it and pays the 1,000,000 from the
        // payload.
        StoreSandbox.Ledger.AddPaid("t-lto", IAPOffersLimited.DefaultProductID, StoreSandbox.Waiting!.Payload);
        bed.Host.Step();

        bed.Restart();

        Assert.Equal(1_000_000, CoinManager.CoinBalance);
        Assert.False(Prefs.HasKey(CoinKey));
        Assert.Empty(bed.Offers.limitedTimeOffers);
    }

    [Fact]
    public void An_offer_whose_product_the_store_does_not_have_shows_no_Buy_and_says_so()
    {
        using var log = new LogCapture();
        // The store does not know this product id, so there is no price to show. The panel still
        // opens, and the warning has to name the id.
        var offer = bed.Offers.CreateLimitedTimeOffer(IAPOffersLimited.OfferType.Gem, 24, new Reward(Currency.Gem, 500), "com.nimbragames.foldway.gone");

        var panel = Assert.IsType<LTOPanelUI>(bed.Open(offer));

        Assert.False(panel.buyButton!.GameObject.ActiveSelf);
        Assert.Equal("", panel.priceText!.Value);
        Assert.Contains(log.Of(LogLevel.Warning), l => l.Contains("com.nimbragames.foldway.gone", StringComparison.Ordinal));
        Assert.Null(StoreSandbox.Waiting);
    }

    [Fact]
    public void A_panel_opened_without_a_parent_sits_800_back_under_the_lobby()
    {
        var panel = Opened();

        Assert.Same(MainMenuManager.Instance!.Transform, panel.Transform.Parent);
        // The depth is local to the lobby's transform and matches the shared offset checked below.
        Assert.Equal(-800f, panel.Transform.LocalPosition.Z);
        Assert.Equal(-800f, LTOPanelUI.spawnZOffset);
    }
}
