/*
 * Assembles the journey section's object tree in code and returns the component that runs it.
 * Templates are built first, under an inactive parent, and handed to the map maker; the visible
 * parts follow, and their references are stored on the map controller. Sibling order matters,
 * because later children of the root are drawn over earlier ones, so the lock overlay is built
 * last. No state is kept between calls: each call builds a new tree.
 */
using System.Numerics;
using Foldway.Art;
using Foldway.Audio;
using Foldway.Challenges.Journey;
using Foldway.Challenges.Legacy;
using Foldway.Engine.UI;
using Foldway.Scenes;

namespace Lumo;

/// <summary>
/// Builds the lobby's journey section: the scrolling map with its three painted biomes of ten holders, the avatar,
/// the heading, the scroll-back button, the coin lock over it all, and the plain challenge list kept hidden for when
/// no map can be built. The level buttons are made by the map when the section first opens.
/// </summary>
public static class JourneyMapSection
{
    /// <summary>A biome's size in reference pixels.</summary>
    public static readonly Vector2 BiomeSize = new(1080f, 1800f);

    /// <summary>Holders per biome.</summary>
    public const int HoldersPerBiome = 10;

    private static readonly Vector2 Centre = new(0.5f);
    private static readonly Vector2 ButtonSize = new(170f, 170f);
    private const float BottomPaddingHeight = 40f;
    private const float HolderStep = 170f;
    /// <summary>
    /// Measured from the biome's centre, whose edges lie at -900 and 900. Slot 0 reaches down to
    /// -790 - 85 = -875, and slot 9, at -790 + 9 * 170 = 740, reaches up to 825. More holders or a
    /// larger step must still fit below 900.
    /// </summary>
    private const float FirstHolderY = -790f;
    private const float HolderSideStep = 280f;
    /// <summary>
    /// Multiplied by the side step, slots 0 to 4 get x = 0, 280, 0, -280, 0. Slot 9 ends at 280, so
    /// the next biome's slot 0, at 0, is a side step away too. Slots must not be negative, as the
    /// remainder would then index outside the array.
    /// </summary>
    private static readonly float[] Zigzag = [0f, 1f, 0f, -1f];
    private static readonly Color Ink = UiBuilder.Ink;

    /// <summary>Puts the section under <paramref name="parent"/>; answers the map.</summary>
    public static MapController AddTo(Transform parent)
    {
        var root = UiBuilder.Stretch("JourneyMap", parent);
        var templates = UiBuilder.Stretch("MapTemplates", root);
        // Keeps the templates out of sight; copies appear because they are placed under other
        // parents.
        templates.GameObject.SetActive(false);
        var buttonTemplate = LevelButtonTemplate.Build(templates);
        var viewport = UiBuilder.Stretch("MapViewport", root);
        var content = ScrollBuilder.Column(viewport, "MapContent", 0f);
        var layout = content.GetComponent<VerticalLayoutGroup>()!;
        // The column sets heights only, so each biome keeps its own width instead of being
        // stretched to the viewport.
        layout.ChildControlWidth = false;
        layout.ChildForceExpandWidth = false;
        var maker = content.GameObject.AddComponent<MapMaker>();
        for (int i = 0; i < MapArt.BiomeCount; i++) maker.backgroundTemplates.Add(BiomeTemplate(templates, i, buttonTemplate));
        var bottom = UiBuilder.Rect("MapBottom", content, Centre, Vector2.Zero, new Vector2(BiomeSize.X, BottomPaddingHeight));
        bottom.GameObject.AddComponent<LayoutElement>().PreferredHeight = BottomPaddingHeight;
        // The map's own clip player clicks for its scroll-back button.
        root.GameObject.AddComponent<SoundMaster>().buttonClick = SoundManager.Instance?.Clips.buttonClicked;
        // The references below are set only after the component is added, so its code cannot count
        // on them while AddComponent runs.
        var map = root.GameObject.AddComponent<MapController>();
        map.mapMaker = maker;
        map.content = content;
        map.sRect = viewport.GetComponent<ScrollRect>();
        map.bottomPadding = bottom;
        Avatar(content);
        Heading(root);
        ScrollBack(root, map);
        var list = ChallengeSection.AddTo(root);
        // Hidden but still built, so the map can show it through its fallback reference.
        list.GameObject.SetActive(false);
        map.fallback = list.GameObject;
        JourneyLockOverlay.Build(root);
        return map;
    }

    /// <summary>
    /// Where holder <paramref name="slot"/> sits in its biome: zig-zagging upwards from the bottom, each a side step
    /// from the last, so one button's price never covers the stars of the button below it.
    /// </summary>
    public static Vector2 HolderPosition(int slot) => new(HolderSideStep * Zigzag[slot % Zigzag.Length], FirstHolderY + HolderStep * slot);

