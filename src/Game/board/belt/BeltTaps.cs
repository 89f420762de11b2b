using System.Numerics;
using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Collectors;
using State = Foldway.Board.InputController.State;

namespace Foldway.Board.Belt;

/// <summary>
/// The belt's tap rules: select a run, move it onto another deck when either is empty or their tops match, shake a
/// deck that refuses it, and hand taps on collectors to the board's collector rules. No level, panel or tutorial
/// gate applies, and a deck has no lock, gift box, power-up or event rule. Each works on the board input it is handed.
/// </summary>
public static class BeltTaps
{
    /// <summary>Casts the tap ray against the tap layer and hands the hit to the deck or collector rules.</summary>
    public static void HandleTap(InputController controller)
    {
        var input = controller.BoardInput;
        var cam = controller.cam;
        if (cam == null || !Physics.Raycast(cam.ScreenPointToRay(Input.PointerPosition), out var hit, float.PositiveInfinity, InputController.TapLayerMask))
        {
            UnselectDeck(input);
            return;
        }
        var hitObject = hit.GameObject;
        switch (hitObject.Tag)
        {
            case "Card":
                if (hitObject.GetComponentInParent<Card>() is not { } card) return;
                if (card.GetDeck() is { } deck) TappedOnDeck(input, deck);
                else if (card.GetCollector() is { } holder) controller.TappedOnCollector(holder);
                return;
            case "Deck":
                if (hitObject.GetComponent<Deck>() is { } tapped) TappedOnDeck(input, tapped);
                return;
            case "Collector":
                controller.TappedOnCollector(hitObject.GetComponentInParent<Collector>());
                return;
        }
        UnselectDeck(input);
    }

    /// <summary>A tap on a deck: select it, move the selected run onto it, or refuse with a shake; then unselect.</summary>
    public static void TappedOnDeck(BoardInput input, Deck? deck)
    {
        if (deck == null) return;
        if (input.state == State.active)
        {
            SelectDeck(input, deck);
            return;
        }
        if (input.state == State.deckSelected && input.selectedDeck is { } source && source != deck)
        {
            if (source.CardCount == 0 || deck.CardCount == 0 || MoveRules.SameKind(source.TopCard!, deck.TopCard!)) source.MoveCardsToDeck(deck);
            else deck.GiveNegativeFeedback(Vector3.UnitX);
        }
        UnselectDeck(input);
    }

    /// <summary>Lifts a deck's top run; an empty deck unselects, a deck with a card in flight is ignored.</summary>
    public static void SelectDeck(BoardInput input, Deck deck)
    {
        if (deck.CardCount == 0)
        {
            UnselectDeck(input);
            return;
        }
        if (deck.HasMovingCard()) return;
        input.SetState(State.deckSelected);
        input.selectedDeck = deck;
        deck.SelectSameColors();
        InputController.DeckSelectedEvent.Invoke();
    }

    /// <summary>Lowers the selected run (a lifted collector run too), frees input and pays out full collectors.</summary>
    public static void UnselectDeck(BoardInput input)
    {
        if (input.selectedDeck is { } deck)
        {
            deck.Unselect();
            input.selectedDeck = null;
        }
        if (input.selectedCollector is { } collector)
        {
            collector.Unselect();
            input.selectedCollector = null;
        }
        ConveyorBeltInputController.UnlockInput(input);
        input.endDeck = null;
    }
}
