using Foldway.Board.Cards;
using Foldway.Board.PowerUps;
using Foldway.Economy;
using Foldway.Flow;

namespace Foldway.Game.Tests.Board;

/// <summary>What a deal round costs once the cards that popped off the board are there to be dealt again.</summary>
[Collection("Game")]
public sealed class DealCostTests : IDisposable
{
    private readonly BoardBed bed = BoardBed.WithEveryDeckOpen();

    public void Dispose() => bed.Dispose();

    // Every card pops off as a blast's do.
    private void PopAll()
    {
        CoinManager.SetBalance(Currency.Card, 0);
        bed.Host.RunUntil(() => bed.Board.decks.TrueForAll(d => !d.HasMovingCard()), "board settled", 600);
        foreach (var deck in bed.Board.decks)
            foreach (var card in deck.cards.ToArray())
            {
                deck.RemoveCard(card);
                card.WillDestroy();
                DeckBlast.Pop(card);
            }
        bed.Host.RunSeconds(0.5f);
    }

    // One round onto all 28 open decks, from the deal until every card has landed, the board saved as it goes.
    private long DealRound(Action<HashSet<Card>>? landed = null)
    {
        int completed = 0;
        LevelManager.DealCompletedEvent.AddListener(() => completed++);
        CoinManager.SetBalance(Currency.Card, 1000);
        long before = GC.GetAllocatedBytesForCurrentThread();
        bed.Board.Deal(1);
        bed.Host.RunUntil(() => completed == 1, "round dealt", 60 * 60);
        bed.Host.RunSeconds(2f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        landed?.Invoke(new HashSet<Card>(bed.Board.decks.SelectMany(d => d.cards), ReferenceEqualityComparer.Instance));
        return allocated;
    }

    [Fact]
    public void A_warm_deal_round_on_the_full_board_deals_the_cards_that_popped_off_and_allocates_at_most_50_KB()
    {
        var seen = new HashSet<Card>(ReferenceEqualityComparer.Instance);
        for (int round = 0; round < 6; round++)
        {
            PopAll();
            DealRound(seen.UnionWith);
        }
        PopAll();
        HashSet<Card> dealt = null!;
        long allocated = DealRound(cards => dealt = cards);

        Assert.DoesNotContain(bed.Board.decks, d => d.HasMovingCard());
        Assert.InRange(dealt.Count, 28 * 3, 28 * 5);
        // Only a colour dealt more often than in any round before needs a few new cards.
        Assert.InRange(dealt.Count(c => !seen.Contains(c)), 0, 8);
        Assert.InRange(allocated, 0, 50_000);
    }
}
