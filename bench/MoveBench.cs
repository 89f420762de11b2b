using Balancy.Models;
using BenchmarkDotNet.Attributes;
using Foldway.Board;
using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Economy;
using Foldway.Flow;

namespace Foldway.Bench;

/// <summary>
/// Moves on a full board of the standard family: all 28 decks open and stacked <see cref="CardsPerDeck"/> high, no
/// deck empty, so every move runs the whole lose check. <see cref="Move"/> is one select-and-move tap pair with its tap rays and the board checks
/// that follow it; <see cref="FrameWithCardsInFlight"/> is a steady frame while moved runs fly (all cards sent).
/// Each iteration lays a fresh board, so a run holds few calls: the job compiles fully optimised code from the
/// start, or the figures would be those of the first, unoptimised tier the runtime never leaves here.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(SteadyCodeConfig))]
public class MoveBench
{
    private const int Pairs = 14;
    private HeadlessHost host = null!;
    private InputController input = null!;
    private DeckManager board = null!;
    private Camera camera = null!;

    /// <summary>Cards on each of the 28 decks: 140, 560 (the height limit, the largest legal board) and 1960 cards in all.</summary>
    [Params(5, 20, 70)]
    public int CardsPerDeck { get; set; } = 5;

    [GlobalSetup]
    public void Setup()
    {
        host = BenchGame.BootStandardBoard(seed: 3);
        board = LevelManager.Instance!.board!;
        input = InputController.Instance!;
        camera = Camera.Main!;
        CoinManager.SetBalance(Currency.Coin, 100_000_000);
        foreach (var deck in board.decks)
            if (deck.IsLocked) deck.deckLocker!.Unlock(false);
        // The piles stand at or above the height limit here; the runs must still move for the figures to compare.
        Settings.s!.forceHeightLimit = false;
        host.RunSeconds(1f);
    }

    /// <summary>Pairs of decks: each source's top run matches its target's top, and nothing ends up empty.</summary>
    [IterationSetup(Target = nameof(Move))]
    public void LayBoard()
    {
        CoinManager.SetBalance(Currency.Card, 0);
        Settle();
        for (int i = 0; i < board.decks.Count; i++)
        {
            var deck = board.decks[i];
            foreach (var card in deck.cards.ToArray())
            {
                card.WillDestroy();
                deck.RemoveCard(card);
                Foldway.Engine.Objects.Object.Destroy(card.GameObject);
            }
            int pair = i / 2;
            for (int k = 0; k < CardsPerDeck - 4; k++)
                deck.SpawnCard((Card.Color)(i % 2 == 0 ? 2 + pair % 10 : 12 + pair % 8), deck.type, false, Card.PowerUpType.None, EventType.None);
            for (int k = 0; k < 4; k++) deck.SpawnCard((Card.Color)(pair % 2), deck.type, false, Card.PowerUpType.None, EventType.None);
        }
        Settle();
        // The first tap ray after a deal files the dealt cards for the rays: that belongs to the deal, not to a move.
        Physics.Raycast(TapRay(board.decks[0]), out _, float.PositiveInfinity, InputController.TapLayerMask);
    }

    /// <summary>One move: tap the source (ray and selection), tap the target (ray, move start, unselect and board checks).</summary>
    [Benchmark(OperationsPerInvoke = Pairs)]
    public void Move()
    {
        for (int p = 0; p < Pairs; p++)
        {
            Tap(board.decks[2 * p]);
            Tap(board.decks[2 * p + 1]);
        }
    }

    [IterationSetup(Target = nameof(FrameWithCardsInFlight))]
    public void StartFlights()
    {
        LayBoard();
        Move();
        host.RunSeconds(0.25f);
    }

    /// <summary>A frame while the moved runs are in the air.</summary>
    [Benchmark]
    public void FrameWithCardsInFlight() => host.Step();

    private void Tap(Deck deck)
    {
        if (!Physics.Raycast(TapRay(deck), out var hit, float.PositiveInfinity, InputController.TapLayerMask))
            throw new InvalidOperationException("the tap ray missed the deck");
        var tapped = hit.GameObject.GetComponentInParent<Card>()?.GetDeck() ?? hit.GameObject.GetComponentInParent<Deck>();
        input.TappedOnDeck(tapped);
    }

    private Ray TapRay(Deck deck)
    {
        var screen = camera.WorldToScreenPoint(deck.Transform.Position);
        return camera.ScreenPointToRay(new System.Numerics.Vector2(screen.X, screen.Y));
    }

    private void Settle() =>
        host.RunUntil(() => board.decks.TrueForAll(d => !d.HasMovingCard()) && InputController.CurrentState != InputController.State.locked, "settled", 60 * 30);
}
