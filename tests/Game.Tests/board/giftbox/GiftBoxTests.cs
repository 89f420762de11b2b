/*
 * Places a gift box on an unlocked deck, or buys decks until one brings a box, then taps it open
 * and compares the wallet, the deck and the stored record. PutBox is the usual start: it resumes a
 * box from an entry and saves it, so that a restart or kill can read it back. After each tap the
 * tests run two or three seconds, because a gift flies to the wallet before it is credited. Two
 * tests first load a gift table through UseGiftTable, which replaces the price-based amounts with
 * amounts per deck tier.
 */
using Balancy;
using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Board.Energy;
using Foldway.Board.GiftBox;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Saves;

namespace Foldway.Game.Tests.Board.GiftBox;

/// <summary>The gift box on a bought deck: its sums, its openings tap by tap, and what the store keeps of it.</summary>
[Collection("Game")]
public class GiftBoxTests : IDisposable
{
    /// <summary>
    /// The default order of gifts: the first opening pays coins, the second a gem and the third
    /// card energy, which lets the tests predict each tap.
    /// </summary>
    private static readonly List<DeckRewardChest.RewardTypes> CoinGemCard =
        [DeckRewardChest.RewardTypes.Coin, DeckRewardChest.RewardTypes.Gem, DeckRewardChest.RewardTypes.Card];

    private readonly BoardBed bed = new();

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// Evaluated on each read, so after a purchase or a restart it may give another deck; tests
    /// keep the deck that PutBox returns.
    /// </summary>
    private Deck OpenDeck => bed.Board.decks.First(d => !d.IsLocked);

    /// <summary>
    /// Builds a box without a purchase, by the path that resumes a stored one. The defaults
    /// describe a fresh box with three openings on a deck bought for 1,000 coins; price and
    /// currency matter because the gift amounts are worked out from them.
    /// </summary>
    private Deck PutBox(int openings = 3, int used = 0, List<DeckRewardChest.RewardTypes>? order = null, int price = 1_000, Currency currency = Currency.Coin)
    {
        var deck = OpenDeck;
        deck.GiftBox.ResumeRewardChest(new GiftBoxEntry
        {
            deck = deck.index, totalOpenCount = openings, openCount = used, rewards = order ?? CoinGemCard, priceCurrency = currency, price = price,
        });
        // Puts the box into the store, from which the restart and kill tests expect to get it
        // back.
        GiftBoxStore.Save(bed.Board);
        return deck;
    }

    private (int coins, int gems, int cards) Wallet() => (CoinManager.CoinBalance, CoinManager.GemBalance, CoinManager.CardBalance);

    /// <summary>
    /// The product of icons and coins per icon may fall short of the gift but not exceed it: 57
    /// coins at level 20 fly as 10 icons of 5, which is 50. A gift smaller than the icon count gets
    /// fewer icons, as 3 coins at level 12 fly as 3 icons of 1.
    /// </summary>
    [Theory]
    [InlineData(Currency.Coin, 57, 20, 10, 5)]
    [InlineData(Currency.Coin, 120, 2, 4, 30)]
    [InlineData(Currency.Coin, 3, 12, 3, 1)]
    [InlineData(Currency.Gem, 1, 20, 1, 1)]
    [InlineData(Currency.Gem, 9, 4, 4, 2)]
    [InlineData(Currency.Gem, 40, 30, 5, 8)]
    public void A_gift_flies_the_levels_icons_and_never_credits_more_than_it_is_worth(Currency currency, int reward, int level, int icons, int perIcon)
    {
        Assert.Equal((icons, perIcon), GiftBoxRewards.Icons(currency, reward, level));
        Assert.True(icons * perIcon <= reward);
    }

    [Fact]
    public void A_deck_bought_for_1000_coins_gives_50_to_200_coins_or_one_gem_and_one_bought_for_gems_gives_coins_400_to_the_gem()
    {
        // The amounts are drawn at random, so each rule is tried 300 times. For 1,000 coins the
        // range of 50 to 200 is 5 to 20 percent of the price; for 10 gems the 400 or 800 coins
        // equal one or two gems at 400 each.
        for (int i = 0; i < 300; i++)
        {
            Assert.InRange(GiftBoxRewards.CalculateRewardAmount(Currency.Coin, 1_000, DeckRewardChest.RewardTypes.Coin), 50, 200);
            Assert.Equal(1, GiftBoxRewards.CalculateRewardAmount(Currency.Coin, 1_000, DeckRewardChest.RewardTypes.Gem));
            Assert.Contains(GiftBoxRewards.CalculateRewardAmount(Currency.Gem, 10, DeckRewardChest.RewardTypes.Coin), new[] { 400, 800 });
        }
        var orders = Enumerable.Range(0, 600).Select(_ => string.Join(",", GiftBoxRewards.DrawOrder())).ToHashSet();
        // Three kinds of gift can be ordered in 3 x 2 x 1 = 6 ways. With 600 draws, missing one of
        // them by chance is practically impossible if the orders are equally likely.
        Assert.Equal(6, orders.Count);
    }

