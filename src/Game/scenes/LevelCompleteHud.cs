/*
 * Lays out the end screen for two uses from one shared skeleton. Build and BuildBonus both call
 * Screen, which makes the frame, the earned amount, the multiplier cells, the claim buttons and
 * Continue, and ties them to a MultiplierRewardModule on the root. Build then adds the milestone
 * bar, while BuildBonus marks the module as a bonus game. Nothing is counted, swept or paid out
 * here: the code fills component fields and click listeners, and returns the root inactive.
 */
using System.Numerics;
using Foldway.Economy;
using Foldway.Economy.Flights;
using Foldway.Engine.UI;
using Foldway.LevelEnd;
using Foldway.Rewards;
using Foldway.Screens;
using Foldway.Services.Ads;

namespace Foldway.Scenes;

/// <summary>
/// The level-complete screen of a board scene, shut until a won level opens it: the coins earned counting up, the
/// multiplier row with its sweeping pin and its two claims (rewarded ad, skip-it ticket), the level milestone bar
/// and Continue. It is the in-level progression panel of both economies.
/// </summary>
public static class LevelCompleteHud
{
    private static readonly Vector2 Centre = new(0.5f);
    private static readonly Vector2 CellSize = new(112f, 112f);
    private static readonly Color Dark = Color.FromBytes(0x3A, 0x34, 0x70);

    /// <summary>Builds the screen on <paramref name="parent"/> and puts it in the manager's progression panel slots.</summary>
    public static GameObject Build(Transform parent, UIManager? manager)
    {
        // The last two numbers belong together. The box's bottom lies at 670 - height in content
        // coordinates, here -670, and Continue's centre sits 130 above it, at -540. The bonus
        // screen keeps the same margin: 670 - 1160 + 130 = -360.
        var (root, box, _) = Screen(parent, "LevelCompletePanel", "Level Complete!", Currency.Coin, 1340f, -540f);
        Milestones(box, root);
        if (manager != null)
        {
            // Both slots hold the same object, so a change to this screen shows in either economy.
            // With a null manager the screen is still built, but only the returned reference leads
            // to it.
            manager.panels[LevelCompleteScreen.LegacyPanel] = root;
            manager.panels[LevelCompleteScreen.NewEconomyPanel] = root;
        }
        return root;
    }

    /// <summary>
    /// Builds the bonus game's won screen on <paramref name="parent"/>: the gems the game earned and the multiplier
    /// on them, whose claim or Continue ends the bonus game; it is the manager's bonus-won panel.
    /// </summary>
    public static GameObject BuildBonus(Transform parent, UIManager? manager)
    {
        // There is no milestone bar on this screen, so the box is 180 shorter and the content
        // transform is discarded.
        var (root, _, module) = Screen(parent, "BonusCompletePanel", "Bonus Complete!", Currency.Gem, 1160f, -360f);
        module.isBonusGame = true;
        module.rewardType = Reward.Multiplier;
        if (manager != null) manager.panels[UIManager.BonusSuccessPanel] = root;
        return root;
    }

    // The box's height and the Continue button's place in it; the content above keeps its places.
    private static (GameObject Root, Transform Box, MultiplierRewardModule Module) Screen(Transform parent, string name, string title, Currency currency, float height, float continueY)
    {
        var root = UiBuilder.Stretch(name, parent);
        var dim = RewardPopupTemplates.Backdrop(root);
        dim.Color = new Color(0.05f, 0.03f, 0.15f, 0.72f);
        // Keeps the top edge 630 above the centre for either height: 1340 puts the box's centre at
        // -40, 1160 puts it at 50.
        var frame = UiBuilder.Panel("Box", root, Centre, new Vector2(0f, 630f - height / 2f), new Vector2(960f, height), "ui/panel");
        frame.RaycastTarget = true;
        RewardPopupTemplates.Ribbon(frame.Transform, title);
        // The content keeps its places under the box's top whatever the box's height.
        var box = UiBuilder.Rect("Content", frame.Transform, Centre, new Vector2(0f, height / 2f - 670f), new Vector2(960f, 1340f));
        // The three builders below share this one module and each fills its own fields on it; the
        // claim listeners also capture it, so it must exist before they run.
        var module = root.GameObject.AddComponent<MultiplierRewardModule>();
        module.moduleCurrency = currency;
        Earned(box, module, currency);
        Cells(box, module);
        Claims(box, module);
        var next = UiBuilder.Button("ContinueButton", box, Centre, new Vector2(0f, continueY), new Vector2(440f, 140f), "Continue", "green");
        var panel = root.GameObject.AddComponent<ProgressionPanel>();
        next.OnClick.AddListener(panel.OnClick);
        // Switched off once the shared parts are attached. Build calls Milestones after this, so
        // the milestone components are added to a root that is already inactive.
        root.GameObject.SetActive(false);
        return (root.GameObject, box, module);
    }

