namespace Balancy.Models.SmartObjects;

/// <summary>An item reference and an amount.</summary>
public class ItemWithAmount
{
    /// <summary>The item.</summary>
    public string? unnyIdItem;

    /// <summary>The item; null when no record has the id.</summary>
    public Item? Item => DataEditor.GetModelByUnnyId<Item>(unnyIdItem);

    /// <summary>How many.</summary>
    public int count;
}
