using System.Numerics;
using Balancy.Localization;
using Balancy.Models;
using Balancy.Models.LiveOps.Store;
using Balancy.Models.Offers;
using Balancy.Models.Shop;
using Balancy.Models.SmartObjects;
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Extensions;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using Foldway.Engine.UI;
using Foldway.Scenes;
using Foldway.Sdk.LiveOps;

namespace CorvinaStudios.Suite.LiveOpsSystems.Shop;

/// <summary>
/// One sellable thing, a store slot or a time-limited offer: name, description, picture, the amount of its first
/// reward, its reward items (each in the look's entry for it, or the default item view), its badges, time left and
/// a buy button. Any part a template leaves empty is skipped.
/// </summary>
public sealed class SlotView : Behaviour
{
    private const float RewardWidth = 200f;

    /// <summary>The item's name.</summary>
    public Text? nameText;

    /// <summary>The description, hidden when empty.</summary>
    public Text? descriptionText;

    /// <summary>The amount of the first reward item, hidden when the reward has none.</summary>
    public Text? countText;

    /// <summary>The item's picture.</summary>
    public Image? icon;

    /// <summary>Where the reward views go.</summary>
    public Transform? contentLayout;

    /// <summary>The reward item view used for items without their own look; none builds a plain one.</summary>
    public RewardView? defaultItemView;

    /// <summary>The buy button.</summary>
    public BuyButton? buyButton;

    /// <summary>The time left of an offer.</summary>
    public TimerView? timerView;

    /// <summary>The first-purchase or offer badge ribbon, hidden when there is none.</summary>
    public OfferBadgeView? offerBadgeView;

    /// <summary>The ribbon of the slot's kind.</summary>
    public ShopSlotBadgeView? shopSlotBadgeView;

    /// <summary>The look's background, inner background and cool-down background, each taking the look's image when set.</summary>
    public Image? background, innerBackground, cooldownBackground;

    // An offer's popup closes on the offer update when its time is up, so its countdown's end does nothing.
    private static readonly Action NoEnd = static () => { };

    /// <summary>The store slot shown, when it shows one.</summary>
    public Slot? ShopSlot { get; private set; }

    /// <summary>Shows a store slot: its item in the slot's look, its price, its kind's badge, without a countdown.</summary>
    public void InitShopSlot(Slot slot)
    {
        ShopSlot = slot;
        var storeItem = slot.StoreItem!;
        var look = (slot as MyShopSlot)?.SlotUI;
        UpdateView(storeItem, look);
        buyButton?.Init(slot, look);
        timerView?.InitTimer(null, null);
        shopSlotBadgeView?.HandleSlotType(slot.Type);
        SetStoreItemDescription(storeItem);
        SetStoreItemIcon(storeItem);
    }

    /// <summary>Shows a time-limited offer as a slot (in the shop or on a banner).</summary>
    public void InitTLOView(TLOData tloData, ViewUI? look)
    {
        var storeItem = tloData.OfferTLO.StoreItem!;
        InitTloData(tloData, look, storeItem);
        SetStoreItemDescription(storeItem);
        SetStoreItemIcon(storeItem);
    }

    /// <summary>Shows a time-limited offer in its popup.</summary>
    public void InitTLOPopup(TLOData tloData, TLOPopupUI? look)
    {
        var storeItem = tloData.OfferTLO.StoreItem!;
        InitTloData(tloData, look, storeItem);
        var description = Localized(tloData.OfferTLO.Description);
        if (description.Length == 0 && storeItem is Balancy.Models.Items.MyStoreItem my) description = Localized(my.Description);
        SetDescription(description);
        DoruZudazuVezirodere.LoadAndSetSprite(tloData.OfferTLO.Sprite ?? storeItem.Sprite, icon);
    }

    /// <summary>Shows the offer's badge with its two lines and image, or hides the ribbon when it has none.</summary>
    public void DisplayOfferBadge(OfferTLO offer)
    {
        if (offerBadgeView is null) return;
        var badge = offer.OfferBadge;
        offerBadgeView.GameObject.SetActive(badge is not null);
        if (badge is null) return;
        offerBadgeView.SetText(Localized(badge.Title), Localized(badge.SubTitle));
        offerBadgeView.SetBackground(badge.Background);
    }

    /// <summary>The look's entry for reward item <paramref name="index"/>: the last entry beyond the list; none without entries.</summary>
    public static ItemUI? GetItemInfo(ViewUI? look, int index)
    {
        if (look?.RewardsUI?.UI is not { Count: > 0 } entries) return null;
        return entries[Math.Clamp(index, 0, entries.Count - 1)];
    }

