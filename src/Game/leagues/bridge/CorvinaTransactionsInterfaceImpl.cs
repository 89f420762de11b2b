using CorvinaStudios.Suite.Core;
using Foldway.Economy;

namespace UI_Scripts;

/// <summary>The wallet as the publisher packages' transactions: ids are currency names, an unknown one means coins.</summary>
public sealed class CorvinaTransactionsInterfaceImpl : ICorvinaTransactionsInterface
{
    /// <inheritdoc/>
    public void Earn(string id, int amount) => CoinManager.IncrementBalanceBy(ParseCurrencyType(id), amount);

    /// <inheritdoc/>
    public bool Spend(string id, int amount) => CoinManager.Spend(ParseCurrencyType(id), amount);

    /// <inheritdoc/>
    public bool CanSpend(string id, int amount) => CoinManager.CanAfford(ParseCurrencyType(id), amount);

    /// <inheritdoc/>
    public Transform? GetDisplayView(string id) => null;

    /// <summary>The currency of that name, any case; coins for an empty or unknown name.</summary>
    public static Currency ParseCurrencyType(string? id)
    {
        foreach (var currency in Enum.GetValues<Currency>())
            if (string.Equals(currency.ToString(), id, StringComparison.OrdinalIgnoreCase)) return currency;
        return Currency.Coin;
    }
}
