/*
 * Builds the "How to play" panel and the side button for it from code, and hands the panel to the
 * in-level screen manager. Build adds the button, frames the modal, wires a masked horizontal
 * scroll area to a carousel view, then gives the carousel one hidden template per entry of the
 * page table. An entry's position in that table is the shared key: it names the template, picks
 * the illustration and places the dot. The finished root goes into the manager's panel slot, and
 * Close disables the panel through the same slot number.
 */
using System.Numerics;
using Demo.Scripts;
using Foldway.Board.Cards;
using Foldway.Engine.UI;
using Foldway.Screens;
using Foldway.Screens.Info;
using Foldway.Screens.SlidingButtons;

namespace Foldway.Scenes;

/// <summary>
/// In-level panel 3, the information pages (moving runs, collectors and payouts, deals and energy) in a carousel that
/// snaps page by page, and the "i" side button at the board's left edge that opens it during the early levels.
/// </summary>
public static class InfoPanelBuilder
{
    /// <summary>The in-level panel of the information pages.</summary>
    public const int PanelIndex = 3;

    private static readonly Vector2 BoxSize = new(900f, 1250f);
    /// <summary>
    /// Used by both the scroll viewport and the view's holder, which must cover the same area.
    /// Against the box it leaves 30 units at each side and 350 of height for the title, dots and
    /// Close.
    /// </summary>
    private static readonly Vector2 PageSize = new(840f, 900f);
    private static readonly Vector2 Middle = new(0.5f);

    // The page dots' height above the box's bottom, over the Close button.
    private const float DotsHeight = 210f;

    // The button's top below the screen's top: under the power-ups, beside the energy bar, clear of the board and the collectors.
    private const float ButtonTop = 1570f;

    /// <summary>
    /// Order matters: the index of an entry selects its drawing in Picture, so moving a text means
    /// moving its case too. An entry past the third would get the energy drawing.
    /// </summary>
    private static readonly (string Title, string Body)[] Pages =
    [
        ("Move runs", "Tap a deck to lift its top run of one colour,\nthen tap a deck to drop it on the same colour\nor on an empty deck."),
        ("Collectors pay", "Lead a run into the collector of its colour:\nit pays coins and gems.\nUpgrade collectors to earn more."),
        ("Deals and energy", "DEAL brings new cards and uses card energy.\nEnergy refills over time, or watch\nan ad when you run out."),
    ];

    /// <summary>Builds the panel and the button on <paramref name="canvas"/> into <paramref name="manager"/>.</summary>
    public static void Build(UIManager manager, Transform canvas)
    {
        // The button first, so the panel draws over it.
        AddButton(canvas);
        var (root, box) = ModalFrame.Build(canvas, "InfoPanel", BoxSize, "How to play");
        var viewport = UiBuilder.Rect("Carousel", box, Middle, new Vector2(0f, 20f), PageSize);
        viewport.GameObject.AddComponent<RectMask2D>();
        var hitArea = viewport.GameObject.AddComponent<Image>();
        // Invisible, but still a raycast target, unlike the dots and pictures, so a drag that
        // starts on an empty part of the page has something to land on.
        hitArea.Color = Color.White.WithAlpha(0f);
        var content = (RectTransform)UiObjects.Create("Content", viewport).Transform;
        var scroll = viewport.GameObject.AddComponent<ScrollRect>();
        scroll.Viewport = viewport;
        scroll.Content = content;
        scroll.Vertical = false;
        // Clamped stops the content at its ends, so the first and last pages can't be pulled away
        // from the edge.
        scroll.MovementType = MovementType.Clamped;
        var snap = viewport.GameObject.AddComponent<SnapScroll>();

        // The view stretches over its own holder, so the holder is the page area.
        var holder = UiBuilder.Rect("CarouselHolder", box, Middle, new Vector2(0f, 20f), PageSize);
        var view = UiObjects.Create("InfoCarouselView", holder).AddComponent<InfoCarouselView>();
        view.scroll = scroll;
        view.snap = snap;
        // The same height places the dot row in Dots; change both through the constant.
        view.progressViewBottomAnchor = DotsHeight;
        Dots(view, box);
        var carousel = root.AddComponent<InfoCarousel>();
        carousel._carouselView = view;
        // Templates hang from the panel's root and not from the scroll content, so they take no
        // place among the scrolled cells.
        carousel.InfoViews = [.. Pages.Select((page, i) => PageTemplate(root.Transform, i, page.Title, page.Body))];

        // Measured from the box's middle: 625 - 530 puts it 95 units above the bottom edge, below
        // the dots at 210.
        var close = UiBuilder.Button("CloseInfo", box, Middle, new Vector2(0f, -530f), new Vector2(360f, 120f), "Close", "blue");
        close.OnClick.AddListener(() => manager.DisablePanel(PanelIndex));
        manager.panels[PanelIndex] = root;
    }

