using System.Numerics;
using Foldway.Board;
using Foldway.Board.Hud;
using Foldway.Engine.UI;

namespace Foldway.Scenes;

/// <summary>
/// A miniature of the board's 4 × 7 deck grid (the board progress toast's): one row object per board row, row 0 at the
/// bottom as on the board, each holding one <see cref="DeckCellUI"/> per column, locked or open with a check.
/// </summary>
public static class MiniBoardHud
{
    private static readonly Vector2 CellSize = new(26f, 34f);
    private static readonly Vector2 Step = new(31f, 39f);
    private static readonly Vector2 CheckSize = new(16f, 16f);

    /// <summary>Puts the miniature under <paramref name="parent"/>, centred at <paramref name="position"/>.</summary>
    public static RectTransform AddTo(Transform parent, Vector2 position)
    {
        var size = new Vector2(Step.X * BoardLayout.Columns, Step.Y * BoardLayout.Rows);
        var root = UiBuilder.Rect("MiniBoard", parent, new Vector2(0.5f), position, size);
        var open = SpriteCatalogue.Get("ui/panel/inset", CellSize);
        var locked = SpriteCatalogue.Get("ui/panel/dark", CellSize);
        for (int row = 0; row < BoardLayout.Rows; row++)
        {
            var line = UiBuilder.Rect("Row", root, new Vector2(0.5f, 0f), new Vector2(0f, (row + 0.5f) * Step.Y), new Vector2(size.X, Step.Y));
            for (int col = 0; col < BoardLayout.Columns; col++) Cell(line, col, open, locked);
        }
        return root;
    }

    private static void Cell(Transform row, int col, Sprite open, Sprite locked)
    {
        var image = UiBuilder.Rect("DeckCell", row, new Vector2(0f, 0.5f), new Vector2((col + 0.5f) * Step.X, 0f), CellSize).GameObject.AddComponent<Image>();
        image.Sprite = locked;
        image.Type = ImageType.Sliced;
        image.RaycastTarget = false;
        var check = UiBuilder.Panel("Check", image.Transform, new Vector2(0.5f), Vector2.Zero, CheckSize, "ui/badge/gold");
        check.RaycastTarget = false;
        check.GameObject.SetActive(false);
        var cell = image.GameObject.AddComponent<DeckCellUI>();
        cell.image = image;
        cell.checkObject = check.GameObject;
        cell.lockedSprite = locked;
        cell.unLockedSprite = open;
    }
}
