using System.Collections;
using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Board.Save;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Screens;

namespace Foldway.Board.PowerUps;

/// <summary>
/// The blast of a deck: every card goes, top first, each popping into a burst; a bomb card's blast pays one coin icon
/// a card worth ten times the board's earning multiplier. The same blast empties a deck for a random bomb and a rent end.
/// </summary>
internal static class DeckBlast
{
    private const float PopGrowth = 1.2f, PopSeconds = 0.15f;

    /// <summary>Coins one blasted card pays on a board of <paramref name="family"/>.</summary>
    public static int CoinsPerCard(Card.Type family) => (BoardManager.Instance?.Prices.GetEarningMultiplier(family) ?? 1) * 10;

    /// <summary>The blast of <paramref name="deck"/>, or none when it is empty or a paying blast has a lone card.</summary>
    public static IEnumerator? Plan(Deck deck, bool shouldStartGame, bool convertToEarnings)
    {
        InputController.UnselectAll();
        if (deck.cards.Count == 0 || (deck.cards.Count == 1 && convertToEarnings)) return null;
        return Run(deck, shouldStartGame, convertToEarnings);
    }

    private static IEnumerator Run(Deck deck, bool shouldStartGame, bool convertToEarnings)
    {
        InputController.LockInput();
        if (!shouldStartGame) deck.deckManager?.DeckWillBlastEvent.Invoke(deck);
        yield return new WaitForSeconds(convertToEarnings ? 0.07f : 0.85f);
        var removed = new List<Card>(deck.cards.Count);
        while (deck.cards.Count > 0)
        {
            var card = deck.cards[^1];
            deck.RemoveCard(card);
            card.WillDestroy();
            removed.Add(card);
        }
        InputController.UnlockInput();
        int perCard = CoinsPerCard(deck.type);
        foreach (var card in removed)
        {
            if (card == null || card.IsDestroyed) continue;
            if (convertToEarnings) UIManager.Instance?.coinUINew?.GenerateCoins(card.Transform.Position, 1, Currency.Coin, true, true, perCard);
            Pop(card);
            yield return new WaitForSeconds(0.03f);
        }
        deck.UpdateModel();
        if (shouldStartGame) LevelManager.Instance?.StartGame();
    }

    /// <summary>The pop of a card leaving the board by an effect: it grows, bursts and goes.</summary>
    public static void Pop(Card card) =>
        card.Transform.ScaleTo(card.Transform.LocalScale * PopGrowth, PopSeconds).SetEase(Ease.InBounce).OnComplete(card.BurstWhenPopped);
}
