namespace CorvinaStudios.Suite.Analytics;

/// <summary>A money amount in an analytics product, kept in the currency's minor units.</summary>
[Serializable]
public class RealCurrency
{
    // ISO 4217 codes whose minor unit is not two digits; every other code counts in hundredths.
    private static readonly Dictionary<string, int> MinorUnitDigits = new(StringComparer.OrdinalIgnoreCase)
    {
        ["BIF"] = 0, ["CLP"] = 0, ["DJF"] = 0, ["GNF"] = 0, ["ISK"] = 0, ["JPY"] = 0, ["KMF"] = 0, ["KRW"] = 0,
        ["PYG"] = 0, ["RWF"] = 0, ["UGX"] = 0, ["UYI"] = 0, ["VND"] = 0, ["VUV"] = 0, ["XAF"] = 0, ["XOF"] = 0, ["XPF"] = 0,
        ["BHD"] = 3, ["IQD"] = 3, ["JOD"] = 3, ["KWD"] = 3, ["LYD"] = 3, ["OMR"] = 3, ["TND"] = 3,
        ["CLF"] = 4, ["UYW"] = 4,
    };

    /// <summary>The amount in minor units (cents for USD).</summary>
    public int realCurrencyAmount;
    /// <summary>The ISO 4217 code.</summary>
    public string realCurrencyType = "";

    /// <summary>Creates the record from an amount in major units, truncated to whole minor units.</summary>
    public RealCurrency(string type, decimal amount)
    {
        realCurrencyType = type;
        var digits = MinorUnitDigits.TryGetValue(type ?? "", out var known) ? known : 2;
        var minor = decimal.Truncate(amount * Pow10(digits));
        realCurrencyAmount = (int)Math.Clamp(minor, int.MinValue, int.MaxValue);
    }

    private static decimal Pow10(int digits)
    {
        decimal factor = 1m;
        for (var i = 0; i < digits; i++) factor *= 10m;
        return factor;
    }
}
