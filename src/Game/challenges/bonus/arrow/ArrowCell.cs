namespace Foldway.Challenges.Bonus.Arrow;

/// <summary>One cell of the arrow grid and the card in it, if any; a cell and its card point at each other.</summary>
public class ArrowCell : Behaviour
{
    /// <summary>The cell's row and column.</summary>
    public int row, col;

    /// <summary>The card in the cell, or none.</summary>
    public ArrowCard? arrowCard;

    /// <summary>The game of the cell.</summary>
    public ArrowGameManager? arrowGameManager;

    /// <summary>True while a card is in the cell.</summary>
    public bool isOccupied => arrowCard != null;

    /// <summary>Places the cell.</summary>
    public void Init(int row, int col, ArrowGameManager game)
    {
        this.row = row;
        this.col = col;
        arrowGameManager = game;
    }

    /// <summary>The cell's (row, column).</summary>
    public (int Row, int Col) GetCoordinates() => (row, col);

    /// <summary>The card in the cell, or none.</summary>
    public ArrowCard? GetCard() => arrowCard;

    /// <summary>Puts a card in the cell, or empties it.</summary>
    public void SetCard(ArrowCard? card) => arrowCard = card;

    /// <summary>Whether the cell lies on the grid's edge in <paramref name="direction"/>.</summary>
    public bool IsEdgeCell(Direction direction)
    {
        if (arrowGameManager is not { } game) return false;
        return direction switch
        {
            Direction.UP => row == game.rowCount - 1,
            Direction.DOWN => row == 0,
            Direction.RIGHT => col == game.colCount - 1,
            Direction.LEFT => col == 0,
            _ => false,
        };
    }

    /// <summary>Whether the cell lies on any edge of the grid.</summary>
    public bool IsEdgeCell() => IsEdgeCell(Direction.UP) || IsEdgeCell(Direction.DOWN) || IsEdgeCell(Direction.RIGHT) || IsEdgeCell(Direction.LEFT);
}
