/*
 * Builds the battle pass's object trees in code and hands the builder methods to the Templates
 * registry, so a window, a tier row or a lobby widget can be made by key. The builders share one
 * path: create the root under the given parent, add panels, labels and buttons, then add the
 * screen's behaviour to the root and assign its public fields. The behaviours receive their parts
 * through those fields, not by object name. BuildRow calls Cell twice, for the free and the
 * premium side. What shows or hides later is up to the behaviours, such as BattlePassTier.SetUp.
 */
using System.Numerics;
using Foldway.Art;
using Foldway.Economy;
using Foldway.Economy.Flights;
using Foldway.Engine.UI;
using Foldway.Rewards;
using Foldway.Scenes;

namespace Foldway.Events.Season.Screens;

/// <summary>
/// The battle pass's screens as templates under their address keys (the season preset's and the defaults): the
/// window (ribbon, time left, the tier list, the premium button and Close), one tier row, and the lobby access widget.
/// </summary>
public static class BattlePassTemplates
{
    public const string BackgroundDefault = "battle_pass_bg_default";
    public const string StepDefault = "battle_pass_step_default";
    public const string AccessDefault = "battle_pass_floating_default";
    public const string Title = "Season Pass";

    /// <summary>
    /// The anchor at the centre of the parent: the one-argument constructor sets both X and Y to
    /// 0.5.
    /// </summary>
    private static readonly Vector2 Middle = new(0.5f);
    /// <summary>
    /// Shared by the row's root, its layout element, the back panel and the chain cover, so they
    /// keep covering the same area. The cells do not follow it: at x 300 and 260 wide they reach
    /// 430 of the 450 half width.
    /// </summary>
    private static readonly Vector2 RowSize = new(900f, 200f);

    /// <summary>Registers the templates (once).</summary>
    public static void Register()
    {
        // Both keys of a pair share one builder. Each key is checked by itself, so one that is
        // already registered keeps its builder and a repeated call adds nothing.
        foreach (var key in new[] { "BattlePassBackground", BackgroundDefault }) if (!Templates.Exists(key)) Templates.Register(key, BuildWindow);
        foreach (var key in new[] { "BattlePassStep", StepDefault }) if (!Templates.Exists(key)) Templates.Register(key, BuildRow);
        foreach (var key in new[] { "BattlePassAccess", AccessDefault }) if (!Templates.Exists(key)) Templates.Register(key, BuildAccess);
    }

    private static GameObject BuildWindow(Transform? parent)
    {
        var root = UiBuilder.StretchedRoot("BattlePassWindow", parent);
        RewardPopupTemplates.Backdrop(root.Transform).Color = new Color(0f, 0f, 0f, 0.8f);
        var window = UiBuilder.Panel("Window", root.Transform, Middle, new Vector2(0f, 20f), new Vector2(1000f, 1380f), "ui/panel").Transform;
        RewardPopupTemplates.Ribbon(window, Title);
        var timer = UiBuilder.Label("BattlePassTimer", window, new Vector2(0.5f, 1f), new Vector2(0f, -175f), new Vector2(860f, 60f), "-", 46, UiBuilder.Ink);
        timer.Bold = true;
        // The headers sit at x -300 and 300, the same offsets BuildRow gives the free and premium
        // cells, so the captions stand over their columns. Move both together.
        UiBuilder.Label("FreeHeader", window, new Vector2(0.5f, 1f), new Vector2(-300f, -240f), new Vector2(260f, 56f), "FREE", 40, UiBuilder.Ink).Bold = true;
        UiBuilder.Label("PremiumHeader", window, new Vector2(0.5f, 1f), new Vector2(300f, -240f), new Vector2(260f, 56f), "PREMIUM", 40, Color.FromBytes(0x7C, 0x4D, 0xFF)).Bold = true;
        // 940 wide, which leaves 40 beside a 900 wide row.
        var viewport = UiBuilder.Rect("TierList", window, new Vector2(0.5f, 1f), new Vector2(0f, -740f), new Vector2(940f, 880f));
        var content = ScrollBuilder.Column(viewport, "Tiers", 12f);
        var purchase = UiBuilder.Button("BattlePassBuyPremium", window, new Vector2(0.5f, 0f), new Vector2(-210f, 110f), new Vector2(400f, 130f), "Buy Premium", "purple");
        // Has the same anchor, offset and size as the purchase button, so the two cover each other
        // when both are active; whoever shows one has to hide the other.
        var claimAll = UiBuilder.Button("BattlePassClaimAll", window, new Vector2(0.5f, 0f), new Vector2(-210f, 110f), new Vector2(400f, 130f), "Claim all", "green");
        var close = UiBuilder.Button("BattlePassCloseButton", window, new Vector2(0.5f, 0f), new Vector2(210f, 110f), new Vector2(360f, 130f), "Close", "red");

        var popup = root.AddComponent<BattlePassPopup>();
        // Column returns the content only, so the scroll rect is looked up on the viewport object;
        // keep this after the Column call.
        popup.scroll = viewport.GameObject.GetComponent<ScrollRect>();
        popup.content = content;
        popup.purchaseButton = purchase;
        popup.claimAllButton = claimAll;
        popup.timer = timer;
        popup.closeButton = close;
        return root;
    }

