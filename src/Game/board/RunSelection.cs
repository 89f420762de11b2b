using Foldway.Board.Decks;
using Foldway.Collectors;
using Foldway.Flow;

namespace Foldway.Board;

/// <summary>Lifts and lowers the selected run of a deck or collector, in the controller's static input state.</summary>
internal static class RunSelection
{
    /// <inheritdoc cref="InputController.SelectDeck"/>
    public static void SelectDeck(Deck deck)
    {
        if (deck.hasRewardChest)
        {
            deck.OpenRewardChest();
            return;
        }
        if (deck.CardCount == 0)
        {
            UnselectAll();
            return;
        }
        if (deck.HasMovingCard()) return;
        InputController.SetState(InputController.State.deckSelected);
        InputController.selectedDeck = deck;
        deck.SelectSameColors();
        InputController.DeckSelectedEvent.Invoke();
    }

    /// <inheritdoc cref="InputController.SelectCollector"/>
    public static void SelectCollector(Collector collector)
    {
        if (collector.CardCount == 0)
        {
            UnselectAll();
            return;
        }
        if (collector.HasMovingCard()) return;
        InputController.SetState(InputController.State.deckSelected);
        InputController.selectedCollector = collector;
        collector.SelectSameColors();
        InputController.DeckSelectedEvent.Invoke();
    }

    /// <inheritdoc cref="InputController.UnselectAll"/>
    public static void UnselectAll()
    {
        UnselectDeck();
        UnselectCollector();
    }

    /// <summary>
    /// Lowers the selection without unlocking input. A win is announced while the level still reads Playing;
    /// unselecting through UnselectAll would unlock input and run the board checks (even the loss) in the middle
    /// of the win, so the win only lowers the selection.
    /// </summary>
    public static void DropSelection()
    {
        if (InputController.selectedDeck != null) InputController.selectedDeck.Unselect();
        if (InputController.selectedCollector != null) InputController.selectedCollector.Unselect();
        InputController.selectedDeck = null;
        InputController.selectedCollector = null;
        InputController.endDeck = null;
    }

    /// <inheritdoc cref="InputController.UnselectDeck"/>
    public static void UnselectDeck()
    {
        if (LevelManager.Instance is { state: LevelState.Playing }) InputController.UnlockInput();
        if (InputController.selectedDeck != null)
        {
            InputController.selectedDeck.Unselect();
            InputController.selectedDeck = null;
        }
        InputController.endDeck = null;
    }

    /// <inheritdoc cref="InputController.UnselectCollector"/>
    public static void UnselectCollector()
    {
        InputController.UnlockInput();
        if (InputController.selectedCollector != null)
        {
            InputController.selectedCollector.Unselect();
            InputController.selectedCollector = null;
        }
        InputController.endDeck = null;
    }
}
