using Foldway.Board.Decks;
using Foldway.Challenges.Board;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>
/// Plays a challenge board through taps until it is won: it joins a top run onto another deck topped with its
/// colour whenever it can, else uncovers a buried colour by moving a top run onto an empty deck. Each join leaves
/// one run fewer on the board and each uncovering one run fewer above a deck's bottom, so it never loops, and a
/// board with fewer colours than decks always offers one or the other until every colour is sorted.
/// </summary>
internal sealed class ChallengeBot(ChallengeGame game)
{
    /// <summary>Moves the bot made.</summary>
    public int Moves { get; private set; }

    private static List<ChallengeDeck> Open() =>
        ChallengeGame.Board.decks.OfType<ChallengeDeck>().Where(d => !d.isSorted).ToList();

    /// <summary>Plays until the board leaves play (won, or lost when the time runs out first).</summary>
    public void Play(int maxMoves = 200)
    {
        game.Settle();
        while (ChallengeGame.Board.state is ChallengeManager.State.Intro or ChallengeManager.State.Playing && Moves < maxMoves)
        {
            if (NextMove() is not var (from, to))
            {
                game.Host.Step();
                continue;
            }
            game.Move(from, to);
            Moves++;
        }
    }

    /// <summary>The move the bot would make now, or none.</summary>
    public static (ChallengeDeck From, ChallengeDeck To)? NextMove()
    {
        var open = Open();
        foreach (var from in open.Where(d => d.TopCard != null).OrderBy(RunLength))
            foreach (var to in open)
                if (to != from && to.TopCard is { } top && top.color == from.TopCard!.color) return (from, to);
        var empty = open.Find(d => d.CardCount == 0);
        if (empty == null) return null;
        var buried = open.Where(d => d.CardCount > RunLength(d)).OrderBy(RunLength).FirstOrDefault();
        return buried == null ? null : (buried, empty);
    }

    /// <summary>The length of the deck's top run.</summary>
    public static int RunLength(Deck deck)
    {
        int n = 0;
        for (int i = deck.cards.Count - 1; i >= 0 && deck.cards[i].color == deck.cards[^1].color; i--) n++;
        return n;
    }
}
