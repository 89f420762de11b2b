/*
 * Builds the collection event's UI trees in code instead of loading authored ones. Register ties
 * each key to a builder method; a builder creates a root under the given parent, adds the visuals,
 * then attaches the behaviour component and hands it references to the parts it drives. Nothing
 * here reacts to taps or event data: OlympicEventButton, CEPopup, CEPopupSlider and
 * CollectionEventMilestoneItem do that through those references. The window builder loads the
 * milestone template, so that path has to be registered before a window is built.
 */
using System.Numerics;
using Events.EventWindow;
using Events.OlympicEvent;
using Events.Universal;
using Foldway.Art;
using Foldway.Board.Cards;
using Foldway.Board.GiftBox;
using Foldway.Engine.UI;
using Foldway.Rewards;
using Foldway.Scenes;
using KVDEvents;

namespace Foldway.Events.Collection.Screens;

/// <summary>
/// The collection event's screens as templates under their address keys: the lobby button (a gold trophy badge with
/// the time left and a red badge), the window (its not-started view with Start, its started view with the count and
/// the milestone bar, the countdown and Close, and the gift panel over it) and one milestone gift of the bar.
/// </summary>
public static class CollectionEventTemplates
{
    /// <summary>Template path of one milestone gift.</summary>
    public const string MilestonePath = "ui/CollectionEventMilestone";

    /// <summary>The window's title.</summary>
    public const string Title = "Trophy Hunt";

    /// <summary>The width of the milestone bar, along which the gifts sit at their targets.</summary>
    public const float BarWidth = 760f;

    private static readonly Vector2 Middle = new(0.5f);
    /// <summary>
    /// The bar's 760 of this 960 width leaves 100 on either side, room for a gift standing at an
    /// end of the bar.
    /// </summary>
    private static readonly Vector2 WindowSize = new(960f, 1320f);
    /// <summary>
    /// Used both for the gift's rectangle and for the sprite lookups, so the pictures are requested
    /// at the size they are shown.
    /// </summary>
    private static readonly Vector2 GiftSize = new(124f, 124f);

    /// <summary>Registers the templates under the button's and the window's address keys (once).</summary>
    public static void Register()
    {
        // CollectionEventLobby.AddTo calls Register for each lobby it fills, so a key that already
        // exists is skipped. The milestone goes first because StartedView loads this path.
        if (!Templates.Exists(MilestonePath)) Templates.Register(MilestonePath, BuildMilestone);
        if (!Templates.Exists(EventButtonService.OlympicEventButton)) Templates.Register(EventButtonService.OlympicEventButton, BuildButton);
        // The same builder answers to the plain window key and to that key with "_" and the event
        // key appended. OlympicEventButton opens the window by the plain one.
        foreach (var key in new[] { EventWindowExtensions.OlympicEventWindow, EventWindowExtensions.OlympicEventWindow + "_" + EventWindowExtensions.OlympicEventKey })
            if (!Templates.Exists(key)) Templates.Register(key, BuildWindow);
    }

    /// <summary>The trophy of the event cards.</summary>
    public static Sprite Trophy() => SpriteCatalogue.Card(Card.Type.standard, Card.Color.olympic);

