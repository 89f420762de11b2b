using System.Globalization;
using Foldway.Services;

namespace Foldway.Challenges.Bonus.Arrow;

/// <summary>
/// The arrow grid's path queries: the next free cell in a direction, the farthest one, whether a card's way to the
/// edge is clear, the blocking neighbour. Cells outside the grid are none, so the border counts as blocked; while
/// placing, edge cells count as blocked too.
/// </summary>
public sealed class ArrowPaths(ArrowGameManager game)
{
    /// <summary>The neighbour of <paramref name="p"/> one step in <paramref name="d"/> when it is free (and, placing, not an edge cell).</summary>
    public ArrowCell? GetFreeCell((int Row, int Col) p, Direction d, bool spawning)
    {
        var next = game.GetCell(Step(p, d));
        if (next == null || next.isOccupied || (spawning && next.IsEdgeCell())) return null;
        return next;
    }

    /// <summary>The last free cell reached stepping from <paramref name="p"/> in <paramref name="d"/>, or none when its first neighbour is not free.</summary>
    public ArrowCell? GetFarthestFreeCellInDirection((int Row, int Col) p, Direction d, bool spawning)
    {
        ArrowCell? farthest = null;
        var at = p;
        while (GetFreeCell(at, d, spawning) is { } next)
        {
            Trace("Next Cell", next);
            farthest = next;
            at = next.GetCoordinates();
        }
        return farthest;
    }

    /// <summary>Whether the way from <paramref name="p"/> in <paramref name="d"/> runs free to the grid's edge.</summary>
    public bool IsFreeInDirection((int Row, int Col) p, Direction d)
    {
        var farthest = GetFarthestFreeCellInDirection(p, d, false);
        if (farthest != null)
        {
            Trace("Farthest Free Cell", farthest);
            return farthest.IsEdgeCell(d);
        }
        return d switch
        {
            Direction.LEFT => p.Col == 0,
            Direction.RIGHT => p.Col == game.colCount - 1,
            Direction.UP => p.Row == game.rowCount - 1,
            Direction.DOWN => p.Row == 0,
            _ => false,
        };
    }

    /// <summary>The neighbour of <paramref name="p"/> in <paramref name="d"/> when it holds a card.</summary>
    public ArrowCell? GetOccupiedCell((int Row, int Col) p, Direction d) => game.GetCell(Step(p, d)) is { isOccupied: true } next ? next : null;

    /// <summary>The coordinates one step from <paramref name="p"/> in <paramref name="d"/>.</summary>
    public static (int Row, int Col) Step((int Row, int Col) p, Direction d) => d switch
    {
        Direction.UP => (p.Row + 1, p.Col),
        Direction.DOWN => (p.Row - 1, p.Col),
        Direction.RIGHT => (p.Row, p.Col + 1),
        Direction.LEFT => (p.Row, p.Col - 1),
        _ => p,
    };

    /// <summary>The debug line of one step: "Next Cell (r, c) , occupied: True".</summary>
    public static void Trace(string what, ArrowCell cell)
    {
        if (!Logger.IsOn) return;
        Logger.Log(what + " (" + cell.row.ToString(CultureInfo.InvariantCulture) + ", " + cell.col.ToString(CultureInfo.InvariantCulture) + ") , occupied: " + (cell.isOccupied ? "True" : "False"));
    }
}