    [Fact]
    public void A_legacy_box_opens_tap_by_tap_for_coins_a_gem_and_card_energy_then_frees_its_deck()
    {
        // The probe has to listen before the first tap, since the gift events are counted at the
        // end over all three openings.
        using var probe = new AnalyticsProbe();
        GameManager.SetLevel(12);
        // A known start of 100 lets the card gift be read later as the difference, which must be
        // 10, 15 or 20.
        CoinManager.SetBalance(Currency.Card, 100);
        var deck = PutBox();
        bed.Tap(deck);
        bed.Host.RunSeconds(3f);
        var (coins, gems, cards) = Wallet();
        Assert.InRange(coins, 50, 200);
        Assert.Equal(0, coins % 10);
        // A card count of 0 shows that the tap was taken by the box and moved no cards onto the
        // deck.
        Assert.Equal((0, 100, 0), (gems, cards, deck.CardCount));
        bed.Tap(deck);
        bed.Host.RunSeconds(3f);
        Assert.Equal((coins, 1), (CoinManager.CoinBalance, CoinManager.GemBalance));
        Assert.True(deck.hasRewardChest);
        bed.Tap(deck);
        bed.Host.RunSeconds(2f);
        Assert.Contains(CoinManager.CardBalance - 100, new[] { 10, 15, 20 });
        Assert.False(deck.hasRewardChest);
        Assert.Empty(Foldway.Engine.Objects.Object.FindObjectsOfType<DeckRewardChest>());
        // With the last box gone the stored record is removed altogether, not left behind as an
        // empty list.
        Assert.False(Prefs.HasKey(GiftBoxStore.KeyOf(Card.Type.standard)));
        // Other purchases may share the publisher channel, and an event need not carry a purchase
        // name, hence the TryGetValue before the comparison. The matches keep the order of the
        // openings, so gifts[0] is the coin gift and gifts[1] the gem.
        var gifts = probe.On("publisher").Where(r => r.Parameters.TryGetValue("purchaseName", out var name) && Equals(name, "Deck_OpenGiftBox"))
            .Select(r => AnalyticsProbe.Json(r.Parameters["receivedProducts"])).ToList();
        Assert.Equal(3, gifts.Count);
        Assert.Contains($"\"virtualCurrencyAmount\":{coins},\"virtualCurrencyName\":null,\"virtualCurrencyType\":\"coin\"", gifts[0]);
        Assert.Contains("\"virtualCurrencyAmount\":1,", gifts[1]);
        // One more tap on the freed deck must pay nothing, so the coins and the single gem stay as
        // they were.
        bed.Tap(deck);
        bed.Host.RunSeconds(1f);
        Assert.Equal((coins, 1), (CoinManager.CoinBalance, CoinManager.GemBalance));
    }

    [Fact]
    public void A_card_gift_without_room_under_the_maximum_gives_coins_or_gems_instead()
    {
        GameManager.SetLevel(12);
        int max = EnergyManager.maximumEnergy;
        // Leaves room for just 10 cards under the maximum, so the card gift listed first has to be
        // swapped for another kind.
        CoinManager.SetBalance(Currency.Card, max - 10);
        var deck = PutBox(1, 0, [DeckRewardChest.RewardTypes.Card, DeckRewardChest.RewardTypes.Coin, DeckRewardChest.RewardTypes.Gem]);
        bed.Tap(deck);
        bed.Host.RunSeconds(3f);
        Assert.Equal(max - 10, CoinManager.CardBalance);
        // Either substitute is accepted, because which one comes is not fixed: coins in the range
        // for a 1,000 coin price, or one gem. The message prints the wallet if neither came.
        Assert.True(CoinManager.CoinBalance is >= 50 and <= 200 || CoinManager.GemBalance == 1, $"{Wallet()}");
    }

