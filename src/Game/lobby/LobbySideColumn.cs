using System.Numerics;
using Foldway.Engine.UI;
using Foldway.Scenes;

namespace Foldway.Lobby;

/// <summary>
/// The column of buttons at Home's left edge, beside the board carousel, below its arrow: each feature adds a slot
/// of its own height, top to bottom in the order added, and fills it (the live events' entry buttons, say).
/// </summary>
public sealed class LobbySideColumn
{
    /// <summary>The column's width; every slot spans it.</summary>
    public const float Width = 210f;

    /// <summary>Where the column's top sits on Home, from Home's centre.</summary>
    public static readonly Vector2 Top = new(-420f, 215f);

    private const float Spacing = 24f;

    private LobbySideColumn(RectTransform column) => Column = column;

    /// <summary>The column; its slots are laid out top to bottom.</summary>
    public RectTransform Column { get; }

    /// <summary>Builds the empty column on Home.</summary>
    public static LobbySideColumn AddTo(Transform home)
    {
        var column = UiBuilder.Rect("SideColumn", home, new Vector2(0.5f), Top, new Vector2(Width, 1000f));
        column.Pivot = new Vector2(0.5f, 1f);
        var layout = column.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = Spacing;
        layout.ChildAlignment = TextAnchor.UpperCenter;
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;
        return new LobbySideColumn(column);
    }

    /// <summary>A new slot of <paramref name="height"/> at the bottom of the column.</summary>
    public RectTransform AddSlot(string name, float height) => UiBuilder.Rect(name, Column, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(Width, height));
}
