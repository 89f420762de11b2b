/*
 * Lays out the piggy popup's content and wires it to a PiggyBankPopUp component, which the caller
 * receives. The component goes on the root while the visuals go under the content transform, so
 * the same layout fits different frames. The break area is a set of alternatives stacked at one
 * position: a locked view and one purchase button for each product id. The arrays handed to the
 * popup follow the order of those ids, so the order carries meaning.
 */
using System.Numerics;
using Foldway.Engine.UI;
using Foldway.Store;
using Foldway.Store.Buttons;
using Foldway.Store.Piggy;

namespace Foldway.Scenes;

/// <summary>
/// The piggy popup's content, the same in the lobby and in a level: the piggy, its progress, the timed piggy's
/// countdown, the break button of each tier (one shown at a time) and the two top-ups.
/// </summary>
public static class PiggyPopupContent
{
    /// <summary>The tiers sold, in order.</summary>
    public static readonly string[] TierProducts =
    [
        "com.nimbragames.foldway.piggy.1", "com.nimbragames.foldway.piggy.2", "com.nimbragames.foldway.piggy.3", "com.nimbragames.foldway.piggy.4",
    ];

    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>Fills <paramref name="content"/> and puts the popup's component on <paramref name="root"/>.</summary>
    public static PiggyBankPopUp Fill(GameObject root, Transform content, IAPManager.Placement placement)
    {
        // The component comes first because the steps below fill its fields and register its
        // methods as tap handlers.
        var popup = root.AddComponent<PiggyBankPopUp>();
        var picture = UiBuilder.Rect("PiggyPicture", content, Middle, new Vector2(0f, 290f), new Vector2(210f, 210f)).GameObject.AddComponent<Image>();
        picture.Sprite = SpriteCatalogue.Get("currency/piggyBank", new Vector2(210f));
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        var hint = UiBuilder.Label("PiggyHint", content, Middle, new Vector2(0f, 150f), new Vector2(840f, 60f), "Cards you win fill the piggy. Break it for them all!", 32, UiBuilder.Ink);
        hint.RaycastTarget = false;
        popup.slider = UiBuilder.ProgressBar("PiggyProgress", content, Middle, new Vector2(0f, 70f), new Vector2(700f, 70f), "ui/progress/fill/gold");
        // Parented to the slider, so the text stays centred on the bar wherever the bar is moved.
        popup.progressText = UiBuilder.Label("PiggyProgressText", popup.slider.Transform, Middle, Vector2.Zero, new Vector2(680f, 64f), "", 40, Color.White);
        popup.progressText.Bold = true;
        popup.progressText.Outline = true;
        popup.progressText.OutlineColor = UiBuilder.Ink;
        var countdown = UiBuilder.Rect("PiggyCountdown", content, Middle, new Vector2(0f, 0f), new Vector2(700f, 56f));
        popup.countDownContent = countdown.GameObject;
        popup.countDownText = UiBuilder.Label("PiggyCountdownText", countdown, Middle, Vector2.Zero, new Vector2(700f, 56f), "", 36, UiBuilder.Ink);
        // Hidden from the start, so the row stays out of sight until something activates
        // countDownContent.
        countdown.GameObject.SetActive(false);
        BreakViews(popup, content, placement);
        // The two top-ups mirror each other: 340 wide at -200 and 200, they span -370 to -30 and
        // 30 to 370, leaving a gap of 60.
        var ad = RewardPopupFrame.IconButton("PiggyAdButton", content, new Vector2(-200f, -330f), new Vector2(340f, 120f), "+150", "purple", RewardPopupFrame.AdIcon);
        ad.OnClick.AddListener(popup.WatchAd);
        var ticket = RewardPopupFrame.IconButton("PiggyTicketButton", content, new Vector2(200f, -330f), new Vector2(340f, 120f), "+150", "blue", SpriteCatalogue.Get("currency/skipIt", new Vector2(64f)));
        ticket.OnClick.AddListener(popup.UseTicket);
        // Called last, once the rest of the content is in place under the same parent.
        StoreOfferContent.Overlay(content);
        return popup;
    }

    /// <summary>
    /// Only the locked view is left active here, so the popup starts out unbreakable until another
    /// view is chosen.
    /// </summary>
    private static void BreakViews(PiggyBankPopUp popup, Transform content, IAPManager.Placement placement)
    {
        var position = new Vector2(0f, -175f);
        // Views have one more slot than buttons: slot 0 is the locked view and slot n is tier n,
        // while that tier's button is at n - 1. With four products that makes five views and four
        // buttons, and a further id extends both.
        var views = new GameObject?[TierProducts.Length + 1];
        var buttons = new PurchaseIAPButton?[TierProducts.Length];
        var locked = UiBuilder.Rect("BreakLocked", content, Middle, position, new Vector2(420f, 140f));
        var disabled = UiBuilder.Button("BreakDisabledButton", locked, Middle, Vector2.Zero, new Vector2(420f, 130f), "", "grey");
        // Relies on the button's label being its first child; a child placed before it would make
        // this lookup miss the text.
        popup.disabledButtonPriceText = disabled.Transform.GetChild(0).GameObject.GetComponent<Text>();
        var tooltip = UiBuilder.Panel("BreakTooltip", locked, Middle, new Vector2(0f, 110f), new Vector2(520f, 70f), "ui/panel/dark");
        tooltip.RaycastTarget = false;
        UiBuilder.Label("BreakTooltipText", tooltip.Transform, Middle, Vector2.Zero, new Vector2(500f, 60f), "Fill the piggy to break it!", 32, Color.White).RaycastTarget = false;
        popup.tooltipObject = tooltip.GameObject;
        // The greyed button still takes taps, so that tapping it runs the popup's negative
        // feedback.
        disabled.OnClick.AddListener(popup.BreakNegativeFeedback);
        views[0] = locked.GameObject;
        for (int tier = 1; tier <= TierProducts.Length; tier++)
        {
            // The product is null when there is no IAPManager instance yet; the button is built
            // all the same, so the arrays have no gaps.
            var product = IAPManager.Instance?.FindProduct(TierProducts[tier - 1]);
            var buy = StoreOfferContent.BuyButton(content, Middle, position, product, placement, "BreakButton" + tier);
            var caption = UiBuilder.Label("BreakCaption", buy.Transform, Middle, new Vector2(0f, 95f), new Vector2(420f, 56f), "Break!", 40, UiBuilder.Ink);
            caption.Bold = true;
            caption.RaycastTarget = false;
            buttons[tier - 1] = buy;
            views[tier] = buy.GameObject;
            // Each tier button lies exactly over the locked view, so it must stay inactive until
            // its tier is the one shown.
            buy.GameObject.SetActive(false);
        }
        popup.breakButtonViews = views;
        popup.purchaseButtons = buttons;
    }
}
