using System.Globalization;
using System.Numerics;
using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Collectors;
using Foldway.Flow;
using Foldway.Saves;

namespace Foldway.Board.Save;

/// <summary>
/// The board save of the live level: builds the record of a board's decks and open collectors and rebuilds a board
/// from it, saves it when the application pauses or quits and clears it when the level is lost or retried. The
/// record lives inside the board's own record (<see cref="BoardData.deckManagerData"/>). Also reads the keys of the
/// older single-board save. All operations are static; the component only hears pause and quit.
/// </summary>
public partial class DeckPersistence : Behaviour
{
    private const string NoLevelError = "Active deck not set in LevelManager!";
    private const int OldBoardCount = 9;

    /// <inheritdoc />
    protected override void OnApplicationPause(bool paused)
    {
        if (paused) TrySave();
    }

    /// <inheritdoc />
    protected override void OnApplicationQuit() => TrySave();

    /// <summary>Writes the live level's board into its board record.</summary>
    public static void Save()
    {
        var level = LevelManager.Instance;
        if (level != null) BoardManager.SaveBoard(level.board);
    }

    /// <summary>Saves the live level's board, or clears its save when the level is lost.</summary>
    public static void TrySave()
    {
        var level = LevelManager.Instance;
        if (level == null) return;
        if (level.state == LevelState.Lost) ClearPersistence();
        else Save();
    }

    /// <summary>Deletes the old single-board save, then empties the save of the board being played.</summary>
    public static void ClearPersistence()
    {
        if (Prefs.HasKey(PersistentKeys.deckManagerData)) Prefs.DeleteKey(PersistentKeys.deckManagerData);
        var level = LevelManager.Instance;
        if (level == null || level.board == null || BoardManager.Instance is not { } boards) return;
        boards.GetBoard(level.board.type).ClearBoard();
    }

    /// <summary>
    /// The record of a live board: every deck in list order, then every open collector. A run on its way from
    /// one pile to another (taken off its pile, not yet on the next) is counted on the pile it left, so a board saved
    /// in the middle of a move keeps every card.
    /// </summary>
    public static DeckManagerData PackData(DeckManager deckManager) => PackInto(new DeckManagerData(), deckManager);

    /// <summary>
    /// <see cref="PackData"/> into an existing record, reusing its pile entries and their lists, so the board saved
    /// after every move costs no new record.
    /// </summary>
    public static DeckManagerData PackInto(DeckManagerData data, DeckManager deckManager)
    {
        data.unlockedDeckCount = 0;
        int piles = 0;
        foreach (var deck in deckManager.decks)
        {
            Pack(Entry(data.decks, piles++), deck.cards, deck.Transform, deck.type);
            if (deck.LockerState is DeckLocker.State.Unlocked or DeckLocker.State.Rented) data.unlockedDeckCount++;
        }
        Trim(data.decks, piles);
        piles = 0;
        if (CollectorManager.Instance is { } collectors)
            foreach (var collector in collectors.Collectors)
                if (!collector.IsLocked) Pack(Entry(data.collectors, piles++), collector.cards, collector.Transform, deckManager.type);
        Trim(data.collectors, piles);
        data.totalDeckCount = deckManager.decks.Count;
        return data;
    }

    private static DeckData Entry(List<DeckData> entries, int index)
    {
        if (index < entries.Count && entries[index] != null) return entries[index];
        var entry = new DeckData();
        if (index < entries.Count) entries[index] = entry;
        else entries.Add(entry);
        return entry;
    }

    private static void Trim(List<DeckData> entries, int count)
    {
        if (entries.Count > count) entries.RemoveRange(count, entries.Count - count);
    }

    private static void Pack(DeckData packed, List<Card> cards, Transform pile, Card.Type type)
    {
        packed.type = type;
        packed.colors.Clear();
        packed.types.Clear();
        packed.powerUpTypes.Clear();
        packed.eventCardFlags.Clear();
        packed.collectionEventTypes.Clear();
        foreach (var card in cards) Add(packed, card);
        var leaving = CardsLeaving(cards, pile);
        foreach (var card in leaving) Add(packed, card);
        leaving.Clear();
    }

    private static void Add(DeckData packed, Card card)
    {
        packed.colors.Add(card.color);
        packed.types.Add(card.type);
        packed.powerUpTypes.Add(card.powerUpType);
        packed.collectionEventTypes.Add((int)card.collectionEventType);
    }

    private static readonly List<Card> leavingCards = new();

    // A card taken off a pile for a move stays the pile's child, and its own, until it lands on the next pile.
    private static List<Card> CardsLeaving(List<Card> cards, Transform pile)
    {
        var leaving = leavingCards;
        for (var i = 0; i < pile.ChildCount; i++)
        {
            var card = pile.GetChild(i).GameObject.GetComponent<Card>();
            if (card == null || card.willDestroy || cards.Contains(card)) continue;
            if (card.deck != null ? card.deck.Transform != pile : card.collector == null || card.collector.Transform != pile) continue;
            leaving.Add(card);
        }
        if (leaving.Count > 1) leaving.Sort(ByIndex);
        return leaving;
    }

    private static readonly Comparison<Card> ByIndex = static (a, b) => a.index.CompareTo(b.index);

    /// <summary>The old key part of board coordinates: each coordinate rounded (halves to even), x then y.</summary>
    public static string GetKey(Vector2 coordinates) =>
        Round(coordinates.X).ToString(CultureInfo.InvariantCulture) + Round(coordinates.Y).ToString(CultureInfo.InvariantCulture);

    private static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    /// <summary>The old bought flag of board coordinates; (0, 0) probes the old save itself, which never reads as bought.</summary>
    public static bool IsUnlockPricePaid(Vector2 coordinates)
    {
        var key = BoughtFlagKey(coordinates);
        return Prefs.HasKey(key) && Prefs.GetInt(key) == 1;
    }

    /// <summary>Writes the old bought flag of board coordinates.</summary>
    public static void SetUnlockPricePaid(Vector2 coordinates) => Prefs.SetInt(BoughtFlagKey(coordinates), 1);

    private static string BoughtFlagKey(Vector2 coordinates) =>
        coordinates == Vector2.Zero ? PersistentKeys.deckManagerData : PersistentKeys.deckManagerData + "-" + GetKey(coordinates) + "-Lock";

    /// <summary>Still-locked decks over the old saves of boards 0..8 (25 for each board without a save).</summary>
    public static int GetTotalLockedDeckCount()
    {
        var total = 0;
        for (var x = 0; x < OldBoardCount; x++)
        {
            var (unlocked, all) = GetDeckProgress(PersistentKeys.deckManagerData + "-" + GetKey(new Vector2(x, 0)));
            total += all - unlocked;
        }
        return total;
    }

    /// <summary>(unlocked, total) decks of an old save; (3, 28) when there is none or it cannot be read.</summary>
    public static (int unlocked, int total) GetDeckProgress(string deckManagerKey)
    {
        var fallback = new DeckManagerData();
        if (!Prefs.HasKey(deckManagerKey)) return (fallback.GetUnlockedDeckCount(), fallback.GetTotalDeckCount());
        if (!JsonRecord.TryFromJson<DeckManagerData>(Prefs.GetString(deckManagerKey), out var save, out _) || save == null) save = fallback;
        return (save.GetUnlockedDeckCount(), save.GetTotalDeckCount());
    }

    private static void LogMissingLevel() => Log.Error(NoLevelError);
}
