/*
 * Assembles store widgets by hand, filling in their fields, and checks the text, sprite or flag
 * that each ends up with. The StoreBed is created unstarted, so a test decides whether and when
 * the store connects; the purchase test starts it, buys, and later restarts it to see what lasts.
 * Wallet and settings are set before the widget call that reads them, and Dispose takes the bed
 * down after each test.
 */
using System.Numerics;
using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Scenes;
using Foldway.Sdk.Connection;
using Foldway.Sdk.Store;
using Foldway.Services.Ads;
using Foldway.Store;
using Foldway.Store.Buttons;
using UI_Scripts;
using UI_Scripts.Controllers;

namespace Foldway.Game.Tests.Store.Buttons;

/// <summary>The store's small screen pieces in a booted store: buy buttons, the overlay, the price button and the mother's day popup.</summary>
[Collection("Game")]
public sealed class StoreButtonTests : IDisposable
{
    private readonly StoreBed bed = new(start: false);

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// A missing network wins over the state of the store: the third row has a ready store and is
    /// still covered with "No Network!". Only reachable and ready together uncover it.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, "Connecting to Store...", true)]
    [InlineData(false, false, true, "No Network!", false)]
    [InlineData(false, true, true, "No Network!", false)]
    [InlineData(true, true, false, "", false)]
    public void The_overlay_covers_the_store_while_it_cannot_sell(bool reachable, bool storeReady, bool covered, string text, bool turning)
    {
        var overlay = StoreOfferContent.Overlay(UiBuilder.Canvas("Popup").Transform);
        if (storeReady) bed.Start();
        // Starts out reachable and changes after three frames, so the offline rows test that a
        // live overlay notices the loss.
        DeviceReachability.IsReachable = true;
        bed.Host.RunFrames(3);
        DeviceReachability.IsReachable = reachable;
        bed.Host.RunFrames(5);

        Assert.Equal(covered, overlay.isActive);
        // An uncovered overlay has no visible text or icon to judge, so the last row's remaining
        // values are not compared.
        if (!covered) return;
        Assert.Equal(text, overlay.networkConnectionText!.Value);
        // A turning icon has left angle 0 after these frames, while a still one remains exactly
        // there.
        Assert.Equal(turning, overlay.iconImage!.Transform.LocalEulerAngles.Z != 0f);
        Assert.Equal(turning ? "store/connecting" : "store/offline", overlay.iconImage.Sprite!.Name);
    }

    [Fact]
    public void A_pack_that_removes_ads_removes_them_for_good()
    {
        bed.Start();
        bed.Buy("com.nimbragames.foldway.pack.basic", PurchaseOutcome.Succeed, placement: IAPManager.Placement.PopUp);

        Assert.True(AdManager.AdsRemoved);
        Assert.Equal(50_000, CoinManager.CoinBalance);
        // Neither revoking the effects of finished products nor a restart may bring the ads back.
        bed.Manager.RevokeFinishedProductEffects();
        bed.Restart();
        Assert.True(AdManager.AdsRemoved);
    }

    /// <summary>
    /// Exactly the price is enough: 120 coins pay for 120, while 100 only swaps the sprite and
    /// leaves the object active.
    /// </summary>
    [Theory]
    [InlineData(100, "disable")]
    [InlineData(120, "default")]
    public void A_price_button_shows_whether_the_wallet_can_pay_but_stays_shown(int coins, string sprite)
    {
        var button = new GameObject("PriceButton").AddComponent<UIPriceButtonController>();
        button._priceText = new GameObject("Price").AddComponent<Text>();
        button._mainImage = new GameObject("Main").AddComponent<Image>();
        button._defaultSprite = new Sprite("default", new Vector2(10f));
        button._disableSprite = new Sprite("disable", new Vector2(10f));
        CoinManager.SetBalance(Currency.Coin, coins);

        button.SetEnable(120, Currency.Coin);

        Assert.Equal(("120", sprite, true), (button._priceText.Value, button._mainImage.Sprite!.Name, button.GameObject.ActiveSelf));
    }

    [Theory]
    [InlineData(Currency.SkipIt)]
    [InlineData(Currency.PiggyBank)]
    public void A_currency_icon_without_a_tuning_sprite_keeps_its_picture(Currency currency)
    {
        var icon = new GameObject("Icon").AddComponent<UICurrencyImageController>();
        icon._image = new GameObject("Image").AddComponent<Image>();
        icon._image.Sprite = new Sprite("before", new Vector2(10f));
        // With a key sprite configured, an icon that fell back to it would read "key" instead of
        // "before".
        Settings.s!.keySprite = new Sprite("key", new Vector2(10f));

        icon.SetImageByCurrency(currency);
        Assert.Equal("before", icon._image.Sprite!.Name);
        icon.SetImageByCurrency(Currency.Gem);
        // The settings may hold no gem sprite, in which case the earlier picture is expected to
        // remain here too.
        Assert.Equal(Settings.s.gemSprite?.Name ?? "before", icon._image.Sprite!.Name);
    }

    [Fact]
    public void The_mothers_day_popup_with_no_time_left_reads_last_chance_and_counts_its_sighting()
    {
        var root = new GameObject("MothersDay");
        // Kept inactive until timeLeft is assigned, so that the offer's start-up code finds its
        // label when the object is activated.
        root.SetActive(false);
        var offer = root.AddComponent<MothersDayOfferUI>();
        offer.timeLeft = new GameObject("TimeLeft").AddComponent<Text>();
        root.SetActive(true);
        bed.Host.RunFrames(2);

        Assert.Equal("Last Chance!", offer.timeLeft.Value);
        Assert.True(IAPOffers.ShowedMothersDayOffer);
        Assert.Equal(1, IAPOffers.GetSeenMothersDayOfferCount());
    }
}
