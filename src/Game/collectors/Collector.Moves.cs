/*
 * Moves the top run, the unbroken cards matching the top card's colour and type, from this pile to
 * a deck or another collector. Both coroutines lock input, count one move for the whole run, add
 * cards one at a time with a pause after each, then raise the collectors-changed event and unlock
 * input. The former top card is added first, so the run arrives in reverse order.
 */
using System.Collections;

namespace Foldway;

public partial class Collector
{
    /// <summary>Flies the top run onto a deck; a deck with a gift box opens it instead and nothing moves.</summary>
    public void MoveCardsToDeck(Deck deck)
    {
        if (deck.hasRewardChest)
        {
            deck.OpenRewardChest();
            return;
        }
        StartCoroutine(MoveToDeck(deck));
    }

    /// <summary>Flies the top run onto another collector.</summary>
    public void MoveCardsToCollector(Collector target) => StartCoroutine(MoveToCollector(target));

    /// <summary>Pause between two cards of a run: 0.2 s spread over the run, kept within 0.01..0.2 s.</summary>
    public static float MoveStepSeconds(int runLength) => runLength <= 0 ? 0.2f : Math.Clamp(0.2f / runLength, 0.01f, 0.2f);

    private IEnumerator MoveToDeck(Deck deck)
    {
        // Leaves before the lock is taken, so an empty pile needs no unlock.
        if (cards.Count == 0) yield break;
        InputController.LockInput();
        var top = cards[^1];
        var run = new List<Card>();
        // The whole run leaves the pile before the first pause; until its turn comes, a card is
        // held only by this list.
        while (cards.Count > 0 && SameKind(cards[^1], top.color, top.type))
        {
            var card = cards[^1];
            RemoveCard(card);
            run.Add(card);
        }
        if (run.Count > 0 && LevelManager.Instance is { } level) level.IncrementNumberOfMoves();
        // Five cards pause 0.04 s each; forty would give 0.005 s, which is raised to 0.01 s.
        var wait = new WaitForSeconds(MoveStepSeconds(run.Count));
        foreach (var card in run)
        {
            deck.AddCard(card);
            card.Select(false);
            yield return wait;
        }
        CollectorManager.CollectorsChangedEvent.Invoke();
        InputController.UnlockInput();
    }

    private IEnumerator MoveToCollector(Collector target)
    {
        if (cards.Count == 0) yield break;
        var color = cards[^1].color;
        var type = cards[^1].type;
        InputController.LockInput();
        // Counted ahead because the pause must be known before the first card leaves.
        var length = 0;
        for (var i = cards.Count - 1; i >= 0 && SameKind(cards[i], color, type); i--) length++;
        if (length > 0 && LevelManager.Instance is { } level) level.IncrementNumberOfMoves();
        var wait = new WaitForSeconds(MoveStepSeconds(length));
        while (cards.Count > 0 && SameKind(cards[^1], color, type))
        {
            var card = cards[^1];
            // Must come before the add: AddCard takes a card off its deck, not off another
            // collector.
            RemoveCard(card);
            target.AddCard(card);
            card.Select(false);
            yield return wait;
        }
        CollectorManager.CollectorsChangedEvent.Invoke();
        InputController.UnlockInput();
    }

    private static bool SameKind(Card card, Card.Color color, Card.Type type) => card.color == color && card.type == type;
}
