/*
 * Scans the board's deck list afresh on every call and keeps no results, so answers follow the
 * current locks and cards. Null entries are skipped throughout, but the methods differ in whether
 * locked decks and power-up cards count, so check the filter before swapping one for another. The
 * colour maximums both build on GetCardCounts, and BlastRandomDeck uses PickRandomDeck to choose
 * its target before it reports the bomb.
 */
using Foldway.Board.Cards;
using Foldway.Board.PowerUps;

namespace Foldway.Board.Decks;

/// <summary>Answers questions about a board's decks and cards (counts, tops, colours, a random pick) without changing them, except the bomb's blast.</summary>
internal sealed class DeckQueries(DeckManager board)
{
    /// <summary>The board this works on.</summary>
    public DeckManager Board { get; } = board;

    /// <inheritdoc cref="DeckManager.GetDeck"/>
    public Deck? GetDeck(int row, int col, bool includeLocked)
    {
        // The first deck at the position settles the answer: if it is locked and locked decks are
        // not wanted, the result is null and the search stops. A position off the grid simply
        // matches nothing, so callers may probe past the edges, as DeckReveal does.
        foreach (var deck in Board.decks)
            if (deck != null && deck.row == row && deck.col == col) return includeLocked || !deck.IsLocked ? deck : null;
        return null;
    }

    /// <inheritdoc cref="DeckManager.GetDeckCount"/>
    public int GetDeckCount() => Board.decks.Count == 0 ? 1 : Board.decks.Count;

    /// <inheritdoc cref="DeckManager.GetUnlockedDeckCount"/>
    public int GetUnlockedDeckCount()
    {
        // DeckPricing feeds this count into DeckCountStep, so a change in what counts as unlocked
        // also moves the dynamic prices.
        int count = 0;
        foreach (var deck in Board.decks)
            if (deck != null && !deck.IsLocked) count++;
        return count;
    }

    /// <inheritdoc cref="DeckManager.GetOccupiedDeckCount"/>
    public int GetOccupiedDeckCount()
    {
        int count = 0;
        // Locked decks holding cards are counted too; only the cards matter here.
        foreach (var deck in Board.decks)
            if (deck != null && deck.CardCount > 0) count++;
        return count;
    }

    /// <inheritdoc cref="DeckManager.GetMaxUnlockedDeckRow"/>
    public int GetMaxUnlockedDeckRow()
    {
        // 0 means either that row 0 is the highest open row or that no deck is open; DeckReveal
        // treats both alike, as below row 2.
        int max = 0;
        foreach (var deck in Board.decks)
            if (deck != null && !deck.IsLocked && deck.row > max) max = deck.row;
        return max;
    }

    /// <inheritdoc cref="DeckManager.GetMinUnlockedDeckCol"/>
    public int GetMinUnlockedDeckCol()
    {
        // With no open deck this stays int.MaxValue while the column maximum stays 0, so minimum
        // exceeds maximum; check for that before using the two as a range.
        int min = int.MaxValue;
        foreach (var deck in Board.decks)
            if (deck != null && !deck.IsLocked && deck.col < min) min = deck.col;
        return min;
    }

    /// <inheritdoc cref="DeckManager.GetMaxUnlockedDeckCol"/>
    public int GetMaxUnlockedDeckCol()
    {
        int max = 0;
        foreach (var deck in Board.decks)
            if (deck != null && !deck.IsLocked && deck.col > max) max = deck.col;
        return max;
    }

    /// <inheritdoc cref="DeckManager.HasAvailableDeck"/>
    public bool HasAvailableDeck()
    {
        // A deck must be both empty and unlocked; an empty locked deck does not count.
        foreach (var deck in Board.decks)
            if (deck != null && deck.CardCount == 0 && !deck.IsLocked) return true;
        return false;
    }

    /// <inheritdoc cref="DeckManager.HasAnyCardOnAnyDeck"/>
    public bool HasAnyCardOnAnyDeck()
    {
        foreach (var deck in Board.decks)
            if (deck != null && deck.CardCount > 0) return true;
        return false;
    }

