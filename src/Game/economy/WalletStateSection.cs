using System.Text.Json;

namespace Foldway.Economy;

/// <summary>The wallet's section of the state file: the balance of every currency a player holds.</summary>
internal static class WalletStateSection
{
    /// <summary>Where the section goes in the state file.</summary>
    public const int Order = 20;

    private static readonly Currency[] Balances = [Currency.Coin, Currency.Gem, Currency.Card, Currency.Magnet, Currency.Bomb, Currency.Rainbow, Currency.AutoSort, Currency.Fruit, Currency.SkipIt];

    /// <summary>Registers the section with <see cref="StateSections"/>.</summary>
    public static void Register() => StateSections.Register("wallet", Order, Write);

    private static void Write(Utf8JsonWriter json)
    {
        json.WriteStartObject("wallet");
        foreach (var currency in Balances) json.WriteNumber(currency.ToString(), CoinManager.GetCurrentBalance(currency));
        json.WriteEndObject();
    }
}
