/*
 * Opens the shop over content with broken references and checks which slots remain, which parts
 * stay hidden and what is logged. A second test gives a buy button a price type it has no provider
 * for. Each test builds its own game, because the content differs, and then adds a log sink that
 * collects messages in warnings; the sink hears only what is logged after that point.
 */
using Balancy.Models.SmartObjects;
using CorvinaStudios.Suite.LiveOpsSystems.Shop;

namespace Foldway.Game.Tests.LiveOps.Shop;

/// <summary>A shop over damaged content opens all the same: what does not read is logged and left out.</summary>
[Collection("Game")]
public sealed class ShopBadInputTests : IDisposable
{
    // A slot selling an item the content does not hold, a slot of a kind without a badge record, a page naming a
    // slot that does not exist, and a look whose asset no template answers.
    private const string Damaged = """
        {
          "Shop.ShopSlotUIS": [ {"unnyId": "9301", "Name": "Missing", "Asset": {"Name": "NoSuchView"}} ],
          "Shop.BadgeInfos": [],
          "Shop.MyShopSlots": [
            {"unnyId": "9310", "unnyIdStoreItem": "9999", "Type": 0},
            {"unnyId": "9311", "unnyIdStoreItem": "1001", "Type": 5, "unnyIdSlotUI": "9301"},
            {"unnyId": "9312", "unnyIdStoreItem": "1021", "Type": 1}
          ],
          "Shop.MyShopSections": [ {"unnyId": "9320", "Name": {"Key": "SHOP/COINS"}, "unnyIdSlots": ["9310", "9311", "9399", "9312"]} ],
          "Offers.Schedule": []
        }
        """;

    private readonly List<string> warnings = new();
    private ShopGame? game;

    public void Dispose() => game?.Dispose();

    [Fact]
    public void Slots_of_unknown_items_are_left_out_and_the_rest_show_without_the_parts_they_lack()
    {
        game = new ShopGame(Damaged);
        Log.AddSink((_, message) => warnings.Add(message));
        // The content was already read when the game was built, before the sink was there.
        // Refreshing the store and then opening the shop makes the complaints appear while they
        // can be heard.
        ShopGame.Balancy.DefaultStore!.Refresh();
        game.OpenFromFooter();

        // 9310 drops out because its item 9999 is unknown, and 9399 because there is no such slot.
        // The other two keep the order in which the section lists them.
        Assert.Equal(["9311", "9312"], ShopGame.Slots().Select(s => s.ShopSlot!.unnyId));
        Assert.False(ShopGame.Slot("9311").shopSlotBadgeView!.GameObject.ActiveSelf, "a kind without a badge record keeps the ribbon hidden");
        Assert.Equal("Claim", ShopGame.Slot("9311").buyButton!.priceText!.Value);
        Assert.Contains(warnings, w => w.Contains("9999", StringComparison.Ordinal));
        Assert.Contains(warnings, w => w.Contains("9399", StringComparison.Ordinal));
        Assert.Contains(warnings, w => w.Contains("NoSuchView", StringComparison.Ordinal));
        Assert.Contains(warnings, w => w.Contains("slot kind 5", StringComparison.Ordinal));
    }

    [Fact]
    public void A_new_buy_button_for_a_price_type_it_does_not_know_takes_no_taps_and_says_so()
    {
        game = new ShopGame();
        Log.AddSink((_, message) => warnings.Add(message));
        // C# lets an enum hold a number that has no member, so the cast passes and the choice of
        // provider has to cope with it by returning null.
        var item = new StoreItem { unnyId = "9400", Price = new Price { Type = (PriceType)7, Items = [new ItemWithAmount { unnyIdItem = "102", count = 5 }] } };
        Assert.Null(BuyButton.ChoosePriceProvider(item));
        Assert.Contains(warnings, w => w.Contains("price type 7", StringComparison.Ordinal));

        var button = Foldway.Store.Shop.ShopSlotTemplate.Build(rocking: false).buyButton!;
        var provider = button.GameObject.AddComponent<Selling>();
        // The item must be set before Init, because the provider hands it out as never null.
        provider.item = item;
        button.Init(provider, null);
        Assert.Null(button.PriceProvider);
        Assert.False(button.IsInteractable);
        // Called directly, as a tap would be stopped by the button not being interactable. Without
        // a price provider the attempt must pass without an exception and leave the button as it
        // was.
        button.TryToBuy();
        Assert.False(button.IsInteractable);
    }

    private sealed class Selling : CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases.BasePurchaseProvider
    {
        public StoreItem? item;

        public override StoreItem GetStoreItem() => item!;

        public override string GetUnnyId() => item!.unnyId;
    }
}
