using Balancy.Localization;

namespace Balancy.Models.SmartObjects;

/// <summary>A group of offers (chained deals).</summary>
public class GameOfferGroup : BaseModel
{
    /// <summary>The items of the group, in order.</summary>
    public List<string>? unnyIdStoreItems;

    /// <summary>The items of the group, in order, resolved in order on every read (null where no record has the id).</summary>
    public StoreItem?[] StoreItems => DataEditor.GetModelsByUnnyId<StoreItem>(unnyIdStoreItems);

    public OfferGroupType Type;

    public UnnyObject? Icon;

    public LocalizedString? Name;

    /// <summary>Seconds it runs.</summary>
    public int Duration;
}
