using BenchmarkDotNet.Attributes;
using Foldway.Board;
using Foldway.Board.Decks;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Screens;

namespace Foldway.Bench;

/// <summary>
/// The stuck-board test on the worst board it meets: all 28 decks open and full to the height limit, so every
/// pair of decks and every collector is looked at before it answers; and a board frame with the out-of-cards popup
/// open, whose countdown is rebuilt once a second.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(SteadyCodeConfig))]
public class StuckBoardBench
{
    private HeadlessHost host = null!;
    private StuckBoard stuck = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = BenchGame.BootStandardBoard(seed: 5);
        var board = LevelManager.Instance!.board!;
        CoinManager.SetBalance(Currency.Card, 0);
        foreach (var deck in board.decks)
            if (deck.IsLocked) deck.deckLocker!.Unlock(false);
        host.RunSeconds(1f);
        int limit = Settings.s!.heightLimit;
        for (int i = 0; i < board.decks.Count; i++)
        {
            var deck = board.decks[i];
            // Each deck's top its own colour, so no two tops match and no move is found early.
            while (deck.CardCount < limit)
                deck.SpawnCard((Foldway.Board.Cards.Card.Color)(deck.CardCount == limit - 1 ? i % 20 : 20), deck.type, true, Foldway.Board.Cards.Card.PowerUpType.None, Balancy.Models.EventType.None);
        }
        // A lone card on each open collector in a colour no deck shows, so no run may go onto one.
        var collectors = CollectorManager.Instance!.Collectors;
        for (int j = 0; j < collectors.Count; j++)
            if (!collectors[j].IsLocked) collectors[j].SpawnCard(Foldway.Board.Cards.Card.Color.premium1 + j, board.type, Foldway.Board.Cards.Card.PowerUpType.None, Balancy.Models.EventType.None);
        host.RunSeconds(3f);
        CoinManager.SetBalance(Currency.Coin, 0);
        stuck = new StuckBoard(board);
        UIManager.Instance!.Popups.outOfCardsPopup!.SetActive(true);
        host.RunSeconds(2f);
    }

    /// <summary>One stuck test of the full board (it must find the board stuck, so nothing cut it short).</summary>
    [Benchmark]
    public bool StuckTest() => stuck.IsStuck(CollectorManager.Instance) ? true : throw new InvalidOperationException("the bench board is not stuck");

    /// <summary>One frame of the board with the out-of-cards popup open.</summary>
    [Benchmark]
    public void FrameWithOutOfCardsPopup() => host.Step();
}
