
namespace Foldway;

public partial class InputController
{
    /// <summary>Casts the tap ray against landed cards and piles and hands the hit to the deck or collector rules.</summary>
    public void HandleTap()
    {
        if (cam != null && Physics.Raycast(cam.ScreenPointToRay(Input.PointerPosition), out var hit, float.PositiveInfinity, TapLayerMask))
        {
            var hitObject = hit.GameObject;
            switch (hitObject.Tag)
            {
                case "Card":
                    if (hitObject.GetComponentInParent<Card>() is not { } card) return;
                    if (card.GetDeck() == null && card.GetCollector() is { } holder) TappedOnCollector(holder);
                    else if (card.GetDeck() is { } deck) TappedOnDeck(deck);
                    return;
                case "Deck":
                    TappedOnDeck(hitObject.GetComponentInParent<Deck>());
                    return;
                case "Collector":
                    TappedOnCollector(hitObject.GetComponentInParent<Collector>());
                    return;
            }
        }
        if (TutorialHelpers.CanUnselect) UnselectAll();
    }

    /// <summary>A tap on a deck: select, move the selected run onto it, or refuse with a shake.</summary>
    public void TappedOnDeck(Deck? tapped)
    {
        if (tapped == null || !TutorialHelpers.CanSelectDeck(tapped.row, tapped.col)) return;
        if (state == State.active)
        {
            SelectDeck(tapped);
            return;
        }
        if (state != State.deckSelected) return;
        if (selectedDeck is { } source && source != tapped)
        {
            if (MoveRules.DeckMoveAllowed(source, tapped))
            {
                if (!tapped.IsLocked) source.MoveCardsToDeck(tapped);
            }
            else tapped.GiveNegativeFeedback(Vector3Right);
            UnselectAll();
            return;
        }
        if (selectedCollector is not { } collector)
        {
            UnselectAll();
            return;
        }
        if (!MoveRules.CollectorToDeckAllowed(collector, tapped))
        {
            tapped.GiveNegativeFeedback(Vector3Right);
            UnselectAll();
        }
        else if (tapped.IsLocked) UnselectAll();
        else MoveFromCollector(collector, tapped);
    }

    // The run's sequence holds input until its cards land, and its own end frees it; the collector's selection ends
    // with the tap, so a later tap on the deck that took the run selects it and a second tap unselects it. A move that
    // does not start (a gift box opens instead) unselects at once.
    private static void MoveFromCollector(Collector collector, Deck tapped)
    {
        collector.MoveCardsToDeck(tapped);
        if (state == State.locked) selectedCollector = null;
        else UnselectAll();
    }

    /// <summary>A tap on a collector: select, or drop the selected run into it; a refused move only unselects.</summary>
    public void TappedOnCollector(Collector? target)
    {
        if (target == null || !TutorialHelpers.CanSelectCollector || target.isConvertingToEarnings) return;
        if (state == State.active)
        {
            SelectCollector(target);
            return;
        }
        if (state == State.deckSelected && selectedDeck is { } source)
        {
            bool powerUpOnTop = source.TopCard is { IsPowerUpCard: true };
            if (!powerUpOnTop && MoveRules.SameRun(source.TopCard, target.TopCard) && !target.IsLocked) source.MoveCardsToCollector(target);
            UnselectAll();
            return;
        }
        if (state == State.deckSelected && selectedCollector is { } from)
        {
            if (!MoveRules.SameRun(from.TopCard, target.TopCard))
            {
                UnselectAll();
                return;
            }
            if (!target.IsLocked && target != from) from.MoveCardsToCollector(target);
        }
        UnselectAll();
    }

    private static readonly System.Numerics.Vector3 Vector3Right = System.Numerics.Vector3.UnitX;
}
