using System.Collections;
using Nimbra.Utils;

namespace Foldway;

public partial class Deck
{
    /// <summary>Opens the target's gift box when it has one; otherwise flies the top run onto the target deck.</summary>
    public void MoveCardsToDeck(Deck target)
    {
        if (target.hasRewardChest)
        {
            target.OpenRewardChest();
            return;
        }
        StartCoroutine(MoveRunToDeck(target));
        deckManager?.CardsMovedToDeckEvent.Invoke();
    }

    /// <summary>Flies the top run onto a collector.</summary>
    public void MoveCardsToCollector(Collector target) => StartCoroutine(MoveRunToCollector(target));

    /// <summary>The pause between the cards of a run of <paramref name="count"/>: 0.2 s shared out, at least 0.01 s.</summary>
    internal static float PausePerCard(int count) => count == 0 ? 0.2f : (0.2f / count).Clamp(0.2f, 0.01f);

    private IEnumerator MoveRunToDeck(Deck target)
    {
        if (cards.Count == 0) yield break;
        var run = new RunRule(cards[^1]);
        InputController.LockInput();
        var taken = TakeRun(run, target.CardCount);
        if (taken.Count > 0) LevelManager.Instance?.IncrementNumberOfMoves();
        var pause = PausePerCard(taken.Count);
        foreach (var card in taken)
        {
            target.AddCard(card);
            card.Select(false);
            yield return new WaitForSeconds(pause);
        }
        BoardMoves.Finish();
    }

    // The run leaves the pile at once, top first; a power-up card moves alone, and the height limit cuts the run.
    private List<Card> TakeRun(RunRule run, int targetCount)
    {
        var settings = Settings.s;
        var taken = new List<Card>();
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
        return taken;
    }

    private void Take(Card card, List<Card> taken)
    {
        RemoveCard(card);
        taken.Add(card);
    }

    private IEnumerator MoveRunToCollector(Collector target)
    {
        if (cards.Count == 0) yield break;
        var run = new RunRule(cards[^1]);
        InputController.LockInput();
        int length = 0;
        for (int i = cards.Count - 1; i >= 0 && !cards[i].IsPowerUpCard && run.Matches(cards[i]); i--) length++;
        if (length > 0) LevelManager.Instance?.IncrementNumberOfMoves();
        var pause = PausePerCard(length);
        while (cards.Count > 0 && !cards[^1].IsPowerUpCard && run.Matches(cards[^1]))
        {
            var card = cards[^1];
            RemoveCard(card);
            target.AddCard(card);
            card.Select(false);
            yield return new WaitForSeconds(pause);
        }
        CollectorManager.CollectorsChangedEvent.Invoke();
        BoardMoves.Finish();
    }

    /// <summary>What a run is made of, taken from its top card: event cards, or plain cards of one colour and family.</summary>
    private readonly struct RunRule(Card top)
    {
        private readonly Card.Color color = top.color;
        private readonly Card.Type family = top.type;
        private readonly bool eventRun = top.IsEventCard;

        public bool Matches(Card card) => eventRun ? card.IsEventCard : !card.IsEventCard && card.color == color && card.type == family;
    }
}
