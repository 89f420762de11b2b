/*
 * Checks what a full collector pays, from the arithmetic of the split to the wallet changes seen
 * as the coin icons land. PayoutSplit is tested alone first; the other tests lay a run, start the
 * payout through the bed, the manager or the Payout iterator, and let the host run until the
 * credits arrive. bed.CoinCredits holds the separate coin credits, while balances are compared
 * with a value read beforehand. The last test replaces the built-in earnings with the remote
 * economy's table.
 */
using Foldway.Board.Cards;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Screens;
using Models.Data;

namespace Foldway.Game.Tests.Collectors;

[Collection("Game")]
public sealed class CollectorPayoutTests : IDisposable
{
    private readonly CollectorBed bed = new();

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// The number of icons is the smaller of twice the level and the number of cards, and the first
    /// icon also takes the remainder. For 200 coins at level 3 with 10 cards that is 6 icons of 33
    /// with 2 left over, so 35 and five times 33; with 4 cards it is 4 icons of 50. When there are
    /// fewer coins than icons, as with 7 among 12, the first icon carries everything and the rest
    /// are worth 0.
    /// </summary>
    [Theory]
    [InlineData(200, 1, 10, new[] { 100, 100 })]
    [InlineData(200, 3, 10, new[] { 35, 33, 33, 33, 33, 33 })]
    [InlineData(200, 3, 4, new[] { 50, 50, 50, 50 })]
    [InlineData(7, 9, 12, new[] { 7, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 })]
    [InlineData(0, 2, 10, new[] { 0, 0, 0, 0 })]
    public void The_coins_are_shared_among_at_most_two_icons_per_level_and_add_up_to_the_payout(int coins, int level, int cards, int[] icons)
    {
        var split = PayoutSplit.Of(coins, level, cards);

        Assert.Equal(icons, Enumerable.Range(0, split.Icons).Select(split.IconValue));
        Assert.Equal(coins, icons.Sum());
    }

    /// <summary>
    /// Coins depend on the level and not on the number of cards: level 7 pays 800 for 9 cards and
    /// for 12. Only the split differs, 800 / 12 = 66 with 8 over (74 first) against 800 / 9 = 88
    /// with 8 over (96 first). The level's 3 gems are paid for 12 cards but not for 9.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 200, new[] { 100, 100 }, 0)]
    [InlineData(3, 10, 400, new[] { 70, 66, 66, 66, 66, 66 }, 0)]
    [InlineData(5, 12, 600, new[] { 60, 60, 60, 60, 60, 60, 60, 60, 60, 60 }, 1)]
    [InlineData(7, 12, 800, new[] { 74, 66, 66, 66, 66, 66, 66, 66, 66, 66, 66, 66 }, 3)]
    [InlineData(7, 9, 800, new[] { 96, 88, 88, 88, 88, 88, 88, 88, 88 }, 0)]
    public void A_full_collector_pays_its_level_once_for_all_its_cards_icon_by_icon_and_gems_only_past_nine_cards(
        int level, int cards, int coins, int[] landings, int gems)
    {
        var collector = bed.Open(0, level);
        // The lower target lets the 9-card run count as full; longer runs keep a target of 10.
        collector.targetCount = Math.Min(cards, 10);
        bed.Lay(0, CollectorBed.Run(cards));
        var (coinsBefore, gemsBefore, collectedBefore) = (CoinManager.CoinBalance, CoinManager.GemBalance, GameManager.NoOfCardsCollected);

        bed.PayOut();

        Assert.Equal(0, collector.CardCount);
        Assert.Equal(coins, CoinManager.CoinBalance - coinsBefore);
        // Both sides are sorted because the order in which icons land is not part of the check.
        Assert.Equal(landings.OrderDescending(), bed.CoinCredits.OrderDescending());
        Assert.Equal(gems, CoinManager.GemBalance - gemsBefore);
        Assert.Equal(cards, GameManager.NoOfCardsCollected - collectedBefore);
    }

    [Fact]
    public void Without_a_coin_display_the_whole_payout_is_credited_in_one_wallet_change()
    {
        UIManager.Instance!.coinUI = null;
        bed.Open(0, 3);
        bed.Lay(0, CollectorBed.Run(10));
        var coinsBefore = CoinManager.CoinBalance;

        bed.PayOut();

        Assert.Equal([400], bed.CoinCredits);
        Assert.Equal(400, CoinManager.CoinBalance - coinsBefore);
    }

    [Theory]
    [InlineData(10, "+200")]
    [InlineData(7, null)]
    public void The_plus_label_belongs_to_the_eighth_card(int cards, string? label)
    {
        var collector = bed.Open(0);
        // The target follows the run, so seven cards also make a full collector and the missing
        // label is due to there being no eighth card.
        collector.targetCount = cards;
        bed.Lay(0, CollectorBed.Run(cards));

        CollectorBed.Manager.TryEmptyingCollectors();
        // The label is looked for while it is still on screen, just after the last card's turn:
        // 0.65 + 0.3 + 0.1 = 1.05 s for ten cards. Its text, +200, is the whole level 1 payout and
        // not one card's share.
        bed.Host.RunSeconds(0.65f + 0.03f * cards + 0.1f);

        var shown = Foldway.Engine.Objects.Object.FindObjectsOfType<PlusFeedback>().Select(p => p.label!.Text).ToList();
        Assert.Equal(label == null ? [] : new List<string> { label }, shown);
    }

