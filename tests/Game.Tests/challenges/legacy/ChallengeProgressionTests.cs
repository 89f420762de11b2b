/*
 * Exercises the built-in challenge progression through its public calls and compares the answers
 * with numbers worked out by hand. Most tests go through Shipped, which replaces the static
 * Settings.s and then builds the default packs, so a test can choose the price multiplier. Others
 * build a bare progression, pack or challenge to reach the empty and trimmed cases. Because
 * Settings.s is shared by the whole process, the class sits in the "Game" collection, whose tests
 * xUnit does not run in parallel with each other.
 */
using Foldway.Board.Cards;
using Foldway.Board.Save;
using Foldway.Challenges;
using Foldway.Challenges.Legacy;
using Foldway.Economy;
using Foldway.Flow;

namespace Foldway.Game.Tests.Challenges.Legacy;

/// <summary>
/// The built-in challenge packs: prices and gem rewards from the challenge number and the tuning's multiplier, the
/// pack a number falls in, random challenges past the last pack, and colour counts that leave a deck free.
/// </summary>
[Collection("Game")]
public sealed class ChallengeProgressionTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each case gets its own host with the
    /// same seed.
    /// </summary>
    private readonly HeadlessHost host = new(seed: 7);

    /// <summary>
    /// Settings are replaced before the progression is built, so nothing an earlier test left in
    /// Settings.s reaches the result.
    /// </summary>
    private static ChallengeProgression Shipped(float multiplier = 1f)
    {
        Settings.s = GameSettings.CreateDefault();
        Settings.s.ChallengesPriceMultipler = multiplier;
        return ChallengeProgression.CreateDefault();
    }

    /// <summary>
    /// At multiplier 1 the price is 500 + 80 × (n − 1), so challenge 13 costs 500 + 960 = 1460;
    /// multiplier 4 makes that 5840. The 0.01 and 0 rows show that the price does not drop below 1.
    /// Gems follow the price (5 at 1460, 32 at 5840), except that big-reward numbers pay 100.
    /// </summary>
    [Theory]
    [InlineData(1, 1f, 500, 5)]
    [InlineData(3, 1f, 660, 100)]
    [InlineData(10, 1f, 1220, 100)]
    [InlineData(13, 1f, 1460, 5)]
    [InlineData(20, 1f, 2020, 100)]
    [InlineData(30, 1f, 2820, 100)]
    [InlineData(1, 0.01f, 1, 5)]
    [InlineData(1, 0f, 1, 5)]
    [InlineData(13, 4f, 5840, 32)]
    [InlineData(40, 3f, 10860, 100)]
    public void A_challenge_costs_coins_by_its_number_and_pays_gems_by_its_price(int n, float multiplier, int price, int gems)
    {
        var challenge = Shipped(multiplier).GetChallenge(n)!;
        Assert.Equal((n, Currency.Coin, price, Currency.Gem, gems), (challenge.Index, challenge.PriceCurrency, challenge.PriceAmount, challenge.RewardCurrency, challenge.RewardAmount));
    }

    [Fact]
    public void Without_tuning_the_multiplier_is_one()
    {
        // With no settings object the price of challenge 10 must still be 500 + 9 × 80 = 1220, the
        // same as with a multiplier of 1.
        Settings.s = null;
        var progression = ChallengeProgression.CreateDefault();
        Assert.Equal((Currency.Coin, 1220), progression.GetPrice(10));
        Assert.Equal(5, progression.GetRewardAmountForGem(13));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(10, true)]
    [InlineData(20, true)]
    [InlineData(30, true)]
    [InlineData(1, false)]
    [InlineData(13, false)]
    public void Challenge_3_and_every_tenth_pay_the_big_reward(int n, bool big) => Assert.Equal(big, Shipped().IsBigReward(n));

    [Fact]
    public void Challenge_30_is_the_last_record_of_pack_3_and_31_a_random_3x3_challenge_of_the_iceCream_family()
    {
        var progression = Shipped();
        // Same, not Equal: GetChallenge hands out the pack's own record, so a change made through
        // the result changes the pack too.
        Assert.Same(progression.ChallengePacks[2].Challenges[^1], progression.GetChallenge(30));
        var random = progression.GetChallenge(31)!;
        // Challenge 31 is made on request and is not added to the packs.
        Assert.DoesNotContain(random, progression.GetAllChallenges());
        Assert.Equal((31, Challenge.DeckOrder.Standard3x3, Card.Type.iceCream), (random.Index, random.deckOrder, random.Type));
        Assert.InRange(random.AllowedColors!.Count, 7, 8);
    }

    [Fact]
    public void Random_challenges_draw_7_or_8_different_regular_colours()
    {
        var progression = Shipped();
        var counts = new HashSet<int>();
        // Five hundred numbers are drawn so that both possible counts turn up; the final check
        // needs 7 and 8 each to have occurred at least once.
        for (int n = 31; n < 531; n++)
        {
            var colors = progression.GetRandomChallenge(n).AllowedColors!;
            counts.Add(colors.Count);
            Assert.Equal(colors.Count, colors.Distinct().Count());
            Assert.All(colors, c => Assert.InRange(c, Card.Color.color1, Card.Color.color21));
        }
        Assert.Equal([7, 8], counts.Order());
    }

    /// <summary>
    /// The limit is columns × rows − 1: 3 for 2x2, 5 for 3x2 and 8 for 3x3. Counts at or under the
    /// limit stay as they are, as in the rows 3 to 3 and 2 to 2.
    /// </summary>
    [Theory]
    [InlineData(Challenge.DeckOrder.Standard2x2, 5, 3)]
    [InlineData(Challenge.DeckOrder.Standard2x2, 4, 3)]
    [InlineData(Challenge.DeckOrder.Standard2x2, 3, 3)]
    [InlineData(Challenge.DeckOrder.Standard3x2, 9, 5)]
    [InlineData(Challenge.DeckOrder.Standard3x3, 12, 8)]
    [InlineData(Challenge.DeckOrder.Standard3x3, 2, 2)]
    public void Too_many_colours_are_trimmed_to_one_fewer_than_the_decks(Challenge.DeckOrder grid, int authored, int kept)
    {
        var colors = Enumerable.Range(0, authored).Select(c => (Card.Color)c).ToList();
        // The spread gives the challenge its own list, so trimming it cannot shrink the list that
        // the subset check compares with.
        var challenge = new Challenge(Card.Type.standard, [.. colors]) { deckOrder = grid };
        challenge.FixAllowedColors();
        Assert.Equal(kept, challenge.AllowedColors!.Count);
        Assert.Subset(colors.ToHashSet(), challenge.AllowedColors.ToHashSet());
        Assert.Equal(kept, challenge.AllowedColors.Distinct().Count());
    }

    [Fact]
    public void No_packs_answer_no_challenge_and_an_empty_pack_ignores_a_write()
    {
        Assert.Null(new ChallengeProgression().GetChallenge(1));
        var pack = new ChallengePack();
        // An empty pack has no position to clamp to, so the write is dropped and does not grow the
        // pack.
        pack.SetChallenge(0, new Challenge());
        Assert.Null(pack.GetChallenge(0));
        Assert.Equal(0, pack.GetChallengeCount());
    }

    [Fact]
    public void A_pack_position_outside_the_pack_is_clamped_into_it()
    {
        var pack = Shipped().ChallengePacks[0];
        // Below the range gives the first record and above it the last: −4 reads position 0 and 99
        // reads position 9.
        Assert.Same(pack.Challenges[0], pack.GetChallenge(-4));
        Assert.Same(pack.Challenges[9], pack.GetChallenge(99));
    }

    [Fact]
    public void The_shipped_packs_rise_from_2x2_to_3x3_free_with_the_families_in_unlock_order_and_a_deck_left_free()
    {
        var progression = Shipped();
        var all = progression.GetAllChallenges();
        Assert.Equal([10, 10, 10], progression.ChallengePacks.Select(p => p.GetChallengeCount()));
        Assert.Equal(Enumerable.Range(1, 30), all.Select(c => c.Index));
        Assert.Equal(Challenge.DeckOrder.Standard2x2, all[0].deckOrder);
        Assert.Equal(Challenge.DeckOrder.Standard3x3, all[^1].deckOrder);
        // A sequence equal to its own sorted copy never falls, so the grid never gets smaller from
        // one challenge to the next.
        Assert.Equal(all.Select(c => c.deckOrder).Order(), all.Select(c => c.deckOrder));
        var order = new BoardManager().BoardOrder;
        Assert.All(all, c =>
        {
            // The families repeat in board order: challenge 1 takes the first, and the count
            // starts over once the order is used up.
            Assert.Equal(order[(c.Index - 1) % order.Count], c.Type);
            Assert.InRange(c.AllowedColors!.Count, 2, c.GetDeckCount() - 1);
            Assert.Equal(c.AllowedColors.Count, c.AllowedColors.Distinct().Count());
            Assert.All(c.AllowedColors, color => Assert.InRange(color, Card.Color.color1, Card.Color.color21));
            // These records are read straight from the packs, where they carry no price;
            // GetChallenge is the path on which the coin price appears.
            Assert.Equal((Currency.None, 0), (c.PriceCurrency, c.PriceAmount));
            Assert.Equal((Currency.Gem, ChallengePricing.GetRewardAmountForGem(c.Index, 10, null)), (c.RewardCurrency, c.RewardAmount));
        });
    }

    [Fact]
    public void Duplicating_the_first_record_renumbers_every_record_as_a_copy_of_it()
    {
        var progression = Shipped();
        var first = progression.ChallengePacks[0].Challenges[0];
        progression.DuplicateFirstChallengeToAll();
        var all = progression.GetAllChallenges();
        Assert.Equal(Enumerable.Range(1, 30), all.Select(c => c.Index));
        // The copies share one colour list with the first record, so editing the colours of one
        // would change them all.
        Assert.All(all, c => Assert.Same(first.AllowedColors, c.AllowedColors));
        Assert.All(all, c => Assert.Equal((first.Type, first.deckOrder, first.RewardAmount), (c.Type, c.deckOrder, c.RewardAmount)));
    }
}
