/*
 * Checks the store that remembers which card colours a player has unlocked and which locked ones
 * are offered next. Its Queries side answers what is open, while its Pools side opens families and
 * colours and hands out regular and premium offers. The store reads level, last played board and
 * saved text from static state as it starts, so each test makes a HeadlessHost, sets those values
 * and only then calls BoardRecordScene.Colours. The Pool helper walks the offers to reveal their
 * order.
 */
using Foldway.Board.Cards;
using Foldway.Collectors;
using Foldway.Flow;
using Foldway.Saves;
using Pair = Foldway.Collectors.AllowedColors.Color;

namespace Foldway.Game.Tests.Collectors;

/// <summary>
/// Tests of one xUnit collection do not run in parallel, which matters because the level, Prefs and
/// the store's Instance are static.
/// </summary>
[Collection("Game")]
public class AllowedColorsTests
{
    /// <summary>
    /// The count is the level plus one, capped at the 21 regular colours: level 1 gives 2, level 5
    /// gives 6, and level 30 gives 21 instead of 31.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(5, 6)]
    [InlineData(30, 21)]
    public void First_run_unlocks_one_standard_colour_per_level_reached(int level, int colours)
    {
        _ = new HeadlessHost();
        GameManager.SetLevel(level);
        var store = BoardRecordScene.Colours();

        var expected = Enumerable.Range(0, colours).Select(c => (Card.Color)c).ToList();
        Assert.Equal(expected, store.Queries.GetAllowedColorsForType(Card.Type.standard));
        Assert.Equal(1, store.Queries.AllowedTypeCount);
        Assert.Equal(Card.Type.standard, store.Queries.GetLastAllowedType());
        Assert.Equal(colours < 21, store.Pools.ShouldShowNewCards());
    }

    [Fact]
    public void First_run_at_level_1_stores_the_opening_and_pools_the_rest_in_order()
    {
        _ = new HeadlessHost();
        var store = BoardRecordScene.Colours();

        // Colours and types are saved as their enum numbers, so color1 is 0 and the standard
        // family is 0. The text is compared whole, which also fixes the member order.
        Assert.Equal("{\"colors\":[{\"color\":0,\"type\":0},{\"color\":1,\"type\":0}],\"types\":[0],\"powerupTypes\":[]}",
            Prefs.GetString(PersistentKeys.allowedColors));
        Assert.Equal(Range(Card.Color.color3, Card.Color.color21), Pool(store, premium: false));
        Assert.Equal(Range(Card.Color.premium1, Card.Color.premium19), Pool(store, premium: true));
    }

    [Fact]
    public void Opening_a_family_unlocks_its_first_four_colours_and_offers_the_fifth()
    {
        _ = new HeadlessHost();
        var registry = BoardRecordScene.Registry();
        // Offers follow the family of the last played board, so this is set before the store
        // starts. Until diamond is opened there is nothing new to show for it.
        Prefs.SetInt(PersistentKeys.lastPlayedDeckCoordinate, registry.GetBoardIndex(Card.Type.diamond));
        var store = BoardRecordScene.Colours();
        Assert.False(store.Pools.ShouldShowNewCards());

        store.Pools.AddAllowedType(Card.Type.diamond);

        Assert.Equal(Range(Card.Color.color1, Card.Color.color4), store.Queries.GetAllowedColorsForType(Card.Type.diamond));
        Assert.True(store.Pools.GetNextColor(out var next));
        Assert.Equal(new Pair(Card.Color.color5, Card.Type.diamond), next);
        Assert.True(store.Pools.GetNextPremiumColor(out var premium));
        Assert.Equal(new Pair(Card.Color.premium1, Card.Type.diamond), premium);
        Assert.Contains("\"types\":[0,1]", Prefs.GetString(PersistentKeys.allowedColors));
        // Diamond has 17 locked regular colours, color5 to color21. Take(17) checks that they lead
        // the pool and ignores whatever the walk finds after them.
        Assert.Equal(Range(Card.Color.color5, Card.Color.color21), Pool(store, premium: false).Take(17));
    }

    [Fact]
    public void Unlocking_a_premium_colour_removes_its_regular_partner_for_good()
    {
        var host = new HeadlessHost();
        var store = BoardRecordScene.Colours();

        store.Pools.AddAllowedColorAndSavePersistent(new Pair(Card.Color.premium1, Card.Type.standard), premium: true);
        // The partner of premium1 is color21, which leaves the regular pool although it was never
        // unlocked.
        Assert.DoesNotContain(Card.Color.color21, Pool(store, premium: false));
        Assert.DoesNotContain(Card.Color.premium1, Pool(store, premium: true));

        // The old store must be gone before the next is made, or the new one would destroy itself
        // as a duplicate. The reloaded store then knows only what was saved.
        Foldway.Engine.Objects.Object.Destroy(store.GameObject);
        host.Step();
        var reloaded = BoardRecordScene.Colours();
        Assert.Equal([Card.Color.color1, Card.Color.color2, Card.Color.premium1], reloaded.Queries.GetAllowedColorsForType(Card.Type.standard));
        Assert.Equal(Range(Card.Color.color3, Card.Color.color20), Pool(reloaded, premium: false));
        Assert.Equal(Range(Card.Color.premium2, Card.Color.premium19), Pool(reloaded, premium: true));
    }