    [Theory]
    [InlineData(new[] { "e1", "e1", "e1", "e1", "e1", "e1", "e1", "e1", "e1", "e1" }, 0)]
    [InlineData(new[] { "3", "3", "3", "3", "3", "3", "3", "3", "3", "3" }, 1)]
    public void Only_a_run_of_plain_cards_is_reported_as_collected(string[] cards, int reports)
    {
        var colours = new List<Card.Color>();
        Collector.cardCollectedEvent.AddListener(colours.Add);
        bed.Open(0);
        bed.Lay(0, cards);

        bed.PayOut();

        // One report stands for the whole run, not one for each of its ten cards.
        Assert.Equal(Enumerable.Repeat(Card.Color.color3, reports), colours);
    }

    [Fact]
    public void A_locked_or_short_collector_does_not_pay_and_a_second_payout_waits_for_the_first_to_take_its_cards()
    {
        var collector = bed.Open(0);
        bed.Lay(0, CollectorBed.Run(9));
        bed.PayOut(1f);
        Assert.Equal(9, collector.CardCount);

        // The tenth card fills the run that was one short above.
        bed.Lay(0, "1");
        CollectorBed.Manager.TryEmptyingCollectors();
        // This call comes before the first payout has taken the cards. A second payout would add
        // credits to the two icons of 100 that make up the single 200.
        CollectorBed.Manager.TryEmptyingCollectors();
        bed.Host.RunSeconds(4f);
        Assert.Equal([100, 100], bed.CoinCredits);

        var locked = CollectorBed.At(3);
        locked.ConvertCardsToEarnings();
        Assert.False(locked.isConvertingToEarnings);
    }

    [Fact]
    public void A_payout_that_takes_its_run_while_another_still_pops_its_cards_pays_and_pops_its_own()
    {
        UIManager.Instance!.coinUI = null;
        var collector = bed.Open(0);
        bed.Lay(0, CollectorBed.Run(10));
        var coinsBefore = CoinManager.CoinBalance;

        // The steps run without their waits, as a long frame would let them.
        var first = collector.Payout();
        // An iterator runs nothing until it is first advanced. Two steps bring the payout past
        // taking its run, so the collector can be filled again while the first ten cards are still
        // waiting to be popped.
        first.MoveNext();
        first.MoveNext();
        bed.Lay(0, CollectorBed.Run(10, "2"));
        var second = collector.Payout();
        second.MoveNext();
        second.MoveNext();
        Assert.Equal(0, collector.CardCount);
        // The single | advances both iterators on every pass. With || the second would stand still
        // until the first had finished, and the two would not overlap.
        while (first.MoveNext() | second.MoveNext()) { }
        bed.Host.RunSeconds(2f);

        Assert.Equal([200, 200], bed.CoinCredits);
        Assert.Equal(400, CoinManager.CoinBalance - coinsBefore);
        // A payout that popped the other's cards would leave some of its own behind.
        Assert.Empty(Foldway.Engine.Objects.Object.FindObjectsOfType<Card>());
    }

    /// <summary>
    /// The level picks the item at index level - 1, and levels past the end use the last one: level
    /// 1 gives 150, level 9 gives 300. Level 2 lands on the gem item, so it pays no coins.
    /// </summary>
    [Theory]
    [InlineData(1, 12, 150)]
    [InlineData(2, 12, 0)]
    [InlineData(9, 10, 300)]
    public void Under_the_remote_economy_the_familys_table_sets_the_coins_and_no_gems_are_paid(int level, int cards, int coins)
    {
        GameEconomyData.IsUseNewEconomy = true;
        CollectorEconomy.Earnings =
        [
            new CollectorEarningsRecord { Type = Card.Type.diamond, Items = [new(GameItemType.Coin, 999)] },
            new CollectorEarningsRecord
            {
                Type = Card.Type.standard,
                Items = [new(GameItemType.Coin, 150), new(GameItemType.Gem, 5), new(GameItemType.Coin, 300)],
            },
        ];
        var collector = bed.Open(0, level);
        bed.Lay(0, CollectorBed.Run(cards));
        var (coinsBefore, gemsBefore) = (CoinManager.CoinBalance, CoinManager.GemBalance);

        bed.PayOut();

        Assert.Equal(0, collector.CardCount);
        Assert.Equal(coins, CoinManager.CoinBalance - coinsBefore);
        Assert.Equal(0, CoinManager.GemBalance - gemsBefore);
        // The collector still reports the 5 gems of level 2, although the payout adds none to the
        // wallet.
        Assert.Equal(level == 2 ? 5 : 0, collector.GetHardCurrencyEarningPerCollection());
    }
}
