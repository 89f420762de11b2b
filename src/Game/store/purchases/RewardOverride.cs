using System.Globalization;
using Foldway.Economy;
using Foldway.Store.Products;

namespace Foldway.Store.Purchases;

/// <summary>
/// A reward amount that one purchase grants in place of its product's own (a limited-time offer's coins). It
/// travels with that purchase, as the store transaction's payload, so a purchase redelivered after a restart
/// grants what was bought; it never changes the shared product record.
/// </summary>
public readonly record struct RewardOverride(Currency Currency, int Amount)
{
    /// <summary>The payload text of an override, or empty for none.</summary>
    public static string ToPayload(RewardOverride? value) =>
        value is { } o ? ((int)o.Currency).ToString(CultureInfo.InvariantCulture) + ":" + o.Amount.ToString(CultureInfo.InvariantCulture) : "";

    /// <summary>The override in a payload, or none for empty or unreadable text.</summary>
    public static RewardOverride? FromPayload(string payload)
    {
        var parts = payload.Split(':');
        if (parts.Length != 2 || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var currency)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var amount)) return null;
        return currency is (int)Currency.Coin or (int)Currency.Gem ? new RewardOverride((Currency)currency, amount) : null;
    }

    /// <summary>A copy of <paramref name="product"/> with this amount in place of its own, or the product itself without an override.</summary>
    public static IAPProduct Apply(IAPProduct product, RewardOverride? value)
    {
        if (value is not { } o) return product;
        var copy = product.Copy();
        if (o.Currency == Currency.Gem) copy.GemReward = o.Amount;
        else copy.CoinReward = o.Amount;
        return copy;
    }
}
