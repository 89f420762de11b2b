using Foldway.Board.Decks;
using Foldway.Collectors;
using Foldway.Flow;

namespace Foldway.Board;

/// <summary>Lifts and lowers the selected run of a deck or collector, in the board input state it is handed.</summary>
internal static class RunSelection
{
    /// <inheritdoc cref="InputController.SelectDeck"/>
    public static void SelectDeck(BoardInput input, Deck deck)
    {
        if (deck.hasRewardChest)
        {
            deck.OpenRewardChest();
            return;
        }
        if (deck.CardCount == 0)
        {
            UnselectAll(input);
            return;
        }
        if (deck.HasMovingCard()) return;
        input.SetState(InputController.State.deckSelected);
        input.selectedDeck = deck;
        deck.SelectSameColors();
        InputController.DeckSelectedEvent.Invoke();
    }

    /// <inheritdoc cref="InputController.SelectCollector"/>
    public static void SelectCollector(BoardInput input, Collector collector)
    {
        if (collector.CardCount == 0)
        {
            UnselectAll(input);
            return;
        }
        if (collector.HasMovingCard()) return;
        input.SetState(InputController.State.deckSelected);
        input.selectedCollector = collector;
        collector.SelectSameColors();
        InputController.DeckSelectedEvent.Invoke();
    }

    /// <inheritdoc cref="InputController.UnselectAll"/>
    public static void UnselectAll(BoardInput input)
    {
        UnselectDeck(input);
        UnselectCollector(input);
    }

    /// <summary>
    /// Lowers the selection without unlocking input. A win is announced while the level still reads Playing;
    /// unselecting through UnselectAll would unlock input and run the board checks (even the loss) in the middle
    /// of the win, so the win only lowers the selection.
    /// </summary>
    public static void DropSelection(BoardInput input)
    {
        if (input.selectedDeck != null) input.selectedDeck.Unselect();
        if (input.selectedCollector != null) input.selectedCollector.Unselect();
        input.selectedDeck = null;
        input.selectedCollector = null;
        input.endDeck = null;
    }

    /// <inheritdoc cref="InputController.UnselectDeck"/>
    public static void UnselectDeck(BoardInput input)
    {
        if (LevelManager.Instance is { state: LevelState.Playing }) InputController.UnlockInput(input);
        if (input.selectedDeck != null)
        {
            input.selectedDeck.Unselect();
            input.selectedDeck = null;
        }
        input.endDeck = null;
    }

    /// <inheritdoc cref="InputController.UnselectCollector"/>
    public static void UnselectCollector(BoardInput input)
    {
        InputController.UnlockInput(input);
        if (input.selectedCollector != null)
        {
            input.selectedCollector.Unselect();
            input.selectedCollector = null;
        }
        input.endDeck = null;
    }
}
