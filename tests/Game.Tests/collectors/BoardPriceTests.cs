/*
 * Checks how a board's coin price is fixed from the player's balance at the moment its unlock
 * level is reached. GameManager.SetLevel is the trigger, so the registry, the balance and any
 * earlier board's price must be in place before it is called. PricingRegistry supplies a registry
 * with dynamic pricing on and known unlock levels.
 */
using Foldway.Board.Cards;
using Foldway.Board.Save;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Saves;

namespace Foldway.Game.Tests.Collectors;

[Collection("Game")]
public class BoardPriceTests
{
    private static readonly List<int> UnlockLevels = [1, 5, 9, 13, 17, 21, 25, 29, 33, 37, 41];

    /// <summary>
    /// With no coins a floor applies, 110,000 at position 2. A previous price of 300,000,000 lifts
    /// the result from 200,000,000 to 330,000,000, a tenth above it. A tenth above 2,000,000,000
    /// would not fit an int, and 2,100,000,000 is expected.
    /// </summary>
    [Theory]
    [InlineData(1, 50_000, 0, 40_000)]
    [InlineData(1, 10_000, 0, 20_000)]
    [InlineData(2, 1_234_567, 40_000, 1_100_000)]
    [InlineData(2, 0, 0, 110_000)]
    [InlineData(6, 1_000_000_000, 0, 200_000_000)]
    [InlineData(6, 1_000_000_000, 300_000_000, 330_000_000)]
    [InlineData(6, 0, 2_000_000_000, 2_100_000_000)]
    public void Reaching_a_boards_unlock_level_fixes_its_price_from_the_coin_balance(int position, int coins, int previousPrice, int expected)
    {
        _ = new HeadlessHost();
        var registry = PricingRegistry();
        var previous = registry.GetBoard(position - 1);
        if (previousPrice > 0) previous.SetUnlockPrice(new Price(Currency.Coin, previousPrice));
        Prefs.SetInt(PersistentKeys.moneyBalance, coins);

        GameManager.SetLevel(UnlockLevels[position]);

        var board = registry.GetBoard(position);
        // The price must agree in the live record, in the saved text and in the price lookup.
        Assert.Equal(expected, board.UnlockPrice?.price);
        Assert.Equal(expected, JsonRecord.FromJson<BoardData>(Prefs.GetString(board.persistentKey)).UnlockPrice?.price);
        Assert.Equal(expected, registry.Prices.GetUnlockPrice(board).price);
    }

    [Fact]
    public void A_board_price_is_fixed_once()
    {
        _ = new HeadlessHost();
        var registry = PricingRegistry();
        Prefs.SetInt(PersistentKeys.moneyBalance, 50_000);
        GameManager.SetLevel(5);
        Prefs.SetInt(PersistentKeys.moneyBalance, 90_000_000);
        // Leaving level 5 and coming back reaches it a second time, now with a far larger balance.
        GameManager.SetLevel(6);
        GameManager.SetLevel(5);

        Assert.Equal(40_000, registry.GetBoard(1).UnlockPrice?.price);
        Assert.False(registry.GetBoard(2).IsUnlockPriceSet);
    }

    [Fact]
    public void Without_dynamic_pricing_boards_keep_the_table_price()
    {
        _ = new HeadlessHost();
        var registry = PricingRegistry();
        // Turned off only after PricingRegistry has turned it on. Level 9 is hexagon's own level,
        // so the setting alone keeps the price unset.
        Settings.s!.dynamicBoardPricing = false;
        Prefs.SetInt(PersistentKeys.moneyBalance, 50_000);
        GameManager.SetLevel(9);

        var hexagon = registry.GetBoard(Card.Type.hexagon);
        Assert.False(hexagon.IsUnlockPriceSet);
        Assert.Equal(700_000, registry.Prices.GetUnlockPrice(hexagon).price);
        Assert.Equal(Currency.Coin, registry.Prices.GetUnlockPrice(hexagon).currency);
    }

    private static BoardManager PricingRegistry()
    {
        BoardRecordScene.Tune(s => s.dynamicBoardPricing = true);
        // The spread copies the list, so the registry cannot change the shared UnlockLevels.
        return BoardRecordScene.Registry(r => r.boardProgression = new BoardProgression { UnlockLevelsStandard = [.. UnlockLevels] });
    }
}
