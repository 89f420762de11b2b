/*
 * Pins the two lookups between power-up kinds and currencies, and the source name of each kind.
 * The four real kinds map both ways without loss, while other input falls back to the magnet.
 */
using Foldway.Board.Cards;
using Foldway.Board.PowerUps;
using Foldway.Economy;

namespace Foldway.Game.Tests.Board;

[Collection("Game")]
public class PowerUpMappingTests
{
    /// <summary>
    /// None and the undefined value 9 share the magnet's currency but get the name PowerUp_Default,
    /// so the fallback does not pass for a magnet by name.
    /// </summary>
    [Theory]
    [InlineData(Card.PowerUpType.Magnet, Currency.Magnet, "PowerUp_Magnet")]
    [InlineData(Card.PowerUpType.Bomb, Currency.Bomb, "PowerUp_Bomb")]
    [InlineData(Card.PowerUpType.Rainbow, Currency.Rainbow, "PowerUp_Rainbow")]
    [InlineData(Card.PowerUpType.AutoSort, Currency.AutoSort, "PowerUp_AutoSort")]
    [InlineData(Card.PowerUpType.None, Currency.Magnet, "PowerUp_Default")]
    [InlineData((Card.PowerUpType)9, Currency.Magnet, "PowerUp_Default")]
    public void Power_up_kinds_map_to_their_currency_and_source_name(Card.PowerUpType type, Currency currency, string source)
    {
        _ = new Foldway.Engine.Hosting.HeadlessHost();
        Assert.Equal(currency, PowerUp.GetCurrencyForPowerUpType(type));
        Assert.Equal(source, PowerUp.GetBoosterNameFor(type));
    }

    /// <summary>
    /// Coin and SkipIt belong to no kind and come back as Magnet, so a caller cannot tell them from
    /// the magnet's own currency.
    /// </summary>
    [Theory]
    [InlineData(Currency.Bomb, Card.PowerUpType.Bomb)]
    [InlineData(Currency.Rainbow, Card.PowerUpType.Rainbow)]
    [InlineData(Currency.AutoSort, Card.PowerUpType.AutoSort)]
    [InlineData(Currency.Magnet, Card.PowerUpType.Magnet)]
    [InlineData(Currency.Coin, Card.PowerUpType.Magnet)]
    [InlineData(Currency.SkipIt, Card.PowerUpType.Magnet)]
    public void Currencies_map_back_to_power_up_kinds_with_the_magnet_as_default(Currency currency, Card.PowerUpType type)
    {
        _ = new Foldway.Engine.Hosting.HeadlessHost();
        Assert.Equal(type, PowerUp.GetPowerUpTypeForCurrency(currency));
    }
}
