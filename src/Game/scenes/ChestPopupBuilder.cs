/*
 * Assembles the treasure chest popup and connects its components to one another. Build makes the
 * root with its ChestOpenPopup, then the chest models and their ChestController, and passes that
 * controller to the name and level readout, the upgrade controls and the reward display. The order
 * matters: the controller must exist before the parts that refer to it, and Readout must run
 * before Upgrades, which finds the progression bar by name. Taps go to the popup's methods, first
 * from the free Open button and later from the paid repeat view.
 */
using System.Numerics;
using Foldway.Art;
using Foldway.Economy;
using Foldway.Economy.Flights;
using Foldway.Engine.UI;
using Foldway.Rewards.Chests;
using Foldway.Rewards.Surprise;

namespace Foldway.Scenes;

/// <summary>
/// The chest popup of a board scene: the chest of the current chest level with its name and level, its upgrade
/// controls (ad or ticket) with their progress, the Open button, then the paid repeat (ad, ticket, no thanks).
/// </summary>
public static class ChestPopupBuilder
{
    private static readonly Vector2 Middle = RewardPopupFrame.Middle;
    /// <summary>
    /// Shared by the chests, the glow and the reward display, so changing it moves all three
    /// together.
    /// </summary>
    private static readonly Vector2 ChestAt = new(0f, 130f);

    /// <summary>Builds the popup under <paramref name="parent"/>, closed.</summary>
    public static GameObject Build(Transform parent)
    {
        var root = RewardPopupFrame.Root(parent, "ChestPopup", "Treasure Chest");
        var t = root.Transform;
        var popup = root.AddComponent<ChestOpenPopup>();
        popup.type = SurpriseReward.chest;
        popup.activationDelay = 0.5f;
        popup.deactivationDelay = 3.5f;
        // The popup lists its own root for deactivation, so closing it hides everything built
        // below.
        popup.objectsToDeactivate.Add(root);

        // Created before the chests, which makes it an earlier sibling than their holder. Keep
        // that order so the glow stays behind them.
        var glow = RewardPopupFrame.Picture("Glow", t, ChestAt + new Vector2(0f, 60f), new Vector2(900f, 900f), "reward/glow").GameObject;
        var controller = Models(root, glow);
        popup.ChestController = controller;
        Readout(t, controller);
        Upgrades(t, controller, popup);

        var display = UiBuilder.Rect("RewardDisplay", t, Middle, ChestAt, new Vector2(900f, 600f));
        var reward = display.GameObject.AddComponent<ChestReward>();
        reward.chestController = controller;
        // One rect serves as both the feedback position and the coins' start, so rewards come from
        // where the chest stands.
        reward.feedbackTransform = display;
        reward.coinStartTransform = display;
        popup.chestReward = reward;
        popup.objectsToActivate.Add(display.GameObject);
        // Starts hidden; its place in objectsToActivate is what lets the popup switch it on.
        display.GameObject.SetActive(false);

        var free = UiBuilder.Rect("FreeView", t, Middle, new Vector2(0f, -640f), new Vector2(1000f, 200f));
        UiBuilder.Button("OpenChest", free, Middle, Vector2.Zero, new Vector2(520f, 170f), "Open").OnClick.AddListener(popup.GetReward);
        // The free view is left active and the paid view comes back from RVView inactive, so the
        // popup begins with just the Open button.
        popup.FreeView = free.GameObject;
        popup.RVView = RVView(t, popup).GameObject;
        return root;
    }

    /// <summary>
    /// Builds one model per chest level, all in the same place. They are added in ascending order
    /// from 0, so a chest's index in the list equals its level; keep it that way when changing the
    /// loop.
    /// </summary>
    private static ChestController Models(GameObject root, GameObject glow)
    {
        var holder = UiBuilder.Rect("Chests", root.Transform, Middle, ChestAt, new Vector2(560f, 460f));
        var models = holder.GameObject.AddComponent<ChestModels>();
        for (int level = 0; level < ChestContent.LevelCount; level++)
        {
            var model = UiBuilder.Rect("Chest" + level, holder, Middle, Vector2.Zero, new Vector2(560f, 460f));
            // Measured from their centres, the body reaches up to 82.5 (-80 + 162.5) and the lid
            // down to 36 (150 - 114), so they overlap by 46.5 and the closed chest shows no gap.
            // The lid comes second and is a separate object, so it can move on its own.
            RewardPopupFrame.Picture("Body", model, new Vector2(0f, -80f), new Vector2(520f, 325f), RewardArt.ChestBody(level));
            var lid = RewardPopupFrame.Picture("Lid", model, new Vector2(0f, 150f), new Vector2(520f, 228f), RewardArt.ChestLid(level));
            var chest = model.GameObject.AddComponent<Chest>();
            chest.lid = lid.Transform;
            // Every chest refers to the same glow object; switching it through one chest affects
            // them all.
            chest.glow = glow;
            models.chests.Add(chest);
        }
        glow.SetActive(false);
        var controller = root.AddComponent<ChestController>();
        controller.chestModels = models;
        return controller;
    }