    [Fact]
    public void A_box_with_openings_left_is_back_on_its_deck_after_a_restart()
    {
        GameManager.SetLevel(12);
        var deck = PutBox();
        bed.Tap(deck);
        bed.Host.RunSeconds(3f);
        int coins = CoinManager.CoinBalance;
        bed.Restart();
        // The deck is looked up again by its index, since the restarted board has its own deck
        // objects and the old reference belongs to the board before it.
        var again = bed.Board.decks.Single(d => d.index == deck.index);
        Assert.Equal((1, 3), (again.rewardChest!.openCount, again.rewardChest.totalOpenCount));
        bed.Tap(again);
        bed.Host.RunSeconds(3f);
        // A gem with unchanged coins shows that the order of gifts survived too: the box goes on
        // with its second gift and does not repeat the first.
        Assert.Equal((coins, 1), (CoinManager.CoinBalance, CoinManager.GemBalance));
    }

    [Fact]
    public void A_kill_while_a_gift_flies_pays_it_once_and_the_box_does_not_give_it_again()
    {
        GameManager.SetLevel(12);
        var deck = PutBox();
        bed.Tap(deck);
        // Three frames are enough to open the box but not for the icons to land, so part of the
        // gift is still owed.
        bed.Host.RunFrames(3);
        long owed = CoinManager.OwedInFlight(Currency.Coin);
        Assert.True(owed > 0, "the gift is still in the air");
        // What is already credited plus what is still in flight is the full amount the player must
        // own after the kill.
        long held = CoinManager.CoinBalance + owed;
        bed.Kill();
        bed.Host.RunFrames(2);
        Assert.Equal(held, CoinManager.CoinBalance);
        var again = bed.Board.decks.Single(d => d.index == deck.index);
        // The opening already counts as used although its gift had not landed, so the next tap
        // pays the gem and the coins are not paid twice.
        Assert.Equal(1, again.rewardChest!.openCount);
        bed.Tap(again);
        bed.Host.RunSeconds(3f);
        Assert.Equal((held, 1L), (CoinManager.CoinBalance, (long)CoinManager.GemBalance));
    }

    [Fact]
    public void An_unreadable_box_record_is_kept_aside_and_the_board_starts_without_boxes()
    {
        using var log = new LogCapture();
        var key = GiftBoxStore.KeyOf(Card.Type.standard);
        // The text is well-formed JSON, but its box has only a deck and an opening count, with no
        // rewards or price.
        Prefs.SetString(key, "{\"boxes\":[{\"deck\":2,\"totalOpenCount\":9}]}");
        bed.Restart();
        Assert.DoesNotContain(bed.Board.decks, d => d.hasRewardChest);
        // The refused record stays available under the same key with a suffix, and the error log
        // names the key, so the loss of a box can be traced.
        Assert.True(Prefs.HasKey(key + StoredRecord.UnreadableSuffix));
        Assert.True(log.Has(LogLevel.Error, key));
    }

    [Fact]
    public void Buying_decks_at_level_12_brings_a_box_priced_from_the_payment_that_a_drop_opens_without_moving_cards()
    {
        GameManager.SetLevel(12);
        Deck? boxed = null;
        // Not every purchase brings a box, so up to eight decks are bought until one does; the
        // NotNull check below fails if none did.
        for (int i = 0; i < 8 && boxed == null; i++)
        {
            var deck = bed.Board.decks.First(d => d.LockerState == DeckLocker.State.Purchasable && !d.Rentable);
            var price = deck.deckLocker!.UnlockPrice;
            // The balance is set to exactly the asked price in the asked currency, so each
            // purchase can be paid whatever the earlier ones cost.
            CoinManager.SetBalance(price.currency, price.price);
            bed.Tap(deck);
            bed.Host.RunSeconds(2.5f);
            Assert.False(deck.IsLocked);
            if (deck.hasRewardChest) boxed = deck;
        }
        Assert.NotNull(boxed);
        var box = boxed!.rewardChest!;
        Assert.Equal((boxed.deckLocker!.UnlockPrice.price, boxed.deckLocker.UnlockPrice.currency), (box.price, box.priceCurrency));
        Assert.InRange(box.totalOpenCount, 1, 3);
        var source = bed.Board.decks.First(d => !d.IsLocked && d != boxed);
        bed.Fill(source, Card.Color.color2);
        int before = source.CardCount;
        // The first tap picks up the filled deck and the second drops on the boxed one. The drop
        // must open the box instead: the source keeps its cards, the target stays at 0 and
        // openCount becomes 1.
        bed.Tap(source);
        bed.Tap(boxed);
        bed.Host.RunSeconds(1f);
        Assert.Equal((before, 0, 1), (source.CardCount, boxed.CardCount, box.openCount));
    }

