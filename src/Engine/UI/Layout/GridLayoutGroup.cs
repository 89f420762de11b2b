using System.Numerics;

namespace Foldway.Engine.UI;

/// <summary>
/// Lays children out in cells of one size, filling rows (or columns) from a start corner. The column count comes
/// from the constraint: fixed columns, fixed rows, or as many as the width holds.
/// </summary>
public class GridLayoutGroup : LayoutGroup
{
    private Vector2 cellSize = new(100f), spacing;
    private GridCorner startCorner;
    private GridAxis startAxis;
    private GridConstraint constraint;
    private int constraintCount = 2;

    /// <summary>Size of every cell.</summary>
    public Vector2 CellSize { get => cellSize; set => Set(ref cellSize, value); }

    /// <summary>Gap between cells (x between columns, y between rows).</summary>
    public Vector2 Spacing { get => spacing; set => Set(ref spacing, value); }

    /// <summary>The corner of the first cell.</summary>
    public GridCorner StartCorner { get => startCorner; set => Set(ref startCorner, value); }

    /// <summary>Fill rows first (horizontal) or columns first (vertical).</summary>
    public GridAxis StartAxis { get => startAxis; set => Set(ref startAxis, value); }

    /// <summary>What fixes the grid's shape.</summary>
    public GridConstraint Constraint { get => constraint; set => Set(ref constraint, value); }

    /// <summary>The fixed number of columns or rows (at least 1).</summary>
    public int ConstraintCount { get => constraintCount; set => Set(ref constraintCount, Math.Max(1, value)); }

    /// <inheritdoc/>
    public override void CalculateLayoutInputHorizontal()
    {
        base.CalculateLayoutInputHorizontal();
        int count = RectChildren.Count;
        int minColumns, preferredColumns;
        switch (constraint)
        {
            case GridConstraint.FixedColumnCount:
                minColumns = preferredColumns = constraintCount;
                break;
            case GridConstraint.FixedRowCount:
                minColumns = preferredColumns = CeilDiv(count, constraintCount);
                break;
            default:
                minColumns = 1;
                preferredColumns = (int)MathF.Ceiling(MathF.Sqrt(count));
                break;
        }
        SetLayoutInputForAxis(
            Padding.Horizontal + (cellSize.X + spacing.X) * minColumns - spacing.X,
            Padding.Horizontal + (cellSize.X + spacing.X) * preferredColumns - spacing.X, -1f, 0);
    }

    /// <inheritdoc/>
    public override void CalculateLayoutInputVertical()
    {
        int count = RectChildren.Count;
        int rows = constraint switch
        {
            GridConstraint.FixedColumnCount => CeilDiv(count, constraintCount),
            GridConstraint.FixedRowCount => constraintCount,
            _ => CeilDiv(count, FittingCount(0)),
        };
        float space = Padding.Vertical + (cellSize.Y + spacing.Y) * rows - spacing.Y;
        SetLayoutInputForAxis(space, space, -1f, 1);
    }

    /// <inheritdoc/>
    public override void SetLayoutHorizontal() => SetCells(0);

    /// <inheritdoc/>
    public override void SetLayoutVertical() => SetCells(1);

    private static int CeilDiv(int a, int b) => a <= 0 ? 0 : (a - 1) / b + 1;

    private int FittingCount(int axis)
    {
        float cell = AxisMath.Get(cellSize, axis) + AxisMath.Get(spacing, axis);
        if (cell <= 0f) return int.MaxValue;
        float available = AxisMath.Get(RectTransform.Rect.Size, axis) - (axis == 0 ? Padding.Horizontal : Padding.Vertical) + AxisMath.Get(spacing, axis);
        return Math.Max(1, (int)MathF.Floor((available + 0.001f) / cell));
    }

    private void SetCells(int axis)
    {
        var children = RectChildren;
        int count = children.Count;
        if (axis == 0)
        {
            for (int i = 0; i < count; i++) SetChildAlongAxis(children[i], 0, 0f, cellSize.X);
            return;
        }
        int columns, rows;
        if (constraint == GridConstraint.FixedColumnCount)
        {
            columns = constraintCount;
            rows = Math.Max(1, CeilDiv(count, columns));
        }
        else if (constraint == GridConstraint.FixedRowCount)
        {
            rows = constraintCount;
            columns = Math.Max(1, CeilDiv(count, rows));
        }
        else
        {
            columns = FittingCount(0);
            rows = FittingCount(1);
        }
        int perLine = startAxis == GridAxis.Horizontal ? columns : rows;
        int usedColumns, usedRows;
        if (startAxis == GridAxis.Horizontal)
        {
            usedColumns = Math.Clamp(columns, 1, Math.Max(1, count));
            usedRows = Math.Clamp(rows, 1, Math.Max(1, CeilDiv(count, perLine)));
        }
        else
        {
            usedRows = Math.Clamp(rows, 1, Math.Max(1, count));
            usedColumns = Math.Clamp(columns, 1, Math.Max(1, CeilDiv(count, perLine)));
        }
        float startX = GetStartOffset(0, usedColumns * cellSize.X + (usedColumns - 1) * spacing.X);
        float startY = GetStartOffset(1, usedRows * cellSize.Y + (usedRows - 1) * spacing.Y);
        bool fromRight = startCorner is GridCorner.UpperRight or GridCorner.LowerRight;
        bool fromBottom = startCorner is GridCorner.LowerLeft or GridCorner.LowerRight;
        for (int i = 0; i < count; i++)
        {
            int x = startAxis == GridAxis.Horizontal ? i % perLine : i / perLine;
            int y = startAxis == GridAxis.Horizontal ? i / perLine : i % perLine;
            if (fromRight) x = usedColumns - 1 - x;
            if (fromBottom) y = usedRows - 1 - y;
            SetChildAlongAxis(children[i], 0, startX + (cellSize.X + spacing.X) * x, cellSize.X);
            SetChildAlongAxis(children[i], 1, startY + (cellSize.Y + spacing.Y) * y, cellSize.Y);
        }
    }
}
