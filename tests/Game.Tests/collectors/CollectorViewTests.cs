/*
 * Checks what the player sees on a collector: the upgrade panel and its offers, the padlock and
 * unlock price, the level badge, and the slider with its fill colour. Most tests set level, wallet
 * and collectors, then step the host so that the views catch up before they are read. Some ask a
 * panel for CanShow or GetState, which give the decision, and others look at the objects that are
 * active, which show whether the view followed it. The pure helpers for formats, sprite indexes
 * and colours are called directly, without a step.
 */
using Foldway.Board;
using Foldway.Board.Cards;
using Foldway.Board.Zones;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Saves;
using Models.Data;
using Nimbra.Utils;

namespace Foldway.Game.Tests.Collectors;

[Collection("Game")]
public sealed class CollectorViewTests : IDisposable
{
    private readonly CollectorBed bed = new();

    public void Dispose() => bed.Dispose();

    private static CollectorUpgradeUI Panel(int index) => CollectorBed.At(index).collectorUpgrader!.collectorUpgradeUI!;

    /// <summary>
    /// The second row is the shown case, and the hidden rows each change one thing in it: game
    /// level 2, one card in the collector, a running boost, or collector level 15. Level 14 is
    /// still offered an upgrade, so 15 is the cap.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 0, false, false)]
    [InlineData(3, 1, 0, false, true)]
    [InlineData(3, 1, 1, false, false)]
    [InlineData(3, 1, 0, true, false)]
    [InlineData(3, 15, 0, false, false)]
    [InlineData(9, 14, 0, false, true)]
    public void The_upgrade_panel_shows_from_level_3_under_an_empty_open_unboosted_collector_below_the_cap(
        int gameLevel, int collectorLevel, int cards, bool boosted, bool shown)
    {
        GameManager.SetLevel(gameLevel);
        var collector = bed.Open(0, collectorLevel);
        CollectorBed.At(0).targetCount = 99;
        bed.Lay(0, CollectorBed.Run(cards));
        if (boosted) collector.Boost();
        // The panel's content is refreshed through this event and the step after it, whereas
        // CanShow works out its answer when asked.
        CollectorManager.CollectorsChangedEvent.Invoke();
        bed.Host.Step();

        Assert.Equal(shown, Panel(0).CanShow());
        Assert.Equal(shown, Panel(0).content!.ActiveSelf);
        if (!shown) Assert.Equal(PlacementView.Inactive, Panel(0).GetState());
        // Collector 3 was not opened, so its panel stays hidden whatever the row says.
        Assert.False(Panel(3).CanShow());
    }

    // The window's pointer goes through the letterbox map as the desktop host feeds it.
    [Theory]
    [InlineData(1080, 1920, "Purchase")]
    [InlineData(540, 960, "Purchase")]
    [InlineData(1280, 720, "Purchase")]
    [InlineData(540, 960, "Title")]
    [InlineData(1080, 1920, "Earnings")]
    public void A_tap_on_the_green_price_or_anywhere_else_on_the_panel_buys_the_upgrade_through_the_pointer(int width, int height, string part)
    {
        Letterbox.Fit(width, height);
        GameManager.SetLevel(3);
        var collector = bed.Open(0, 1);
        var price = collector.collectorUpgrader!.PeekUpgradePrice().amount;
        // The wallet holds exactly the price, so ending at level 2 with 0 coins means one upgrade
        // at full cost.
        CoinManager.SetBalance(Currency.Coin, price);
        CollectorManager.CollectorsChangedEvent.Invoke();
        bed.Host.Step();
        var button = Panel(0).ViewsDict[PlacementView.Purchase];
        Assert.True(button.ActiveInHierarchy);
        // Title and Earnings lie on the panel outside the purchase button, yet a tap on them must
        // buy as well.
        var target = part == "Purchase" ? button.Transform : Panel(0).content!.Transform.Find(part)!;

        // The layout is brought up to date first because the next line reads the target's position
        // on screen.
        Canvas.ForceUpdateCanvases();
        // The point goes to window coordinates and back, so the tap depends on both directions of
        // the letterbox map agreeing, also for a wide window such as 1280 × 720.
        var window = Letterbox.ScreenToWindow(RectTransformUtility.ScreenCenterOf((RectTransform)target));
        bed.Host.Tap(Letterbox.WindowToScreen(window));
        bed.Host.Step();

        Assert.Equal((2, 0), (collector.UpgradeLevel, CoinManager.CoinBalance));
    }

