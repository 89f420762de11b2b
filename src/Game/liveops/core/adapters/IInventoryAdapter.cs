using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Inventory;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core;

/// <summary>How the live-ops services reach the game's inventory; the game plugs its adapter in at start-up.</summary>
public interface IInventoryAdapter
{
    /// <summary>Called with an item's new amount whenever the adapter changes it; the inventory service adds its handler.</summary>
    Action<string, int>? OnItemAmountChangedEvent { get; set; }

    /// <summary>A new mirror item with the game's current amount and icon, or none when the game has no such item.</summary>
    UnnyInventoryItem? CreateInventoryItem(string unnyID);

    /// <summary>Takes an amount of the item from the player.</summary>
    void RemoveItem(string unnyID, int amount);
}
