/*
 * Builds the inside of a store offer popup beneath a content transform supplied by the caller.
 * Rows looks each product id up in the IAPManager and lays out a panel with its name, its Grants
 * text and a BuyButton; BuyButton and Grants also serve popups with a layout of their own. A
 * product that can't be found is passed on as null, so the row still appears, with the raw id as
 * its name and no grants. Overlay goes last, because its cover must be the later sibling to draw
 * over the rows.
 */
using System.Globalization;
using System.Numerics;
using Foldway.Engine.UI;
using Foldway.Store;
using Foldway.Store.Buttons;
using Foldway.Store.Products;

namespace Foldway.Scenes;

/// <summary>
/// What the store's offer popups show: one row per product (its name, what it grants and its buy button) and the
/// overlay that covers them while there is no network or no store.
/// </summary>
public static class StoreOfferContent
{
    private const float RowHeight = 230f, RowGap = 24f;
    private static readonly Vector2 Top = new(0.5f, 1f);

    /// <summary>Rows for <paramref name="productIds"/> from the top of <paramref name="content"/>, bought with <paramref name="placement"/>.</summary>
    public static void Rows(Transform content, float width, IReadOnlyList<string> productIds, IAPManager.Placement placement)
    {
        for (int i = 0; i < productIds.Count; i++)
        {
            var product = IAPManager.Instance?.FindProduct(productIds[i]);
            // Positions are row centres measured down from the top edge, hence the half height.
            // With a step of 230 + 24 = 254, the centres fall at -115, -369 and -623.
            var row = UiBuilder.Panel("OfferRow" + i, content, Top, new Vector2(0f, -RowHeight / 2f - i * (RowHeight + RowGap)), new Vector2(width, RowHeight), "ui/panel/inset");
            row.RaycastTarget = false;
            // The text column is anchored at the row's left edge and takes 60% of its width. At a
            // width of 860 it spans 20 to 536, clear of the buy button, which spans 580 to 840; a
            // much narrower row would make them overlap.
            var name = UiBuilder.Label("ProductName", row.Transform, new Vector2(0f, 0.5f), new Vector2(width * 0.3f + 20f, 50f), new Vector2(width * 0.6f, 64f), product?.ProductName ?? productIds[i], 46, UiBuilder.Ink);
            name.Bold = true;
            var grants = UiBuilder.Label("ProductGrants", row.Transform, new Vector2(0f, 0.5f), new Vector2(width * 0.3f + 20f, -32f), new Vector2(width * 0.6f, 100f), Grants(product), 32, UiBuilder.Ink);
            if (product is { GrantsNoAds: true }) NoAdsAware(row.Transform, grants, product, width);
            // Ads removed for good leave nothing more to buy of the no-ads product itself.
            bool noAdsOnly = product is { GrantsNoAds: true, productType: Foldway.Sdk.Store.StoreProductType.NonConsumable };
            BuyButton(row.Transform, new Vector2(1f, 0.5f), new Vector2(-150f, 0f), product, placement, "BuyButton", noAdsOnly);
        }
    }

    /// <summary>A green buy button showing the store's price of <paramref name="product"/>.</summary>
    public static PurchaseIAPButton BuyButton(Transform parent, Vector2 anchor, Vector2 position, IAPProduct? product, IAPManager.Placement placement, string name, bool hideWhenAdsRemoved = false)
    {
        // "N/A" is the caption until a price is written to it. The label is reached as the
        // button's first child, so nothing may be placed before it there.
        var button = UiBuilder.Button(name, parent, anchor, position, new Vector2(260f, 130f), "N/A");
        var buy = button.GameObject.AddComponent<PurchaseIAPButton>();
        buy.IapProduct = product;
        buy.placement = placement;
        buy.priceText = button.Transform.GetChild(0).GameObject.GetComponent<Text>();
        buy.shouldDisableIfAdsRemoved = hideWhenAdsRemoved;
        button.OnClick.AddListener(buy.OnClick);
        return buy;
    }

    /// <summary>The overlay over <paramref name="parent"/>, hidden while the store is reachable.</summary>
    public static NetworkConnectionOverlay Overlay(Transform parent)
    {
        var cover = UiBuilder.Stretch("NetworkOverlay", parent);
        cover.GameObject.AddComponent<Image>().Color = new Color(0.12f, 0.09f, 0.3f, 0.92f);
        var icon = UiBuilder.Rect("NetworkIcon", cover, new Vector2(0.5f), new Vector2(0f, 70f), new Vector2(150f, 150f)).GameObject.AddComponent<Image>();
        icon.RaycastTarget = false;
        var text = UiBuilder.Label("NetworkText", cover, new Vector2(0.5f), new Vector2(0f, -80f), new Vector2(760f, 90f), "", 54, Color.White);
        text.Bold = true;
        text.Outline = true;
        text.OutlineColor = UiBuilder.Ink;
        // The component sits on the parent and not on the cover, so it stays active while the
        // cover it switches is hidden.
        var overlay = parent.GameObject.AddComponent<NetworkConnectionOverlay>();
        overlay.overlayObject = cover.GameObject;
        overlay.iconImage = icon;
        overlay.networkConnectionText = text;
        overlay.noNetworkSprite = SpriteCatalogue.Get("store/offline", new Vector2(150f));
        overlay.connectingSprite = SpriteCatalogue.Get("store/connecting", new Vector2(150f));
        cover.GameObject.SetActive(false);
        return overlay;
    }

    /// <summary>What a purchase of <paramref name="product"/> grants, as one line.</summary>
    public static string Grants(IAPProduct? product)
    {
        if (product == null) return "";
        var parts = new List<string>();
        // No ads is listed only when it isn't tied to an effect duration. It must stay the first
        // part, because NoAdsAware cuts it off the front of the joined text.
        if (product.GrantsNoAds && !product.UseEffectDuration) parts.Add("No ads");
        Add(parts, product.CoinReward, "coins");
        Add(parts, product.GemReward, "gems");
        Add(parts, product.CardReward, "cards");
        Add(parts, product.MagnetReward, "magnets");
        Add(parts, product.BombReward, "bombs");
        Add(parts, product.SkipitReward, "tickets");
        return string.Join(", ", parts);
    }

    private static void NoAdsAware(Transform row, Text grants, IAPProduct product, float width)
    {
        // A second grants line in exactly the same place as the first, for players whose ads are
        // already gone. "No ads, 1,500 coins" becomes "1,500 coins (ads already removed)"; the
        // match relies on the wording and the ", " separator used in Grants.
        var after = UiBuilder.Label("ProductGrantsNoAdsOwned", row, new Vector2(0f, 0.5f), new Vector2(width * 0.3f + 20f, -32f), new Vector2(width * 0.6f, 100f), Grants(product).Replace("No ads, ", "", StringComparison.Ordinal) + " (ads already removed)", 32, UiBuilder.Ink);
        var display = row.GameObject.AddComponent<IAPProductDisplay>();
        display.IapProduct = product;
        display.descriptionBeforeAdsRemoved = grants.GameObject;
        display.descriptionAfterAdsRemoved = after.GameObject;
        // Both lines share one spot, so this one starts hidden and the display component holds the
        // pair to choose between.
        after.GameObject.SetActive(false);
    }

    private static void Add(List<string> parts, int amount, string what)
    {
        // Amounts of zero or less add nothing, which keeps stray separators out of the joined
        // line. The invariant culture gives the same grouping on every device, so 12500 reads
        // "12,500 coins".
        if (amount > 0) parts.Add(amount.ToString("N0", CultureInfo.InvariantCulture) + " " + what);
    }
}