    [Fact]
    public void A_collector_revealed_locked_shows_its_padlock_and_price_and_no_panel_until_it_opens()
    {
        GameManager.SetLevel(4);
        CollectorBed.Manager.Layout.UpdateView();
        bed.Host.Step();
        var collector = CollectorBed.At(1);
        var model = collector.GetComponentsInChildren<CollectorModel>(true).Single();
        var price = collector.GetComponentsInChildren<CollectorPriceText>(true).Single();
        Assert.True(collector.GameObject.ActiveInHierarchy && collector.IsLocked);
        Assert.Equal((false, false, true, true), (Panel(1).CanShow(), Panel(1).content!.ActiveSelf, model.lockObject!.ActiveSelf, price.label!.GameObject.ActiveInHierarchy));

        collector.collectorLocker!.UnlockInstant();
        // No step comes between the unlock and this check: opening has to show the panel at once.
        // Locking again is checked only after a step.
        Assert.True(Panel(1).content!.ActiveSelf);
        collector.Lock();
        bed.Host.Step();
        Assert.False(Panel(1).content!.ActiveSelf);
    }

    [Fact]
    public void Before_the_first_move_only_the_rewarded_candidate_offers_an_upgrade_it_cannot_pay_and_after_it_every_panel_does()
    {
        GameManager.SetLevel(5);
        CoinManager.SetBalance(Currency.Coin, 0);
        bed.Open(0, 4);
        bed.Open(1, 2);
        bed.Open(2, 3);
        bed.Host.Step();
        // This is the view offered in place of a purchase when the wallet cannot pay.
        var views = PlacementManager.GetViewType();

        // With no coins, collector 1 has the lowest level of 4, 2 and 3 and is therefore the
        // rewarded candidate.
        Assert.Equal([PlacementView.Inactive, views, PlacementView.Inactive], Enumerable.Range(0, 3).Select(i => Panel(i).GetState()));
        // GetState reads the move count when it is called, so the new answers need no step.
        LevelManager.Instance!.board!.NumberOfMoves = 1;
        Assert.Equal([views, views, views], Enumerable.Range(0, 3).Select(i => Panel(i).GetState()));
        CoinManager.SetBalance(Currency.Coin, 4000);
        Assert.Equal(PlacementView.Purchase, Panel(2).GetState());
    }

    [Fact]
    public void A_shown_panel_follows_the_rewarded_ad_and_a_balance_written_straight_into_the_store()
    {
        GameManager.SetLevel(5);
        CoinManager.SetBalance(Currency.Coin, 0);
        CoinManager.SetBalance(Currency.SkipIt, 0);
        bed.Open(0, 1);
        LevelManager.Instance!.board!.NumberOfMoves = 1;
        CollectorManager.CollectorsChangedEvent.Invoke();
        // Single throws unless exactly one view is active, so each call also checks that offers do
        // not overlap. Inactive has an entry of its own in the dictionary and counts as a view
        // here.
        PlacementView Offered() => Panel(0).ViewsDict.Single(v => v.Value.ActiveSelf).Key;
        RewardedAdStub.SetReady(true);
        bed.Host.Step();
        Assert.Equal(PlacementView.RV, Offered());

        RewardedAdStub.SetReady(false);
        bed.Host.Step();
        Assert.Equal(PlacementView.Inactive, Offered());
        // This writes the stored balance without going through CoinManager, so the panel has to
        // pick up the new amount by itself on the next step.
        Prefs.SetInt(PersistentKeys.moneyBalance, 1_000_000);
        bed.Host.Step();
        Assert.Equal(PlacementView.Purchase, Offered());
    }