    /// <summary>
    /// The amount label goes into earnedCoinsText for either currency, so on the bonus screen that
    /// field belongs to the gem count; only the icon changes with the currency.
    /// </summary>
    private static void Earned(Transform box, MultiplierRewardModule module, Currency currency)
    {
        UiBuilder.Label("EarnedCaption", box, Centre, new Vector2(0f, 480f), new Vector2(700f, 60f), "You earned", 48, Dark).Bold = true;
        var icon = UiBuilder.Rect("EarnedIcon", box, Centre, new Vector2(-190f, 390f), new Vector2(100f, 100f)).GameObject.AddComponent<Image>();
        icon.Sprite = CurrencyIconTemplates.Icon(currency);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var earned = UiBuilder.Label("EarnedCoins", box, Centre, new Vector2(40f, 390f), new Vector2(380f, 110f), "0", 96, Color.FromBytes(0xF5, 0x9A, 0x12));
        earned.Bold = true;
        earned.Outline = true;
        earned.OutlineColor = UiBuilder.Ink;
        module.earnedCoinsText = earned;
    }

    private static void Cells(Transform box, MultiplierRewardModule module)
    {
        var row = UiBuilder.Rect("MultiplierRow", box, Centre, new Vector2(0f, 190f), new Vector2(840f, 150f));
        for (int i = 0; i < MultiplierTable.CellCount; i++)
        {
            // Cells are 112 wide and 120 apart, leaving gaps of 8. Seven of them run from -360 to
            // 360 and take up the row's 840 exactly; another CellCount would need a new start or
            // step to stay centred.
            var at = new Vector2(-360f + 120f * i, 0f);
            var cellRoot = UiBuilder.Rect("MultiplierCell" + i, row, Centre, at, CellSize);
            var mask = Image("Mask", cellRoot, "levelend/cell");
            var outline = Image("Outline", cellRoot, "levelend/cell/on");
            var factor = UiBuilder.Label("Factor", cellRoot, Centre, Vector2.Zero, CellSize, "", 40, Color.White);
            factor.Bold = true;
            factor.Outline = true;
            factor.OutlineColor = UiBuilder.Ink;
            var cell = cellRoot.GameObject.AddComponent<MultiplierCell>();
            cell.maskImage = mask.GameObject;
            cell.outlineImage = outline.GameObject;
            cell.multiplierText = factor;
            // Appended from left to right, so the list index matches the cell's place on screen.
            // Changing the loop's direction would break that match.
            module.multiplierCells.Add(cell);
        }
        // Starts over the first cell, which spans -416 to -304. The pin is 84 tall and centred at
        // 104, so its lower edge is at 62, just 6 above the cells' top edge at 56.
        var pin = UiBuilder.Rect("Pin", row, Centre, new Vector2(-400f, 104f), new Vector2(56f, 84f));
        var pinImage = pin.GameObject.AddComponent<Image>();
        pinImage.Sprite = SpriteCatalogue.Get("levelend/pin", new Vector2(56f, 84f));
        pinImage.RaycastTarget = false;
        module.pinObject = pin;
        var more = UiBuilder.Label("MoreText", box, Centre, new Vector2(0f, 70f), new Vector2(760f, 80f), "", 60, Color.FromBytes(0x23, 0xA8, 0x5A));
        more.Bold = true;
        module.rewardAmountTexts = [more];
    }