    private static void Readout(Transform t, ChestController controller)
    {
        // The object's name is also a lookup key: Upgrades searches for "ChestProgression", so
        // rename it in both places.
        var bar = UiBuilder.Rect("ChestProgression", t, Middle, new Vector2(0f, 520f), new Vector2(900f, 150f)).GameObject.AddComponent<ChestProgressionBar>();
        bar.chestController = controller;
        bar.chestNameText = RewardPopupFrame.Caption("ChestName", bar.Transform, new Vector2(0f, 30f), "", 68);
        bar.chestNameText.Color = Color.FromBytes(0xFF, 0xE0, 0x66);
        bar.chestLevelText = RewardPopupFrame.Caption("ChestLevel", bar.Transform, new Vector2(0f, -45f), "", 44);
    }

    private static void Upgrades(Transform t, ChestController controller, ChestOpenPopup popup)
    {
        var panel = UiBuilder.Panel("UpgradeControls", t, Middle, new Vector2(0f, -300f), new Vector2(940f, 250f), "ui/panel/dark");
        var label = RewardPopupFrame.Caption("UpgradeLabel", panel.Transform, new Vector2(0f, 78f), "", 46);
        controller.upgradeButtonTexts.Add(label);
        var track = UiBuilder.Panel("UpgradeTrack", panel.Transform, Middle, new Vector2(0f, 22f), new Vector2(760f, 40f), "ui/progress/track");
        track.RaycastTarget = false;
        // Slightly smaller than the track, leaving a margin of 6 at each end and 5 above and below
        // when full.
        var fill = UiBuilder.Panel("UpgradeFill", track.Transform, Middle, Vector2.Zero, new Vector2(748f, 30f), "ui/progress/fill/gold");
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.RaycastTarget = false;
        // Looks for the bar that Readout created under the same parent. If it is not found, the
        // popup is still built but the fill is never handed over, with no error to show it.
        var bar = t.Find("ChestProgression")?.GameObject.GetComponent<ChestProgressionBar>();
        if (bar != null) bar.upgradeFill = fill;
        var ad = RewardPopupFrame.IconButton("UpgradeAd", panel.Transform, new Vector2(-210f, -58f), new Vector2(400f, 110f), "Upgrade", "purple", RewardPopupFrame.AdIcon);
        ad.OnClick.AddListener(popup.ShowUpgradeRV);
        var ticket = RewardPopupFrame.IconButton("UpgradeTicket", panel.Transform, new Vector2(210f, -58f), new Vector2(400f, 110f), "Upgrade", "orange", CurrencyIconTemplates.Icon(Currency.SkipIt));
        ticket.OnClick.AddListener(() => popup.UpgradeRVWithTicket());
        // This is the whole panel, so hiding it removes the label, the track and both buttons at
        // once. The ad button is also kept separately so that it can be hidden alone.
        controller.upgradeButton = panel.GameObject;
        controller.adsButton = ad.GameObject;
    }

    /// <summary>
    /// Asks only for a SurpriseRewardPopup, as the repeat and decline actions it connects are not
    /// specific to chests.
    /// </summary>
    private static RectTransform RVView(Transform t, SurpriseRewardPopup popup)
    {
        var view = UiBuilder.Rect("RVView", t, Middle, new Vector2(0f, -600f), new Vector2(1000f, 360f));
        RewardPopupFrame.Caption("AgainCaption", view, new Vector2(0f, 150f), "Open it once more?", 50);
        RewardPopupFrame.IconButton("OpenAgainAd", view, new Vector2(-230f, 30f), new Vector2(420f, 150f), "Open again", "purple", RewardPopupFrame.AdIcon)
            .OnClick.AddListener(popup.GetRewardWithRV);
        RewardPopupFrame.IconButton("OpenAgainTicket", view, new Vector2(230f, 30f), new Vector2(420f, 150f), "Open again", "orange", CurrencyIconTemplates.Icon(Currency.SkipIt))
            .OnClick.AddListener(popup.GetRewardWithSkipIt);
        UiBuilder.Button("NoThanks", view, Middle, new Vector2(0f, -120f), new Vector2(340f, 100f), "No thanks", "grey").OnClick.AddListener(popup.DeclineReward);
        view.GameObject.SetActive(false);
        return view;
    }
}
