using CorvinaStudios.Suite.LiveOpsSystems.Core;

namespace Foldway;

/// <summary>
/// The game's inventory adapter for the live-ops inventory service, set on the game root. Its item table maps a
/// content item id to the item and its amount; it fills once the content catalogue has items.
/// </summary>
public class GameInventoryManager : Behaviour, IInventoryAdapter
{
    /// <summary>One inventory entry: the item kind, its amount and its icon id.</summary>
    public sealed class ItemData
    {
        /// <summary>The item kind.</summary>
        public GameItemType Item;

        /// <summary>The amount, initially the wallet balance of the item's currency.</summary>
        public int Amount;

        /// <summary>The icon sprite id.</summary>
        public string Icon = "";
    }

    /// <summary>Entries by content item id.</summary>
    public Dictionary<string, ItemData> ItemsData { get; } = new();
}
