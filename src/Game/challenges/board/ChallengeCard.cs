using Foldway.Board.Cards;

namespace Foldway.Challenges.Board;

/// <summary>A card of the challenge board: a plain card whose deck is always a challenge deck.</summary>
public class ChallengeCard : Card
{
    /// <inheritdoc />
    public override ChallengeDeck? GetDeck() => deck as ChallengeDeck;

    /// <summary>Replaces the plain card of a freshly made card copy with a challenge card that takes over its view.</summary>
    public static ChallengeCard Adopt(GameObject copy)
    {
        var plain = copy.GetComponent<Card>();
        var card = copy.AddComponent<ChallengeCard>();
        if (plain != null && plain != card)
        {
            card.cardModel = plain.cardModel;
            Destroy(plain);
        }
        if (card.cardModel != null) card.cardModel.card = card;
        return card;
    }
}
