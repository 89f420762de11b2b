/*
 * Deals challenge boards from many fixed seeds and checks the rules that hold for all of them: how
 * many decks stay empty, how cards are grouped, and which colours are used. The constructor opens
 * a challenge first, so that Redeal has a board to deal on. Groups turns a deck into its colour
 * runs, on which the checks of group count and length rest. Results are collected in sets over the
 * seeds, which shows both that no value falls outside the rule and that each permitted value
 * occurs.
 */
using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Challenges;

namespace Foldway.Game.Tests.Challenges.Board;

/// <summary>The deal of a challenge board from a seeded random: its empty decks and the groups of each deck.</summary>
[Collection("Game")]
public sealed class ChallengeDealTests : IDisposable
{
    private readonly ChallengeGame game = new();

    public ChallengeDealTests() => game.Open(1);

    public void Dispose() => game.Dispose();

    // The colour runs of a pile, bottom first.
    private static List<(Card.Color Color, int Length)> Groups(Deck deck)
    {
        // Only neighbouring cards are merged, so the colours 1 1 2 1 give three groups and an
        // empty deck gives none. The last tuple is replaced as a whole because a value in a list
        // cannot be changed in place.
        var groups = new List<(Card.Color, int)>();
        foreach (var card in deck.cards)
        {
            if (groups.Count > 0 && groups[^1].Item1 == card.color) groups[^1] = (card.color, groups[^1].Item2 + 1);
            else groups.Add((card.color, 1));
        }
        return groups;
    }

    /// <summary>
    /// The last two columns bound the number of dealt decks: a 3x3 board has 9 decks and deals 7 or
    /// 8, leaving 1 or 2 empty, while a 2x2 board deals all 4.
    /// </summary>
    [Theory]
    [InlineData(Challenge.DeckOrder.Standard2x2, 4, 4, 4)]
    [InlineData(Challenge.DeckOrder.Standard2x3, 6, 5, 6)]
    [InlineData(Challenge.DeckOrder.Standard3x2, 6, 5, 6)]
    [InlineData(Challenge.DeckOrder.Standard3x3, 9, 7, 8)]
    public void A_board_deals_all_but_its_drawn_empty_decks(Challenge.DeckOrder order, int decks, int fewestDealt, int mostDealt)
    {
        var dealtCounts = new HashSet<int>();
        for (int seed = 1; seed <= 30; seed++)
        {
            // The colour count stays one below the deck count and is capped at 8, so the 2x2 board
            // gets 3 colours and the 3x3 board 8.
            game.Redeal(ChallengeGame.Make(order, Math.Min(decks - 1, 8)), seed);
            Assert.Equal(decks, ChallengeGame.Board.decks.Count);
            dealtCounts.Add(ChallengeGame.Board.decks.Count(d => d.CardCount > 0));
        }
        Assert.Equal(Enumerable.Range(fewestDealt, mostDealt - fewestDealt + 1), dealtCounts.Order());
    }

    [Fact]
    public void Every_dealt_deck_has_3_or_4_groups_of_2_or_3_cards_in_distinct_colours()
    {
        var groupCounts = new HashSet<int>();
        var lengths = new HashSet<int>();
        for (int seed = 1; seed <= 10; seed++)
        {
            game.Redeal(ChallengeGame.Make(Challenge.DeckOrder.Standard3x3, 8), seed);
            foreach (var deck in ChallengeGame.Board.decks.Where(d => d.CardCount > 0))
            {
                var groups = Groups(deck);
                groupCounts.Add(groups.Count);
                // Since neighbours of one colour are already merged, a repeated colour here means
                // that it came back higher up in the same deck.
                Assert.Equal(groups.Count, groups.Select(g => g.Color).Distinct().Count());
                foreach (var g in groups) lengths.Add(g.Length);
            }
        }
        // The sets hold the values from all dealt decks of the ten seeds, so both 3 and 4 must
        // have occurred and nothing else; the lengths work alike.
        Assert.Equal([3, 4], groupCounts.Order());
        Assert.Equal([2, 3], lengths.Order());
    }

    [Fact]
    public void With_two_allowed_colours_every_deck_gets_only_two_groups()
    {
        for (int seed = 1; seed <= 10; seed++)
        {
            game.Redeal(ChallengeGame.Make(Challenge.DeckOrder.Standard2x2, 2), seed);
            // A colour may not repeat within a deck, so two colours limit each deck to two groups
            // instead of the usual three or four.
            Assert.All(ChallengeGame.Board.decks, d => Assert.Equal(2, Groups(d).Count));
            Assert.Equal(2, ChallengeGame.Board.spawnedColorCount);
        }
    }

    [Fact]
    public void The_same_seed_deals_the_same_board()
    {
        var challenge = ChallengeGame.Make(Challenge.DeckOrder.Standard3x3, 7);
        game.Redeal(challenge, 42);
        // ToList is needed because Select runs lazily: without it the first board would be read
        // only after the second deal and compared with itself.
        var first = ChallengeGame.Board.decks.Select(ChallengeGame.Codes).ToList();
        game.Redeal(challenge, 42);
        Assert.Equal(first, ChallengeGame.Board.decks.Select(ChallengeGame.Codes));
    }

    [Fact]
    public void A_challenge_without_colours_is_dealt_the_first_three_and_keeps_them()
    {
        var challenge = ChallengeGame.Make(Challenge.DeckOrder.Standard2x2, 0);
        game.Redeal(challenge, 3);
        // The deal writes the three colours into the challenge object itself, so they are still
        // there for a later deal of the same challenge.
        Assert.Equal([Card.Color.color1, Card.Color.color2, Card.Color.color3], challenge.AllowedColors);
        Assert.All(ChallengeGame.Board.decks.SelectMany(d => d.cards), c => Assert.Contains(c.color, challenge.AllowedColors!));
    }
}
