/*
 * Checks what CollectorManager decides for the row as a whole: which collectors are visible and
 * where the row stands, whether one is available, what a magnet pulls, and who receives a rewarded
 * upgrade. Each test opens collectors through the bed, lays cards in them or on the deck piles,
 * and then calls the manager's Layout, Queries, Magnet or Rewards. Level, wallet and manager are
 * reached through static members, so the class shares the "Game" collection, within which xUnit
 * runs no tests in parallel.
 */
using Foldway.Board.Cards;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Flow;

namespace Foldway.Game.Tests.Collectors;

[Collection("Game")]
public sealed class CollectorManagerTests : IDisposable
{
    private readonly CollectorBed bed = new();

    public void Dispose() => bed.Dispose();

    private static CollectorManager Manager => CollectorBed.Manager;

    /// <summary>
    /// The slot is the number of visible collectors minus one. At level 4 with only collector 0
    /// open, collector 1 appears as the next to buy, giving two visible and slot 1; at level 3 it
    /// stays hidden, giving slot 0. With all four open there is nothing left to add, so the slot is
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { 0, 1 }, "0 1 2", 2)]
    [InlineData(4, new[] { 0 }, "0 1", 1)]
    [InlineData(4, new[] { 0, 1, 2, 3 }, "0 1 2 3", 3)]
    [InlineData(3, new[] { 0 }, "0", 0)]
    [InlineData(1, new[] { 0 }, "0", 0)]
    public void The_row_shows_the_open_collectors_and_the_next_to_buy_from_level_4_centred_on_the_deal_button(
        int level, int[] open, string shown, int slot)
    {
        GameManager.SetLevel(level);
        foreach (var index in open) bed.Open(index);

        Manager.Layout.UpdateView();

        var visible = Manager.Collectors.Where(c => c.GameObject.ActiveSelf).Select(c => c.index);
        Assert.Equal(shown, string.Join(" ", visible));
        var deal = LevelManager.Instance!.dealButton!.Transform.Position.X;
        Assert.Equal(deal + Manager.xPositions[slot], Manager.Transform.Position.X, 3);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    [InlineData(10, true)]
    [InlineData(12, true)]
    public void A_collector_is_available_while_empty_or_holding_a_full_run(int cards, bool available)
    {
        bed.Open(0);
        // A target of 99 is above every run laid here, yet 10 and 12 cards still make the
        // collector available, so the query does not measure a full run by targetCount.
        CollectorBed.At(0).targetCount = 99;
        bed.Lay(0, CollectorBed.Run(cards, "4"));

        Assert.Equal(available, Manager.Queries.HasAvailableCollector());
        Assert.Equal(cards > 0 ? [Card.Color.color4] : new List<Card.Color>(), Manager.Queries.GetTopColorList());
    }

    [Fact]
    public void A_magnet_fills_occupied_collectors_with_their_colour_and_empty_ones_with_the_commonest_other_colours()
    {
        bed.Open(0);
        bed.Open(1);
        bed.Open(2);
        bed.Lay(0, "5");
        // The piles hold two 5s, four plain 2s and three 3s, many of them under other cards.
        // Collector 0 already has a 5 and takes the 5s; the two empty collectors get the 2s and
        // then the 3s, by falling count.
        Piles.Lay(bed.Host, Piles.Deck(0, 0), "2", "5", "2", "3");
        Piles.Lay(bed.Host, Piles.Deck(0, 1), "2", "3", "2*", "5");
        Piles.Lay(bed.Host, Piles.Deck(0, 2), "4", "2", "3");
        CoinManager.SetBalance(Currency.Magnet, 1);

        Manager.Magnet.PullCardsToOccupiedCollectors();
        Piles.Settle(bed.Host);

        Assert.Equal(["5 5 5", "2 2 2 2", "3 3 3"], Manager.Collectors.Take(3).Select(Codes));
        // The power-up 2* stays behind although plain 2s are pulled, and so does the single 4, for
        // which no empty collector is left. The pulled count is 2 + 4 + 3 = 9; the 5 that was
        // already in the collector is not part of it.
        Assert.Equal(["", "2*", "4"], Enumerable.Range(0, 3).Select(c => Piles.Codes(Piles.Deck(0, c))));
        Assert.Equal((0, 9), (CoinManager.MagnetBalance, Manager.Magnet.PulledCardCount));
    }

    [Fact]
    public void A_magnet_that_finds_nothing_to_pull_costs_nothing()
    {
        bed.Open(0);
        bed.Lay(0, "5");
        // Nothing here matches the 5 in the only collector opened, so the magnet must still be in
        // the wallet afterwards.
        Piles.Lay(bed.Host, Piles.Deck(0, 0), "2*");
        CoinManager.SetBalance(Currency.Magnet, 1);

        Manager.Magnet.PullCardsToOccupiedCollectors();
        Piles.Settle(bed.Host);

        Assert.Equal((1, "5"), (CoinManager.MagnetBalance, Codes(CollectorBed.At(0))));
    }

    [Fact]
    public void The_rewarded_upgrade_goes_to_the_lowest_level_collector_the_wallet_cannot_upgrade_and_never_to_a_locked_one()
    {
        CoinManager.SetBalance(Currency.Coin, 0);
        bed.Open(0, 4);
        bed.Open(1, 2);
        bed.Open(2, 2);

        // With no coins, the boost goes to the highest level, collector 0 at 4, and the upgrade to
        // the lowest, where collector 1 wins the tie at level 2 over collector 2.
        Assert.Equal((0, 1), (Manager.Rewards.GetBoosterShowCandidateIndex(), Manager.Rewards.GetRVShowCandidateIndex()));
        // Collector 3 was never opened, so both grants must leave it at level 1 and without a
        // boost.
        Manager.Rewards.SetPendingCollectorIndex(3);
        Manager.Rewards.GrantPendingUpgradeReward();
        Manager.Rewards.GrantPendingBoostReward();
        Assert.Equal((1, false), (CollectorBed.At(3).UpgradeLevel, CollectorBed.At(3).collectorBooster!.IsActive));
        Manager.Rewards.SetPendingCollectorIndex(2);
        Manager.Rewards.GrantPendingUpgradeReward();
        Assert.Equal(3, CollectorBed.At(2).UpgradeLevel);
    }

    /// <summary>
    /// Writes cards in the notation that Lay accepts. The colour enum counts from zero, hence the +
    /// 1, and a star marks a power-up card.
    /// </summary>
    private static string Codes(Collector collector) => string.Join(" ", collector.cards.Select(c => ((int)c.color + 1) + (c.IsPowerUpCard ? "*" : "")));
}
