using System.Collections;
using Foldway.Board;
using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Flow;

namespace Foldway.Collectors;

/// <summary>
/// A collector's top run flown onto a deck or another collector, card by card: input is locked for the sequence,
/// one move is counted, and the end of the sequence finishes the move (which runs the board's checks).
/// </summary>
internal static class CollectorMoves
{
    /// <summary>Pause between two cards of a run: 0.2 s spread over the run, kept within 0.01..0.2 s.</summary>
    public static float StepSeconds(int runLength) => runLength <= 0 ? 0.2f : Math.Clamp(0.2f / runLength, 0.01f, 0.2f);

    public static IEnumerator ToDeck(Collector from, Deck deck)
    {
        var cards = from.cards;
        if (cards.Count == 0) yield break;
        InputController.LockInput();
        var top = cards[^1];
        var run = new List<Card>();
        while (cards.Count > 0 && SameKind(cards[^1], top.color, top.type))
        {
            var card = cards[^1];
            from.RemoveCard(card);
            run.Add(card);
        }
        if (run.Count > 0 && LevelManager.Instance is { } level) level.IncrementNumberOfMoves();
        var wait = new WaitForSeconds(StepSeconds(run.Count));
        foreach (var card in run)
        {
            deck.AddCard(card);
            card.Select(false);
            yield return wait;
        }
        CollectorManager.CollectorsChangedEvent.Invoke();
        BoardMoves.Finish();
    }

    public static IEnumerator ToCollector(Collector from, Collector target)
    {
        var cards = from.cards;
        if (cards.Count == 0) yield break;
        var color = cards[^1].color;
        var type = cards[^1].type;
        InputController.LockInput();
        var length = 0;
        for (var i = cards.Count - 1; i >= 0 && SameKind(cards[i], color, type); i--) length++;
        if (length > 0 && LevelManager.Instance is { } level) level.IncrementNumberOfMoves();
        var wait = new WaitForSeconds(StepSeconds(length));
        while (cards.Count > 0 && SameKind(cards[^1], color, type))
        {
            var card = cards[^1];
            from.RemoveCard(card);
            target.AddCard(card);
            card.Select(false);
            yield return wait;
        }
        CollectorManager.CollectorsChangedEvent.Invoke();
        BoardMoves.Finish();
    }

    private static bool SameKind(Card card, Card.Color color, Card.Type type) => card.color == color && card.type == type;
}
