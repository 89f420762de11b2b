namespace Balancy.Models;

/// <summary>A timed no-ads item and how long one lasts.</summary>
public class TemporaryNoAdInfo
{
    public string? unnyIdItem;

    /// <summary>The referenced record; null when no record has the id.</summary>
    public Items.MyItem? Item => DataEditor.GetModelByUnnyId<Items.MyItem>(unnyIdItem);

    public int SecondsPerItem;
}
