using System.Numerics;

namespace Foldway.Challenges.Board;

/// <summary>
/// The grid of a challenge board: its size by the challenge's deck order, where its first deck sits, which cells
/// stay empty, and the decks spawned row by row.
/// </summary>
internal static class ChallengeGrid
{
    /// <summary>Rows and columns of a deck order; an unknown order gives 2 × 3.</summary>
    public static (int Rows, int Cols) Size(Challenge.DeckOrder order) => order switch
    {
        Challenge.DeckOrder.Standard2x2 => (2, 2),
        Challenge.DeckOrder.Standard3x2 => (3, 2),
        Challenge.DeckOrder.Standard3x3 => (3, 3),
        _ => (2, 3),
    };

    /// <summary>The position of the deck at row 0, column 0, so the columns are centred on x = 0.</summary>
    public static Vector3 Origin(int rows, int cols, Vector2 separations)
    {
        int half = cols / 2;
        float x = cols % 2 == 0 ? -0.5f * separations.X * half : -separations.X * half;
        float z = rows == 2 ? -0.25f * separations.Y : -0.5f * separations.Y;
        return new Vector3(x, 0f, z);
    }

    /// <summary>How far apart the rows are drawn: closer on boards of more than two rows.</summary>
    public static float RowFactor(int rows) => rows > 2 ? 0.8f : 1f;

    /// <summary>The cells drawn to stay empty: none on 2 × 2, 0 or 1 on six decks, 1 or 2 on nine; a cell may be drawn twice.</summary>
    public static List<(int Row, int Col)> DrawEmptyCells(Challenge.DeckOrder order, int rows, int cols)
    {
        int count = order switch
        {
            Challenge.DeckOrder.Standard2x3 or Challenge.DeckOrder.Standard3x2 => Rng.Range(0, 2),
            Challenge.DeckOrder.Standard3x3 => Rng.Range(1, 3),
            _ => 0,
        };
        var cells = new List<(int, int)>(count);
        for (int i = 0; i < count; i++)
        {
            int row = Rng.Range(0, rows);
            cells.Add((row, Rng.Range(0, cols)));
        }
        return cells;
    }

    /// <summary>Sizes the board for its challenge and spawns and fills every deck, row 0 first.</summary>
    public static void Spawn(ChallengeManager board, Challenge challenge)
    {
        var (rows, cols) = Size(challenge.deckOrder);
        board.rowCount = rows;
        board.colCount = cols;
        board.type = challenge.Type;
        board.origin = Origin(rows, cols, board.separations);
        var empty = DrawEmptyCells(challenge.deckOrder, rows, cols);
        if (board.challengeDeckTemplate is not { } template) return;
        float k = RowFactor(rows);
        for (int r = 0; r < rows; r++)
        {
            for (int c = 0; c < cols; c++)
            {
                var p = board.origin + Vector3.UnitX * (c * board.separations.X) + Vector3.UnitZ * (r * board.separations.Y * k);
                var copy = Behaviour.Instantiate(template, p, Quaternion.Identity, board.Transform);
                copy.Transform.LocalPosition = p;
                copy.Name = "ChallengeDeck" + (c + r * cols).ToString(System.Globalization.CultureInfo.InvariantCulture);
                if (copy.GetComponent<ChallengeDeck>() is not { } deck) continue;
                deck.Init(r, c, board, empty.Contains((r, c)));
                board.AddDeck(deck);
            }
        }
    }
}
