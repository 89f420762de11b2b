namespace Balancy.Models.Shop;

/// <summary>The shop-slot look of a store item.</summary>
public class ShopSlotUI : ViewUI
{
}
