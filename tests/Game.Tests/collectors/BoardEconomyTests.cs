/*
 * Checks the tables behind board prices, board unlock levels and deck slot costs, mostly at and
 * beyond their ends. The tables and the economy switch are static fields that tests overwrite, and
 * making a new HeadlessHost puts the built-in values back. That is why each test starts with one.
 */
using Foldway.Board.Cards;
using Foldway.Board.Save;
using Foldway.Collectors;
using Foldway.Economy;
using Models.Data;

namespace Foldway.Game.Tests.Collectors;

[Collection("Game")]
public class BoardEconomyTests
{
    [Fact]
    public void Board_prices_come_from_the_table_clamped_to_its_ends()
    {
        _ = new HeadlessHost();
        var progression = new BoardProgression();

        Assert.Equal(0, progression.GetUnlockPrice(0));
        Assert.Equal(256_000_000, progression.GetUnlockPrice(12));
        // The table is read at each call, so the existing progression object sees the replacement
        // at once. Index 7 is past its five entries and gives the last, 40.
        BoardEconomyData.BoardPriceProgression = [0, 10, 20, 30, 40];
        Assert.Equal(40, progression.GetUnlockPrice(7));
    }

    [Fact]
    public void The_built_in_economy_comes_back_after_a_reset()
    {
        _ = new HeadlessHost();
        BoardEconomyData.BoardPriceProgression = [5];
        BoardEconomyData.BaseSoftCurrencyAmount = 99;

        _ = new HeadlessHost();
        Assert.Equal(11, BoardEconomyData.BoardPriceProgression.Length);
        Assert.Equal((10, 8, 5, 2), (BoardEconomyData.BaseSoftCurrencyAmount, BoardEconomyData.BaseCurrencyThresholdLevel,
            BoardEconomyData.BaseCurrencyThresholdEarningDelta, BoardEconomyData.BoardEarningMultiplier));
    }

    /// <summary>
    /// Only an exact match counts: level 16 gives -1 although lower levels were passed. Where two
    /// boards share level 15 or 12, the lower index wins.
    /// </summary>
    [Theory]
    [InlineData(false, 15, 2)]
    [InlineData(false, 16, -1)]
    [InlineData(false, 1, 0)]
    [InlineData(true, 15, -1)]
    [InlineData(true, 12, 3)]
    public void Unlockable_board_is_the_first_whose_level_matches_exactly(bool newUx, int level, int expected)
    {
        _ = new HeadlessHost();
        BoardRecordScene.Tune(s => s.IsNewUX = newUx);
        var progression = new BoardProgression { UnlockLevelsStandard = [1, 8, 15, 15, 30], UnlockLevelsNewUX = [1, 6, 10, 12, 12] };

        Assert.Equal(expected, progression.GetUnlockableBoardIndexForLevel(level));
        // An index past the end reads the last level of whichever list is in use.
        Assert.Equal(newUx ? 12 : 30, progression.GetUnlockLevel(99));
    }

    [Fact]
    public void Deck_tiers_read_1_until_the_first_new_economy_lookup_fills_them_from_the_matrix()
    {
        _ = new HeadlessHost();
        using var log = new LogCapture();
        var prices = DeckUnlockPrices.CreateDefault();
        for (var column = 0; column < 7; column++)
        {
            // Each cell encodes its own place, so column 6, row 0 holds 60 and a swapped index
            // would show.
            for (var row = 0; row < 4; row++) prices.DeckUnlockTierMatrix[column, row] = 10 * column + row;
        }

        Assert.Equal(1, prices.GetUnlockTier(27));
        Assert.Equal((Currency.Gem, 50), prices.GetUnlockCost(Card.Type.diamond, 27));
        Assert.Equal(1, prices.GetUnlockTier(27));

        GameEconomyData.IsUseNewEconomy = true;
        // No cost is found for this slot, so an error is logged and 100 coins returned, yet the
        // lookup still fills the tiers.
        Assert.Equal((Currency.Coin, 100), prices.GetUnlockCost(Card.Type.diamond, 5));
        Assert.True(log.Has(LogLevel.Error, "Unable to find unlock cost for 5/diamond"));

        // Slots run along seven columns with the rows reversed: slot 0 reads [0, 3], which is 3,
        // and slot 27 reads [6, 0], which is 60.
        for (var slot = 0; slot < 28; slot++) Assert.Equal(prices.DeckUnlockTierMatrix[slot % 7, 3 - slot / 7], prices.GetUnlockTier(slot));
        Assert.Equal(60, prices.GetUnlockTier(27));
        Assert.Equal(1, prices.GetUnlockTier(-1));
        Assert.Equal(1, prices.GetUnlockTier(28));
    }

    [Fact]
    public void Built_in_deck_costs_clamp_to_the_last_slot()
    {
        _ = new HeadlessHost();
        var prices = DeckUnlockPrices.CreateDefault();

        Assert.Equal((Currency.Coin, 0), prices.GetUnlockCost(Card.Type.standard, 3));
        Assert.Equal((Currency.Gem, 50), prices.GetUnlockCost(Card.Type.standard, 40));
        Assert.Equal((Currency.Coin, 1500), prices.GetUnlockCost(Card.Type.standard, -4));
    }
}
