namespace Foldway;

public partial class InputController
{
    /// <summary>Sets the state when it differs.</summary>
    public static void SetState(State newState)
    {
        if (state != newState) state = newState;
    }

    /// <summary>Refuses board taps; every timed card sequence calls it when it starts.</summary>
    public static void LockInput() => SetState(State.locked);

    /// <summary>
    /// Accepts taps again, unless the ad-break notice is shown or a level exists that is not Playing. It only
    /// unlocks: the board checks follow the end of a move (<see cref="BoardMoves"/>) and <see cref="ResumePlay"/>.
    /// </summary>
    public static void UnlockInput()
    {
        if (!MayUnlock) return;
        SetState(selectedDeck == null ? State.active : State.deckSelected);
    }

    /// <summary>
    /// Play resumes after the level flow or a screen held the board: input is unlocked and the board checks run, as
    /// after a move, since the board may have changed meanwhile (a restored board, a purchase, a continue).
    /// </summary>
    public static void ResumePlay()
    {
        if (!MayUnlock) return;
        UnlockInput();
        Instance?.CheckGameWinLose();
    }

    private static bool MayUnlock =>
        !UIManager.AdBreakPanelActive && (LevelManager.Instance is not { } level || level.state == LevelState.Playing);

    // The end of a move runs the checks when input could be freed: not under the ad-break notice, not outside Playing.
    private void OnMoveFinished()
    {
        if (MayUnlock) CheckGameWinLose();
    }

    /// <summary>The board checks after a move or a sequence: collector payouts, the empty board, the loss.</summary>
    public virtual void CheckGameWinLose()
    {
        if (LevelManager.Instance is not { board: { } board, state: LevelState.Playing }) return;
        CollectorManager.Instance?.TryEmptyingCollectors();
        board.CheckAllEmpty();
        board.CheckGameLose();
    }

    /// <summary>Selects a deck's top run; a gift box opens instead, an empty deck unselects, a deck with a card in flight is ignored.</summary>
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
        SetState(State.deckSelected);
        selectedDeck = deck;
        deck.SelectSameColors();
        DeckSelectedEvent.Invoke();
    }

    /// <summary>Selects a collector's top run; an empty collector unselects, one with a card in flight is ignored.</summary>
    public static void SelectCollector(Collector collector)
    {
        if (collector.CardCount == 0)
        {
            UnselectAll();
            return;
        }
        if (collector.HasMovingCard()) return;
        SetState(State.deckSelected);
        selectedCollector = collector;
        collector.SelectSameColors();
        DeckSelectedEvent.Invoke();
    }

    /// <summary>Unselects the deck, then the collector; both unlock input.</summary>
    public static void UnselectAll()
    {
        UnselectDeck();
        UnselectCollector();
    }

    // A win is announced while the level still reads Playing; unselecting through UnselectAll would unlock input
    // and run the board checks (even the loss) in the middle of the win, so the win only lowers the selection.
    private static void DropSelection()
    {
        if (selectedDeck != null) selectedDeck.Unselect();
        if (selectedCollector != null) selectedCollector.Unselect();
        selectedDeck = null;
        selectedCollector = null;
        endDeck = null;
    }

    /// <summary>Lowers the selected deck's run (unlocking input while Playing).</summary>
    public static void UnselectDeck()
    {
        if (LevelManager.Instance is { state: LevelState.Playing }) UnlockInput();
        if (selectedDeck != null)
        {
            selectedDeck.Unselect();
            selectedDeck = null;
        }
        endDeck = null;
    }

    /// <summary>Lowers the selected collector's run (unlocking input whatever the level state).</summary>
    public static void UnselectCollector()
    {
        UnlockInput();
        if (selectedCollector != null)
        {
            selectedCollector.Unselect();
            selectedCollector = null;
        }
        endDeck = null;
    }
}