    private static GameObject BuildRow(Transform? parent)
    {
        var root = UiObjects.Create("BattlePassTier", parent);
        ((RectTransform)root.Transform).SizeDelta = RowSize;
        // The size is given twice: SizeDelta sets the rect itself, while the preferred size is
        // what a layout group reads when it arranges the rows.
        root.AddComponent<LayoutElement>().PreferredHeight = RowSize.Y;
        root.GetComponent<LayoutElement>()!.PreferredWidth = RowSize.X;
        var back = UiBuilder.Panel("Back", root.Transform, Middle, Vector2.Zero, RowSize, "ui/panel/inset");
        // Decoration is taken out of hit testing here and below, so that it does not catch taps
        // meant for the buttons or the list.
        back.RaycastTarget = false;
        var badge = UiBuilder.Panel("TierBadge", root.Transform, Middle, new Vector2(0f, 26f), new Vector2(120f, 120f), "ui/badge/gold");
        badge.RaycastTarget = false;
        var tier = UiBuilder.Label("TierNumber", badge.Transform, Middle, new Vector2(0f, 2f), new Vector2(110f, 90f), "1", 56, Color.White);
        tier.Bold = true;
        tier.Outline = true;
        tier.OutlineColor = UiBuilder.CaptionOutline;
        var fruit = UiBuilder.Rect("CostIcon", root.Transform, Middle, new Vector2(-48f, -66f), new Vector2(48f, 48f)).GameObject.AddComponent<Image>();
        fruit.Sprite = CurrencyIconTemplates.Icon(Currency.Fruit);
        fruit.PreserveAspect = true;
        fruit.RaycastTarget = false;
        var cost = UiBuilder.Label("TierCost", root.Transform, Middle, new Vector2(24f, -66f), new Vector2(100f, 50f), "0", 38, UiBuilder.Ink);
        cost.Bold = true;

        var row = root.AddComponent<BattlePassTier>();
        row.tier = tier;
        row.cost = cost;
        // The colour goes to the cell's claim button; the target tells the row which of its two
        // rewards a tap is for.
        row.freeItem = Cell(root.Transform, new Vector2(-300f, 0f), BattlePassTierItem.Target.Free, "green");
        row.premiumItem = Cell(root.Transform, new Vector2(300f, 0f), BattlePassTierItem.Target.Premium, "purple");

        // Holds all that only the active tier shows. BattlePassTier.SetUp switches it as a whole,
        // which leaves the cells and the badge untouched.
        var unlock = UiBuilder.Stretch("UnlockContainer", root.Transform);
        // The part that slides. The caption, the button and the hint are its children, so they
        // travel with it when AnimateChain moves its X.
        var chain = UiBuilder.Panel("Chain", unlock, Middle, Vector2.Zero, RowSize, "ui/panel/dark");
        // Part transparent, so the row's rewards and cost can still be seen under the cover.
        chain.Color = chain.Color.WithAlpha(0.55f);
        chain.RaycastTarget = false;
        var locked = UiBuilder.Label("LockedTier", chain.Transform, Middle, new Vector2(0f, 0f), new Vector2(600f, 70f), "Collect Fruit to unlock", 40, Color.White);
        locked.Bold = true;
        // A wrapper gives the button two separate switches: SetUp shows the wrapper when there is
        // enough currency, while AnimateChain hides, shows and scales the button inside. The
        // button is visible only when both are on.
        var claimable = UiBuilder.Rect("ClaimableTier", chain.Transform, Middle, Vector2.Zero, new Vector2(360f, 130f)).GameObject;
        var unlockButton = UiBuilder.Button("BattlePassUnlock", claimable.Transform, Middle, Vector2.Zero, new Vector2(340f, 120f), "Unlock", "orange");
        var tutorial = UiBuilder.Label("UnlockHint", chain.Transform, Middle, new Vector2(0f, -78f), new Vector2(700f, 44f), "Tap to unlock your first tier!", 32, Color.White).GameObject;
        row.unlockContainer = unlock.GameObject;
        row.chainObject = (RectTransform)chain.Transform;
        row.lockedTier = locked.GameObject;
        row.claimableTier = claimable;
        // BattlePassTier.Awake adds its listener to this button and skips a null one, so the field
        // must be set before Awake runs.
        row.unlockButton = unlockButton;
        row.tutorial = tutorial;
        // Starts hidden, so a row shows no cover until SetUp names it the active tier.
        unlock.GameObject.SetActive(false);
        return root;
    }