    private static void Dots(InfoCarouselView view, Transform box)
    {
        var row = UiBuilder.Rect("PageDots", box, new Vector2(0.5f, 0f), new Vector2(0f, DotsHeight), new Vector2(200f, 40f));
        view.progressView = row;
        view.dotOn = SpriteCatalogue.Get("lobby/dot/on", new Vector2(32f, 32f));
        view.dotOff = SpriteCatalogue.Get("lobby/dot", new Vector2(32f, 32f));
        for (int i = 0; i < Pages.Length; i++)
        {
            // Offsets are -50, 0 and 50 for the three pages. The 1 is the middle index, so the row
            // is centred for exactly three; another page count needs another middle.
            var dot = UiBuilder.Rect("Dot", row, Middle, new Vector2((i - 1) * 50f, 0f), new Vector2(32f, 32f)).GameObject.AddComponent<Image>();
            dot.RaycastTarget = false;
            view.dots.Add(dot);
        }
    }

    // A page's template: kept hidden beside the carousel; each cell shows a copy.
    private static GameObject PageTemplate(Transform parent, int index, string title, string body)
    {
        var page = UiBuilder.Stretch("InfoPage" + index.ToString(System.Globalization.CultureInfo.InvariantCulture), parent);
        var heading = UiBuilder.Label("PageTitle", page, new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(800f, 90f), title, 60, ModalFrame.TitleInk);
        heading.Bold = true;
        Picture(page, index);
        UiBuilder.Label("PageBody", page, new Vector2(0.5f, 0f), new Vector2(0f, 190f), new Vector2(820f, 240f), body, 38, ModalFrame.BodyInk);
        // Hidden last, once the heading, picture and body are in place.
        page.GameObject.SetActive(false);
        return page.GameObject;
    }

    private static void Picture(Transform page, int index)
    {
        switch (index)
        {
            case 0:
                // Three cards of one colour step right and down, at (-60, 60), (0, 20) and (60,
                // -20), to show a run; the single card beside them has another colour.
                for (int i = 0; i < 3; i++) Sprite(page, "Card", new Vector2((i - 1) * 60f, 60f - i * 40f), new Vector2(170f, 231f), SpriteCatalogue.Card(Card.Type.standard, Card.Color.color2));
                Sprite(page, "Card", new Vector2(250f, 20f), new Vector2(150f, 204f), SpriteCatalogue.Card(Card.Type.standard, Card.Color.color4));
                break;
            case 1:
                Sprite(page, "Collector", new Vector2(-150f, 40f), new Vector2(260f, 300f), SpriteCatalogue.Get("collector/base", new Vector2(260f, 300f)));
                Sprite(page, "Coin", new Vector2(120f, 90f), new Vector2(150f, 150f), SpriteCatalogue.Get("currency/coin", new Vector2(150f, 150f)));
                Sprite(page, "Gem", new Vector2(240f, -40f), new Vector2(130f, 130f), SpriteCatalogue.Get("currency/gem", new Vector2(130f, 130f)));
                break;
            default:
                Sprite(page, "Energy", new Vector2(-120f, 40f), new Vector2(220f, 220f), SpriteCatalogue.Get("currency/card", new Vector2(220f, 220f)));
                // A plain panel with the button's look: it has no click handler and takes no
                // raycasts, so it only illustrates DEAL.
                var deal = UiBuilder.Panel("Deal", page, Middle, new Vector2(170f, 40f), new Vector2(260f, 130f), "ui/button/orange");
                deal.RaycastTarget = false;
                UiBuilder.Label("Caption", deal.Transform, Middle, Vector2.Zero, new Vector2(260f, 130f), "DEAL", 56, Color.White).Bold = true;
                break;
        }
    }

    private static void Sprite(Transform page, string name, Vector2 at, Vector2 size, Sprite sprite)
    {
        var image = UiBuilder.Rect(name, page, Middle, at, size).GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        // Keeps the pictures from catching touches meant for the scroll area behind them.
        image.RaycastTarget = false;
    }

    private static void AddButton(Transform canvas)
    {
        // Declared before the button because the click handler captures the variable, not its
        // value. The component can only be added once the button exists, so the handler reads it
        // at tap time, and a tap while it is still null does nothing.
        InfoButton? info = null;
        var toaster = SideButtons.AddTo(canvas, false, ButtonTop, new SideButton("InfoButton", "Help", null, () => info?.OnClick()))[0];
        var icon = toaster.Transform.Find("Icon")!;
        // Only the image is made transparent; the object stays active because it carries the "i"
        // label. The side button must have a child called "Icon" with an Image, or this throws.
        icon.GameObject.GetComponent<Image>()!.Color = Color.White.WithAlpha(0f);
        var mark = UiBuilder.Label("Mark", icon, Middle, Vector2.Zero, new Vector2(92f, 92f), "i", 76, Color.White);
        mark.Bold = true;
        mark.Outline = true;
        mark.OutlineColor = UiBuilder.CaptionOutline;
        info = toaster.GameObject.AddComponent<InfoButton>();
        info.content = toaster.GameObject;
    }
}
