using Foldway.Flow;

namespace Foldway.Board;

/// <summary>
/// The end of a move: a card sequence (a move, a deal round, a collector's run) has sent its last card and input
/// is free again. The board's checks (collector payouts, the empty board, the loss) listen to
/// <see cref="MoveFinishedEvent"/>, and so may any feature that follows the player's moves.
/// </summary>
public static class BoardMoves
{
    static BoardMoves() => CreateStatics();

    private static void CreateStatics()
    {
        MoveFinishedEvent = new EngineEvent();
        GameStatics.Register(CreateStatics);
    }

    /// <summary>Raised at the end of every card sequence, once input is unlocked.</summary>
    public static EngineEvent MoveFinishedEvent { get; private set; } = null!;

    /// <summary>Ends a card sequence: unlocks input, then tells the listeners.</summary>
    public static void Finish()
    {
        InputController.UnlockInput();
        MoveFinishedEvent.Invoke();
    }
}
