namespace CorvinaStudios.Suite.Analytics;

/// <summary>An item in an analytics product.</summary>
[Serializable]
public class Item
{
    /// <summary>How many.</summary>
    public int itemAmount;
    /// <summary>The item's name; may be none.</summary>
    public string? itemName;
    /// <summary>The item's kind.</summary>
    public string itemType = "";

    /// <summary>An item without a kind.</summary>
    public Item(string? itemName, int itemAmount) : this(itemName, "", itemAmount) { }

    /// <summary>An item with a kind.</summary>
    public Item(string? itemName, string itemType, int itemAmount)
    {
        this.itemName = itemName;
        this.itemType = itemType;
        this.itemAmount = itemAmount;
    }
}
