using System.Collections;
using Foldway.Board;
using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Challenges.Play;

namespace Foldway.Challenges.Board;

/// <summary>
/// The routine of one challenge move: the whole top run of one colour leaves the source at once and lands on the
/// target card by card, with no height limit; then input opens and the board looks for sorted decks. Spent moves
/// are kept for the next one, so a move allocates nothing once the game has warmed up.
/// </summary>
internal sealed class ChallengeRunMove : IEnumerator
{
    private const int SharedPauses = 64;
    private static readonly WaitForSeconds?[] pauses = new WaitForSeconds?[SharedPauses + 1];
    private static readonly Stack<ChallengeRunMove> spare = new();

    private readonly List<Card> run = new();
    private ChallengeDeck source = null!, target = null!;
    private WaitForSeconds pause = null!;
    private int sent;
    private bool started;

    /// <inheritdoc />
    public object? Current { get; private set; }

    /// <summary>The move of <paramref name="from"/>'s top run onto <paramref name="to"/>.</summary>
    public static ChallengeRunMove Run(ChallengeDeck from, ChallengeDeck to)
    {
        var move = spare.Count > 0 ? spare.Pop() : new ChallengeRunMove();
        (move.source, move.target, move.sent, move.started, move.Current) = (from, to, 0, false, null);
        return move;
    }

    /// <inheritdoc />
    public bool MoveNext()
    {
        if (!started)
        {
            started = true;
            if (source.TopCard is not { } top)
            {
                Release();
                return false;
            }
            Take(top.color, top.type);
        }
        if (sent < run.Count)
        {
            var card = run[sent++];
            target.AddCard(card);
            card.Select(false);
            Current = pause;
            return true;
        }
        var board = source.Board;
        Release();
        ChallengeInputController.UnlockInput();
        board?.CheckForSortedDeck();
        return false;
    }

    /// <inheritdoc />
    public void Reset() => throw new NotSupportedException();

    // Locks input and takes the run of the top card's colour and kind off the source, top first.
    private void Take(Card.Color color, Card.Type family)
    {
        InputController.LockInput();
        while (source.TopCard is { } card && card.color == color && card.type == family)
        {
            source.RemoveCard(card);
            run.Add(card);
        }
        pause = PauseFor(run.Count);
    }

    private void Release()
    {
        run.Clear();
        (source, target, Current) = (null!, null!, null);
        spare.Push(this);
    }

    private static WaitForSeconds PauseFor(int count)
    {
        float seconds = DeckMoves.PausePerCard(count);
        if (count > SharedPauses) return new WaitForSeconds(seconds);
        return pauses[count] ??= new WaitForSeconds(seconds);
    }
}
