/*
 * Turns a saved record back into cards on a live board, the reverse of PackInto.
 * UnpackAndDealDecks pairs saved piles with decks, then with collectors, and passes each pile to
 * ForEachKeptCard, which reads its parallel lists, filters through IsKept and calls back to spawn.
 * Lock states must be set beforehand, since they decide which piles receive cards.
 */
using Balancy.Models;
using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Collectors;
using Foldway.Flow;

namespace Foldway.Board.Save;

public partial class DeckPersistence
{
    /// <summary>
    /// Rebuilds a board from its record: saved deck i onto deck i (open decks only), then the saved collectors onto
    /// the open collectors in order. Olympic-colour cards without an event, and event cards of no live event, are
    /// dropped; entries beyond the board's decks or open collectors are ignored.
    /// </summary>
    public static void UnpackAndDealDecks(DeckManagerData deckManagerData, DeckManager deckManager)
    {
        var level = LevelManager.Instance;
        if (level == null)
        {
            LogMissingLevel();
            return;
        }
        if (level.board == null) LogMissingLevel();
        var decks = deckManagerData.decks ?? new List<DeckData>();
        for (var i = 0; i < decks.Count && i < deckManager.decks.Count; i++)
        {
            var deck = deckManager.decks[i];
            var saved = decks[i];
            if (saved == null) continue;
            // Set before the lock check below, so a locked deck also gets its saved family back,
            // though no cards.
            deck.type = saved.type;
            ForEachKeptCard(saved, (color, family, powerUp, eventType) =>
            {
                if (!deck.IsLocked) deck.SpawnCard(color, family, true, powerUp, eventType);
            });
        }
        if (deckManagerData.collectors is not { } savedCollectors || CollectorManager.Instance is not { } collectors) return;
        // Counts saved entries, not collectors, because PackInto skips locked ones: with
        // collectors open, locked, open, entries 0 and 1 go to collectors 0 and 2. A null entry
        // still uses up its turn.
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

    private static void ForEachKeptCard(DeckData pile, Action<Card.Color, Card.Type, Card.PowerUpType, EventType> spawn)
    {
        var colors = pile.colors ?? new List<Card.Color>();
        // The colour list sets the card count; shorter lists fall back to defaults. With 5 colours
        // and 3 families, cards 3 and 4 become standard.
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
        // Colour matters only for cards without an event; an event card depends solely on its
        // event still running.
        if (eventType == EventType.None) return color != Card.Color.olympic;
        return EventCards.IsRunning(eventType);
    }
}