    private static GameObject BiomeTemplate(Transform parent, int i, GameObject buttonTemplate)
    {
        var rect = UiBuilder.Rect("Biome", parent, Centre, Vector2.Zero, BiomeSize);
        rect.GameObject.AddComponent<Image>().Sprite = SpriteCatalogue.Get(MapArt.Biome(i), BiomeSize);
        // The column reads its children's heights from here, so this must match the painted size
        // or the path would break between biomes.
        var element = rect.GameObject.AddComponent<LayoutElement>();
        element.PreferredHeight = BiomeSize.Y;
        element.PreferredWidth = BiomeSize.X;
        var biome = rect.GameObject.AddComponent<Biome>();
        biome.levelButtonTemplate = buttonTemplate;
        // Path dots first, so the buttons are drawn over them.
        var below = HolderPosition(HoldersPerBiome - 1) - new Vector2(0f, BiomeSize.Y);
        for (int s = 0; s < HoldersPerBiome; s++)
        {
            var from = s == 0 ? below : HolderPosition(s - 1);
            var to = HolderPosition(s);
            // The first dot sits three quarters along because the previous slot is in the biome
            // below, at (280, -1060). Halfway to (0, -790) would be y = -925, under this biome's
            // edge at -900; three quarters gives (70, -857.5), inside it. Other dots sit halfway:
            // slot 1's is at (140, -705).
            var dot = UiBuilder.Rect("Connector" + s, rect, Centre, Vector2.Lerp(from, to, s == 0 ? 0.75f : 0.5f), new Vector2(40f, 40f)).GameObject.AddComponent<Image>();
            dot.Sprite = SpriteCatalogue.Get(MapArt.Dot, new Vector2(40f, 40f));
            dot.Color = Color.White.WithAlpha(0.75f);
            dot.RaycastTarget = false;
            // One dot per slot, in slot order: Biome.SetUp pairs dots with buttons by index and
            // hides those left over.
            biome.connectors.Add(dot);
        }
        // List order is challenge order, since Biome.SetUp fills holders from the front.
        for (int s = 0; s < HoldersPerBiome; s++) biome.levelButtonHolders.Add(UiBuilder.Rect("Holder" + s, rect, Centre, HolderPosition(s), ButtonSize));
        return rect.GameObject;
    }

    private static void Avatar(RectTransform content)
    {
        var group = UiBuilder.Rect("AvatarGroup", content, Centre, Vector2.Zero, new Vector2(10f, 10f));
        // Keeps the avatar out of the column's stacking, so it can be placed freely over the path
        // and takes up no height.
        group.GameObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        var holder = UiBuilder.Rect("AvatarHolder", group, Centre, new Vector2(-130f, 60f), new Vector2(120f, 120f));
        var picture = UiBuilder.Rect("Avatar", holder, Centre, Vector2.Zero, new Vector2(120f, 120f)).GameObject.AddComponent<Image>();
        picture.Sprite = SpriteCatalogue.Get(MapArt.Avatar, new Vector2(120f, 120f));
        picture.RaycastTarget = false;
        var rotate = group.GameObject.AddComponent<RotateAvatar>();
        rotate.Group = group;
        rotate.maskRect = holder;
    }

    private static void Heading(RectTransform root)
    {
        var strip = UiBuilder.Rect("MapHeading", root, new Vector2(0.5f, 1f), new Vector2(0f, -45f), new Vector2(1080f, 90f)).GameObject.AddComponent<Image>();
        strip.Color = Ink.WithAlpha(0.7f);
        strip.RaycastTarget = false;
        var label = UiBuilder.Label("MapHeadingText", strip.Transform, Centre, Vector2.Zero, new Vector2(1000f, 90f), "", 52, Color.White);
        label.Bold = true;
        label.Outline = true;
        label.OutlineColor = Ink;
        label.OutlineDistance = new Vector2(3f, -3f);
        // The label starts empty; the heading's remembered values start at -1, so its first update
        // fills the text.
        strip.GameObject.AddComponent<JourneyMapHeading>().label = label;
    }

    private static void ScrollBack(RectTransform root, MapController map)
    {
        var button = UiBuilder.Button("ScrollBackButton", root, new Vector2(0f, 0f), new Vector2(110f, 120f), new Vector2(150f, 150f), "", "orange");
        button.OnClick.AddListener(map.SmoothScrollToActiveButton);
        button.GameObject.AddComponent<ButtonClickSound>();
        map.scrollButton = button;
        map.scrollButtonUp = Arrow(button.Transform, "ScrollUp", 90f);
        map.scrollButtonDown = Arrow(button.Transform, "ScrollDown", -90f);
        // Starts hidden; the map holds the reference needed to show it.
        button.GameObject.SetActive(false);
    }

    /// <summary>
    /// One sprite serves both directions, turned by 90 or -90 degrees. It ignores raycasts so that
    /// taps land on the button beneath.
    /// </summary>
    private static Image Arrow(Transform parent, string name, float degrees)
    {
        var arrow = UiBuilder.Rect(name, parent, Centre, Vector2.Zero, new Vector2(90f, 90f)).GameObject.AddComponent<Image>();
        arrow.Sprite = SpriteCatalogue.Get("lobby/arrow", new Vector2(90f, 90f));
        arrow.Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees);
        arrow.RaycastTarget = false;
        return arrow;
    }
}
