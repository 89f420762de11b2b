namespace Foldway.Board.Decks;

/// <summary>
/// Tells a tap on a lock from the release of a move. A lock answers a release only when its press began with the
/// board's input free (no run selected): the press that drops a run on a locked deck or collector belongs to that
/// move, which only unselects, even though input reads as free again by the time the pointer is released. A value
/// held in a mutable field, so a copied lock keeps a press of its own.
/// </summary>
internal struct LockTapPress
{
    private bool pressedWhileFree;

    /// <summary>Taps select and no deck is selected.</summary>
    public static bool InputIsFree =>
        InputController.Instance is { BoardInput: { state: InputController.State.active, selectedDeck: null } };

    /// <summary>Notes whether the press began with input free; presses reach the lock before the board's taps run.</summary>
    public void Pressed() => pressedWhileFree = InputIsFree;

    /// <summary>Whether this release is a tap on the lock: its press began with input free and input is free still.</summary>
    public bool Released()
    {
        bool tap = pressedWhileFree && InputIsFree;
        pressedWhileFree = false;
        return tap;
    }
}
