/*
 * Checks the shop window as a whole: which sections it builds and in what order, when it uncovers
 * them, what a store or page update rebuilds, and what closing leaves behind. Start boots a lobby
 * with either a small set of tables or, given null, none of its own. A test then opens the window
 * and reads its rows through ShopGame.Content and its slot views through ShopGame.Slots. Held view
 * references are the main tool: a view that reports itself destroyed proves a rebuild, and one
 * that does not proves its section was left alone.
 */
using Balancy;
using Balancy.Models.Shop;
using CorvinaStudios.Suite.LiveOpsSystems.Shop;
using Foldway.Engine.UI;

namespace Foldway.Game.Tests.LiveOps.Shop;

/// <summary>The shop's window played headless in the lobby: its sections in order, their rebuilds, closing and opening.</summary>
[Collection("Game")]
public sealed class ShopWindowTests : IDisposable
{
    // Two pages of the shipped items, the second without a header, and no running offers.
    private const string TwoPages = """
        {
          "Shop.MyShopSlots": [
            {"unnyId": "9001", "unnyIdStoreItem": "1001", "Type": 7, "unnyIdSlotUI": "1040", "ShowNotificationIcon": true, "Limit": 1, "LimitSeconds": 86400},
            {"unnyId": "9002", "unnyIdStoreItem": "1021", "Type": 1, "unnyIdSlotUI": "1040"},
            {"unnyId": "9003", "unnyIdStoreItem": "1005", "Type": 0}
          ],
          "Shop.MyShopSections": [
            {"unnyId": "9010", "Name": {"Key": "SHOP/COINS"}, "unnyIdSlots": ["9001", "9002"]},
            {"unnyId": "9011", "Name": {"Key": "SHOP/GEMS"}, "unnyIdSlots": ["9003"], "HideSection": true}
          ],
          "Shop.ShopUISettings": [
            {"unnyId": "9020", "SectionBackground": {"Id": "20015"}, "OffersSectionTitle": {"Key": "SHOP/OFFERS"}, "ShopTitle": {"Key": "SHOP/TITLE"}}
          ],
          "Offers.Schedule": []
        }
        """;

    private ShopGame? game;

    public void Dispose() => game?.Dispose();

    /// <summary>
    /// Tests that count on the ids 9001 to 9003 use the default tables; passing null leaves the
    /// shop with its twelve regular slots.
    /// </summary>
    private ShopGame Start(string? tables = TwoPages) => game = new ShopGame(tables);

    [Fact]
    public void Two_pages_without_offers_show_the_offers_header_and_its_hidden_section_first_then_each_page_one_frame_after_the_last_report()
    {
        var shop = Start();
        // A bare tap instead of OpenFromFooter, because this test has to see the window while it
        // is still loading.
        shop.Tap("FooterButton0");
        Assert.True(ShopGame.Window.GameObject.ActiveInHierarchy);
        // The counter falls as sections report. At zero the content is still covered by the
        // loading container, and it takes one more frame to swap them.
        shop.Host.RunUntil(() => ShopGame.Window.RequiredRefreshCallbacks <= 0, "every section reported", 60);
        Assert.False(ShopGame.Window.IsContentVisible);
        Assert.True(ShopGame.Window.contentLoadingContainer!.ActiveSelf);

        shop.Host.Step();
        Assert.True(ShopGame.Window.IsContentVisible);
        Assert.False(ShopGame.Window.contentLoadingContainer.ActiveSelf);
        // The offers rows exist but are inactive because the schedule table is empty. The last
        // section has no header row of its own, since its page sets HideSection.
        Assert.Equal([("header Offers", false), ("section", false), ("header Coins", true), ("section", true), ("section", true)], ShopGame.Content());
        Assert.Equal(["9001", "9002", "9003"], ShopGame.Slots().Select(s => s.ShopSlot!.unnyId));
        Assert.Equal("Shop", ShopGame.Window.header!.Value);
    }

    [Fact]
    public void A_store_update_rebuilds_every_section_while_a_page_update_rebuilds_only_its_own_once_it_is_built()
    {
        var shop = Start();
        shop.OpenFromFooter();
        // One view from each page: 9001 stands on the first and 9003 on the second.
        var coins = ShopGame.Slot("9001");
        var gems = ShopGame.Slot("9003");

        var store = ShopGame.Balancy.DefaultStore!;
        // Index 1 is slot 9002, yet the view watched is that of 9001: a purchase rebuilds the
        // whole page, not just the slot that was bought.
        store.RecordPurchase(store.GetActiveSlots(store.ActivePages[0])[1]);
        shop.Host.RunFrames(2);
        Assert.True(coins.IsDestroyed, "the bought page is rebuilt");
        Assert.False(gems.IsDestroyed, "the other page keeps its views");

        store.Refresh();
        // No frame is run after Refresh, so the old views have to be gone by the time it returns;
        // the new ones need the wait that follows.
        Assert.True(gems.IsDestroyed);
        shop.WaitUntilShown();
        Assert.Equal(3, ShopGame.Slots().Count);
    }

