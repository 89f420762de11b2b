using Foldway.Engine;

namespace Foldway;

/// <summary>
/// The board of one card family. This first board keeps the board's move counter and last-seen level;
/// the grid of decks, the deal and the board checks come with the card board.
/// </summary>
public class DeckManager : Behaviour
{
    private const string MovesKeyPrefix = "number-of-moves-";
    private const string LastSeenLevelKeyPrefix = "last-seen-level-";

    /// <summary>Card family of this board.</summary>
    public Card.Type type;

    private int cachedNumberOfMoves = -1;

    /// <summary>Raised at the end of <see cref="Initialize"/>.</summary>
    public EngineEvent InitializedEvent { get; } = new();

    /// <summary>Board levels have no move limit.</summary>
    public int RemainingMoves => 0;

    /// <summary>Moves made on this board in the current level.</summary>
    public int NumberOfMoves
    {
        get
        {
            if (cachedNumberOfMoves < 0) cachedNumberOfMoves = Prefs.GetInt(MovesKeyPrefix + type, 0);
            return cachedNumberOfMoves;
        }
        set
        {
            if (value == NumberOfMoves) return;
            cachedNumberOfMoves = value;
            Prefs.SetInt(MovesKeyPrefix + type, value);
        }
    }

    /// <summary>Sets the move count to 0.</summary>
    public void ResetMoveCount() => NumberOfMoves = 0;

    /// <summary>Stores the level last started on this board.</summary>
    public void SetLastSeenLevel(int level) => Prefs.SetInt(LastSeenLevelKeyPrefix + type, level);

    /// <summary>The level last started on this board; -1 when never played.</summary>
    public int GetLastSeenLevel() => Prefs.GetInt(LastSeenLevelKeyPrefix + type, -1);

    /// <summary>Sets up the board.</summary>
    public virtual void Initialize() => InitializedEvent.Invoke();

    /// <summary>Deals <paramref name="count"/> rounds; the deal comes with the card board.</summary>
    public void Deal(int count) { }
}
