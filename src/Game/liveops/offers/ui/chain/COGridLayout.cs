using System.Numerics;
using Foldway.Engine.UI;

namespace CorvinaStudios.Suite.LiveOpsSystems.Offers.UI.Popups.CO;

/// <summary>
/// The geometry of the chain's snake: two columns centred on the grid's top, rows going down, every odd row run
/// backwards. The grid layout only supplies cell size, spacing and top padding; it is switched off so it never
/// places the slots itself.
/// </summary>
public sealed class COGridLayout : Behaviour
{
    /// <summary>The most slots shown at once.</summary>
    public const int MaxSlots = 6;

    private static readonly Vector2 TopCentre = new(0.5f, 1f);

    /// <summary>The source of the cell size, spacing and top padding.</summary>
    public GridLayoutGroup? gridLayout;

    private Vector2 Cell => gridLayout?.CellSize ?? Vector2.Zero;

    private Vector2 Gap => gridLayout?.Spacing ?? Vector2.Zero;

    private float TopPadding => gridLayout?.Padding.Top ?? 0;

    /// <summary>Where grid cell <paramref name="gridIndex"/> sits, from the grid's top centre.</summary>
    public Vector2 GetGridPosition(int gridIndex)
    {
        var cell = Cell;
        var gap = Gap;
        float x = (cell.X + gap.X) * (gridIndex % 2) + cell.X / 2f - (2f * cell.X + gap.X) / 2f;
        float y = -TopPadding - (cell.Y + gap.Y) * (gridIndex / 2) - cell.Y / 2f;
        return new Vector2(x, y);
    }

    /// <summary>The grid cell of snake place <paramref name="gridIndex"/>: every odd row swaps its two columns.</summary>
    public static int GetLadderGridIndex(int gridIndex)
    {
        if (gridIndex / 2 % 2 == 0) return gridIndex;
        return gridIndex % 2 == 1 ? gridIndex - 1 : gridIndex + 1;
    }

    /// <summary>The position of snake place <paramref name="index"/>; the places past the sixth wait at the appear position.</summary>
    public Vector2 CalculateCellPosition(int index) => index < MaxSlots ? GetGridPosition(GetLadderGridIndex(index)) : GetAppearPosition();

    /// <summary>Just right of the last cell, where a hidden slot waits before it slides in.</summary>
    public Vector2 GetAppearPosition() => GetGridPosition(MaxSlots - 1) + new Vector2(Cell.X + Gap.X, 0f);

    /// <summary>Sizes <paramref name="content"/> to one cell, anchored at the grid's top centre.</summary>
    public void ResizeContent(GameObject content)
    {
        if (content.Transform is not RectTransform rect) return;
        rect.AnchorMin = rect.AnchorMax = TopCentre;
        rect.Pivot = new Vector2(0.5f);
        rect.SizeDelta = Cell;
    }

    /// <inheritdoc />
    protected override void Awake() => SwitchOffLayout();

    /// <inheritdoc />
    protected override void OnEnable() => SwitchOffLayout();

    private void SwitchOffLayout()
    {
        if (gridLayout != null && gridLayout.Enabled) gridLayout.Enabled = false;
    }
}
