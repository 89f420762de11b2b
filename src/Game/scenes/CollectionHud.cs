/*
 * Builds the lobby's card collection panel and the button that opens it. AddTo makes the panel
 * first, so that the button has a CollectionPanel whose Show it can call. BuildPanel registers
 * BuildCell as a template, lays out the card and gives the CollectionPanel its texts, bar,
 * scrolling content and cell prefab, then leaves the root inactive. No cells are created for the
 * grid here; the panel receives the means to do so.
 */
using System.Numerics;
using Foldway.Board.Cards;
using Foldway.Engine.UI;
using Foldway.Screens.Collection;

namespace Foldway.Scenes;

/// <summary>
/// The lobby's Collection button and the collection panel it opens over the lobby: a white card with the collector
/// nickname, a quote, the count out of 100 on a bar, a scrolling grid of cells five a row, and a Close button.
/// </summary>
public static class CollectionHud
{
    /// <summary>Template path of one cell.</summary>
    public const string CellPath = "ui/CollectionItem";

    private const int SortingOrder = 20;
    private const int Columns = 5;
    private static readonly Vector2 Centre = new(0.5f);
    private static readonly Vector2 PanelSize = new(1010f, 1760f);
    /// <summary>
    /// The width fits one row exactly: five cells of 178 and four gaps of 15 make 890 + 60 = 950.
    /// Change the cell width, the spacing or the column count and this must follow. In height, four
    /// rows with their gaps take 1064 of 1180, so part of a fifth row shows.
    /// </summary>
    private static readonly Vector2 ViewportSize = new(950f, 1180f);
    private static readonly Vector2 CellSize = new(178f, 250f);
    private static readonly Vector2 CellSpacing = new(15f, 16f);
    private static readonly Vector2 CardSize = new(118f, 160f);

    /// <summary>Puts the button on the lobby canvas and builds the closed panel.</summary>
    public static CollectionPanel AddTo(Transform lobbyCanvas, Vector2 position)
    {
        var panel = BuildPanel();
        var button = UiBuilder.Button("CollectionButton", lobbyCanvas, Centre, position, new Vector2(520f, 150f), "Collection", "orange");
        button.OnClick.AddListener(panel.Show);
        return panel;
    }

    private static CollectionPanel BuildPanel()
    {
        // Registers the cell once and skips it if the path is already taken, as when the lobby is
        // built again. It must come before the Load of the same path below.
        if (!Templates.Exists(CellPath)) Templates.Register(CellPath, BuildCell);
        var canvas = UiBuilder.Canvas("CollectionCanvas", SortingOrder);
        var root = UiBuilder.Stretch("CollectionPanel", canvas.Transform);
        var backdrop = root.GameObject.AddComponent<Image>();
        // The last byte is the alpha, 0xC8 or 200 of 255, so the lobby stays faintly visible
        // behind the card.
        backdrop.Color = Color.FromBytes(0x14, 0x10, 0x30, 0xC8);
        var card = UiBuilder.Panel("Card", root, Centre, new Vector2(0f, -20f), PanelSize, "ui/panel");

        var title = UiBuilder.Label("Title", card.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -80f), new Vector2(900f, 90f), "Card Collection", 72, UiBuilder.Ink);
        title.Bold = true;
        var nickname = UiBuilder.Label("Nickname", card.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -175f), new Vector2(900f, 70f), "", 56, Color.FromBytes(0x7C, 0x4D, 0xFF));
        nickname.Bold = true;
        var quote = UiBuilder.Label("Quote", card.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -245f), new Vector2(920f, 60f), "", 40, Color.FromBytes(0x5A, 0x52, 0x80));
        var (bar, count) = Progress(card.Transform);

        // The component sits on the root, the very object that is switched off at the end, so the
        // button reaches it through a direct reference and not by searching active objects.
        var panel = root.GameObject.AddComponent<CollectionPanel>();
        panel.content = Grid(card.Transform);
        panel.CollectionItemPrefab = Templates.Load(CellPath);
        panel.progressionSlider = bar;
        panel.progressionText = count;
        panel.nicknameText = nickname;
        panel.quotesText = quote;

        var close = UiBuilder.Button("CollectionCloseButton", card.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 90f), new Vector2(380f, 120f), "Close", "red");
        close.OnClick.AddListener(panel.Hide);
        root.GameObject.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Places the bar and its count side by side. By their centres, the bar spans -410 to 190 and
    /// the count 200 to 440, which leaves a gap of 10; widening either means moving the other.
    /// </summary>
    private static (Slider, Text) Progress(Transform parent)
    {
        var size = new Vector2(600f, 44f);
        var bar = UiBuilder.ProgressBar("CollectionBar", parent, new Vector2(0.5f, 1f), new Vector2(-110f, -325f), size, "ui/progress/fill/green");
        var count = UiBuilder.Label("CollectionCount", parent, new Vector2(0.5f, 1f), new Vector2(320f, -325f), new Vector2(240f, 60f), "", 48, UiBuilder.Ink);
        count.Bold = true;
        return (bar, count);
    }

    /// <summary>
    /// Returns the scrolling content, not the viewport, because the content is the parent that
    /// cells belong under.
    /// </summary>
    private static RectTransform Grid(Transform parent)
    {
        var viewport = UiBuilder.Rect("CollectionViewport", parent, Centre, new Vector2(0f, -150f), ViewportSize);
        return ScrollBuilder.Grid(viewport, "CollectionContent", CellSize, CellSpacing, Columns);
    }

    /// <summary>
    /// Builds a cell with two complete views of equal size on top of each other, one for an
    /// unlocked card and one for a locked card. The parent may be null, as the cell is made to be a
    /// template.
    /// </summary>
    private static GameObject BuildCell(Transform? parent)
    {
        var root = UiObjects.Create("CollectionItem", parent);
        ((RectTransform)root.Transform).SizeDelta = CellSize;
        var item = root.AddComponent<CollectionItem>();

        var open = UiBuilder.Panel("Unlocked", root.Transform, Centre, Vector2.Zero, CellSize, "ui/panel/inset");
        open.RaycastTarget = false;
        // The picture gets no sprite and the name no text here, since they differ from card to
        // card; CollectionItem receives both below.
        var picture = UiBuilder.Rect("Card", open.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -92f), CardSize).GameObject.AddComponent<Image>();
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        var name = UiBuilder.Label("Name", open.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 42f), new Vector2(172f, 80f), "", 40, UiBuilder.Ink);
        name.Bold = true;

        var locked = UiBuilder.Panel("Locked", root.Transform, Centre, Vector2.Zero, CellSize, "ui/panel/inset");
        locked.RaycastTarget = false;
        locked.Color = Color.FromBytes(0xB0, 0xA8, 0xC8);
        var back = UiBuilder.Rect("Card", locked.Transform, Centre, Vector2.Zero, CardSize).GameObject.AddComponent<Image>();
        // The locked picture is the same for each card, so it is set once in the template.
        back.Sprite = SpriteCatalogue.Card(Card.Type.standard, Card.Color.locked);
        back.PreserveAspect = true;
        back.RaycastTarget = false;

        // Index 0 is the unlocked view and index 1 the locked one, so keep this order. Both are
        // still active at this point, and a cell must hide one of them to look right.
        item.views = [open.GameObject, locked.GameObject];
        item.cardUI = picture;
        item.cardName = name;
        return root;
    }
}
