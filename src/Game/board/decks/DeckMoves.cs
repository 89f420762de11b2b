using System.Collections;
using Foldway.Board.Cards;
using Foldway.Collectors;
using Foldway.Flow;
using Nimbra.Utils;

namespace Foldway.Board.Decks;

/// <summary>The moves of a deck: its top run flown to another pile, the run taken off, and cards taken off the bottom.</summary>
internal sealed class DeckMoves(Deck owner)
{
    /// <summary>The deck this works for.</summary>
    public Deck Owner { get; } = owner;

    /// <inheritdoc cref="Deck.MoveCardsToDeck"/>
    public void MoveCardsToDeck(Deck target)
    {
        if (target.hasRewardChest)
        {
            target.OpenRewardChest();
            return;
        }
        Owner.RunRoutine(RunFlight.ToDeck(Owner, target));
        Owner.deckManager?.CardsMovedToDeckEvent.Invoke();
    }

    /// <inheritdoc cref="Deck.MoveCardsToCollector"/>
    public void MoveCardsToCollector(Collector target) => Owner.RunRoutine(RunFlight.ToCollector(Owner, target));

    /// <summary>The pause between the cards of a run of <paramref name="count"/>: 0.2 s shared out, at least 0.01 s.</summary>
    public static float PausePerCard(int count) => count == 0 ? 0.2f : (0.2f / count).Clamp(0.2f, 0.01f);

    /// <summary>
    /// Takes the run off the pile at once, top first, into <paramref name="taken"/>: a power-up card moves alone,
    /// and the height limit cuts the run.
    /// </summary>
    public void TakeRun(RunRule run, int targetCount, List<Card> taken)
    {
        var settings = Settings.s;
        var cards = Owner.cards;
        while (cards.Count > 0)
        {
            var card = cards[^1];
            if (card.IsPowerUpCard)
            {
                if (taken.Count == 0) Take(card, taken);
                break;
            }
            if (settings is { forceHeightLimit: true } && taken.Count + targetCount >= settings.heightLimit) break;
            if (!run.Matches(card)) break;
            Take(card, taken);
        }
    }

    /// <summary>After <paramref name="delay"/> seconds takes up to <paramref name="count"/> bottom cards off the board, one a frame.</summary>
    public void RemoveCardsFromBottom(int count, float delay) => Owner.StartCoroutine(RemoveFromBottom(count, delay));

    private void Take(Card card, List<Card> taken)
    {
        Owner.RemoveCard(card);
        taken.Add(card);
    }

    private IEnumerator RemoveFromBottom(int count, float delay)
    {
        yield return new WaitForSeconds(delay);
        var cards = Owner.cards;
        for (int i = 0; i < count; i++)
        {
            if (cards.Count == 0) yield break;
            var bottom = cards[0];
            cards.RemoveAt(0);
            bottom.WillDestroy();
            Object.Destroy(bottom.GameObject);
            Owner.RepositionAllCards(false);
            yield return null;
        }
    }
}
