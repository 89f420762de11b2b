using Balancy.Localization;

namespace Balancy.Models.SmartObjects;

/// <summary>A time-limited offer.</summary>
public class GameOffer : BaseModel
{
    /// <summary>What the offer sells.</summary>
    public string? unnyIdStoreItem;

    /// <summary>What the offer sells; null when no record has the id.</summary>
    public StoreItem? StoreItem => DataEditor.GetModelByUnnyId<StoreItem>(unnyIdStoreItem);

    public UnnyObject? Icon;

    public UnnyObject? Sprite;

    /// <summary>How many times it can be bought.</summary>
    public int Limit;

    /// <summary>Seconds it runs.</summary>
    public int Duration;

    public LocalizedString? Description;

    public LocalizedString? Name;
}
