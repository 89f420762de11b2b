/*
 * Checks the record each board family keeps in Prefs as JSON, from its exact text to the collector
 * states, deck prices and lookups built on it. BoardRecordScene.Registry makes the BoardManager,
 * which converts, loads or creates the records, so saved text must be placed in Prefs before that
 * call. Afterwards GetBoard gives the live shared object, while Stored parses the saved text anew.
 * Comparing the two sides shows which operations save and which only answer.
 */
using Foldway.Board.Cards;
using Foldway.Board.Save;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Saves;

namespace Foldway.Game.Tests.Collectors;

[Collection("Game")]
public class BoardRecordTests
{
    /// <summary>
    /// The whole text is compared, so adding, renaming or reordering a stored member breaks the
    /// tests that use it. The collector lists are empty because they are filled only later.
    /// </summary>
    private const string FreshDiamond =
        "{\"Type\":1,\"UnlockPrice\":{\"currency\":0,\"price\":0},\"IsUnlockPricePaid\":false,\"persistentKey\":\"BoardData-diamond\","
        + "\"deckManagerData\":{\"decks\":[],\"unlockedDeckCount\":0,\"totalDeckCount\":0,\"collectors\":[]},"
        + "\"CollectorUnlocks\":[],\"CollectorUpgradeLevels\":[],\"DeckPrices\":[]}";

    /// <summary>
    /// Carries values that differ from a fresh record, so a member lost in reading or writing shows
    /// up. Colours are enum numbers: 1 is color2 and 21 is olympic.
    /// </summary>
    private const string PlayedBrick =
        "{\"Type\":3,\"UnlockPrice\":{\"currency\":0,\"price\":700000},\"IsUnlockPricePaid\":true,\"persistentKey\":\"BoardData-brick\","
        + "\"deckManagerData\":{\"decks\":[{\"colors\":[1,1,21],\"types\":[3,3,3],\"powerUpTypes\":[0,1,0],\"eventCardFlags\":[],"
        + "\"collectionEventTypes\":[0,0,1],\"type\":3}],\"unlockedDeckCount\":6,\"totalDeckCount\":28,\"collectors\":[]},"
        + "\"CollectorUnlocks\":[true,false,true,false],\"CollectorUpgradeLevels\":[3,1,2,1],\"DeckPrices\":[{\"currency\":1,\"price\":50}]}";

    /// <summary>
    /// The endings are part of the storage keys and are all lower case, even for iceCream. A
    /// changed spelling would no longer find a player's saved board.
    /// </summary>
    private static readonly string[] KeyEndings =
        ["standard", "diamond", "hexagon", "brick", "shirt", "fruit", "star", "doughnut", "cassette", "icecream", "flower"];

    [Fact]
    public void A_fresh_store_gets_one_record_per_family_in_the_stored_member_order()
    {
        _ = new HeadlessHost();
        BoardRecordScene.Registry();

        foreach (var ending in KeyEndings) Assert.True(Prefs.HasKey("BoardData-" + ending), ending);
        Assert.Equal(FreshDiamond, Prefs.GetString("BoardData-diamond"));
        // The flag is set even when there was nothing old to convert, so a later start skips the
        // conversion.
        Assert.Equal(1, Prefs.GetInt(PersistentKeys.legacyBoardDataConverted));
    }

    [Fact]
    public void A_played_record_is_read_back_and_written_byte_for_byte()
    {
        _ = new HeadlessHost();
        Prefs.SetString("BoardData-brick", PlayedBrick);
        var registry = BoardRecordScene.Registry();

        var brick = registry.GetBoard(Card.Type.brick);
        Assert.True(brick.IsUnlockPricePaid && brick.HasSavedData());
        Assert.Equal([Card.Color.color2, Card.Color.color2, Card.Color.olympic], brick.deckManagerData.decks[0].colors);
        Assert.Equal(PlayedBrick, JsonRecord.ToJson(brick));
        // Loading must not alter the stored text either, not just give the same text when written
        // again.
        Assert.Equal(PlayedBrick, Prefs.GetString("BoardData-brick"));
    }

