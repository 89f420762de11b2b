using Foldway.Board.Cards;
using Foldway.Collectors;
using Foldway.Flow;
using Nimbra.Utils;

namespace Foldway.Board.Decks;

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
        RunRoutine(RunFlight.ToDeck(this, target));
        deckManager?.CardsMovedToDeckEvent.Invoke();
    }

    /// <summary>Flies the top run onto a collector.</summary>
    public void MoveCardsToCollector(Collector target) => RunRoutine(RunFlight.ToCollector(this, target));

    /// <summary>The pause between the cards of a run of <paramref name="count"/>: 0.2 s shared out, at least 0.01 s.</summary>
    internal static float PausePerCard(int count) => count == 0 ? 0.2f : (0.2f / count).Clamp(0.2f, 0.01f);

    /// <summary>
    /// Takes the run off the pile at once, top first, into <paramref name="taken"/>: a power-up card moves alone,
    /// and the height limit cuts the run.
    /// </summary>
    internal void TakeRun(RunRule run, int targetCount, List<Card> taken)
    {
        var settings = Settings.s;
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

    private void Take(Card card, List<Card> taken)
    {
        RemoveCard(card);
        taken.Add(card);
    }

    /// <summary>What a run is made of, taken from its top card: event cards, or plain cards of one colour and family.</summary>
    internal readonly struct RunRule(Card top)
    {
        private readonly Card.Color color = top.color;
        private readonly Card.Type family = top.type;
        private readonly bool eventRun = top.IsEventCard;

        public bool Matches(Card card) => eventRun ? card.IsEventCard : !card.IsEventCard && card.color == color && card.type == family;
    }
}
