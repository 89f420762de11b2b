namespace CorvinaStudios.Suite.Analytics;

/// <summary>An amount of an in-game currency in an analytics product.</summary>
[Serializable]
public class VirtualCurrency
{
    /// <summary>How much.</summary>
    public int virtualCurrencyAmount;
    /// <summary>The currency's name; may be none.</summary>
    public string? virtualCurrencyName;
    /// <summary>The currency's kind.</summary>
    public string virtualCurrencyType = "";

    /// <summary>Creates the record.</summary>
    public VirtualCurrency(string? name, string type, int amount)
    {
        virtualCurrencyName = name;
        virtualCurrencyType = type;
        virtualCurrencyAmount = amount;
    }
}
