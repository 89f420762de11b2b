using Foldway.Board.Cards;
using Foldway.Economy;

namespace Foldway.Challenges;

/// <summary>One timed colour-sort challenge: its grid, card kind, colours, entry price and reward.</summary>
[Serializable]
public class Challenge
{
    /// <summary>The shape of a challenge board.</summary>
    public enum DeckOrder
    {
        /// <summary>Two rows of two decks.</summary>
        Standard2x2 = 0,
        /// <summary>Two rows of three decks.</summary>
        Standard2x3 = 1,
        /// <summary>Three rows of two decks.</summary>
        Standard3x2 = 2,
        /// <summary>Three rows of three decks.</summary>
        Standard3x3 = 3,
    }

    /// <summary>The challenge number, counted from 1.</summary>
    public int Index;

    /// <summary>The board's grid.</summary>
    public DeckOrder deckOrder;

    /// <summary>The card kind of every card on the board.</summary>
    public Card.Type Type;

    /// <summary>The colours dealt on the board.</summary>
    public List<Card.Color>? AllowedColors;

    /// <summary>The entry price; free when the currency is None or the amount 0.</summary>
    public int PriceAmount;

    /// <summary>The currency of the entry price.</summary>
    public Currency PriceCurrency;

    /// <summary>The currency of the win reward.</summary>
    public Currency RewardCurrency;

    /// <summary>The win reward's amount.</summary>
    public int RewardAmount;

    /// <summary>An empty record: all zero, no colours.</summary>
    public Challenge() { }

    /// <summary>A record of one card kind and its colours.</summary>
    public Challenge(Card.Type type, List<Card.Color> colors)
    {
        Type = type;
        AllowedColors = colors;
    }

    /// <summary>"Challenge " and the number.</summary>
    public string Title => "Challenge " + Index;

    /// <summary>The challenge number.</summary>
    public int GetIndex() => Index;

    /// <summary>How many decks the grid holds.</summary>
    public int GetDeckCount() => deckOrder switch
    {
        DeckOrder.Standard2x3 or DeckOrder.Standard3x2 => 6,
        DeckOrder.Standard3x3 => 9,
        _ => 4,
    };

    /// <summary>The tint of the challenge's button: white.</summary>
    public Color GetButtonColor() => Color.White;

    /// <summary>
    /// Leaves at most one colour fewer than the grid has decks, so one deck can stay free for sorting: with k decks
    /// and k colours or more, randomly chosen colours are removed until k - 1 remain.
    /// </summary>
    public void FixAllowedColors()
    {
        if (AllowedColors is not { } colors) return;
        int decks = GetDeckCount();
        if (colors.Count < decks) return;
        int extra = colors.Count - decks + 1;
        Log.Info("Fixing allowed colors for challenge " + Index + "Extra color count: " + extra);
        for (int i = 0; i < extra; i++) colors.RemoveAt(Rng.Range(0, colors.Count));
    }

    /// <summary>A copy with its own colour list, so renumbering or trimming it leaves this record as it is.</summary>
    public Challenge Copy()
    {
        var copy = (Challenge)MemberwiseClone();
        copy.AllowedColors = AllowedColors is null ? null : [.. AllowedColors];
        return copy;
    }
}