    [Fact]
    public void An_unreadable_record_is_kept_aside_and_the_board_starts_fresh_as_one_shared_object()
    {
        var host = new HeadlessHost();
        using var log = new LogCapture();
        // The JSON breaks off in the middle. Its text must be copied to the side key before the
        // fresh record takes its place.
        Prefs.SetString("BoardData-diamond", "{\"Type\":1,");
        var registry = BoardRecordScene.Registry();

        var diamond = registry.GetBoard(Card.Type.diamond);
        Assert.Equal("{\"Type\":1,", Prefs.GetString("BoardData-diamond.unreadable"));
        Assert.True(log.Has(LogLevel.Error, "BoardData-diamond"));
        Assert.Equal(FreshDiamond, Prefs.GetString("BoardData-diamond"));

        // Neither the frame-by-frame loader nor its restart (a record gone missing) may hand out a second copy.
        host.RunFrames(15);
        Prefs.DeleteKey("BoardData-star");
        registry.GetBoard(Card.Type.star);
        host.RunFrames(15);
        // Lookup by type and by position must give the same object, because a change made to one
        // copy would be missing from the other.
        Assert.Same(diamond, registry.GetBoard(Card.Type.diamond));
        Assert.Same(diamond, registry.GetBoard(1));
    }

    [Fact]
    public void The_older_save_format_is_carried_over_once()
    {
        var host = new HeadlessHost();
        var oldSave = JsonRecord.ToJson(new DeckManagerData { decks = [new DeckData { colors = [Card.Color.color3] }], unlockedDeckCount = 4 });
        // The old keys map to families by number: the bare key is the standard board, 30 is brick
        // (type 3) and 20 is hexagon (type 2). A Lock entry of 1 becomes a paid unlock price.
        Prefs.SetString(PersistentKeys.deckManagerData, oldSave);
        Prefs.SetString("deckManagerData-30", oldSave);
        Prefs.SetInt("deckManagerData-20-Lock", 1);
        var registry = BoardRecordScene.Registry();

        Assert.True(registry.GetBoard(Card.Type.standard).HasSavedData());
        Assert.Equal(4, registry.GetBoard(Card.Type.brick).deckManagerData.unlockedDeckCount);
        Assert.True(registry.GetBoard(Card.Type.hexagon).IsUnlockPricePaid);
        Assert.False(registry.GetBoard(Card.Type.standard).IsUnlockPricePaid);

        // Clears the converted brick and starts a second registry. If the conversion ran again,
        // the old save would bring the four decks back.
        BoardSave.Clear(registry.GetBoard(Card.Type.brick));
        Foldway.Engine.Objects.Object.Destroy(registry.GameObject);
        host.Step();
        Assert.False(BoardRecordScene.Registry().GetBoard(Card.Type.brick).HasSavedData());
    }

    [Fact]
    public void First_collector_reads_store_the_lists_only_with_a_collector_manager()
    {
        _ = new HeadlessHost();
        var registry = BoardRecordScene.Registry();
        var diamond = registry.GetBoard(Card.Type.diamond);

        // Without a collector manager the answers are defaults: collector 0 open, the others
        // locked, level 1. Nothing is written, so the record keeps its fresh text.
        Assert.True(BoardCollectorStates.IsUnlocked(diamond, 0));
        Assert.False(BoardCollectorStates.IsUnlocked(diamond, 1));
        Assert.Equal(1, BoardCollectorStates.GetLevel(diamond, 2));
        Assert.Equal(FreshDiamond, Prefs.GetString("BoardData-diamond"));

        CollectorManagerLink.Current = new FakeCollectors([true, true, false, true], [4, 2, 1, 1]);
        // The manager holds collector 1 as open and collector 0 at level 4, but diamond does not
        // take these over. It stores the defaults instead.
        Assert.False(BoardCollectorStates.IsUnlocked(diamond, 1));
        Assert.Equal(1, BoardCollectorStates.GetLevel(diamond, 0));
        var storedDiamond = Stored(Card.Type.diamond);
        Assert.Equal([true, false, false, false], storedDiamond.CollectorUnlocks);
        Assert.Equal([1, 1, 1, 1], storedDiamond.CollectorUpgradeLevels);

        // The standard board does adopt the manager's unlocks and levels on the first read.
        var standard = registry.GetBoard(Card.Type.standard);
        Assert.True(BoardCollectorStates.IsUnlocked(standard, 3));
        Assert.Equal(4, BoardCollectorStates.GetLevel(standard, 0));
        Assert.Equal([4, 2, 1, 1], Stored(Card.Type.standard).CollectorUpgradeLevels);
        // Indexes outside the four collectors read as locked and level 1 instead of throwing.
        Assert.False(BoardCollectorStates.IsUnlocked(standard, 4));
        Assert.Equal(1, BoardCollectorStates.GetLevel(standard, -1));
    }

