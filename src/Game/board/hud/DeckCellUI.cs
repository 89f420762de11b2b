using Foldway.Board.Decks;
using Foldway.Engine.UI;
using Foldway.Flow;

namespace Foldway.Board.Hud;

/// <summary>
/// One cell of a miniature of the deck grid: its row is its parent's place among the rows and its column its own place
/// in the row. Whenever shown it looks at the board's deck there: locked shows the locked sprite, open shows the open
/// sprite with a check.
/// </summary>
public sealed class DeckCellUI : Behaviour
{
    /// <summary>Row of the deck shown.</summary>
    public int row;

    /// <summary>Column of the deck shown.</summary>
    public int col;

    /// <summary>The cell's picture.</summary>
    public Image? image;

    /// <summary>The check shown on an open deck.</summary>
    public GameObject? checkObject;

    /// <summary>Sprite of a locked deck.</summary>
    public Sprite? lockedSprite;

    /// <summary>Sprite of an open deck.</summary>
    public Sprite? unLockedSprite;

    /// <summary>The deck shown, found when the cell is shown.</summary>
    public Deck? deck;

    /// <inheritdoc />
    protected override void Awake()
    {
        row = Transform.Parent?.GetSiblingIndex() ?? 0;
        col = Transform.GetSiblingIndex();
    }

    /// <inheritdoc />
    protected override void OnEnable() => UpdateVisuals();

    // Again on the first frame: a cell built in code gets its views after it was enabled.
    /// <inheritdoc />
    protected override void Start() => UpdateVisuals();

    /// <summary>Shows whether the board's deck at the cell is locked.</summary>
    public void UpdateVisuals()
    {
        if (LevelManager.Instance?.board is not { } board) return;
        deck = board.GetDeck(row, col, true);
        if (deck == null) return;
        bool locked = deck.IsLocked;
        if (image != null) image.Sprite = locked ? lockedSprite : unLockedSprite;
        checkObject?.SetActive(!locked);
    }
}
