using BenchmarkDotNet.Attributes;
using Foldway.Board;
using Foldway.Board.Decks;
using Foldway.Board.PowerUps;
using Foldway.Economy;
using Foldway.Flow;

namespace Foldway.Bench;

/// <summary>
/// A deal round on the standard board with all 28 decks open, from the deal until every card has landed, the
/// board emptied before each one (its cards pop off as a blast's do, so the next round may deal them again). The round writes the board after every dealt
/// card, as the game does; <see cref="DealRoundWithoutSaves"/> leaves the saves out to show the cards' own cost.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(SteadyCodeConfig))]
public class DealBench
{
    private HeadlessHost host = null!;
    private DeckManager board = null!;
    private BoardAutosave autosave = null!;
    private int completed;

    [GlobalSetup]
    public void Setup()
    {
        host = BenchGame.BootStandardBoard(seed: 5);
        board = LevelManager.Instance!.board!;
        autosave = Foldway.Engine.Objects.Object.FindObjectOfType<BoardAutosave>()!;
        CoinManager.SetBalance(Currency.Coin, 100_000_000);
        foreach (var deck in board.decks)
            if (deck.IsLocked) deck.deckLocker!.Unlock(false);
        LevelManager.DealCompletedEvent.AddListener(() => completed++);
        host.RunSeconds(1f);
    }

    /// <summary>Empties the board: every card leaves it.</summary>
    [IterationSetup]
    public void ClearBoard()
    {
        autosave.Enabled = true;
        CoinManager.SetBalance(Currency.Card, 0);
        host.RunUntil(() => board.decks.TrueForAll(d => !d.HasMovingCard()), "settled", 60 * 30);
        foreach (var deck in board.decks)
            foreach (var card in deck.cards.ToArray())
            {
                deck.RemoveCard(card);
                card.WillDestroy();
                DeckBlast.Pop(card);
            }
        host.RunSeconds(0.5f);
        CoinManager.SetBalance(Currency.Card, 1000);
        host.Step();
    }

    /// <summary>One round of three to five cards on every deck, with the board saved after each card.</summary>
    [Benchmark]
    public void DealRound() => Deal();

    /// <summary>The same round with the board's saves left out.</summary>
    [Benchmark]
    public void DealRoundWithoutSaves()
    {
        autosave.Enabled = false;
        Deal();
    }

    private void Deal()
    {
        int before = completed;
        board.Deal(1);
        host.RunUntil(() => completed > before, "round dealt", 60 * 60);
        host.RunSeconds(2f);
    }
}