    [Fact]
    public void Collector_levels_read_at_least_1_and_are_cut_to_the_tuned_maximum()
    {
        _ = new HeadlessHost();
        BoardRecordScene.Tune(s => s.maxCollectorUpgradeLevel = 5);
        CollectorManagerLink.Current = new FakeCollectors([true], [1]);
        var shirt = BoardRecordScene.Registry().GetBoard(Card.Type.shirt);
        // With a maximum of 5, the 0 is too low and the 7 too high. Reading a level also repairs
        // the stored one: 0 becomes 1 and 7 becomes 5.
        shirt.CollectorUpgradeLevels = [0, 7, 5, 3];
        shirt.Save();

        Assert.Equal(1, BoardCollectorStates.GetLevel(shirt, 0));
        Assert.Equal(5, BoardCollectorStates.GetLevel(shirt, 1));
        Assert.Equal([1, 5, 5, 3], Stored(Card.Type.shirt).CollectorUpgradeLevels);

        // Collector 2 is already at the maximum and stays at 5. Collector 3 is below it, so 9 is
        // stored as given and cut to 5 by the next read.
        BoardCollectorStates.SetLevel(shirt, 2, 9);
        BoardCollectorStates.SetLevel(shirt, 3, 9);
        Assert.Equal([1, 5, 5, 9], Stored(Card.Type.shirt).CollectorUpgradeLevels);
        Assert.Equal(5, BoardCollectorStates.GetLevel(shirt, 3));
        Assert.Equal([1, 5, 5, 5], Stored(Card.Type.shirt).CollectorUpgradeLevels);
    }

    [Fact]
    public void A_collector_unlocked_without_a_collector_manager_is_still_kept()
    {
        _ = new HeadlessHost();
        var fruit = BoardRecordScene.Registry().GetBoard(Card.Type.fruit);

        BoardCollectorStates.Unlock(fruit, 2);

        // The whole list is written, with the default open collector 0 beside the newly opened 2.
        Assert.Equal([true, false, true, false], Stored(Card.Type.fruit).CollectorUnlocks);
        Assert.True(BoardCollectorStates.IsUnlocked(fruit, 2));
    }

    [Fact]
    public void Deck_slot_prices_are_stored_once_and_only_for_dynamic_slots()
    {
        _ = new HeadlessHost();
        using var log = new LogCapture();
        BoardRecordScene.Tune(s => { s.dynamicDeckPricing = true; s.debugMode = true; });
        var registry = BoardRecordScene.Registry();

        // The first price for a slot wins: 9000 is dropped with a log line.
        registry.Prices.SetUnlockPriceOfDeck(Card.Type.diamond, 3, new Price(Currency.Coin, 1500));
        registry.Prices.SetUnlockPriceOfDeck(Card.Type.diamond, 3, new Price(Currency.Coin, 9000));
        registry.Prices.SetUnlockPriceOfDeck(Card.Type.diamond, 4, new Price(Currency.Gem, 40));
        // Slot 17 of the standard board is not dynamic, so its price is not stored.
        registry.Prices.SetUnlockPriceOfDeck(Card.Type.standard, 17, new Price(Currency.Coin, 700));
        // Slots run from 0 to 27, so 28 is the first invalid index and only logs an error.
        BoardDeckPrices.Set(registry.GetBoard(Card.Type.diamond), 28, new Price(Currency.Coin, 5));

        var prices = Stored(Card.Type.diamond).DeckPrices;
        // Setting one slot creates the full list of 28, so a slot number can be used directly as
        // its index.
        Assert.Equal(28, prices.Count);
        Assert.Equal(1500, prices[3].price);
        Assert.True(log.Has(LogLevel.Info, "Deck 3 price already set!"));
        Assert.True(log.Has(LogLevel.Error, "Invalid Deck Index!"));
        Assert.Empty(Stored(Card.Type.standard).DeckPrices);
        // The highest price is found per currency, so the 40 gems do not compete with the 1500
        // coins.
        Assert.Equal(1500, registry.Prices.GetMaxSetPrice(Card.Type.diamond, Currency.Coin));
        Assert.Equal(40, registry.Prices.GetMaxSetPrice(Card.Type.diamond, Currency.Gem));
        Assert.Equal(0, BoardDeckPrices.Get(registry.GetBoard(Card.Type.diamond), 30).price);
    }

    [Theory]
    [InlineData(Card.Type.standard, 0, true)]
    [InlineData(Card.Type.standard, 17, false)]
    [InlineData(Card.Type.standard, 1, false)]
    [InlineData(Card.Type.diamond, 3, true)]
    public void Deck_slots_take_dynamic_prices_except_the_standard_boards_inner_slots(Card.Type type, int slot, bool dynamic)
    {
        _ = new HeadlessHost();
        Assert.Equal(dynamic, BoardPrices.IsDeckDynamic(type, slot));
    }

