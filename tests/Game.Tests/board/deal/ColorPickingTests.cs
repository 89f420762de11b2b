/*
 * Colour picking for a deal is checked by calling the deck manager directly, without dealing
 * cards. The random generator is seeded before the checks that count or compare draws, so their
 * results repeat from run to run. AllowFive widens the pool where five colours are needed, while
 * the gradual deals and the tutorial work from the deal type, level, step and deck given to them.
 */
using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Collectors;
using Foldway.Flow;
using C = Foldway.Board.Cards.Card.Color;

namespace Foldway.Game.Tests.Board.Deal;

[Collection("Game")]
public class ColorPickingTests : IDisposable
{
    private readonly BoardGame game = new();

    public void Dispose() => game.Dispose();

    private static DeckManager Board => Piles.Board;

    private static void AllowFive()
    {
        // Colours 1 and 2 are already allowed when the board starts, so adding three makes five.
        foreach (var c in new[] { C.color3, C.color4, C.color5 })
            AllowedColors.Instance!.Pools.AddAllowedColor(new AllowedColors.Color(c, Card.Type.standard));
    }

    [Fact]
    public void A_controlled_run_gives_the_first_colour_to_the_lower_half()
    {
        AllowFive();
        Rng.InitState(11);
        for (int i = 0; i < 50; i++)
        {
            var five = Board.GetControlledList(5);
            // The first colour gets the count halved and rounded down: 5 / 2 gives two cards of it
            // and three of the second, while 4 gives two and two.
            Assert.Equal([five[0], five[0], five[2], five[2], five[2]], five);
            Assert.NotEqual(five[0], five[2]);
            var four = Board.GetControlledList(4);
            Assert.Equal([four[0], four[0], four[2], four[2]], four);
        }
    }

    [Fact]
    public void Drawn_colours_are_distinct_in_draw_order_and_the_whole_family_comes_in_store_order()
    {
        AllowFive();
        Assert.Equal([C.color1, C.color2, C.color3, C.color4, C.color5], Board.GetRandomAllowedColors(5));
        // A request above the pool size is cut to the pool, so 100 yields the same five colours in
        // store order, without a shuffle.
        Assert.Equal([C.color1, C.color2, C.color3, C.color4, C.color5], Board.GetRandomAllowedColors(100));
        Rng.InitState(5);
        var first = Board.GetRandomAllowedColors(3);
        // Seeding again with the same number must repeat the draw, so the order of a partial draw
        // depends on the generator alone.
        Rng.InitState(5);
        Assert.Equal(first, Board.GetRandomAllowedColors(3));
        var seen = new HashSet<C>();
        for (int i = 0; i < 200; i++)
        {
            var pair = Board.GetRandomAllowedColors(2);
            Assert.NotEqual(pair[0], pair[1]);
            seen.Add(pair[0]);
        }
        // Over 200 pairs every one of the five colours has to turn up in first place, so a draw
        // that favours the start of the store order would fail here.
        Assert.Equal(5, seen.Count);
    }

    [Fact]
    public void A_two_colour_random_run_uses_only_its_two_candidates()
    {
        AllowFive();
        Rng.InitState(3);
        for (int i = 0; i < 50; i++)
        {
            var run = Board.GetRandomList(12, 2);
            Assert.Equal(12, run.Count);
            // Each card is drawn from the two candidates independently, so a run may also come out
            // in a single colour; hence the lower bound of 1.
            Assert.InRange(run.Distinct().Count(), 1, 2);
        }
        var all = Enumerable.Range(0, 40).SelectMany(_ => Board.GetRandomList(10, 100)).Distinct().Count();
        Assert.Equal(5, all);
    }

    /// <summary>
    /// The last two numbers bound how many of 1000 runs hold more than one colour.
    /// ControlledGradual has none at level 3, about half at level 8 and 80 to 90 percent at level
    /// 40, while the Extra variant is still at none at level 15 and reaches about half at level 40.
    /// </summary>
    [Theory]
    [InlineData(GameSettings.DealType.ControlledGradual, 3, 0, 0)]
    [InlineData(GameSettings.DealType.ControlledGradual, 8, 430, 570)]
    [InlineData(GameSettings.DealType.ControlledGradual, 40, 800, 900)]
    [InlineData(GameSettings.DealType.ControlledGradualExtra, 15, 0, 0)]
    [InlineData(GameSettings.DealType.ControlledGradualExtra, 40, 430, 570)]
    [InlineData(GameSettings.DealType.RandomGradual, 3, 0, 0)]
    [InlineData(GameSettings.DealType.Controlled, 1, 1000, 1000)]
    [InlineData(GameSettings.DealType.Default, 40, 0, 0)]
    public void The_gradual_deals_mix_in_two_colour_runs_as_the_level_grows(GameSettings.DealType type, int level, int least, int most)
    {
        Settings.s!.dealType = type;
        GameManager.SetLevel(level);
        Rng.InitState(17);
        int mixed = 0;
        for (int i = 0; i < 1000; i++)
            if (Board.GetPickedColorList(4).Distinct().Count() > 1) mixed++;
        Assert.InRange(mixed, least, most);
    }

    [Fact]
    public void Without_the_tuning_record_every_run_is_colour_1_and_four_cards_at_most()
    {
        Settings.s = null;
        // The list has one entry although four cards are asked for, so its length must not be
        // taken for the card count.
        Assert.Equal([C.color1], Board.GetPickedColorList(4));
        Rng.InitState(1);
        Assert.All(Enumerable.Range(0, 100), _ => Assert.InRange(DeckManager.GetCardCount(), 3, 4));
    }

    /// <summary>
    /// Rows that expect colour 9 and a count of 3 are those where the method leaves its arguments
    /// alone: deck 1 or 5, or step 1 or -1. Step 5 on deck 2, by contrast, replaces them with
    /// colour 1 and six cards.
    /// </summary>
    [Theory]
    [InlineData(0, 2, C.color1, 4)]
    [InlineData(0, 3, C.color2, 8)]
    [InlineData(0, 4, C.color2, 2)]
    [InlineData(4, 2, C.color1, 2)]
    [InlineData(4, 3, C.color1, 4)]
    [InlineData(4, 4, C.color2, 3)]
    [InlineData(5, 2, C.color1, 6)]
    [InlineData(5, 3, C.color2, 4)]
    [InlineData(5, 4, C.color1, 4)]
    [InlineData(0, 1, C.color9, 3)]
    [InlineData(0, 5, C.color9, 3)]
    [InlineData(1, 3, C.color9, 3)]
    [InlineData(-1, 3, C.color9, 3)]
    public void The_tutorial_deal_sets_the_runs_of_the_middle_decks(int step, int deck, C color, int count)
    {
        // Colour 9 and 3 are starting values that no changed row expects together, so an untouched
        // pair can be told from one that was set.
        var picked = C.color9;
        int n = 3;
        Board.UpdatePickedColor(deck, ref picked, ref n, step);
        Assert.Equal((color, count), (picked, n));
    }
}
