using Foldway.Board;
using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Challenges;
using Foldway.Challenges.Board;
using Foldway.Challenges.Play;
using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Scenes;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>
/// The game booted headless to the lobby with a fake clock, ready to open challenges: opens a challenge scene,
/// re-deals its board with a challenge of the test's own, taps decks and buttons and waits for cards to land.
/// </summary>
internal sealed class ChallengeGame : IDisposable
{
    private readonly BootFixture game = new(framesBetweenReports: 1);

    public ChallengeGame(Action? beforeBoot = null)
    {
        Clock = FakeGameClock.Install();
        game.BootToLobby(beforeBoot);
        Host.RunFrames(2);
    }

    public FakeClock Clock { get; }

    public HeadlessHost Host => game.Host;

    public static ChallengeManager Board => ChallengeManager.Instance!;

    public static ChallengeTimer Timer => Board.timer!;

    public static ChallengeUIManager Screens => ChallengeUIManager.Instance!;

    /// <summary>Loads challenge <paramref name="number"/> through the game root and waits for its deal to land.</summary>
    public void Open(int number)
    {
        GameManager.Instance!.LoadChallengeScene(number);
        game.RunUntilScene(GameScenes.ChallengeSceneName, maxSeconds: 5);
        Host.RunFrames(2);
        Settle();
    }

    /// <summary>Throws the dealt board away and deals <paramref name="challenge"/> in its place, from <paramref name="seed"/> when given.</summary>
    public void Redeal(Challenge challenge, int? seed = null)
    {
        var board = Board;
        foreach (var deck in board.decks) Foldway.Engine.Objects.Object.Destroy(deck.GameObject);
        board.decks.Clear();
        board.spawnedColors.Clear();
        (board.SortedDeckCount, board.score, board.challenge) = (0, 0, challenge);
        if (seed is { } s) Rng.InitState(s);
        ChallengeGrid.Spawn(board, challenge);
        Foldway.Engine.Objects.Object.FindObjectOfType<ChallengeFraming>()?.Frame();
        Physics.SyncTransforms();
        Settle();
    }

    /// <summary>Takes every card off the board and forgets the dealt colours, leaving the decks empty.</summary>
    public void ClearAll()
    {
        foreach (var deck in Board.decks)
        {
            foreach (var card in deck.cards.ToArray())
            {
                card.WillDestroy();
                deck.RemoveCard(card);
                Foldway.Engine.Objects.Object.Destroy(card.GameObject);
            }
        }
        Board.spawnedColors.Clear();
        Host.Step();
    }

    /// <summary>Puts cards written as colour numbers ("1 1 2", bottom first) on a deck and lets them land.</summary>
    public ChallengeDeck Lay(ChallengeDeck deck, string codes)
    {
        foreach (var code in codes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            deck.SpawnCard((Card.Color)(int.Parse(code) - 1), Card.Type.standard, true);
        Settle();
        return deck;
    }

    /// <summary>The pile as colour numbers, bottom first.</summary>
    public static string Codes(Deck deck) => string.Join(" ", deck.cards.Select(c => (int)c.color + 1));

    /// <summary>A challenge of the test's own.</summary>
    public static Challenge Make(Challenge.DeckOrder order, int colors, int number = 1, int reward = 0) => new(Card.Type.standard, [.. Enumerable.Range(0, colors).Select(i => (Card.Color)i)])
    {
        Index = number,
        deckOrder = order,
        RewardCurrency = Currency.Gem,
        RewardAmount = reward,
    };

    /// <summary>No card in flight and input open.</summary>
    public static bool Settled() =>
        ChallengeManager.Instance is { } board && board.decks.TrueForAll(d => !d.HasMovingCard())
        && InputController.CurrentState != InputController.State.locked;

    public void Settle() => Host.RunUntil(Settled, "challenge cards landed", 60 * 10);

    public ChallengeDeck Deck(int row, int col) => (ChallengeDeck)Board.decks.Find(d => d.row == row && d.col == col)!;

    public void Tap(Deck deck) => Host.TapWorld(deck.Transform.Position);

    /// <summary>Taps a screen button by its object's name.</summary>
    public void TapButton(string name)
    {
        var rect = (RectTransform)GameObject.Find(name)!.Transform;
        Host.Tap(rect.GetScreenRect().Center);
    }

    /// <summary>Taps one deck, then another, and lets the run land.</summary>
    public void Move(Deck from, Deck to)
    {
        Tap(from);
        Tap(to);
        Settle();
    }

    public void Dispose() => game.Dispose();
}