    [Fact]
    public void The_next_colour_falls_back_to_the_standard_colour1_when_the_board_family_has_none_locked()
    {
        _ = new HeadlessHost();
        Prefs.SetInt(PersistentKeys.lastPlayedDeckCoordinate, 1);
        BoardRecordScene.Registry();
        var store = BoardRecordScene.Colours();
        store.Pools.AddAllowedType(Card.Type.diamond);
        // The numbers 4 to 20 are color5 to color21. With the four colours that come with the
        // family, all 21 of diamond are now open.
        for (var c = 4; c <= 20; c++) store.Pools.AddAllowedColor(new Pair((Card.Color)c, Card.Type.diamond));

        Assert.False(store.Pools.ShouldShowNewCards());
        Assert.True(store.Pools.GetNextColor(out var next));
        // The fallback still returns true and names a colour that is already unlocked, so a caller
        // cannot take the offer as proof of a locked colour.
        Assert.Equal(new Pair(Card.Color.color1, Card.Type.standard), next);
        Assert.Equal(new Pair(Card.Color.color1, Card.Type.hexagon), store.Pools.GetFirstColorOfNextType(Card.Type.diamond));
        // Flower has no family after it, so the answer is the standard family again.
        Assert.Equal(new Pair(Card.Color.color1, Card.Type.standard), store.Pools.GetFirstColorOfNextType(Card.Type.flower));
    }

    [Fact]
    public void Unreadable_colours_are_kept_aside_and_the_first_run_starts_over()
    {
        _ = new HeadlessHost();
        using var log = new LogCapture();
        GameManager.SetLevel(3);
        Prefs.SetString(PersistentKeys.allowedColors, "colours?");

        var store = BoardRecordScene.Colours();

        Assert.Equal("colours?", Prefs.GetString(PersistentKeys.allowedColors + ".unreadable"));
        Assert.True(log.Has(LogLevel.Error, PersistentKeys.allowedColors));
        // Level 3 gives 3 + 1 = 4 colours, which shows that the first-run rule was applied and the
        // store was not just left empty.
        Assert.Equal(4, store.Queries.GetAllowedColorCount(Card.Type.standard));
    }

    [Fact]
    public void A_second_store_destroys_itself()
    {
        _ = new HeadlessHost();
        var first = BoardRecordScene.Colours();
        var second = BoardRecordScene.Colours();

        Assert.Same(first, AllowedColors.Instance);
        Assert.True(second.GameObject == null);
    }

    [Fact]
    public void Random_colours_come_only_from_the_unlocked_ones()
    {
        _ = new HeadlessHost(seed: 7);
        var store = BoardRecordScene.Colours();
        store.Pools.AddAllowedType(Card.Type.star);

        // With 400 draws from four colours, missing one is practically impossible, so comparing
        // sets proves both that each colour can come up and that no locked one does. The seed
        // keeps the draws repeatable.
        var drawn = Enumerable.Range(0, 400).Select(_ => store.Queries.GetRandomAllowedColorForType(Card.Type.star)).ToHashSet();
        Assert.Equal(Range(Card.Color.color1, Card.Color.color4).ToHashSet(), drawn);
        // Fruit was not opened, and both queries answer with color1 instead of nothing.
        Assert.Equal(Card.Color.color1, store.Queries.GetRandomAllowedColorForType(Card.Type.fruit));
        Assert.Equal([Card.Color.color1], store.Queries.GetAllowedColorsForType(Card.Type.fruit));
        var excluded = store.Queries.GetAllowedTypesAndColors([new Pair(Card.Color.color1, Card.Type.standard)]);
        // Two standard and four star colours are open, which makes six pairs, less the one
        // excluded.
        Assert.Equal(5, excluded.Count);
    }

    // Walks a pool through the offer and discard cycle: each discard sends the offer to the back.
    private static List<Card.Color> Pool(AllowedColors store, bool premium)
    {
        // The walk ends when there is no offer or the first colour comes round again, and 200
        // steps bound it if neither happens. Only the colour is compared, not its family.
        var seen = new List<Card.Color>();
        for (var i = 0; i < 200; i++)
        {
            var any = premium ? store.Pools.GetNextPremiumColor(out var pair) : store.Pools.GetNextColor(out pair);
            if (!any || (seen.Count > 0 && pair.color == seen[0])) break;
            seen.Add(pair.color);
            if (premium) store.Pools.DiscardPremium(pair);
            else store.Pools.Discard(pair);
        }
        return seen;
    }

    /// <summary>
    /// Both ends are included: color3 to color21 gives 21 - 3 + 1 = 19 colours.
    /// </summary>
    private static List<Card.Color> Range(Card.Color first, Card.Color last) =>
        Enumerable.Range((int)first, last - first + 1).Select(c => (Card.Color)c).ToList();
}
