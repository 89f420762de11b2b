using Balancy.Localization;

namespace Balancy.Models.SmartObjects;

/// <summary>A sellable item.</summary>
public class StoreItem : BaseModel
{
    /// <summary>What it costs.</summary>
    public Price? Price;

    /// <summary>What it grants.</summary>
    public Reward? Reward;

    /// <summary>The display name.</summary>
    public LocalizedString? Name;

    /// <summary>The picture.</summary>
    public UnnyObject? Sprite;
}
