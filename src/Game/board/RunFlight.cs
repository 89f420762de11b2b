using System.Collections;
using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Collectors;
using Foldway.Flow;

namespace Foldway.Board;

/// <summary>
/// The routine of one move: sends a deck's top run, card by card with a pause between cards, onto another deck or
/// into a collector, then ends the move. Spent flights are kept for the next move, and the pauses are shared by
/// run length, so a move allocates nothing once the game has warmed up.
/// </summary>
internal sealed class RunFlight : IEnumerator
{
    private const int SharedPauses = 64;
    private static readonly Stack<RunFlight> spare = new();
    private static readonly WaitForSeconds?[] pauses = new WaitForSeconds?[SharedPauses + 1];

    private readonly List<Card> run = new();
    private Deck source = null!;
    private Deck? toDeck;
    private Collector? toCollector;
    private RunRule rule;
    private WaitForSeconds pause = null!;
    private int sent;
    private bool started;

    /// <inheritdoc />
    public object? Current { get; private set; }

    /// <summary>A flight of the top run of <paramref name="from"/> onto a deck.</summary>
    public static RunFlight ToDeck(Deck from, Deck target) => Take(from, target, null);

    /// <summary>A flight of the top run of <paramref name="from"/> into a collector.</summary>
    public static RunFlight ToCollector(Deck from, Collector target) => Take(from, null, target);

    private static RunFlight Take(Deck from, Deck? deck, Collector? collector)
    {
        var flight = spare.Count > 0 ? spare.Pop() : new RunFlight();
        flight.source = from;
        flight.toDeck = deck;
        flight.toCollector = collector;
        flight.sent = 0;
        flight.started = false;
        flight.Current = null;
        return flight;
    }

    /// <inheritdoc />
    public bool MoveNext()
    {
        if (!started)
        {
            started = true;
            if (source.cards.Count == 0)
            {
                Release();
                return false;
            }
            if (!Begin()) return false;
        }
        else if (!SendNext())
        {
            Finish();
            return false;
        }
        Current = pause;
        return true;
    }

    /// <inheritdoc />
    public void Reset() => throw new NotSupportedException();

    // Locks input, counts the move and sends the first card; when nothing can be sent the move ends here (false).
    private bool Begin()
    {
        rule = new RunRule(source.cards[^1]);
        InputController.LockInput();
        if (toDeck != null)
        {
            source.Moves.TakeRun(rule, toDeck.CardCount, run);
            if (run.Count > 0) LevelManager.Instance?.IncrementNumberOfMoves();
            pause = PauseFor(run.Count);
        }
        else
        {
            var cards = source.cards;
            int length = 0;
            for (int i = cards.Count - 1; i >= 0 && !cards[i].IsPowerUpCard && rule.Matches(cards[i]); i--) length++;
            if (length > 0) LevelManager.Instance?.IncrementNumberOfMoves();
            pause = PauseFor(length);
        }
        if (SendNext()) return true;
        Finish();
        return false;
    }

    private bool SendNext()
    {
        Card card;
        if (toDeck != null)
        {
            if (sent >= run.Count) return false;
            card = run[sent++];
            toDeck.AddCard(card);
        }
        else
        {
            var cards = source.cards;
            if (cards.Count == 0 || cards[^1].IsPowerUpCard || !rule.Matches(cards[^1])) return false;
            card = cards[^1];
            source.RemoveCard(card);
            toCollector!.AddCard(card);
        }
        card.Select(false);
        return true;
    }

    private void Finish()
    {
        if (toCollector != null) CollectorManager.CollectorsChangedEvent.Invoke();
        Release();
        BoardMoves.Finish();
    }

    private void Release()
    {
        run.Clear();
        (source, toDeck, toCollector, Current) = (null!, null, null, null);
        spare.Push(this);
    }

    private static WaitForSeconds PauseFor(int count)
    {
        float seconds = DeckMoves.PausePerCard(count);
        if (count > SharedPauses) return new WaitForSeconds(seconds);
        return pauses[count] ??= new WaitForSeconds(seconds);
    }
}
