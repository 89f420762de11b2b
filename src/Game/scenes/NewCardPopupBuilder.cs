/*
 * Assembles the two card-reveal popups from one shared layout, so they differ only in popup
 * component, object name and title. The generic builder lays out the scenery and hands the
 * component its card parents, caption, hand and a factory for card options. No card exists once a
 * popup is built: each call of the factory makes one complete option under the parent it is given,
 * with its badges hidden.
 */
using System.Numerics;
using Foldway.Art;
using Foldway.Economy;
using Foldway.Economy.Flights;
using Foldway.Engine.UI;
using Foldway.Rewards.NewCard;

namespace Foldway.Scenes;

/// <summary>
/// The new-card popups of a board scene: the new-colour popup (a free card and, from level 4, a premium one with
/// its price badge) and the new power-up popup (one card carrying the power-up's icon), each with a caption and
/// a pointing hand when one card is offered.
/// </summary>
public static class NewCardPopupBuilder
{
    private static readonly Vector2 Middle = RewardPopupFrame.Middle;
    private static readonly Vector2 CardSize = new(360f, 490f);

    /// <summary>Builds the new-colour popup under <paramref name="parent"/>, closed.</summary>
    public static GameObject BuildColour(Transform parent) => Build<NewCardRevealPopup>(parent, "NewCardPopup", "New Card!");

    /// <summary>Builds the new power-up popup under <paramref name="parent"/>, closed.</summary>
    public static GameObject BuildPowerUp(Transform parent) => Build<NewPowerupCardRevealPopup>(parent, "NewPowerupPopup", "New Power-up!");

    /// <summary>
    /// The constraint on T is what lets one body fill the same fields for both popups, since either
    /// component is a NewCardRevealPopup.
    /// </summary>
    private static GameObject Build<T>(Transform parent, string name, string title) where T : NewCardRevealPopup, new()
    {
        var root = RewardPopupFrame.Root(parent, name, title);
        var t = root.Transform;
        RewardPopupFrame.Picture("Glow", t, new Vector2(0f, 60f), new Vector2(1100f, 1100f), "reward/glow");
        var popup = root.AddComponent<T>();
        popup.collectionText = RewardPopupFrame.Caption("Caption", t, new Vector2(0f, 480f), "", 60);
        // The free and premium parents share one spot and one card's size, which suits a single
        // card; showing both side by side means moving them apart.
        popup.newCardsParentTransform = UiBuilder.Rect("FreeCards", t, Middle, new Vector2(0f, 60f), CardSize);
        popup.newPremiumCardsParentTransform = UiBuilder.Rect("PremiumCards", t, Middle, new Vector2(0f, 60f), CardSize);
        // The method itself is stored, not a built card, so the popup can make as many options as
        // it needs.
        popup.newCardPrefab = Option;
        var hand = RewardPopupFrame.Picture("Hand", t, new Vector2(120f, -330f), new Vector2(150f, 188f), TutorialArt.Hand);
        // Bobs between -330 and -300, half a second each way; -1 repeats it without end, and it
        // starts here rather than when a card is offered.
        hand.Transform.LocalMoveYTo(-300f, 0.5f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        popup.hand = hand.GameObject;
        return root;
    }

    private static NewCardRevealUI Option(Transform parent)
    {
        var root = UiBuilder.Rect("CardOption", parent, Middle, Vector2.Zero, CardSize);
        var hit = root.GameObject.AddComponent<Image>();
        // The invisible image gives the button its tap area over the whole option; the card, mark
        // and badges ignore raycasts so that taps reach it.
        hit.Color = Color.Clear;
        var option = root.GameObject.AddComponent<NewCardRevealUI>();
        root.GameObject.AddComponent<Button>().OnClick.AddListener(option.OnTap);
        var holder = UiBuilder.Rect("Card", root, Middle, new Vector2(0f, 40f), new Vector2(330f, 449f));
        option.cardTransform = holder;
        option.card = holder.GameObject.AddComponent<Image>();
        option.card.RaycastTarget = false;
        option.card.PreserveAspect = true;
        var mark = UiBuilder.Rect("PowerUp", holder, Middle, Vector2.Zero, new Vector2(200f, 200f)).GameObject.AddComponent<Image>();
        mark.PreserveAspect = true;
        mark.RaycastTarget = false;
        option.powerUpMark = mark;
        option.FreeView = Badge(root, "FreeBadge", "Free", "green", null);
        option.RVView = Badge(root, "AdBadge", "Watch", "purple", RewardPopupFrame.AdIcon);
        option.SkipItView = Badge(root, "SkipItBadge", "Use 1", "orange", CurrencyIconTemplates.Icon(Currency.SkipIt));
        return option;
    }

    /// <summary>
    /// The three badges of an option occupy the same place, so they start hidden and only one
    /// should be active at a time.
    /// </summary>
    private static GameObject Badge(Transform parent, string name, string caption, string color, Sprite? icon)
    {
        var size = new Vector2(280f, 100f);
        var position = new Vector2(0f, -225f);
        var badge = UiBuilder.Panel(name, parent, Middle, position, size, UiArt.Button(color));
        badge.RaycastTarget = false;
        // With an icon the caption moves 30 to the right, clear of the picture, which covers 20 to
        // 96 from the left edge of the 280 wide badge.
        var label = RewardPopupFrame.Caption("Caption", badge.Transform, new Vector2(icon is null ? 0f : 30f, 4f), caption, 46);
        label.OutlineColor = UiBuilder.CaptionOutline;
        if (icon is not null)
        {
            var image = UiBuilder.Rect("Icon", badge.Transform, new Vector2(0f, 0.5f), new Vector2(58f, 4f), new Vector2(76f, 76f)).GameObject.AddComponent<Image>();
            image.Sprite = icon;
            image.PreserveAspect = true;
            image.RaycastTarget = false;
        }
        badge.GameObject.SetActive(false);
        return badge.GameObject;
    }
}