    /// <summary>
    /// Three is taken from both numbers: 10 of 28 shows as 7 of 25. Two unlocked decks show 0 and
    /// not -1, and a total of 0 counts as 28.
    /// </summary>
    [Theory]
    [InlineData(10, 28, 7, 25)]
    [InlineData(0, 28, 0, 25)]
    [InlineData(5, 0, 2, 25)]
    [InlineData(2, 20, 0, 17)]
    public void Deck_progress_counts_decks_beyond_the_three_each_board_starts_with(int unlocked, int total, int shownUnlocked, int shownTotal)
    {
        _ = new HeadlessHost();
        var board = new BoardData { deckManagerData = new DeckManagerData { unlockedDeckCount = unlocked, totalDeckCount = total } };
        Assert.Equal((shownUnlocked, shownTotal), board.GetDeckProgress());
    }

    [Fact]
    public void Lookups_clamp_to_the_board_order_and_fall_back_with_an_error_line()
    {
        _ = new HeadlessHost();
        using var log = new LogCapture();
        var registry = BoardRecordScene.Registry(r =>
        {
            // Both orders are replaced as the registry is set up. They differ from each other and
            // leave flower out, which sets up the fallbacks below.
            r.BoardOrder = [Card.Type.standard, Card.Type.fruit, Card.Type.star];
            r.SceneOrder = [Card.Type.standard, Card.Type.star, Card.Type.fruit];
        });

        Assert.Equal(Card.Type.star, registry.GetBoardTypeForIndex(9));
        Assert.Equal(Card.Type.standard, registry.GetBoardTypeForIndex(-2));
        // Position 1 in the board order is fruit, which stands at 2 in the scene order, and scene
        // indexes start at 3, giving 5. The missing flower gets 3, the first of them.
        Assert.Equal(5, registry.GetSceneIndex(1));
        Assert.Equal(3, registry.GetSceneIndex(Card.Type.flower));
        Assert.True(log.Has(LogLevel.Error, "Board scene not in scene order list."));
        Assert.Equal(0, registry.GetBoardIndex(Card.Type.flower));
        Assert.True(log.Has(LogLevel.Error, "Board scene not in board order list."));
        Assert.Equal("IceCream", new BoardData { Type = Card.Type.iceCream }.GetDisplayName());

        // A family outside the order gets a new record under the default key on each call, and
        // nothing is saved for it.
        var outside = registry.GetBoard(Card.Type.flower);
        Assert.Equal(BoardData.DefaultBoardKey, outside.persistentKey);
        Assert.False(Prefs.HasKey("BoardData-flower") || Prefs.HasKey(BoardData.DefaultBoardKey));
        Assert.NotSame(outside, registry.GetBoard(Card.Type.flower));

        registry.GetBoard(Card.Type.star).SetUnlockPricePaid();
        // Star drops out once it is paid, and the standard board is not listed either, which
        // leaves fruit.
        Assert.Equal([Card.Type.fruit], registry.GetExploarableBoards().ConvertAll(b => b.Type));
    }

    [Fact]
    public void Earnings_multiply_by_board_position_only_in_the_built_in_economy()
    {
        _ = new HeadlessHost();
        var registry = BoardRecordScene.Registry();

        Assert.Equal(1, registry.Prices.GetEarningMultiplier(Card.Type.standard));
        // Brick is at position 3 and the built-in multiplier is 2, giving 6. The standard board at
        // position 0 gives 1, not 0.
        Assert.Equal(6, registry.Prices.GetEarningMultiplier(Card.Type.brick));
        BoardEconomyData.BoardEarningMultiplier = int.MaxValue;
        // Flower's position 10 times int.MaxValue would overflow, so the result stays at
        // int.MaxValue.
        Assert.Equal(int.MaxValue, registry.Prices.GetEarningMultiplier(Card.Type.flower));
        Models.Data.GameEconomyData.IsUseNewEconomy = true;
        Assert.Equal(1, registry.Prices.GetEarningMultiplier(Card.Type.brick));
    }

    /// <summary>
    /// Reads the saved text and not the live board, so a change that was never saved makes the test
    /// fail.
    /// </summary>
    private static BoardData Stored(Card.Type type) => JsonRecord.FromJson<BoardData>(Prefs.GetString(BoardData.KeyOf(type)));
}