    [Fact]
    public void A_page_update_while_its_section_is_still_building_is_dropped()
    {
        var shop = Start();
        // Opens the panel without running frames, which keeps the section in the middle of its
        // build.
        shop.Lobby.ActivateShopPanel();
        var store = ShopGame.Balancy.DefaultStore!;
        // Picks the first section fed by a page, passing over the offers section that comes before
        // it, and includes inactive objects because the content is still hidden.
        var section = ShopGame.Window.content!.GetComponentsInChildren<ShopSection>(true).First(s => s.Provider is ShopSectionProvider);
        Assert.True(section.Provider!.IsRefreshing, "the slot looks load on the next frame");

        store.RecordPurchase(store.GetActiveSlots(store.ActivePages[0])[0]);
        shop.WaitUntilShown();
        // The views are collected once the build is done. A postponed update would destroy them
        // within the next five frames; on a finished page, two frames are enough for a rebuild.
        var built = ShopGame.Slots();
        shop.Host.RunFrames(5);
        Assert.All(built, view => Assert.False(view.IsDestroyed));
    }

    [Fact]
    public void Closing_destroys_every_section_and_reopening_starts_at_the_top()
    {
        var shop = Start(null);
        shop.OpenFromFooter();
        var scroll = ShopGame.Window.scroll!;
        // Zero is the bottom of the list and one is the top, so reopening has to move it.
        scroll.VerticalNormalizedPosition = 0f;
        var views = ShopGame.Slots();

        shop.Tap("BackButton");
        // Destroyed objects leave the hierarchy with the next frame, so the children can be
        // counted only after this step.
        shop.Host.Step();
        Assert.False(ShopGame.Shop.IsOpen);
        Assert.Equal(0, ShopGame.Window.content!.ChildCount);
        Assert.All(views, view => Assert.True(view.IsDestroyed));

        shop.OpenFromFooter();
        // The scroll reference taken before closing is still valid: closing empties the content
        // but keeps the window itself.
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);
        Assert.Equal(12, ShopGame.Slots().Count);
    }

    [Fact]
    public void Before_the_profile_is_loaded_the_shop_does_not_open_and_the_header_plus_takes_no_taps()
    {
        game = new ShopGame(neverReady: true);
        game.Host.RunFrames(2);
        // Shows that the shop service itself is there, so the refusals below come from the profile
        // that never loads.
        Assert.NotNull(ShopGame.Service.RemoteShop);

        var plus = GameObject.Find("CoinPlusButton")!.GetComponent<Button>()!;
        Assert.False(plus.Interactable);
        // Both ways in are tried, the direct call and the footer tap, since a check on the button
        // alone would not stop the call.
        ShopGame.Shop.OpenShop("main", "menu");
        Assert.False(ShopGame.Shop.IsOpen);
        Assert.False(ShopGame.Window.GameObject.ActiveSelf);
        game.Tap("FooterButton0");
        Assert.False(ShopGame.Shop.IsOpen);
    }

    [Fact]
    public void A_page_hidden_by_its_flag_has_its_slots_but_no_header()
    {
        var shop = Start();
        shop.OpenFromFooter();
        var gems = DataEditor.Shop.MyShopSections.Single(p => p.HideSection);
        Assert.Equal("9011", gems.unnyId);
        Assert.DoesNotContain(ShopGame.Content(), row => row.Name == "header Gems");
        // The header of the other page serves as a counter-check: without it, a window that built
        // no headers would pass too.
        Assert.Single(ShopGame.Content(), row => row.Name == "header Coins");
    }

    [Fact]
    public void A_running_chained_offer_shows_in_the_offers_section_with_its_name_and_time_left()
    {
        var shop = Start(null);
        // The offer is started before the shop opens, so the offers section finds it running on
        // its first build.
        Foldway.Sdk.LiveOps.LiveOpsContent.Service.Offers.Activate("1086", "", true, 3600, 0);
        shop.Host.RunFrames(2);
        shop.OpenFromFooter();

        var chain = Assert.Single(Object.FindObjectsOfType<COShopSlotView>(), v => v.GameObject.ActiveInHierarchy);
        Assert.Equal("1086", chain.OfferData!.OfferCO.unnyId);
        Assert.NotEqual("", chain.slotName!.Value);
        Assert.True(chain.timerView!.IsActive);
        // The same first row is inactive when no offer runs.
        Assert.Equal(("header Offers", true), ShopGame.Content()[0]);
    }
}
