using Foldway.Board.Cards;
using Nimbra.Utils;

namespace Foldway.Challenges.Board;

/// <summary>
/// The deal of one challenge deck: 3 or 4 groups of 2 or 3 cards, each group a colour not yet used on this deck,
/// drawn from the challenge's allowed colours. A deck runs out of groups when it runs out of colours.
/// </summary>
internal static class ChallengeDeal
{
    /// <summary>The colours a challenge without any is dealt from; they are written onto its record.</summary>
    public static readonly Card.Color[] FallbackColors = [Card.Color.color1, Card.Color.color2, Card.Color.color3];

    /// <summary>Deals the deck's groups (an empty deck gets none); the draws come in a fixed order for a seeded random.</summary>
    public static void Fill(ChallengeDeck deck, Challenge challenge, bool isEmpty)
    {
        challenge.AllowedColors ??= new List<Card.Color>();
        if (challenge.AllowedColors.Count == 0) challenge.AllowedColors.AddRange(FallbackColors);
        var left = new List<Card.Color>(challenge.AllowedColors);
        if (isEmpty) return;
        for (int group = 0; group < Rng.Range(3, 5); group++)
        {
            if (left.Count == 0) continue;
            var color = left.Random();
            left.Remove(color);
            for (int card = 0; card < Rng.Range(2, 4); card++) deck.SpawnCard(color, challenge.Type, true);
        }
    }
}
