using System.Numerics;
using Balancy.Models;
using Balancy.Models.Offers;
using Balancy.Models.SmartObjects;
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Extensions;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using Foldway.Engine.UI;
using Foldway.Scenes;
using Foldway.Sdk.LiveOps;

namespace CorvinaStudios.Suite.LiveOpsSystems.Shop;

/// <summary>One sellable thing: name, description, its rewards with their amounts, time left and a buy button.</summary>
public sealed class SlotView : Behaviour
{
    private const float RewardWidth = 200f;

    /// <summary>The item's name.</summary>
    public Text? nameText;

    /// <summary>The description, hidden when empty.</summary>
    public Text? descriptionText;

    /// <summary>Where the reward views go.</summary>
    public Transform? contentLayout;

    /// <summary>The buy button.</summary>
    public BuyButton? buyButton;

    /// <summary>The time left of an offer.</summary>
    public TimerView? timerView;

    /// <summary>The offer's badge ribbon, hidden when the offer has none.</summary>
    public OfferBadgeView? offerBadgeView;

    /// <summary>The look's background, inner background and cool-down background, each taking the look's image when set.</summary>
    public Image? background, innerBackground, cooldownBackground;

    // An offer's popup closes on the offer update when its time is up, so its countdown's end does nothing.
    private static readonly Action NoEnd = static () => { };

    /// <summary>Shows a time-limited offer in its popup.</summary>
    public void InitTLOPopup(TLOData tloData, TLOPopupUI? look)
    {
        var storeItem = tloData.OfferTLO.StoreItem!;
        UpdateView(storeItem, look);
        buyButton?.Init(tloData, look);
        var offers = LiveOpsSystem.Get<BalancyService>().ContentService.Offers;
        var instance = tloData.OfferInfo;
        timerView?.InitTimer(() => (int)Math.Min(offers.SecondsLeft(instance), TimerView.Endless), NoEnd);
        var description = Localized(tloData.OfferTLO.Description);
        if (description.Length == 0 && storeItem is Balancy.Models.Items.MyStoreItem my) description = Localized(my.Description);
        SetDescription(description);
        DisplayOfferBadge(tloData.OfferTLO);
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

    private void UpdateView(StoreItem storeItem, ViewUI? look)
    {
        DoruZudazuVezirodere.LoadAndSetSprite(look?.Background, background);
        DoruZudazuVezirodere.LoadAndSetSprite(look?.InnerBackground, innerBackground);
        DoruZudazuVezirodere.LoadAndSetSprite(look?.CooldownBackground, cooldownBackground);
        if (nameText is not null) nameText.Value = Localized(storeItem.Name);
        if (contentLayout is null) return;
        for (int i = contentLayout.ChildCount - 1; i >= 0; i--) Object.Destroy(contentLayout.GetChild(i).GameObject);
        var items = storeItem.Reward?.Items ?? [];
        var start = -(items.Length - 1) * RewardWidth / 2f;
        for (int i = 0; i < items.Length; i++)
        {
            var view = UiBuilder.Rect("Reward" + i, contentLayout, new Vector2(0.5f, 0.5f), new Vector2(start + i * RewardWidth, 0f), new Vector2(RewardWidth, 200f)).GameObject.AddComponent<RewardView>();
            view.Init(items[i]);
        }
    }

    private void SetDescription(string text)
    {
        if (descriptionText is null) return;
        descriptionText.GameObject.SetActive(text.Length > 0);
        descriptionText.Value = text;
    }

    private static string Localized(Balancy.Localization.LocalizedString? text) =>
        text is { Key.Length: > 0 } ? LiveOpsContent.Service.GetLocalizedText(text.Key) : "";
}
