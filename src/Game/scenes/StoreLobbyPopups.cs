using Foldway.Lobby;
using Foldway.Store;
using UI_Scripts;

namespace Foldway.Scenes;

/// <summary>
/// The store's popups of the lobby, in the hub's slots: 0 no ads, 1 skip-it tickets, 2 cards, 7 the special offer,
/// 8 the piggy bank and 12 the mother's day bundle. Each sells through its buy buttons with the lobby popup
/// placement (the bundle with its own) and is covered while the store cannot sell.
/// </summary>
public static class StoreLobbyPopups
{
    /// <summary>The product-row popups by slot.</summary>
    public static readonly (int Slot, string[] Products)[] Offers =
    [
        (0, ["com.nimbragames.foldway.noads"]),
        (1, ["com.nimbragames.foldway.skipit.1", "com.nimbragames.foldway.skipit.2"]),
        (2, ["com.nimbragames.foldway.energy.1", "com.nimbragames.foldway.energy.2"]),
        (7, ["com.nimbragames.foldway.pack.basic", "com.nimbragames.foldway.pack.mega", "com.nimbragames.foldway.pack.jumbo"]),
    ];

    /// <summary>Fills the store's slots of <paramref name="hub"/>.</summary>
    public static void AddTo(LobbyHub hub)
    {
        foreach (var (slot, products) in Offers)
        {
            if (hub.PopupContent(slot) is not { } content) continue;
            StoreOfferContent.Rows(content, 860f, products, IAPManager.Placement.PopUpMainMenu);
            StoreOfferContent.Overlay(content);
        }
        if (hub.PopupContent(8) is { } piggy && hub.Manager.popups[8] is { } piggyRoot)
        {
            var popup = PiggyPopupContent.Fill(piggyRoot, piggy, IAPManager.Placement.PopUpMainMenu);
            // Closing the piggy unpaid is the mission abandoned and the landing queue going on.
            if (piggyRoot.Transform.Find("Card/CloseButton")?.GameObject.GetComponent<Engine.UI.Button>() is { } close)
            {
                close.OnClick.RemoveAllListeners();
                close.OnClick.AddListener(() => popup.ClosePopUp(false));
            }
        }
        if (hub.PopupContent(12) is { } mothersDay) MothersDay(mothersDay);
    }

    private static void MothersDay(Transform content)
    {
        var middle = new System.Numerics.Vector2(0.5f);
        var product = IAPManager.Instance?.FindProduct(Store.Pacing.MothersDayWindow.ProductId);
        var offer = content.GameObject.AddComponent<MothersDayOfferUI>();
        offer.product = product;
        offer.timeLeft = UiBuilder.Label("MothersDayTimeLeft", content, middle, new System.Numerics.Vector2(0f, 330f), new System.Numerics.Vector2(820f, 70f), "", 50, UiBuilder.Ink);
        offer.timeLeft.Bold = true;
        UiBuilder.Label("MothersDayCaption", content, middle, new System.Numerics.Vector2(0f, 230f), new System.Numerics.Vector2(820f, 70f), "A bundle for mum, for a short time only", 36, UiBuilder.Ink);
        offer.cards = Amount(content, "MothersDayCards", "currency/card", -300f);
        offer.gems = Amount(content, "MothersDayGems", "currency/gem", -100f);
        offer.magnet = Amount(content, "MothersDayMagnets", "currency/magnet", 100f);
        offer.bombs = Amount(content, "MothersDayBombs", "currency/bomb", 300f);
        UiBuilder.Label("MothersDayCoins", content, middle, new System.Numerics.Vector2(0f, -110f), new System.Numerics.Vector2(820f, 64f), product == null ? "" : StoreOfferContent.Grants(product), 34, UiBuilder.Ink);
        StoreOfferContent.BuyButton(content, middle, new System.Numerics.Vector2(0f, -260f), product, IAPManager.Placement.MothersDay, "MothersDayBuyButton");
        StoreOfferContent.Overlay(content);
    }

    private static Engine.UI.Text Amount(Transform content, string name, string icon, float x)
    {
        var middle = new System.Numerics.Vector2(0.5f);
        var picture = UiBuilder.Rect(name + "Icon", content, middle, new System.Numerics.Vector2(x, 90f), new System.Numerics.Vector2(130f, 130f)).GameObject.AddComponent<Engine.UI.Image>();
        picture.Sprite = SpriteCatalogue.Get(icon, new System.Numerics.Vector2(130f));
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        var text = UiBuilder.Label(name, content, middle, new System.Numerics.Vector2(x, -10f), new System.Numerics.Vector2(190f, 60f), "", 44, UiBuilder.Ink);
        text.Bold = true;
        return text;
    }
}
