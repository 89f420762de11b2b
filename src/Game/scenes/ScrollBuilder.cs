using System.Numerics;
using Foldway.Engine.UI;

namespace Foldway.Scenes;

/// <summary>
/// Turns a rectangle into a vertical scroll view: clipped, dragged anywhere, with a content object that grows
/// downwards from the top as its layout fills it. The lists of the lobby and its panels are built through it.
/// </summary>
public static class ScrollBuilder
{
    /// <summary>A scrolling grid of <paramref name="columns"/> cells in <paramref name="viewport"/>; answers its content.</summary>
    public static RectTransform Grid(RectTransform viewport, string contentName, Vector2 cellSize, Vector2 spacing, int columns) =>
        Build(viewport, contentName, content =>
        {
            var grid = content.AddComponent<GridLayoutGroup>();
            grid.CellSize = cellSize;
            grid.Spacing = spacing;
            grid.Constraint = GridConstraint.FixedColumnCount;
            grid.ConstraintCount = columns;
            grid.ChildAlignment = TextAnchor.UpperCenter;
        });

    /// <summary>A scrolling column of rows <paramref name="spacing"/> apart in <paramref name="viewport"/>; answers its content.</summary>
    public static RectTransform Column(RectTransform viewport, string contentName, float spacing) =>
        Build(viewport, contentName, content =>
        {
            var column = content.AddComponent<VerticalLayoutGroup>();
            column.Spacing = spacing;
            column.ChildAlignment = TextAnchor.UpperCenter;
            column.ChildForceExpandWidth = false;
            column.ChildForceExpandHeight = false;
        });

    private static RectTransform Build(RectTransform viewport, string contentName, Action<GameObject> addLayout)
    {
        viewport.GameObject.AddComponent<RectMask2D>();
        var hitArea = viewport.GameObject.AddComponent<Image>();
        hitArea.Color = Color.White.WithAlpha(0f);
        var content = (RectTransform)UiObjects.Create(contentName, viewport).Transform;
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = new Vector2(1f, 1f);
        content.Pivot = new Vector2(0.5f, 1f);
        content.AnchoredPosition = Vector2.Zero;
        content.SizeDelta = Vector2.Zero;
        addLayout(content.GameObject);
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var scroll = viewport.GameObject.AddComponent<ScrollRect>();
        scroll.Viewport = viewport;
        scroll.Content = content;
        scroll.Horizontal = false;
        scroll.MovementType = MovementType.Clamped;
        return content;
    }
}
