using System.Numerics;
using Foldway.Art;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Scenes;
using Nimbra.Core.UI;

namespace Foldway.Rewards;

/// <summary>
/// The reward popup and its tile as object templates, attached to the tuning asset: a dimming backdrop, a window
/// with a ribbon title, the tiles in rows of three and a claim button. A tile is an inset card with the reward's
/// icon and amount whose claim animation swells it, then shrinks and fades it away.
/// </summary>
public static class RewardPopupTemplates
{
    /// <summary>Template path of the popup.</summary>
    public const string PanelPath = "ui/RewardPanel";

    /// <summary>Template path of one tile.</summary>
    public const string TilePath = "ui/RewardPanelItem";

    /// <summary>Size of a tile in canvas units.</summary>
    public static readonly Vector2 TileSize = new(240f, 270f);

    private static readonly Color Ink = Color.FromBytes(0x3A, 0x2E, 0x6E);

    /// <summary>Fills the tuning asset's empty reward popup template field.</summary>
    public static void AttachTo(GameSettings settings)
    {
        if (!Templates.Exists(TilePath)) Templates.Register(TilePath, BuildTile);
        if (!Templates.Exists(PanelPath)) Templates.Register(PanelPath, BuildPanel);
        settings.rewardPanelPrefab ??= Templates.Load(PanelPath);
    }

    /// <summary>The full-screen dimming backdrop, transparent until the popup fades it in; it takes the taps behind the popup.</summary>
    public static Image Backdrop(Transform parent)
    {
        var image = UiBuilder.Stretch("Backdrop", parent).GameObject.AddComponent<Image>();
        image.Color = Color.Clear;
        return image;
    }

    /// <summary>A ribbon with a title across the top edge of a window, outside the window's layout.</summary>
    public static Text Ribbon(Transform window, string title)
    {
        var ribbon = UiBuilder.Panel("Ribbon", window, new Vector2(0.5f, 1f), new Vector2(0f, -10f), new Vector2(640f, 150f), UiArt.Button("purple"));
        ribbon.RaycastTarget = false;
        ribbon.GameObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        var text = UiBuilder.Label("Title", ribbon.Transform, new Vector2(0.5f), new Vector2(0f, 8f), new Vector2(600f, 120f), title, 70, Color.White);
        text.Bold = true;
        text.Outline = true;
        text.OutlineColor = Ink;
        return text;
    }

    private static GameObject BuildPanel(Transform? parent)
    {
        var root = UiBuilder.StretchedRoot("RewardPanel", parent);
        var backdrop = Backdrop(root.Transform);
        var window = FittedWindow(root.Transform);
        Ribbon(window, "Rewards");
        var items = UiBuilder.Rect("Items", window, new Vector2(0.5f), Vector2.Zero, new Vector2(860f, TileSize.Y));
        var grid = items.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = TileSize;
        grid.Spacing = new Vector2(30f, 30f);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 3;
        grid.ChildAlignment = TextAnchor.UpperCenter;
        var rows = items.GameObject.AddComponent<LayoutElement>();
        rows.MinHeight = TileSize.Y;
        var claim = UiBuilder.Button("ClaimButton", window, new Vector2(0.5f), Vector2.Zero, new Vector2(460f, 150f), "Claim");
        var size = claim.GameObject.AddComponent<LayoutElement>();
        size.MinHeight = size.PreferredHeight = 150f;
        var panel = root.AddComponent<RewardPanelUI>();
        panel.backgroundImage = backdrop;
        panel.rewardItemParent = items;
        panel.claimButtonObject = claim.GameObject;
        panel.rewardPanelItemPrefab = Templates.Load(TilePath)?.GetComponent<RewardPanelItemUI>();
        return root;
    }

    /// <summary>A window that grows with its rows of tiles: the ribbon's room at the top, then the tiles, then the claim button.</summary>
    private static RectTransform FittedWindow(Transform parent)
    {
        var window = UiBuilder.Panel("Window", parent, new Vector2(0.5f), new Vector2(0f, 40f), new Vector2(940f, 600f), "ui/panel");
        var column = window.GameObject.AddComponent<VerticalLayoutGroup>();
        column.Padding = new RectOffset(40, 40, 150, 50);
        column.Spacing = 60f;
        column.ChildAlignment = TextAnchor.UpperCenter;
        column.ChildControlWidth = false;
        column.ChildControlHeight = true;
        column.ChildForceExpandWidth = false;
        column.ChildForceExpandHeight = false;
        window.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        return window.RectTransform;
    }

    internal static GameObject BuildTile(Transform? parent)
    {
        var root = UiObjects.Create("RewardPanelItem", parent);
        ((RectTransform)root.Transform).SizeDelta = TileSize;
        var card = root.AddComponent<Image>();
        card.Sprite = SpriteCatalogue.Get("ui/panel/inset", TileSize);
        card.Type = ImageType.Sliced;
        card.RaycastTarget = false;
        root.AddComponent<CanvasGroup>();
        var icon = UiBuilder.Rect("Icon", root.Transform, new Vector2(0.5f), new Vector2(0f, 35f), new Vector2(150f, 150f)).GameObject.AddComponent<Image>();
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var amount = UiBuilder.Label("Amount", root.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(230f, 70f), "", 54, Ink);
        amount.Bold = true;
        var animation = root.AddComponent<Foldway.Engine.Rendering.Animation>();
        animation.PlayAutomatically = false;
        animation.AddClip(ClaimClip());
        var tile = root.AddComponent<RewardPanelItemUI>();
        tile.iconImage = icon;
        tile.amountText = amount;
        tile.animation = animation;
        return root;
    }

    /// <summary>Swells to 1.2 in 0.12 s, then shrinks and fades out by 0.45 s, where it ends.</summary>
    private static AnimationClip ClaimClip()
    {
        var scale = new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.12f, 1.2f), new Keyframe(0.45f, 0f));
        var clip = new AnimationClip(RewardPanelItemUI.ClaimClip, 0.45f)
            .AddTrack("", AnimatedProperty.LocalScaleX, scale)
            .AddTrack("", AnimatedProperty.LocalScaleY, scale)
            .AddTrack("", AnimatedProperty.Alpha, new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.2f, 1f), new Keyframe(0.45f, 0f)));
        return clip.AddEvent(0.45f, nameof(RewardPanelItemUI.OnAnimationEnd));
    }
}
