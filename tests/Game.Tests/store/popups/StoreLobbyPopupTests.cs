/*
 * Opens lobby popups by slot number and buys from them by tapping the buy button and then an
 * answer in the store's dialog. Open, Click and Answer hold the waits between taps, so the tests
 * themselves read as a plain series of taps. Results are read from the ad state, the ticket
 * balance, the reward panels in the scene and the design events on the analytics channel.
 */
using Foldway.Flow.Popups;
using Balancy;
using Balancy.Models;
using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Screens;
using Foldway.Sdk.Analytics;
using Foldway.Sdk.AppAnalytics;
using Foldway.Services.Ads;
using Foldway.Store;
using Nimbra.Core.UI;
using UI_Scripts;

namespace Foldway.Game.Tests.Store.Popups;

/// <summary>The store's popups of the booted lobby, bought and cancelled through the store's dialog by taps.</summary>
[Collection("Game")]
public sealed class StoreLobbyPopupTests : IDisposable
{
    private readonly LobbyGame game = new();

    public StoreLobbyPopupTests() => game.Host.RunUntil(() => IAPManager.IsPurchasingInitialized, "the store ready", 60 * 20);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The slot is both the number asked of the lobby and the index of the returned popup. The tap
    /// guard's time runs out here, so the caller can tap at once.
    /// </summary>
    private GameObject Open(int slot)
    {
        game.Lobby.TryShowPopup(slot);
        game.Host.RunFrames(2);
        game.Host.RunSeconds(TapGuard.Seconds);
        return game.Lobby.popups[slot]!;
    }

    private void Click(Transform target)
    {
        game.Host.ClickUi((RectTransform)target);
        game.Host.RunFrames(4);
    }

    /// <summary>
    /// The guard is waited out before the tap because the dialog has only just opened.
    /// </summary>
    private void Answer(string button)
    {
        game.Host.RunSeconds(TapGuard.Seconds);
        Click(GameObject.Find(button)!.Transform);
    }

    /// <summary>
    /// The query is lazy: it reads the recorder when the assertion enumerates it, so it sees events
    /// recorded up to then.
    /// </summary>
    private static IEnumerable<string> Designs() =>
        AnalyticsSink.Recorder.OnChannel(AppAnalyticsSdk.Channel).Where(r => r.Name == "design").Select(r => r.Parameters["event_id"] as string ?? "");

    [Fact]
    public void No_ads_bought_from_its_popup_removes_ads_hides_its_button_and_shows_the_lobby_reward_popup()
    {
        var popup = Open(0);
        var buy = popup.Transform.Find("Card/Content/OfferRow0/BuyButton")!;
        Assert.Equal("$2.99", buy.GameObject.GetComponentInChildren<Text>()!.Value);

        Click(buy);
        Answer("StoreBuy");

        Assert.True(AdManager.AdsRemoved);
        Assert.False(buy.GameObject.ActiveSelf);
        // The last part of the event id is the placement, which tells this popup's sale from one
        // made elsewhere.
        Assert.Contains("PurchasedIAP:com.nimbragames.foldway.noads:PopUpMainMenu", Designs());
        var reward = Assert.Single(Object.FindObjectsOfType<RewardPanelUI>());
        Assert.True(reward.Transform.IsChildOf(game.Lobby.Transform));
    }

    [Fact]
    public void A_cancelled_ticket_purchase_grants_nothing_and_the_popup_stays_open()
    {
        var popup = Open(1);
        int tickets = CoinManager.GetCurrentBalance(Currency.SkipIt);
        Click(popup.Transform.Find("Card/Content/OfferRow0/BuyButton")!);
        Answer("StoreCancel");

        Assert.Equal(tickets, CoinManager.GetCurrentBalance(Currency.SkipIt));
        Assert.True(popup.ActiveSelf);
        Assert.Empty(Object.FindObjectsOfType<RewardPanelUI>());
    }

    [Fact]
    public void The_mothers_day_popup_counts_down_its_open_window_and_its_purchase_is_placed_as_mothers_day()
    {
        // The window opened an hour ago and lasts three, so two hours remain. The timer reads
        // 02:00:00 or a little less, such as 01:59:58, hence an hour digit of 1 or 2.
        var start = (ulong)GameClock.UtcNow.AddHours(-1).Subtract(DateTime.UnixEpoch).TotalSeconds;
        Settings.s!.MothersDayOffer = new MothersDayOffer { StartTime = new UnnyDate { Time = start }, EndTime = new UnnyDate { Time = start + 3 * 3600 }, PopAfterLevel = 0 };
        var popup = Open(12);
        var offer = popup.GetComponentInChildren<MothersDayOfferUI>()!;
        Assert.Matches(@"^0[12]:[0-5]\d:[0-5]\d$", offer.timeLeft!.Value);
        Assert.Equal(("50", "100"), (offer.cards!.Value, offer.gems!.Value));

        Click(popup.Transform.Find("Card/Content/MothersDayBuyButton")!);
        Answer("StoreBuy");

        Assert.True(MothersDayOfferUI.DidPurchase);
        Assert.Contains("PurchasedIAP:com.nimbragames.foldway.mothersdays:MothersDay", Designs());
        // The window is still open at this point, so it is the purchase that makes the offer
        // unavailable.
        Assert.False(IAPOffers.IsMothersDayOfferAvailable());
    }
}
