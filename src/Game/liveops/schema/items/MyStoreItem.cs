using Balancy.Localization;
using Balancy.Models.SmartObjects;

namespace Balancy.Models.Items;

/// <summary>A store item of the game.</summary>
public class MyStoreItem : SmartObjects.StoreItem
{
    public LocalizedString? Description;
}
