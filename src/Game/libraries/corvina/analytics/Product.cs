using Foldway.Sdk.Analytics;

namespace CorvinaStudios.Suite.Analytics;

/// <summary>What one side of a transaction holds: items, real money and in-game currencies.</summary>
[Serializable]
public class Product : IAnalyticsPayload
{
    /// <summary>The items, each name at most once.</summary>
    public List<Item> items = new();
    /// <summary>The real money, or none.</summary>
    public RealCurrency? realCurrency;
    /// <summary>The in-game currencies, not merged.</summary>
    public List<VirtualCurrency> virtualCurrencies = new();

    /// <summary>
    /// Appends an item unless one with the same name is already listed (then nothing changes). Items
    /// without a name are always appended: nothing identifies them as the same item.
    /// </summary>
    public void AddItem(string? itemName, string itemType, int amount)
    {
        if (!string.IsNullOrEmpty(itemName) && items.Exists(i => i.itemName == itemName)) return;
        items.Add(new Item(itemName, itemType, amount));
    }

    /// <summary>Appends an in-game currency.</summary>
    public void AddVirtualCurrency(VirtualCurrency currency) => virtualCurrencies.Add(currency);

    /// <summary>Sets the real money.</summary>
    public void AddRealCurrency(RealCurrency currency) => realCurrency = currency;

    /// <summary>The product as the event log holds it: its items, its real money and its currencies.</summary>
    public void WriteTo(AnalyticsFields fields)
    {
        fields.OpenList("items");
        foreach (var item in items) Entry(fields, ("itemAmount", item.itemAmount), ("itemName", item.itemName), ("itemType", item.itemType));
        fields.Close();
        if (realCurrency is { } money)
        {
            fields.OpenMap("realCurrency");
            fields.Add("realCurrencyAmount", money.realCurrencyAmount);
            fields.Add("realCurrencyType", money.realCurrencyType);
            fields.Close();
        }
        else fields.Add("realCurrency", (object?)null);
        fields.OpenList("virtualCurrencies");
        foreach (var currency in virtualCurrencies)
            Entry(fields, ("virtualCurrencyAmount", currency.virtualCurrencyAmount), ("virtualCurrencyName", currency.virtualCurrencyName),
                ("virtualCurrencyType", currency.virtualCurrencyType));
        fields.Close();
    }

    // Items and currencies are both listed as an amount, a name and a type.
    private static void Entry(AnalyticsFields fields, (string Key, int Value) amount, (string Key, string? Value) name, (string Key, string Value) type)
    {
        fields.OpenItem();
        fields.Add(amount.Key, amount.Value);
        fields.Add(name.Key, name.Value);
        fields.Add(type.Key, type.Value);
        fields.Close();
    }
}
