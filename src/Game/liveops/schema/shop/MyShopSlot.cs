namespace Balancy.Models.Shop;

/// <summary>A slot of the game's shop.</summary>
public class MyShopSlot : LiveOps.Store.Slot
{
    public string? unnyIdSlotUI;

    /// <summary>The referenced record; null when no record has the id.</summary>
    public ShopSlotUI? SlotUI => DataEditor.GetModelByUnnyId<ShopSlotUI>(unnyIdSlotUI);

    /// <summary>An available slot lights the shop's notification icon.</summary>
    public bool ShowNotificationIcon;
}