    /// <inheritdoc cref="DeckManager.CheckForColor"/>
    public bool CheckForColor(Card.Color color)
    {
        foreach (var deck in Board.decks)
        {
            if (deck == null) continue;
            // Looks through the whole pile, not just the top card, and takes in locked decks and
            // power-up cards, which GetCardCounts leaves out. A colour found here can therefore be
            // missing from those counts.
            foreach (var card in deck.cards)
                if (card != null && card.color == color) return true;
        }
        return false;
    }

    /// <inheritdoc cref="DeckManager.GetTopColorList"/>
    public List<Card.Color> GetTopColorList()
    {
        var colors = new List<Card.Color>();
        // One entry per open deck with a top card, in list order and with repeats: tops of red,
        // red and blue give three entries, not two.
        foreach (var deck in Board.decks)
            if (deck != null && !deck.IsLocked && deck.TopCard is { } top) colors.Add(top.color);
        return colors;
    }

    /// <inheritdoc cref="DeckManager.GetCardCounts"/>
    public Dictionary<Card.Color, int> GetCardCounts()
    {
        var counts = new Dictionary<Card.Color, int>();
        foreach (var deck in Board.decks)
        {
            if (deck == null) continue;
            foreach (var card in deck.cards)
            {
                // Power-up cards are left out, so they cannot decide which colour is the most
                // common.
                if (card == null || card.IsPowerUpCard) continue;
                // A colour not yet met reads as 0, so its first card stores 1; colours without
                // cards have no key at all.
                counts[card.color] = counts.GetValueOrDefault(card.color) + 1;
            }
        }
        return counts;
    }

    /// <inheritdoc cref="DeckManager.GetMaxSameColorCardCount"/>
    public int GetMaxSameColorCardCount()
    {
        // Stays 0 when the board holds no counted cards.
        int max = 0;
        foreach (var count in GetCardCounts().Values) max = Math.Max(max, count);
        return max;
    }

    /// <inheritdoc cref="DeckManager.GetMaxSameColorCardColor"/>
    public Card.Color GetMaxSameColorCardColor(IReadOnlyCollection<Card.Color>? excluding)
    {
        var best = Card.Color.none;
        int bestCount = 0;
        foreach (var (color, count) in GetCardCounts())
        {
            if (excluding != null && excluding.Contains(color)) continue;
            // The strict comparison keeps the colour met first on a tie: counts of 5, 5 and 3 give
            // the first of the two fives. If no colour is left after the exclusions, the result is
            // Color.none.
            if (count > bestCount)
            {
                best = color;
                bestCount = count;
            }
        }
        return best;
    }

    /// <inheritdoc cref="DeckManager.PickRandomDeck"/>
    public Deck? PickRandomDeck(IReadOnlyCollection<Deck>? excludeDecks)
    {
        var candidates = new List<Deck>();
        // Locked decks can be picked as long as they hold cards. Each deck is listed once whatever
        // its height, so a tall pile is no likelier by its size.
        foreach (var deck in Board.decks)
            if (deck != null && deck.CardCount > 0 && (excludeDecks == null || !excludeDecks.Contains(deck))) candidates.Add(deck);
        // The empty case returns before the draw, since there would be no index to choose.
        return candidates.Count == 0 ? null : candidates[Rng.Range(0, candidates.Count)];
    }

    /// <inheritdoc cref="DeckManager.BlastRandomDeck"/>
    public void BlastRandomDeck(bool shouldStartGame)
    {
        var deck = PickRandomDeck(null);
        if (deck != null) DeckEffects.BlastAllCards(deck, shouldStartGame, false);
        // The use is counted and announced even when no deck had cards to blast. Counting comes
        // before the announcement, so listeners run after the count was made.
        PowerUpSignals.CountBombUse();
        PowerUpSignals.RaiseBombUsed();
    }

    /// <inheritdoc cref="DeckManager.GetRentableDeck"/>
    public Deck? GetRentableDeck()
    {
        // Returns the first rentable deck in list order, so with several the order of Board.decks
        // decides.
        foreach (var deck in Board.decks)
            if (deck != null && deck.Rentable) return deck;
        return null;
    }
}