    private void InitTloData(TLOData tloData, ViewUI? look, StoreItem storeItem)
    {
        UpdateView(storeItem, look);
        buyButton?.Init(tloData, look);
        var offers = LiveOpsSystem.Get<BalancyService>().ContentService.Offers;
        var instance = tloData.OfferInfo;
        timerView?.InitTimer(() => (int)Math.Min(offers.SecondsLeft(instance), TimerView.Endless), NoEnd);
        DisplayOfferBadge(tloData.OfferTLO);
    }

    private void UpdateView(StoreItem storeItem, ViewUI? look)
    {
        DoruZudazuVezirodere.LoadAndSetSprite(look?.Background, background);
        DoruZudazuVezirodere.LoadAndSetSprite(look?.InnerBackground, innerBackground);
        DoruZudazuVezirodere.LoadAndSetSprite(look?.CooldownBackground, cooldownBackground);
        if (nameText is not null) nameText.Value = Localized(storeItem.Name);
        var items = storeItem.Reward?.Items ?? [];
        if (countText is not null)
        {
            countText.GameObject.SetActive(items.Length > 0);
            if (items.Length > 0) countText.Value = ItemsExtensions.GetCountText(items[0], GetItemInfo(look, 0));
        }
        ShowRewards(items, look);
        ShowMultiplier();
    }

    private void ShowRewards(ItemWithAmount[] items, ViewUI? look)
    {
        if (contentLayout is null) return;
        for (int i = contentLayout.ChildCount - 1; i >= 0; i--) Object.Destroy(contentLayout.GetChild(i).GameObject);
        var entries = look?.RewardsUI?.UI;
        var templates = new Dictionary<ItemUI, GameObject?>();
        var left = entries?.Count ?? 0;
        void Made()
        {
            if (GameObject.IsDestroyed) return;
            for (int i = 0; i < items.Length; i++) AddReward(i, items, look, templates);
        }
        if (left == 0)
        {
            Made();
            return;
        }
        foreach (var entry in entries!)
        {
            if (entry.Asset?.Name is not { Length: > 0 } name)
            {
                if (--left == 0) Made();
                continue;
            }
            ShopAssetLoader.Load(name, loaded =>
            {
                templates[entry] = loaded;
                if (--left == 0) Made();
            });
        }
    }

    private void AddReward(int index, ItemWithAmount[] items, ViewUI? look, Dictionary<ItemUI, GameObject?> templates)
    {
        var info = GetItemInfo(look, index);
        RewardView? view = null;
        if (info is not null && templates.GetValueOrDefault(info) is { } template) view = Object.Instantiate(template, contentLayout).GetComponent<RewardView>();
        else if (defaultItemView is not null) view = Object.Instantiate(defaultItemView.GameObject, contentLayout).GetComponent<RewardView>();
        if (view is null)
        {
            var start = -(items.Length - 1) * RewardWidth / 2f;
            view = UiBuilder.Rect("Reward" + index, contentLayout!, new Vector2(0.5f, 0.5f), new Vector2(start + index * RewardWidth, 0f), new Vector2(RewardWidth, 200f)).GameObject.AddComponent<RewardView>();
        }
        view.GameObject.SetActive(true);
        view.Init(items[index], info);
    }

    // The content's store items carry no first-purchase multiplier, so the ribbon waits for an offer's own badge.
    private void ShowMultiplier() => offerBadgeView?.GameObject.SetActive(false);

    private void SetStoreItemDescription(StoreItem storeItem) =>
        SetDescription(storeItem is Balancy.Models.Items.MyStoreItem my ? Localized(my.Description) : "");

    // The picture shows once its image has arrived, never as an empty slab before.
    private void SetStoreItemIcon(StoreItem storeItem)
    {
        if (icon is null || storeItem.Sprite is not { Id.Length: > 0 } sprite) return;
        icon.GameObject.SetActive(false);
        DoruZudazuVezirodere.LoadAndSetSprite(sprite, icon);
    }

    private void SetDescription(string text)
    {
        if (descriptionText is null) return;
        descriptionText.GameObject.SetActive(text.Length > 0);
        descriptionText.Value = text;
    }

    private static string Text(string key) => LiveOpsContent.Service.GetLocalizedText(key);

    private static string Localized(LocalizedString? text) => text is { Key.Length: > 0 } ? Text(text.Key) : "";
}
