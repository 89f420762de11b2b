using System.Globalization;
using CorvinaStudios.Suite.Analytics;
using Foldway.Economy;

namespace Analytics;

/// <summary>
/// Describes one economy transaction for analytics: its source name and what it spent and received. Built
/// by the sender with chained calls, handed to <see cref="CorvinaAnalyticsManager.Economy"/>, then dropped.
/// </summary>
public class EED
{
    /// <summary>A transaction from the named source (an <see cref="EconomyKeys"/> text).</summary>
    public EED(string eventName) => EventName = eventName;

    /// <summary>The transaction's source name.</summary>
    public string EventName { get; }

    /// <summary>What the transaction spent, or none.</summary>
    public Product? SpendProduct { get; private set; }

    /// <summary>What the transaction received, or none.</summary>
    public Product? ReceiveProduct { get; private set; }

    /// <summary>An unnamed amount of a wallet currency, typed by the currency's lower-case name (its number when unnamed).</summary>
    public static VirtualCurrency VC(Currency currency, int amount) => new(null, TypeName(currency), amount);

    /// <summary>Spends an amount of a wallet currency.</summary>
    public EED Spend(Currency currency, int amount)
    {
        SpendProductSafe().AddVirtualCurrency(VC(currency, amount));
        return this;
    }

    /// <summary>Receives an amount of a wallet currency.</summary>
    public EED Earn(Currency currency, int amount)
    {
        ReceiveProductSafe().AddVirtualCurrency(VC(currency, amount));
        return this;
    }

    /// <summary>Spends a named currency of a given type.</summary>
    public EED SpendCurrency(string currency, int amount, string name)
    {
        SpendProductSafe().AddVirtualCurrency(new VirtualCurrency(name, currency, amount));
        return this;
    }

    /// <summary>Receives a named currency of a given type.</summary>
    public EED EarnCurrency(string currency, int amount, string name)
    {
        ReceiveProductSafe().AddVirtualCurrency(new VirtualCurrency(name, currency, amount));
        return this;
    }

    /// <summary>Spends a named item; an item of a name already spent is dropped.</summary>
    public EED SpendItem(string type, int amount, string name)
    {
        SpendProductSafe().AddItem(name, type, amount);
        return this;
    }

    /// <summary>Receives a named item; an item of a name already received is dropped.</summary>
    public EED EarnItem(string type, int amount, string name)
    {
        ReceiveProductSafe().AddItem(name, type, amount);
        return this;
    }

    /// <summary>The spent product, created when missing.</summary>
    public Product SpendProductSafe() => SpendProduct ??= new Product();

    /// <summary>The received product, created when missing.</summary>
    public Product ReceiveProductSafe() => ReceiveProduct ??= new Product();

    // Made once: every payout and deal reports a currency.
    private static readonly Dictionary<Currency, string> TypeNames =
        Enum.GetValues<Currency>().Distinct().ToDictionary(c => c, c => EnumNames.Of(c).ToLowerInvariant());

    private static string TypeName(Currency currency) =>
        TypeNames.TryGetValue(currency, out var name) ? name : ((int)currency).ToString(CultureInfo.InvariantCulture);
}
