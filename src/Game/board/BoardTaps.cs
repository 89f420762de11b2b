using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Collectors;
using Foldway.Screens;
using State = Foldway.Board.InputController.State;

namespace Foldway.Board;

/// <summary>Turns a tap on a deck or collector into a selection, a move or a refusal, by the board's input state.</summary>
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
        if (TutorialHelpers.CanUnselect) InputController.UnselectAll();
    }

    /// <inheritdoc cref="InputController.TappedOnDeck"/>
    public static void TappedOnDeck(Deck? tapped)
    {
        if (tapped == null || !TutorialHelpers.CanSelectDeck(tapped.row, tapped.col)) return;
        if (InputController.state == State.active)
        {
            InputController.SelectDeck(tapped);
            return;
        }
        if (InputController.state != State.deckSelected) return;
        if (InputController.selectedDeck is { } source && source != tapped)
        {
            if (MoveRules.DeckMoveAllowed(source, tapped))
            {
                if (!tapped.IsLocked) source.MoveCardsToDeck(tapped);
            }
            else tapped.GiveNegativeFeedback(Vector3Right);
            InputController.UnselectAll();
            return;
        }
        if (InputController.selectedCollector is not { } collector)
        {
            InputController.UnselectAll();
            return;
        }
        if (!MoveRules.CollectorToDeckAllowed(collector, tapped))
        {
            tapped.GiveNegativeFeedback(Vector3Right);
            InputController.UnselectAll();
        }
        else if (tapped.IsLocked) InputController.UnselectAll();
        else MoveFromCollector(collector, tapped);
    }

    // The run's sequence holds input until its cards land, and its own end frees it; the collector's selection ends
    // with the tap, so a later tap on the deck that took the run selects it and a second tap unselects it. A move that
    // does not start (a gift box opens instead) unselects at once.
    private static void MoveFromCollector(Collector collector, Deck tapped)
    {
        collector.MoveCardsToDeck(tapped);
        if (InputController.state == State.locked) InputController.selectedCollector = null;
        else InputController.UnselectAll();
    }

    /// <inheritdoc cref="InputController.TappedOnCollector"/>
    public static void TappedOnCollector(Collector? target)
    {
        if (target == null || !TutorialHelpers.CanSelectCollector || target.isConvertingToEarnings) return;
        if (InputController.state == State.active)
        {
            InputController.SelectCollector(target);
            return;
        }
        if (InputController.state == State.deckSelected && InputController.selectedDeck is { } source)
        {
            bool powerUpOnTop = source.TopCard is { IsPowerUpCard: true };
            if (!powerUpOnTop && MoveRules.SameRun(source.TopCard, target.TopCard) && !target.IsLocked) source.MoveCardsToCollector(target);
            InputController.UnselectAll();
            return;
        }
        if (InputController.state == State.deckSelected && InputController.selectedCollector is { } from)
        {
            if (!MoveRules.SameRun(from.TopCard, target.TopCard))
            {
                InputController.UnselectAll();
                return;
            }
            if (!target.IsLocked && target != from) from.MoveCardsToCollector(target);
        }
        InputController.UnselectAll();
    }

    private static readonly System.Numerics.Vector3 Vector3Right = System.Numerics.Vector3.UnitX;
}
