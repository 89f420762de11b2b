namespace Balancy.Models.SmartObjects;

/// <summary>A content item with a count.</summary>
public class ItemWithAmount
{
    public Item? Item;

    /// <summary>How many.</summary>
    public int Count;
}
