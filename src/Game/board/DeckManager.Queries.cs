
namespace Foldway;

public partial class DeckManager
{
    /// <summary>The deck at a cell; a locked one only when <paramref name="includeLocked"/>; none otherwise.</summary>
    public Deck? GetDeck(int row, int col, bool includeLocked)
    {
        foreach (var deck in decks)
            if (deck != null && deck.row == row && deck.col == col) return includeLocked || !deck.IsLocked ? deck : null;
        return null;
    }

    /// <summary>Number of decks; 1 for an empty board.</summary>
    public int GetDeckCount() => decks.Count == 0 ? 1 : decks.Count;

    /// <summary>Decks that are Unlocked or Rented.</summary>
    public int GetUnlockedDeckCount()
    {
        int count = 0;
        foreach (var deck in decks)
            if (deck != null && !deck.IsLocked) count++;
        return count;
    }

    /// <summary>Decks holding at least one card.</summary>
    public int GetOccupiedDeckCount()
    {
        int count = 0;
        foreach (var deck in decks)
            if (deck != null && deck.CardCount > 0) count++;
        return count;
    }

    /// <summary>Highest row of an unlocked deck; 0 when none.</summary>
    public int GetMaxUnlockedDeckRow()
    {
        int max = 0;
        foreach (var deck in decks)
            if (deck != null && !deck.IsLocked && deck.row > max) max = deck.row;
        return max;
    }

    /// <summary>Lowest column of an unlocked deck; the largest 32-bit integer when none.</summary>
    public int GetMinUnlockedDeckCol()
    {
        int min = int.MaxValue;
        foreach (var deck in decks)
            if (deck != null && !deck.IsLocked && deck.col < min) min = deck.col;
        return min;
    }

    /// <summary>Highest column of an unlocked deck; 0 when none.</summary>
    public int GetMaxUnlockedDeckCol()
    {
        int max = 0;
        foreach (var deck in decks)
            if (deck != null && !deck.IsLocked && deck.col > max) max = deck.col;
        return max;
    }

    /// <summary>Whether some unlocked deck is empty.</summary>
    public bool HasAvailableDeck()
    {
        foreach (var deck in decks)
            if (deck != null && deck.CardCount == 0 && !deck.IsLocked) return true;
        return false;
    }

    /// <summary>Whether any deck holds a card.</summary>
    public bool HasAnyCardOnAnyDeck()
    {
        foreach (var deck in decks)
            if (deck != null && deck.CardCount > 0) return true;
        return false;
    }

    /// <summary>Whether any card on any deck has the colour.</summary>
    public bool CheckForColor(Card.Color color)
    {
        foreach (var deck in decks)
        {
            if (deck == null) continue;
            foreach (var card in deck.cards)
                if (card != null && card.color == color) return true;
        }
        return false;
    }

    /// <summary>The top-card colour of every unlocked deck holding cards, in deck order.</summary>
    public List<Card.Color> GetTopColorList()
    {
        var colors = new List<Card.Color>();
        foreach (var deck in decks)
            if (deck != null && !deck.IsLocked && deck.TopCard is { } top) colors.Add(top.color);
        return colors;
    }

    /// <summary>Cards per colour over all decks, power-up cards left out; colours in first-seen order (decks in order, each bottom first).</summary>
    public Dictionary<Card.Color, int> GetCardCounts()
    {
        var counts = new Dictionary<Card.Color, int>();
        foreach (var deck in decks)
        {
            if (deck == null) continue;
            foreach (var card in deck.cards)
            {
                if (card == null || card.IsPowerUpCard) continue;
                counts[card.color] = counts.GetValueOrDefault(card.color) + 1;
            }
        }
        return counts;
    }

    /// <summary>The largest count of <see cref="GetCardCounts"/>; 0 without cards.</summary>
    public int GetMaxSameColorCardCount()
    {
        int max = 0;
        foreach (var count in GetCardCounts().Values) max = Math.Max(max, count);
        return max;
    }

    /// <summary>The most frequent colour other than <paramref name="excluding"/>; the first seen wins a tie; none when nothing is left.</summary>
    public Card.Color GetMaxSameColorCardColor(IReadOnlyCollection<Card.Color>? excluding)
    {
        var best = Card.Color.none;
        int bestCount = 0;
        foreach (var (color, count) in GetCardCounts())
        {
            if (excluding != null && excluding.Contains(color)) continue;
            if (count > bestCount)
            {
                best = color;
                bestCount = count;
            }
        }
        return best;
    }

    /// <summary>A deck drawn uniformly from the non-empty decks not in <paramref name="excludeDecks"/>; none when there is none.</summary>
    public Deck? PickRandomDeck(IReadOnlyCollection<Deck>? excludeDecks)
    {
        var candidates = new List<Deck>();
        foreach (var deck in decks)
            if (deck != null && deck.CardCount > 0 && (excludeDecks == null || !excludeDecks.Contains(deck))) candidates.Add(deck);
        return candidates.Count == 0 ? null : candidates[Rng.Range(0, candidates.Count)];
    }

    /// <summary>Blasts a random non-empty deck when there is one, then counts a bomb use and reports it either way.</summary>
    public void BlastRandomDeck(bool shouldStartGame)
    {
        var deck = PickRandomDeck(null);
        if (deck != null) deck.BlastAllCards(shouldStartGame, false);
        PowerUpSignals.CountBombUse();
        PowerUpSignals.RaiseBombUsed();
    }

    /// <summary>The first deck offered for rent; none when there is none.</summary>
    public Deck? GetRentableDeck()
    {
        foreach (var deck in decks)
            if (deck != null && deck.Rentable) return deck;
        return null;
    }
}
