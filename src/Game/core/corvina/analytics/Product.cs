namespace CorvinaStudios.Suite.Analytics;

/// <summary>What one side of a transaction holds: items, real money and in-game currencies.</summary>
[Serializable]
public class Product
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
}
