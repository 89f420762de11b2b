using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Collectors;
using Foldway.Screens;
using State = Foldway.Board.InputController.State;

namespace Foldway.Board;

/// <summary>Turns a tap on a deck or collector into a selection, a move or a refusal, by its controller's board input state.</summary>
internal sealed class BoardTaps(InputController controller)
{
    /// <summary>The controller this works for.</summary>
    public InputController Controller { get; } = controller;

    /// <inheritdoc cref="InputController.HandleTap"/>
    public void HandleTap()
    {
        var cam = Controller.cam;
        if (cam != null && Physics.Raycast(cam.ScreenPointToRay(Input.PointerPosition), out var hit, float.PositiveInfinity, InputController.TapLayerMask))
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
        if (TutorialHelpers.CanUnselect) RunSelection.UnselectAll(Controller.BoardInput);
    }

    /// <inheritdoc cref="InputController.TappedOnDeck"/>
    public void TappedOnDeck(Deck? tapped)
    {
        var input = Controller.BoardInput;
        if (tapped == null || !TutorialHelpers.CanSelectDeck(tapped.row, tapped.col)) return;
        if (input.state == State.active)
        {
            RunSelection.SelectDeck(input, tapped);
            return;
        }
        if (input.state != State.deckSelected) return;
        if (input.selectedDeck is { } source && source != tapped)
        {
            if (MoveRules.DeckMoveAllowed(source, tapped))
            {
                if (!tapped.IsLocked) source.MoveCardsToDeck(tapped);
            }
            else tapped.GiveNegativeFeedback(Vector3Right);
            RunSelection.UnselectAll(input);
            return;
        }
        if (input.selectedCollector is not { } collector)
        {
            RunSelection.UnselectAll(input);
            return;
        }
        if (!MoveRules.CollectorToDeckAllowed(collector, tapped))
        {
            tapped.GiveNegativeFeedback(Vector3Right);
            RunSelection.UnselectAll(input);
        }
        else if (tapped.IsLocked) RunSelection.UnselectAll(input);
        else MoveFromCollector(collector, tapped);
    }

    // The run's sequence holds input until its cards land, and its own end frees it; the collector's selection ends
    // with the tap, so a later tap on the deck that took the run selects it and a second tap unselects it. A move that
    // does not start (a gift box opens instead) unselects at once.
    private void MoveFromCollector(Collector collector, Deck tapped)
    {
        var input = Controller.BoardInput;
        collector.MoveCardsToDeck(tapped);
        if (input.state == State.locked) input.selectedCollector = null;
        else RunSelection.UnselectAll(input);
    }

    /// <inheritdoc cref="InputController.TappedOnCollector"/>
    public void TappedOnCollector(Collector? target)
    {
        var input = Controller.BoardInput;
        if (target == null || !TutorialHelpers.CanSelectCollector || target.isConvertingToEarnings) return;
        if (input.state == State.active)
        {
            RunSelection.SelectCollector(input, target);
            return;
        }
        if (input.state == State.deckSelected && input.selectedDeck is { } source)
        {
            bool powerUpOnTop = source.TopCard is { IsPowerUpCard: true };
            if (!powerUpOnTop && MoveRules.SameRun(source.TopCard, target.TopCard) && !target.IsLocked) source.MoveCardsToCollector(target);
            RunSelection.UnselectAll(input);
            return;
        }
        if (input.state == State.deckSelected && input.selectedCollector is { } from)
        {
            if (!MoveRules.SameRun(from.TopCard, target.TopCard))
            {
                RunSelection.UnselectAll(input);
                return;
            }
            if (!target.IsLocked && target != from) from.MoveCardsToCollector(target);
        }
        RunSelection.UnselectAll(input);
    }

    private static readonly System.Numerics.Vector3 Vector3Right = System.Numerics.Vector3.UnitX;
}
