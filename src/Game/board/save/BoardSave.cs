using Balancy.Models;
using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Collectors;
using Foldway.Flow;
using Foldway.Saves;

namespace Foldway.Board.Save;

/// <summary>
/// The board save of the live level: packs a board's decks and open collectors into the board save of its family's
/// record (<see cref="BoardData.deckManagerData"/>) and writes the record, rebuilds a board from it, and clears it
/// when the level is lost or retried. The only writer of a record's board save.
/// </summary>
public static class BoardSave
{
    private const string NoLevelError = "Active deck not set in LevelManager!";

    private static readonly List<Card> leavingCards = new();
    private static readonly Comparison<Card> ByIndex = static (a, b) => a.index.CompareTo(b.index);

    /// <summary>Writes the live level's board into its board record.</summary>
    public static void Save()
    {
        var level = LevelManager.Instance;
        if (level != null) Write(level.board);
    }

    /// <summary>Saves the live level's board, or clears its save when the level is lost.</summary>
    public static void TrySave()
    {
        var level = LevelManager.Instance;
        if (level == null) return;
        if (level.state == LevelState.Lost) Clear();
        else Save();
    }

    /// <summary>Deletes the old single-board save, then empties the save of the board being played.</summary>
    public static void Clear()
    {
        if (Prefs.HasKey(PersistentKeys.deckManagerData)) Prefs.DeleteKey(PersistentKeys.deckManagerData);
        var level = LevelManager.Instance;
        if (level == null || level.board == null || BoardManager.Instance is not { } boards) return;
        Clear(boards.GetBoard(level.board.type));
    }

    /// <summary>Empties a record's board save (no decks, no collectors, both counts 0) and saves the record.</summary>
    public static void Clear(BoardData record) => Write(record, new DeckManagerData());

    /// <summary>Replaces a record's board save and saves the record.</summary>
    public static void Write(BoardData record, DeckManagerData data)
    {
        record.deckManagerData = data;
        record.Save();
    }

    /// <summary>
    /// Stores a board's cards as the board save of its family's record; nothing without a board, or for a board not
    /// set up yet (no decks: a quit during start-up must not write an empty board over the stored one).
    /// </summary>
    public static void Write(DeckManager? deckManager)
    {
        if (deckManager == null || deckManager.decks.Count == 0 || BoardManager.Instance is not { } boards) return;
        var record = boards.GetBoard(deckManager.type);
        Write(record, PackInto(record.deckManagerData ?? new DeckManagerData(), deckManager));
    }

    /// <summary>Rebuilds a board from the board save in its family's record.</summary>
    public static void Load(DeckManager deckManager)
    {
        if (BoardManager.Instance is not { } boards) return;
        Restore(boards.GetBoard(deckManager.type).deckManagerData, deckManager);
    }

    /// <summary>
    /// The record of a live board: every deck in list order, then every open collector. A run on its way from
    /// one pile to another (taken off its pile, not yet on the next) is counted on the pile it left, so a board saved
    /// in the middle of a move keeps every card.
    /// </summary>
    public static DeckManagerData Pack(DeckManager deckManager) => PackInto(new DeckManagerData(), deckManager);

    /// <summary>
    /// <see cref="Pack"/> into an existing record, reusing its pile entries and their lists, so the board saved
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

    /// <summary>
    /// Rebuilds a board from its record: saved deck i onto deck i (open decks only), then the saved collectors onto
    /// the open collectors in order. Olympic-colour cards without an event, and event cards of no live event, are
    /// dropped; entries beyond the board's decks or open collectors are ignored.
    /// </summary>
    public static void Restore(DeckManagerData deckManagerData, DeckManager deckManager)
    {
        var level = LevelManager.Instance;
        if (level == null)
        {
            Log.Error(NoLevelError);
            return;
        }
        if (level.board == null) Log.Error(NoLevelError);
        var decks = deckManagerData.decks ?? new List<DeckData>();
        for (var i = 0; i < decks.Count && i < deckManager.decks.Count; i++)
        {
            var deck = deckManager.decks[i];
            var saved = decks[i];
            if (saved == null) continue;
            deck.type = saved.type;
            ForEachKeptCard(saved, (color, family, powerUp, eventType) =>
            {
                if (!deck.IsLocked) deck.SpawnCard(color, family, true, powerUp, eventType);
            });
        }
        if (deckManagerData.collectors is not { } savedCollectors || CollectorManager.Instance is not { } collectors) return;
        var next = 0;
        foreach (var collector in collectors.Collectors)
        {
            if (collector.IsLocked) continue;
            if (next >= savedCollectors.Count) break;
            var saved = savedCollectors[next++];
            if (saved == null) continue;
            ForEachKeptCard(saved, (color, family, powerUp, eventType) => collector.SpawnCard(color, family, powerUp, eventType));
        }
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

    private static void ForEachKeptCard(DeckData pile, Action<Card.Color, Card.Type, Card.PowerUpType, EventType> spawn)
    {
        var colors = pile.colors ?? new List<Card.Color>();
        for (var j = 0; j < colors.Count; j++)
        {
            var color = colors[j];
            var family = pile.types != null && j < pile.types.Count ? pile.types[j] : Card.Type.standard;
            var powerUp = pile.powerUpTypes != null && j < pile.powerUpTypes.Count ? pile.powerUpTypes[j] : Card.PowerUpType.None;
            var eventType = pile.collectionEventTypes != null && j < pile.collectionEventTypes.Count ? (EventType)pile.collectionEventTypes[j] : EventType.None;
            if (IsKept(color, eventType)) spawn(color, family, powerUp, eventType);
        }
    }

    private static bool IsKept(Card.Color color, EventType eventType)
    {
        if (eventType == EventType.None) return color != Card.Color.olympic;
        return EventCards.IsRunning(eventType);
    }
}