    private static void Claims(Transform box, MultiplierRewardModule module)
    {
        var ad = UiBuilder.Button("MultiplierAdButton", box, Centre, new Vector2(-215f, -80f), new Vector2(400f, 140f), "Watch Ad", "orange");
        // The flag passed to Stop is what tells the two claims apart: false from the ad button,
        // true from the ticket button.
        ad.OnClick.AddListener(() => module.Stop(false));
        // The leading spaces push the caption clear of the ticket icon, which is 96 wide and
        // centred 86 from the left edge, so it covers 38 to 134 of the button's 400.
        var ticket = UiBuilder.Button("MultiplierTicketButton", box, Centre, new Vector2(215f, -80f), new Vector2(400f, 140f), "     Use 1", "blue");
        ticket.OnClick.AddListener(() => module.Stop(true));
        ticket.GameObject.AddComponent<AffordableButton>();
        var icon = UiBuilder.Rect("TicketIcon", ticket.Transform, new Vector2(0f, 0.5f), new Vector2(86f, 0f), new Vector2(96f, 96f)).GameObject.AddComponent<Image>();
        icon.Sprite = CurrencyIconTemplates.Icon(Currency.SkipIt);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var badge = UiBuilder.Panel("TicketCount", ticket.Transform, new Vector2(1f, 1f), new Vector2(-14f, -10f), new Vector2(76f, 60f), "ui/badge/red");
        // The badge lies over the button's corner, so it must not catch taps meant for the button.
        badge.RaycastTarget = false;
        var count = UiBuilder.Label("Count", badge.Transform, Centre, Vector2.Zero, new Vector2(76f, 60f), "", 36, Color.White);
        count.Bold = true;
        count.GameObject.AddComponent<CurrencyText>().currency = Currency.SkipIt;
    }

    /// <summary>
    /// The widgets go into the content box, but both components go on the root, beside the module
    /// and the progression panel.
    /// </summary>
    private static void Milestones(Transform box, GameObject root)
    {
        var caption = UiBuilder.Label("MilestoneText", box, Centre, new Vector2(-40f, -250f), new Vector2(700f, 60f), "", 44, Dark);
        caption.Bold = true;
        var track = UiBuilder.Panel("MilestoneTrack", box, Centre, new Vector2(-60f, -320f), new Vector2(680f, 56f), "ui/progress/track");
        track.RaycastTarget = false;
        // The fill is 12 smaller than its track in both directions, which leaves a rim of 6 all
        // round. As a horizontally filled image it can show progress as a fraction, without being
        // resized.
        var fill = UiBuilder.Panel("MilestoneFill", track.Transform, Centre, Vector2.Zero, new Vector2(668f, 44f), "ui/progress/fill/green");
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.RaycastTarget = false;
        var reward = UiBuilder.Rect("MilestoneReward", box, Centre, new Vector2(350f, -310f), new Vector2(180f, 120f));
        var filling = UiBuilder.Rect("Filling", reward, Centre, Vector2.Zero, new Vector2(180f, 120f));
        var coin = UiBuilder.Rect("Coin", filling, Centre, new Vector2(0f, 14f), new Vector2(80f, 80f)).GameObject.AddComponent<Image>();
        coin.Sprite = CurrencyIconTemplates.Icon(Currency.Coin);
        coin.PreserveAspect = true;
        coin.RaycastTarget = false;
        var amount = UiBuilder.Label("Amount", filling, Centre, new Vector2(0f, -42f), new Vector2(180f, 44f), "", 38, Dark);
        amount.Bold = true;
        var full = UiBuilder.Label("Claimed", reward, Centre, Vector2.Zero, new Vector2(180f, 120f), "Claimed!", 40, Color.FromBytes(0x23, 0xA8, 0x5A));
        full.Bold = true;
        // The word shrinks to its cell rather than running past the panel's edge.
        full.BestFit = true;
        full.MinSize = 26;
        full.MaxSize = 40;
        var slider = root.AddComponent<ProgressionSlider>();
        slider.fillImage = fill;
        slider.text = caption;
        slider.rewardText = amount;
        // The order matters to whoever indexes this array: 0 is the coin with its amount, 1 is the
        // "Claimed!" word. They occupy the same spot, so they are meant to be shown one at a time.
        slider.rewardViews = [filling.GameObject, full.GameObject];
        var manager = root.AddComponent<ProgressionSliderManager>();
        manager.levelCompleteProgression = slider;
    }

    /// <summary>
    /// Makes one layer of a multiplier cell, fixed to CellSize and centred. Slicing keeps the
    /// sprite's corners in shape while its middle stretches.
    /// </summary>
    private static Image Image(string name, Transform parent, string art)
    {
        var image = UiBuilder.Rect(name, parent, Centre, Vector2.Zero, CellSize).GameObject.AddComponent<Image>();
        image.Sprite = SpriteCatalogue.Get(art, CellSize);
        image.Type = ImageType.Sliced;
        image.RaycastTarget = false;
        return image;
    }
}