    private static GameObject BuildButton(Transform? parent)
    {
        // The root's height of 250 equals CollectionEventLobby.SlotHeight, so a change to one
        // needs the other.
        var root = UiObjects.Create("OlympicEventButton", parent);
        ((RectTransform)root.Transform).SizeDelta = new Vector2(210f, 250f);
        // An invisible image gives the button a surface to tap across its whole area; the badge,
        // trophy and pill switch their own raycasts off so that they do not intercept the tap.
        root.AddComponent<Image>().Color = Color.Clear;
        var button = root.AddComponent<Button>();
        var badge = UiBuilder.Panel("Badge", root.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -95f), new Vector2(190f, 190f), "ui/badge/gold");
        badge.RaycastTarget = false;
        var icon = UiBuilder.Rect("Trophy", badge.Transform, Middle, new Vector2(0f, 4f), new Vector2(110f, 150f)).GameObject.AddComponent<Image>();
        icon.Sprite = Trophy();
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var pill = UiBuilder.Panel("TimePill", root.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 32f), new Vector2(210f, 60f), "ui/panel/dark");
        pill.RaycastTarget = false;
        var time = UiBuilder.Label("TimeLeft", pill.Transform, Middle, Vector2.Zero, new Vector2(200f, 56f), "-", 36, Color.White);
        time.Bold = true;
        var notification = Dot(badge.Transform);

        // OlympicEventButton.Awake attaches its click handler through the button field and skips a
        // null one silently, so a missing assignment here would show as a button that ignores
        // taps.
        var eventButton = root.AddComponent<OlympicEventButton>();
        eventButton.button = button;
        eventButton.timeLeft = time;
        eventButton.notification = notification;
        return root;
    }

    private static GameObject Dot(Transform parent)
    {
        var dot = UiBuilder.Panel("Notification", parent, new Vector2(1f, 1f), new Vector2(-18f, -18f), new Vector2(64f, 64f), "ui/badge/red");
        dot.RaycastTarget = false;
        var mark = UiBuilder.Label("Mark", dot.Transform, Middle, new Vector2(0f, 2f), new Vector2(60f, 60f), "!", 46, Color.White);
        mark.Bold = true;
        // Starts hidden; OlympicEventButton.CheckForNotification switches this object on and off,
        // and the mark follows as its child.
        dot.GameObject.SetActive(false);
        return dot.GameObject;
    }

    private static GameObject BuildWindow(Transform? parent)
    {
        var root = UiBuilder.StretchedRoot("CollectionEventWindow", parent);
        RewardPopupTemplates.Backdrop(root.Transform).Color = new Color(0f, 0f, 0f, 0.8f);
        var window = UiBuilder.Panel("Window", root.Transform, Middle, new Vector2(0f, -20f), WindowSize, "ui/panel").Transform;
        RewardPopupTemplates.Ribbon(window, Title);
        // The countdown and Close hang on the window itself rather than on one of the two views,
        // so they stay when the views are swapped.
        var countdown = UiBuilder.Label("Countdown", window, new Vector2(0.5f, 1f), new Vector2(0f, -185f), new Vector2(860f, 70f), "-", 50, UiBuilder.Ink);
        countdown.Bold = true;
        var close = UiBuilder.Button("CollectionEventCloseButton", window, new Vector2(0.5f, 0f), new Vector2(0f, 110f), new Vector2(380f, 130f), "Close", "red");

        // The popup has to exist before the views are built, since NotStartedView stores the Start
        // button in it.
        var popup = root.AddComponent<CEPopup>();
        popup.countdownText = countdown;
        popup.closeButton = close;
        // Both views fill the same window and neither is deactivated here; CEPopup receives them
        // as inactive and active.
        popup.inactive = NotStartedView(window, popup);
        popup.popupSlider = StartedView(window, out var started);
        popup.active = started;
        // Parented to the root after the window, so the gift panel draws over it. The
        // MilestoneGiftPanel type matters: the rewards were already credited, and its Claim only
        // flies their icons.
        var (gift, title) = GiftBoxTemplates.AddGiftClaimPanel<MilestoneGiftPanel>(root.Transform);
        title.Value = "Milestone reached!";
        popup.popupSlider.giftClaimPanel = gift;
        return root;
    }

    /// <summary>
    /// Returns the view and, as a side effect, sets the popup's startButton.
    /// </summary>
    private static GameObject NotStartedView(Transform window, CEPopup popup)
    {
        var view = UiBuilder.Stretch("NotStarted", window);
        var trophy = UiBuilder.Rect("Trophy", view, Middle, new Vector2(0f, 200f), new Vector2(250f, 340f)).GameObject.AddComponent<Image>();
        trophy.Sprite = Trophy();
        trophy.PreserveAspect = true;
        trophy.RaycastTarget = false;
        UiBuilder.Label("Pitch", view, Middle, new Vector2(0f, -90f), new Vector2(820f, 190f),
            "Find trophy cards among your dealt cards and collect them to open gifts!", 50, UiBuilder.Ink);
        popup.startButton = UiBuilder.Button("CollectionEventStartButton", view, Middle, new Vector2(0f, -300f), new Vector2(460f, 150f), "Start");
        return view.GameObject;
    }

    private static CEPopupSlider StartedView(Transform window, out GameObject view)
    {
        var root = UiBuilder.Stretch("Started", window);
        view = root.GameObject;
        var holder = UiBuilder.Rect("CountHolder", root, Middle, new Vector2(0f, 330f), new Vector2(420f, 170f));
        var trophy = UiBuilder.Rect("Trophy", holder, Middle, new Vector2(-90f, 0f), new Vector2(110f, 150f)).GameObject.AddComponent<Image>();
        trophy.Sprite = Trophy();
        trophy.PreserveAspect = true;
        trophy.RaycastTarget = false;
        var count = UiBuilder.Label("CollectionEventCount", holder, Middle, new Vector2(70f, 0f), new Vector2(220f, 130f), "0", 96, UiBuilder.Ink);
        count.Bold = true;
        UiBuilder.Label("Hint", root, Middle, new Vector2(0f, 170f), new Vector2(820f, 120f), "Collect trophy cards to reach each gift, then open it!", 44, UiBuilder.Ink);
        var bar = UiBuilder.ProgressBar("MilestoneBar", root, Middle, new Vector2(0f, -200f), new Vector2(BarWidth, 44f), "ui/progress/fill/gold");
        // Has the same anchor, offset and size as the bar, so an x position in this holder is also
        // a distance along the bar. Move or resize the two together, or the gifts drift off their
        // targets.
        var items = UiBuilder.Rect("Milestones", root, Middle, new Vector2(0f, -200f), new Vector2(BarWidth, 44f));

        var slider = root.GameObject.AddComponent<CEPopupSlider>();
        slider.slider = bar;
        slider.countText = count;
        slider.countTextHolder = holder;
        slider.sliderBackground = (RectTransform)bar.Transform;
        slider.sliderItemHolder = items;
        // Only the template is handed over here; no milestone is created while the window is
        // built.
        slider.rewardItemTemplate = Templates.Load(MilestonePath);
        return slider;
    }

    private static GameObject BuildMilestone(Transform? parent)
    {
        var root = UiObjects.Create("CollectionEventMilestone", parent);
        var rect = (RectTransform)root.Transform;
        // Anchored to the holder's left edge at mid-height, so x counts from the bar's start: with
        // a width of 760, x = 380 is the middle.
        rect.AnchorMin = rect.AnchorMax = new Vector2(0f, 0.5f);
        rect.SizeDelta = new Vector2(130f, 130f);
        var reward = UiBuilder.Rect("Reward", rect, Middle, new Vector2(0f, 110f), GiftSize);
        var gift = reward.GameObject.AddComponent<Image>();
        // A first picture only, which needs at least one entry in EventGifts; UpdateUI replaces it
        // with the one for the milestone's index.
        gift.Sprite = SpriteCatalogue.Get(GiftBoxArt.EventGifts[0], GiftSize);
        gift.PreserveAspect = true;
        gift.RaycastTarget = false;
        // A child of the reward, so it hides along with it. It is left active here, and
        // OnInitialized sets it from isClaimed.
        var check = UiBuilder.Rect("Check", reward, new Vector2(1f, 0f), new Vector2(-16f, 16f), new Vector2(64f, 64f)).GameObject.AddComponent<Image>();
        check.Sprite = SpriteCatalogue.Get(EventArt.Check, new Vector2(64f, 64f));
        check.RaycastTarget = false;
        var target = UiBuilder.Label("Target", rect, Middle, new Vector2(0f, -62f), new Vector2(130f, 60f), "", 44, UiBuilder.Ink);
        target.Bold = true;
        var open = UiBuilder.Button("MilestoneGetReward", rect, Middle, new Vector2(0f, 230f), new Vector2(150f, 80f), "Open");

        var item = root.AddComponent<CollectionEventMilestoneItem>();
        item.rewardObject = reward.GameObject;
        item.giftImage = gift;
        item.checkImage = check.GameObject;
        item.unlockTargetText = target;
        // The whole object is passed, not the Button, because the item toggles it, shrinks it when
        // tapped and looks up its Button to attach TryGetReward.
        item.getRewardButton = open.GameObject;
        // List order is milestone order, and GetSprite clamps the index: with three pictures,
        // milestone index 5 shows the one at index 2.
        foreach (var id in GiftBoxArt.EventGifts) item.sprites.Add(SpriteCatalogue.Get(id, GiftSize));
        return root;
    }
}
