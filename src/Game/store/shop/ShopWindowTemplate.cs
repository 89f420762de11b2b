using System.Numerics;
using CorvinaStudios.Suite.LiveOpsSystems.Offers.UI;
using CorvinaStudios.Suite.LiveOpsSystems.Shop;
using Foldway.Engine.UI;
using Foldway.Scenes;

namespace Foldway.Store.Shop;

/// <summary>
/// The shop's window drawn in procedural art, filling the area it is given: a scrolling column of section headers
/// and sections faded in once built, a turning loading indicator meanwhile, and the templates of a section header
/// (the offers' headline arched), a section (a grid of slots, three across) and its default slot view.
/// </summary>
public static class ShopWindowTemplate
{
    private const float Width = 1040f;
    private static readonly Vector2 Center = new(0.5f, 0.5f);

    /// <summary>Builds the window under <paramref name="area"/>, closed.</summary>
    public static ShopWindow Build(RectTransform area)
    {
        var root = UiBuilder.Stretch("ShopWindow", area);
        var window = root.GameObject.AddComponent<ShopWindow>();
        var viewport = UiBuilder.Stretch("ShopScroll", root);
        // Clear of the footer's raised icon.
        viewport.OffsetMin = new Vector2(0f, 70f);
        var content = ScrollBuilder.Column(viewport, "ShopContent", 24f);
        content.GetComponent<VerticalLayoutGroup>()!.Padding = new RectOffset(0, 0, 40, 60);
        window.content = content;
        window.scroll = viewport.GetComponent<ScrollRect>();
        window.contentCanvasGroup = content.GameObject.AddComponent<CanvasGroup>();
        window.contentLoadingContainer = Loading(root);

        var templates = UiBuilder.Stretch("ShopTemplates", root);
        window.shopSectionHeader = Header(templates, arched: false);
        window.offersSectionHeader = Header(templates, arched: true);
        window.shopSectionPrefab = Section(templates);
        templates.GameObject.SetActive(false);
        root.GameObject.SetActive(false);
        return window;
    }

    private static GameObject Loading(Transform root)
    {
        var spinner = UiBuilder.Panel("ShopLoading", root, Center, Vector2.Zero, new Vector2(140f, 140f), "lobby/dot/on");
        spinner.RaycastTarget = false;
        spinner.GameObject.AddComponent<UIRotation>();
        spinner.GameObject.SetActive(false);
        return spinner.GameObject;
    }

    private static ShopSectionHeader Header(Transform parent, bool arched)
    {
        var band = UiBuilder.Panel(arched ? "OffersHeader" : "SectionHeader", parent, Center, Vector2.Zero, new Vector2(Width - 40f, arched ? 130f : 104f), "ui/panel/dark");
        band.RaycastTarget = false;
        var header = band.GameObject.AddComponent<ShopSectionHeader>();
        header.headerBackgrounds.Add(band);
        var title = UiBuilder.Label("Title", band.Transform, Center, arched ? new Vector2(0f, -14f) : Vector2.Zero, new Vector2(Width - 80f, 90f), "", 58, Color.White);
        title.Bold = true;
        title.Outline = true;
        title.OutlineColor = UiBuilder.Ink;
        title.OutlineDistance = new Vector2(4f, -4f);
        header.headerTitle = title;
        if (arched) title.GameObject.AddComponent<WarpText>().CurveScale = 0.4f;
        return header;
    }

    private static ShopSection Section(Transform parent)
    {
        var rect = UiBuilder.Rect("ShopSection", parent, Center, Vector2.Zero, new Vector2(Width, 0f));
        var grid = rect.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = ShopSlotTemplate.Size;
        grid.Spacing = new Vector2(20f, 60f);
        grid.Padding = new RectOffset(0, 0, 40, 10);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 3;
        grid.ChildAlignment = TextAnchor.UpperCenter;
        rect.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var section = rect.GameObject.AddComponent<ShopSection>();
        // The default slot view sits beside the sections, so rebuilding a section never destroys it.
        var fallback = ShopSlotTemplate.Build(rocking: false);
        fallback.Transform.SetParent(parent, false);
        fallback.GameObject.SetActive(false);
        section.defaultSlotView = fallback;
        return section;
    }
}