    /// <summary>
    /// Builds one reward cell and returns its behaviour with the parts assigned. The enum's name is
    /// put into the object names, giving "FreeCell" and "FreeClaim" for Free, so renaming a Target
    /// value renames the objects too.
    /// </summary>
    private static BattlePassTierItem Cell(Transform row, Vector2 position, BattlePassTierItem.Target target, string color)
    {
        var cell = UiBuilder.Rect(target + "Cell", row, Middle, position, new Vector2(260f, 180f));
        // No sprite is set here; BattlePassTierItem.SetUp picks it from the reward's currency.
        var icon = UiBuilder.Rect("Icon", cell, Middle, new Vector2(-60f, 20f), new Vector2(90f, 90f)).GameObject.AddComponent<Image>();
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var amount = UiBuilder.Label("Amount", cell, Middle, new Vector2(50f, 20f), new Vector2(150f, 60f), "", 40, UiBuilder.Ink);
        amount.Bold = true;
        // The claim button, the check mark and the lock share one spot. That works because
        // BattlePassTierItem.SetUp activates at most one: the button for Available, the check for
        // Claimed, the lock for Locked and none for Closed.
        var claim = UiBuilder.Button(target + "Claim", cell, Middle, new Vector2(0f, -54f), new Vector2(200f, 66f), "Claim", color);
        var check = UiBuilder.Rect("Check", cell, Middle, new Vector2(0f, -54f), new Vector2(64f, 64f)).GameObject.AddComponent<Image>();
        check.Sprite = SpriteCatalogue.Get(EventArt.Check, new Vector2(64f, 64f));
        check.RaycastTarget = false;
        var lockIcon = UiBuilder.Rect("Lock", cell, Middle, new Vector2(0f, -54f), new Vector2(60f, 60f)).GameObject.AddComponent<Image>();
        lockIcon.Sprite = SpriteCatalogue.Get("lobby/lock", new Vector2(60f, 60f));
        lockIcon.RaycastTarget = false;
        var item = cell.GameObject.AddComponent<BattlePassTierItem>();
        item.target = target;
        item.icon = icon;
        item.amount = amount;
        item.claim = claim;
        item.checkmark = check.GameObject;
        item.lockIcon = lockIcon.GameObject;
        return item;
    }

    private static GameObject BuildAccess(Transform? parent)
    {
        var root = UiObjects.Create("BattlePassAccess", parent);
        ((RectTransform)root.Transform).SizeDelta = new Vector2(210f, 250f);
        // An invisible image over the full 210 by 250 area gives the button on this same object a
        // surface to be tapped, also beside the round badge.
        root.AddComponent<Image>().Color = Color.Clear;
        var button = root.AddComponent<Button>();
        var badge = UiBuilder.Panel("Badge", root.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -95f), new Vector2(190f, 190f), "ui/badge/gold");
        badge.RaycastTarget = false;
        var icon = UiBuilder.Rect("Fruit", badge.Transform, Middle, new Vector2(0f, 14f), new Vector2(110f, 110f)).GameObject.AddComponent<Image>();
        icon.Sprite = CurrencyIconTemplates.Icon(Currency.Fruit);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var tier = UiBuilder.Label("Tier", badge.Transform, Middle, new Vector2(0f, -58f), new Vector2(150f, 52f), "0", 44, Color.White);
        tier.Bold = true;
        tier.Outline = true;
        tier.OutlineColor = UiBuilder.CaptionOutline;
        var name = UiBuilder.Label("Name", root.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 56f), new Vector2(210f, 40f), "Season", 30, UiBuilder.Ink);
        name.Bold = true;
        var bar = UiBuilder.ProgressBar("Progress", root.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 18f), new Vector2(190f, 30f), "ui/progress/fill/gold", 5f);
        // The bar only displays progress; without this the player could drag it like a slider.
        bar.Interactable = false;
        var dot = UiBuilder.Panel("Notification", badge.Transform, new Vector2(1f, 1f), new Vector2(-18f, -18f), new Vector2(64f, 64f), "ui/badge/red");
        dot.RaycastTarget = false;
        var count = UiBuilder.Label("Count", dot.Transform, Middle, new Vector2(0f, 2f), new Vector2(60f, 60f), "0", 40, Color.White);
        count.Bold = true;
        // The count is a child of the dot, so this hides both; access.notification is the handle
        // for showing them again.
        dot.GameObject.SetActive(false);

        var access = root.AddComponent<BattlePassAccess>();
        access.openButton = button;
        access.slider = bar;
        access.battlePassName = name;
        access.battlePassTier = tier;
        access.battlePassCurrency = icon;
        access.notification = dot.GameObject;
        access.notificationText = count;
        return root;
    }
}
