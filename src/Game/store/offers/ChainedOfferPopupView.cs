/*
 * Assembles the popup's object tree in code and wires its parts into the COPopup component on the
 * root, which is how the rest of the popup reaches them. Register hands Build to OfferViewLoader
 * under AssetName, so it has to run before the loader can find this view by that name. Build makes
 * the frame, the texts and an empty grid, then calls Slot and Arrow for one template each, kept
 * under an inactive holder. No offer data is read here: captions start empty. The class holds only
 * constants and read-only values, so each Build call gives a separate tree.
 */
using System.Numerics;
using CorvinaStudios.Suite.LiveOpsSystems.Offers.UI;
using CorvinaStudios.Suite.LiveOpsSystems.Offers.UI.Popups.CO;
using CorvinaStudios.Suite.LiveOpsSystems.Shop;
using Foldway.Art;
using Foldway.Engine.UI;
using Foldway.Scenes;
using Foldway.Store.Shop;

namespace Foldway.Store.Offers;

/// <summary>
/// Builds the chained-offer popup in procedural art: a panel with the chain's name, description, time left and
/// counter over the snake grid of steps (each with its rewards, buy button, lock and completed mark), in reference
/// pixels of the 1080-wide canvas.
/// </summary>
public static class ChainedOfferPopupView
{
    /// <summary>The asset name the content's chain look uses.</summary>
    public const string AssetName = "ChainedOfferPopupView";

    /// <summary>One step's cell.</summary>
    public static readonly Vector2 CellSize = new(420f, 300f);

    /// <summary>The gap between cells.</summary>
    public static readonly Vector2 CellSpacing = new(40f, 60f);

    /// <summary>The space above the first row.</summary>
    public const int TopPadding = 40;

    /// <summary>
    /// Used both as anchor and as the root's anchor point, so most offsets below count from the
    /// parent's middle, with y growing upwards.
    /// </summary>
    private static readonly Vector2 Center = new(0.5f, 0.5f);
    private static readonly Vector2 BoxSize = new(1000f, 1560f);

    /// <summary>Registers the builder with the offer view loader.</summary>
    public static void Register() => OfferViewLoader.Register(AssetName, Build);

    /// <summary>A new, not yet parented popup.</summary>
    public static GameObject Build()
    {
        var root = UiObjects.Create("ChainedOfferPopup");
        var rect = (RectTransform)root.Transform;
        rect.AnchorMin = rect.AnchorMax = Center;
        rect.SizeDelta = BoxSize;
        var popup = root.AddComponent<COPopup>();
        popup.popupAppearAnimation = root.AddComponent<CorvinaStudios.Suite.LiveOpsSystems.Offers.UI.Animation.PopupAppearZoomIn>();

        var box = UiBuilder.Panel("Box", root.Transform, Center, Vector2.Zero, BoxSize, "ui/panel");
        popup.popupBackground = box;
        var header = UiBuilder.Panel("Header", box.Transform, Center, new Vector2(0f, 680f), new Vector2(820f, 150f), UiArt.Button("purple"));
        popup.headerBackground = header;
        popup.headerTitle = TLOPopupView.Outlined(UiBuilder.Label("Name", header.Transform, Center, Vector2.Zero, new Vector2(780f, 130f), "", 64, Color.White));
        popup.description = TLOPopupView.Outlined(UiBuilder.Label("Description", box.Transform, Center, new Vector2(0f, 560f), new Vector2(880f, 70f), "", 40, Color.White), bold: false);

        // With the box's middle as zero, both pills span y 430 to 510, just under the description,
        // whose lower edge is at 525.
        var timerPill = UiBuilder.Panel("TimerPill", box.Transform, Center, new Vector2(-180f, 470f), new Vector2(360f, 80f), "ui/panel/dark");
        popup.timerView = timerPill.GameObject.AddComponent<TimerView>();
        popup.timerView.timerText = UiBuilder.Label("Time", timerPill.Transform, Center, Vector2.Zero, new Vector2(340f, 70f), "", 40, Color.White);
        var counterPill = UiBuilder.Panel("CounterPill", box.Transform, Center, new Vector2(220f, 470f), new Vector2(200f, 80f), "ui/badge/gold");
        popup.counter = TLOPopupView.Outlined(UiBuilder.Label("Counter", counterPill.Transform, Center, Vector2.Zero, new Vector2(190f, 70f), "", 44, Color.White));

        // The box is 1560 high, so 340 below its top edge is y 440, and the grid ends at -640,
        // inside the box. Its width of 880 takes two cells and a gap (420 + 40 + 420); three rows
        // need 40 + 3 * 300 + 2 * 60 = 1060 of the 1080 height.
        var gridRect = UiBuilder.Rect("Grid", box.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -340f), new Vector2(880f, 1080f));
        // Slots sit at positions from the grid's top centre, so its pivot is there too.
        gridRect.Pivot = new Vector2(0.5f, 1f);
        // Set again after the pivot change, so that the new pivot, the top centre, is the point
        // lying 340 below the box's top edge.
        gridRect.AnchoredPosition = new Vector2(0f, -340f);
        var layout = gridRect.GameObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = CellSize;
        layout.Spacing = CellSpacing;
        layout.Padding = new RectOffset(0, 0, TopPadding, 0);
        // Disabled, the group does not arrange children itself and cannot override positions set
        // on the slots; it serves as the holder of cell size, spacing and padding for
        // COGridLayout.
        layout.Enabled = false;
        var grid = gridRect.GameObject.AddComponent<COGridLayout>();
        grid.gridLayout = layout;
        popup.gridLayout = grid;

