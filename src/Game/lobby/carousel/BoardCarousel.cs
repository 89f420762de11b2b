/*
 * Assembles the lobby's board carousel and wires it to a UIStageController. The short AddTo
 * forwards to the full one, which keeps the root inactive while the helpers create the children
 * and the controller's fields are filled, then activates it as the last step. The card and the
 * page dot are built as inactive templates for copying, while the arrows, name, play button and
 * hint are the live objects themselves.
 */
using System.Numerics;
using Foldway.Art;
using Foldway.Engine.UI;
using Foldway.Scenes;

namespace Foldway.Lobby.Carousel;

/// <summary>
/// Builds the lobby's board carousel in one call: the board's number and name, the card area with its swipes, the
/// arrows, the page dots, the play button (named "PlayButton") with its unlock-level badge, and the new-board hint.
/// </summary>
public static class BoardCarousel
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>The carousel centred a little below the middle of <paramref name="parent"/>.</summary>
    public static UIStageController AddTo(Transform parent) => AddTo(parent, new Vector2(0f, -60f));

    /// <summary>The carousel centred at <paramref name="position"/> of <paramref name="parent"/>.</summary>
    public static UIStageController AddTo(Transform parent, Vector2 position)
    {
        var root = UiBuilder.Rect("BoardCarousel", parent, Middle, position, new Vector2(1080f, 1040f));
        // Stays inactive until the fields below are set, so the controller is not enabled with its
        // container, template or buttons missing. A new field must be assigned before the
        // activation at the end.
        root.GameObject.SetActive(false);
        var swipeArea = root.GameObject.AddComponent<Image>();
        // Fully transparent, yet still a raycast target, so a swipe can start anywhere on the root
        // that no button covers.
        swipeArea.Color = Color.White.WithAlpha(0f);
        var carousel = root.GameObject.AddComponent<UIStageController>();
        carousel.stageName = StageName(root);
        var cards = UiBuilder.Rect("Cards", root, Middle, new Vector2(0f, 110f), BoardCardBuilder.Size);
        carousel.container = cards;
        // The template is a child of the same transform the controller gets as its container, so
        // code that goes through the container's children will meet it.
        carousel.item = BoardCardBuilder.Build(cards);
        carousel.leftButton = Arrow(root, "LeftArrow", -1, carousel.OnTapLeft);
        carousel.rightButton = Arrow(root, "RightArrow", 1, carousel.OnTapRight);
        (carousel.paginationContainer, carousel.pagePrefab) = Pages(root);
        // Both dot sprites are requested at the template's 32 by 32 size, so CarouselPageDots.Show
        // can swap them without changing a dot's layout.
        carousel.activePageSprite = SpriteCatalogue.Get("lobby/dot/on", new Vector2(32f, 32f));
        carousel.passivePageSprite = SpriteCatalogue.Get("lobby/dot", new Vector2(32f, 32f));
        carousel.playButton = BoardPlayButtonBuilder.Build(root, new Vector2(0f, -330f));
        carousel.tutorialObject = Hint(root);
        root.GameObject.SetActive(true);
        return carousel;
    }

    private static Text StageName(Transform root)
    {
        var name = UiBuilder.Label("StageName", root, Middle, new Vector2(0f, 450f), new Vector2(900f, 100f), "", 68, Color.White);
        name.Bold = true;
        name.Outline = true;
        name.OutlineColor = UiBuilder.CaptionOutline;
        name.OutlineDistance = new Vector2(3f, -3f);
        return name;
    }

    /// <summary>
    /// Side is -1 for left or 1 for right and sets the position, the icon's nudge and the
    /// mirroring. At 410 from the centre, a 150 wide button begins at 335, clear of the card's edge
    /// at 300.
    /// </summary>
    private static Button Arrow(Transform root, string name, int side, Action tap)
    {
        var back = UiBuilder.Panel(name, root, Middle, new Vector2(side * 410f, 110f), new Vector2(150f, 150f), UiArt.Button("purple"));
        var icon = UiBuilder.Rect("Chevron", back.Transform, Middle, new Vector2(side * 4f, 4f), new Vector2(88f, 88f)).GameObject.AddComponent<Image>();
        icon.Sprite = SpriteCatalogue.Get("lobby/arrow", new Vector2(88f, 88f));
        icon.RaycastTarget = false;
        // The same art serves both arrows; a negative x scale flips it for the left one.
        if (side < 0) icon.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        var button = back.GameObject.AddComponent<Button>();
        button.OnClick.AddListener(tap);
        return button;
    }

    /// <summary>
    /// Returns the row for the dots and the dot template. With 32 wide dots and gaps of 12, the 760
    /// wide row holds up to 17 dots (736).
    /// </summary>
    private static (Transform, GameObject) Pages(Transform root)
    {
        var row = UiBuilder.Rect("Pages", root, Middle, new Vector2(0f, -200f), new Vector2(760f, 40f));
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 12f;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        // Without forced expansion the dots stay together in the middle instead of spreading over
        // the row.
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;
        // Parented to the root rather than the row, so the template is not among the children that
        // CarouselPageDots clears or the layout arranges.
        var dot = UiBuilder.Rect("PageTemplate", root, Middle, Vector2.Zero, new Vector2(32f, 32f)).GameObject;
        dot.AddComponent<Image>().RaycastTarget = false;
        dot.SetActive(false);
        return (row, dot);
    }

    /// <summary>
    /// Built last, so it draws over the card's top right corner, and without raycasts, so it does
    /// not block swipes there. It starts hidden and is handed to the controller as tutorialObject.
    /// </summary>
    private static GameObject Hint(Transform root)
    {
        var bubble = UiBuilder.Panel("NewBoardHint", root, Middle, new Vector2(330f, 330f), new Vector2(340f, 100f), "ui/button/orange");
        bubble.RaycastTarget = false;
        var text = UiBuilder.Label("Caption", bubble.Transform, Middle, new Vector2(0f, 4f), new Vector2(320f, 80f), "New board!", 46, Color.White);
        text.Bold = true;
        text.Outline = true;
        text.OutlineColor = UiBuilder.CaptionOutline;
        bubble.GameObject.SetActive(false);
        return bubble.GameObject;
    }
}