    [Fact]
    public void With_the_price_list_ended_no_offer_is_shown_even_for_a_purchase()
    {
        GameManager.SetLevel(5);
        GameEconomyData.IsUseNewEconomy = true;
        // The list has a price for level 1 only. After that purchase the collector is at level 2,
        // where there is nothing more to buy.
        CollectorEconomy.UpgradePrices = [new(GameItemType.Coin, 100)];
        CoinManager.SetBalance(Currency.Coin, 1000);
        bed.Open(0, 1);
        CollectorManager.CollectorsChangedEvent.Invoke();
        bed.Host.Step();
        Assert.True(Panel(0).content!.ActiveSelf && Panel(0).ViewsDict[PlacementView.Purchase].ActiveSelf);

        CollectorBed.At(0).collectorUpgrader!.Purchases.TryPurchaseUpgrade();
        bed.Host.Step();

        Assert.Equal(2, CollectorBed.At(0).UpgradeLevel);
        // Not even the Inactive view may be showing now.
        Assert.DoesNotContain(Panel(0).ViewsDict.Values, v => v.ActiveSelf);
    }

    /// <summary>
    /// The index is (shown - 1) / 3 in whole numbers, limited to the last sprite. Level 13 gives 4
    /// with six sprites, but with three sprites it is held at 2.
    /// </summary>
    [Theory]
    [InlineData(7, 6, 2)]
    [InlineData(13, 6, 4)]
    [InlineData(13, 3, 2)]
    [InlineData(1, 6, 0)]
    public void The_level_badge_shows_one_picture_per_three_levels_and_the_last_beyond_the_list(int shown, int sprites, int index) =>
        Assert.Equal(index, CollectorLevelInfo.SpriteIndex(shown, sprites));

    [Theory]
    [InlineData(1000, "1000")]
    [InlineData(999, "999")]
    public void An_upgrade_price_up_to_1000_is_written_in_full_and_above_it_in_the_compact_form(int amount, string text)
    {
        Assert.Equal(text, CollectorUpgradePriceText.Format(amount));
        // Only the fact that 1500 is shortened is checked, not the exact text, while the rows
        // above cover the limit of 1000 itself.
        Assert.NotEqual("1500", CollectorUpgradePriceText.Format(1500));
    }

    [Fact]
    public void The_unlock_price_turns_buyable_as_soon_as_the_coins_reach_it()
    {
        GameManager.SetLevel(4);
        CollectorBed.Manager.Layout.UpdateView();
        var price = CollectorBed.At(1).GetComponentsInChildren<CollectorPriceText>(true).Single();
        var zone = ZonerManager.Zone!;

        // One coin below the price keeps the locked colour, and reaching it exactly is enough to
        // change it.
        CoinManager.SetBalance(Currency.Coin, CollectorBed.At(1).UnlockCost - 1);
        bed.Host.Step();
        Assert.Equal(zone.lockedPriceColor, price.label!.Color);
        CoinManager.SetBalance(Currency.Coin, CollectorBed.At(1).UnlockCost);
        bed.Host.Step();
        Assert.Equal(zone.purchasableColor, price.label.Color);
        Assert.Equal(CollectorBed.At(1).UnlockCost.FormatNumber(true), price.label.Text);
    }

    /// <summary>
    /// A white colour turns blue whichever of the three known properties holds it, while the 0.4
    /// grey in _AlbedoColor does not. The same grey under _Other still gives blue, because that
    /// property is not read and the material counts as having no colour.
    /// </summary>
    [Theory]
    [InlineData("_BaseColor", 1f, Card.Type.standard, true)]
    [InlineData("_AlbedoColor", 0.4f, Card.Type.standard, false)]
    [InlineData("_Mask01_Color", 1f, Card.Type.flower, true)]
    [InlineData("_Other", 0.4f, Card.Type.standard, true)]
    public void A_white_or_colourless_card_material_fills_the_slider_blue(string property, float shade, Card.Type family, bool blue)
    {
        var material = new Material();
        material.SetColor(property, new Color(shade, shade, shade, 1f));

        Assert.Equal(blue, CollectorFillColor.Of(material, family) == CollectorFillColor.Blue);
    }

    [Fact]
    public void The_slider_counts_the_cards_and_goes_grey_once_the_collector_has_emptied()
    {
        var collector = bed.Open(0);
        var slider = collector.GetComponentsInChildren<CollectorSlider>(true).Single();
        bed.Lay(0, CollectorBed.Run(10, "3"));
        // The slider is given a second to reach the new count before its value is read.
        bed.Host.RunSeconds(1f);
        Assert.Equal(10, slider.slider!.Value);

        bed.PayOut();

        Assert.Equal((CollectorFillColor.Empty, 0f), (slider.targetColor, slider.slider.Value));
    }
}
