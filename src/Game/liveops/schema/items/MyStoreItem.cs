using Balancy.Localization;

namespace Balancy.Models.Items;

/// <summary>A store item of the game.</summary>
public class MyStoreItem : SmartObjects.StoreItem
{
    public LocalizedString? Description;
}