        // The holder is switched off rather than the templates, so they stay hidden here while
        // their own active flags remain on for copies placed under an active parent.
        var templates = UiBuilder.Rect("Templates", root.Transform, Center, Vector2.Zero, Vector2.Zero);
        popup.slotTemplate = Slot(templates);
        popup.arrowTemplate = Arrow(templates);
        templates.GameObject.SetActive(false);

        popup.closeButton = UiBuilder.Button("CloseOffer", box.Transform, new Vector2(1f, 1f), new Vector2(-30f, -30f), new Vector2(110f, 110f), "X", "red");
        return root;
    }

    /// <summary>
    /// Builds the step card. All visible parts hang under the stretched face, while the root
    /// carries the card's place in the grid and the move, disappear and unlock animations.
    /// </summary>
    private static COPopupSlotView Slot(Transform parent)
    {
        var root = UiBuilder.Rect("ChainStep", parent, Center, Vector2.Zero, CellSize);
        var slot = root.GameObject.AddComponent<COPopupSlotView>();
        var face = UiBuilder.Stretch("Face", root);
        var background = face.GameObject.AddComponent<Image>();
        background.Sprite = SpriteCatalogue.Get("ui/panel/inset", CellSize);
        background.Type = ImageType.Sliced;
        slot.background = background;

        var rewards = UiBuilder.Rect("Rewards", face, Center, new Vector2(0f, 50f), new Vector2(380f, 150f));
        var row = rewards.GameObject.AddComponent<HorizontalLayoutGroup>();
        row.ChildAlignment = TextAnchor.MiddleCenter;
        row.Spacing = 20f;
        // The row only positions the tiles and leaves their size alone; two tiles of 170 with the
        // gap of 20 take 360 of its 380 width.
        row.ChildControlWidth = row.ChildControlHeight = false;
        row.ChildForceExpandWidth = row.ChildForceExpandHeight = false;
        slot.rewardContainer = rewards;
        var reward = ShopSlotTemplate.Reward();
        // The tile is a sibling of the card, not its child, so copying the card does not bring a
        // spare tile along.
        reward.Transform.SetParent(parent, false);
        ((RectTransform)reward.Transform).SizeDelta = new Vector2(170f, 130f);
        // Relies on ShopSlotTemplate.Reward having set icon and text; a null in either would throw
        // here. The icon spans y -14 to 62 and the text -64 to -16, so they do not overlap in the
        // 130-high tile.
        reward.icon!.RectTransform.SizeDelta = new Vector2(76f, 76f);
        reward.icon.RectTransform.AnchoredPosition = new Vector2(0f, 24f);
        reward.text!.RectTransform.AnchoredPosition = new Vector2(0f, -40f);
        reward.text.RectTransform.SizeDelta = new Vector2(170f, 48f);
        reward.text.BestFit = true;
        slot.rewardTemplate = reward;

        var buy = UiBuilder.Button("ChainStepBuy", face, Center, new Vector2(0f, -85f), new Vector2(300f, 100f), "", "green");
        var buyButton = buy.GameObject.AddComponent<BuyButton>();
        // Must be set before BuyButton's Init, which attaches the click listener only when a
        // button is present.
        buyButton.button = buy;
        buyButton.background = buy.GetComponent<Image>();
        buyButton.priceText = buy.GetComponentInChildren<Text>();
        buyButton.icon = UiBuilder.Rect("PriceIcon", buy.Transform, new Vector2(0f, 0.5f), new Vector2(50f, 0f), new Vector2(64f, 64f)).GameObject.AddComponent<Image>();
        // Hidden until BuyButton refreshes and the price provider returns icon art.
        buyButton.icon.GameObject.SetActive(false);
        slot.buyButton = buyButton;

        var lockIcon = UiBuilder.Rect("Lock", face, new Vector2(1f, 1f), new Vector2(-36f, -36f), new Vector2(80f, 80f)).GameObject.AddComponent<Image>();
        lockIcon.Sprite = SpriteCatalogue.Get("lobby/lock", new Vector2(80f, 80f));
        lockIcon.RaycastTarget = false;
        slot.lockIcon = lockIcon;
        var done = UiBuilder.Rect("Completed", face, Center, Vector2.Zero, new Vector2(160f, 160f)).GameObject.AddComponent<Image>();
        done.Sprite = SpriteCatalogue.Get("event/check", new Vector2(160f, 160f));
        // The mark reaches down to y -80 and the buy button up to -35, so as a raycast target it
        // would take presses meant for the button.
        done.RaycastTarget = false;
        done.GameObject.SetActive(false);
        slot.completedImage = done;

        slot.moveAnimation = root.GameObject.AddComponent<COPopupSlotMoveAnimation>();
        slot.disappearAnimation = root.GameObject.AddComponent<COPopupSlotDisappearAnimation>();
        slot.unlockAnimation = root.GameObject.AddComponent<COPopupSlotUnlockAnimation>();
        // A press on the card or on its (locked) button shakes the card.
        foreach (var holder in new[] { root.GameObject, buy.GameObject })
        {
            var shake = holder.AddComponent<LockedCOSlotAnimationTrigger>();
            shake.buyButton = buyButton;
            // Both triggers move the same face, so the shake leaves the root's grid position
            // untouched.
            shake.shakeTarget = face;
        }
        return slot;
    }

    /// <summary>
    /// Builds the arrow, anchored to its parent's top centre like the grid's pivot. At 72 it is
    /// larger than the 40 and 60 gaps and overlaps the cards when centred between them, so it
    /// ignores raycasts to let presses through.
    /// </summary>
    private static COPopupSlotArrow Arrow(Transform parent)
    {
        var root = UiBuilder.Rect("ChainArrow", parent, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(72f, 72f));
        var arrow = root.GameObject.AddComponent<COPopupSlotArrow>();
        var image = root.GameObject.AddComponent<Image>();
        image.Sprite = SpriteCatalogue.Get("lobby/arrow", new Vector2(72f, 72f));
        image.RaycastTarget = false;
        arrow.arrowImage = image;
        arrow.disappearAnimation = root.GameObject.AddComponent<COPopupArrowDisappearAnimation>();
        return arrow;
    }
}
