using Foldway.Board.Decks;
using Foldway.Collectors;
using State = Foldway.Board.InputController.State;

namespace Foldway.Board;

/// <summary>
/// One board's input state: whether taps are refused, select a run or place the selected one, and where that run
/// lies. Its controller owns it and hands it to the tap rules and the run selection; a new board's input starts
/// locked with nothing selected, so nothing of a torn-down board reaches the next one.
/// </summary>
public sealed class BoardInput(InputController owner)
{
    /// <summary>The controller whose board this is.</summary>
    internal InputController Owner { get; } = owner;

    /// <summary>The input state; locked until first unlocked.</summary>
    public State state;

    /// <summary>The deck whose run is selected, or none.</summary>
    public Deck? selectedDeck;

    /// <summary>The collector whose run is selected, or none.</summary>
    public Collector? selectedCollector;

    /// <summary>Cleared on every unselect.</summary>
    public Deck? endDeck;

    /// <summary>Sets the state when it differs.</summary>
    public void SetState(State newState)
    {
        if (state != newState) state = newState;
    }

    /// <summary>Accepts taps: they select, or place the selected deck's run while one is selected.</summary>
    public void Unlock() => SetState(selectedDeck == null ? State.active : State.deckSelected);
}
