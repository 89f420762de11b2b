using Balancy.Localization;

namespace Balancy.Models.SmartObjects;

/// <summary>An inventory item kind.</summary>
public class Item : BaseModel
{
    /// <summary>The display name.</summary>
    public LocalizedString? Name;

    /// <summary>The most one stack holds.</summary>
    public int MaxStack;

    /// <summary>Currency or plain item.</summary>
    public ItemType Type;
}
