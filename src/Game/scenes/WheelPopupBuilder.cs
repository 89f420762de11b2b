/*
 * Builds the prize-wheel popup as an object tree in code and wires it to one WheelPopup component.
 * Build creates the root and that component first, because the later steps store their objects in
 * its fields and bind the buttons to its methods. Slot makes one wedge at a time under the wheel
 * rect and returns its item for the popup's reward list. Wedges and rim are children of the wheel
 * and turn with it, while glow, hub, pointer and controls hang on the root and stay still.
 */
using System.Numerics;
using Foldway.Art;
using Foldway.Economy;
using Foldway.Economy.Flights;
using Foldway.Engine.UI;
using Foldway.Rewards.Surprise;
using Foldway.Rewards.Wheel;

namespace Foldway.Scenes;

/// <summary>
/// The prize-wheel popup of a board scene: a wheel of 8 wedges, each with its prize's icon and amount along its
/// radius, turning under a fixed pointer at the top; the Spin button, then the paid repeat (ad, ticket, no thanks).
/// Slot i sits i × 45 degrees anticlockwise of the pointer, so a turn of the angle the spin draws stops it there.
/// </summary>
public static class WheelPopupBuilder
{
    private const float WheelSide = 900f;
    private static readonly Vector2 Middle = RewardPopupFrame.Middle;
    /// <summary>
    /// Offset from the popup's middle. With a radius of 450 the wheel's lower edge lies at 120 -
    /// 450 = -330, clear of the controls, whose top is at -620 + 190 = -430.
    /// </summary>
    private static readonly Vector2 WheelAt = new(0f, 120f);

    /// <summary>Builds the popup under <paramref name="parent"/>, closed.</summary>
    public static GameObject Build(Transform parent)
    {
        var root = RewardPopupFrame.Root(parent, "WheelPopup", "Prize Wheel");
        var t = root.Transform;
        var popup = root.AddComponent<WheelPopup>();
        popup.type = SurpriseReward.spin;
        popup.activationDelay = 0.5f;
        popup.deactivationDelay = 3.5f;
        popup.objectsToDeactivate.Add(root);

        RewardPopupFrame.Picture("Glow", t, WheelAt, new Vector2(1100f, 1100f), "reward/glow");
        var wheel = UiBuilder.Rect("Wheel", t, Middle, WheelAt, new Vector2(WheelSide, WheelSide));
        popup.rotateImageTransform = wheel;
        // Items are added in index order, so an item's place in the list also gives its angle on
        // the wheel; reordering either one alone would break that match.
        for (int i = 0; i < WheelLanding.SlotCount; i++) popup.rewards.Add(Slot(wheel, i));
        RewardPopupFrame.Picture("Rim", wheel, Vector2.Zero, new Vector2(WheelSide, WheelSide), "reward/wheel/rim");
        RewardPopupFrame.Picture("Hub", t, WheelAt, new Vector2(150f, 150f), "reward/wheel/hub");
        // The offset is the 450 radius plus 10, which puts the pointer at 120 + 460 = 580 above
        // the middle.
        var pointer = RewardPopupFrame.Picture("Pointer", t, WheelAt + new Vector2(0f, WheelSide / 2f + 10f), new Vector2(110f, 146f), "reward/wheel/pointer");
        pointer.GameObject.AddComponent<WheelPopupPin>().wheel = wheel;
        popup.earningFeedbackTransform = UiBuilder.Rect("Feedback", t, Middle, WheelAt, new Vector2(10f, 10f));

        var buttons = UiBuilder.Rect("SpinControls", t, Middle, new Vector2(0f, -620f), new Vector2(1000f, 380f));
        popup.spinControls = buttons.GameObject;
        var free = UiBuilder.Rect("FreeView", buttons, Middle, new Vector2(0f, -20f), new Vector2(1000f, 200f));
        UiBuilder.Button("SpinButton", free, Middle, Vector2.Zero, new Vector2(520f, 170f), "Spin!").OnClick.AddListener(popup.GetReward);
        popup.FreeView = free.GameObject;
        var rv = UiBuilder.Rect("RVView", buttons, Middle, Vector2.Zero, new Vector2(1000f, 380f));
        RewardPopupFrame.Caption("AgainCaption", rv, new Vector2(0f, 150f), "Spin once more?", 50);
        RewardPopupFrame.IconButton("SpinAgainAd", rv, new Vector2(-230f, 30f), new Vector2(420f, 150f), "Spin again", "purple", RewardPopupFrame.AdIcon)
            .OnClick.AddListener(popup.GetRewardWithRV);
        RewardPopupFrame.IconButton("SpinAgainTicket", rv, new Vector2(230f, 30f), new Vector2(420f, 150f), "Spin again", "orange", CurrencyIconTemplates.Icon(Currency.SkipIt))
            .OnClick.AddListener(popup.GetRewardWithSkipIt);
        UiBuilder.Button("NoThanks", rv, Middle, new Vector2(0f, -120f), new Vector2(340f, 100f), "No thanks", "grey").OnClick.AddListener(popup.DeclineReward);
        popup.RVView = rv.GameObject;
        // Both views share the same area, so the paid repeat starts hidden and only the free spin
        // shows at first.
        rv.GameObject.SetActive(false);
        return root;
    }

    private static WheelRewardItem Slot(Transform wheel, int index)
    {
        // The slot is as large as the wheel and shares its centre, so rotating it swings its
        // contents around the hub. Slot 2, for example, turns 2 * 360 / 8 = 90 degrees.
        var slot = UiBuilder.Rect("Slot" + index, wheel, Middle, Vector2.Zero, new Vector2(WheelSide, WheelSide));
        slot.LocalEulerAngles = new Vector3(0f, 0f, index * 360f / WheelLanding.SlotCount);
        var item = slot.GameObject.AddComponent<WheelRewardItem>();
        var size = new Vector2(WheelSide, WheelSide);
        item.plainSprite = SpriteCatalogue.Get(RewardArt.Wedge(index), size);
        item.specialSprite = SpriteCatalogue.Get("reward/wheel/wedge/jackpot", size);
        item.background = RewardPopupFrame.Picture("Wedge", slot, Vector2.Zero, size, RewardArt.Wedge(index));
        // Offsets run along the slot's own upward axis, so the icon at 320, the amount at 210 and
        // the badge at 395 stay inside the 450 radius at any angle.
        var icon = UiBuilder.Rect("Icon", slot, Middle, new Vector2(0f, 320f), new Vector2(120f, 120f)).GameObject.AddComponent<Image>();
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        item.rewardImage = icon;
        // The text starts empty because no prize is known while building.
        item.amountText = RewardPopupFrame.Caption("Amount", slot, new Vector2(0f, 210f), "", 50);
        item.labelSpecial = RewardPopupFrame.Picture("Jackpot", slot, new Vector2(0f, 395f), new Vector2(48f, 48f), "ui/badge/gold").GameObject;
        return item;
    }
}