    /// <summary>
    /// Loads a small economy in which record 1 points to gift list 20, and that list to rows 11 and
    /// 12; the caller supplies the rows. The doubled dollar sign keeps single braces as plain JSON,
    /// and only the double braces insert the rows.
    /// </summary>
    private static void UseGiftTable(string rows)
    {
        TestContent.Load($$"""
            {
              "Economy.GiftRewardData": [ {{rows}} ],
              "Economy.GiftRewards": [ { "unnyId": "20", "unnyIdReward": ["11", "12"] } ],
              "Economy.EconomyData": [ { "unnyId": "1", "unnyIdGiftReward": "20", "UseNewEconomy": true } ]
            }
            """);
        // Has to follow the load, because it fetches the economy record from the content just
        // loaded; the flag after it then switches the game to that economy.
        Models.Data.GameEconomyData.EconomyData = DataEditor.Economy.EconomyData.Get();
        Models.Data.GameEconomyData.IsUseNewEconomy = true;
    }

    /// <summary>
    /// The tier 2 row gives 50 cards, cut to the room left. With 30 below the maximum 30 arrive,
    /// with 80 below all 50 do, and at the maximum none. A balance 5 above the maximum gains
    /// nothing and is not cut down either.
    /// </summary>
    [Theory]
    [InlineData(-30, 30)]
    [InlineData(-80, 50)]
    [InlineData(0, 0)]
    [InlineData(5, 0)]
    public void Under_the_remote_economy_the_first_opening_gives_the_tiers_coins_and_the_second_its_cards_up_to_the_maximum(int fromMaximum, int cards)
    {
        UseGiftTable("""
            { "unnyId": "11", "Tier": 1, "Reward": { "Items": [ { "unnyIdItem": "101", "count": 500 }, { "unnyIdItem": "103", "count": 25 } ] } },
            { "unnyId": "12", "Tier": 2, "Reward": { "Items": [ { "unnyIdItem": "101", "count": 2000 }, { "unnyIdItem": "103", "count": 50 } ] } }
            """);
        using var log = new LogCapture();
        var deck = PutBox(2);
        // Gives every entry of the list tier 2, so the gift comes from row 12 whichever deck
        // PutBox chose.
        bed.Board.deckUnlockPrices!.deckUnlockTiers = Enumerable.Repeat(2, 28).ToList();
        int start = EnergyManager.maximumEnergy + fromMaximum;
        CoinManager.SetBalance(Currency.Card, start);
        bed.Tap(deck);
        bed.Host.RunSeconds(3f);
        // The first opening pays only the coins of the row and leaves the energy alone; its cards
        // wait for the second.
        Assert.Equal((2000, start), (CoinManager.CoinBalance, CoinManager.CardBalance));
        bed.Tap(deck);
        bed.Host.RunSeconds(2f);
        Assert.Equal((2000, start + cards), (CoinManager.CoinBalance, CoinManager.CardBalance));
        Assert.False(deck.hasRewardChest);
        Assert.True(log.Has(LogLevel.Info, "deckTier: 2"));
    }

    [Fact]
    public void A_tier_without_a_gift_row_gives_nothing_but_the_box_still_closes()
    {
        // Row 12 is still named by the gift list but is not loaded, so only tier 1 has a gift.
        UseGiftTable("""{ "unnyId": "11", "Tier": 1, "Reward": { "Items": [ { "unnyIdItem": "101", "count": 500 } ] } }""");
        var deck = PutBox(2);
        CoinManager.SetBalance(Currency.Card, 10);
        bed.Tap(deck);
        bed.Host.RunSeconds(3f);
        bed.Tap(deck);
        bed.Host.RunSeconds(2f);
        // Both openings are used up although neither paid anything, so the wallet keeps just the
        // 10 cards it started with and the box still leaves the deck.
        Assert.Equal((0, 0, 10), Wallet());
        Assert.False(deck.hasRewardChest);
    }
}
