using Foldway.Economy;

namespace Foldway.LiveOps.Adapters;

/// <summary>
/// The game's inventory item list asset (content/liveops/InventoryItems.json): each content item id with the item
/// kind it stands for and its icon, the ids matching the items of the content bundle. A missing or damaged asset
/// gives an empty list and one log line.
/// </summary>
[Serializable]
public class InventoryItemList
{
    private const int MostBytes = 256 * 1024;

    /// <summary>One item of the list.</summary>
    [Serializable]
    public class Entry
    {
        /// <summary>The content item id.</summary>
        public string Id = "";

        /// <summary>The item kind.</summary>
        public GameItemType Item;

        /// <summary>The art id of the item's icon.</summary>
        public string Icon = "";
    }

    /// <summary>The items, in asset order.</summary>
    public List<Entry> Items = new();

    /// <summary>Where the asset is shipped.</summary>
    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "content", "liveops", "InventoryItems.json");

    /// <summary>The list in the asset at <paramref name="path"/> (default: the shipped one).</summary>
    public static InventoryItemList Load(string? path = null)
    {
        path ??= DefaultPath;
        if (!TryRead(path, out var text, out var whyNot))
        {
            Log.Warning($"LiveOps: the inventory item list '{path}' was not read ({whyNot}); the inventory has no items");
            return new InventoryItemList();
        }
        if (JsonRecord.TryFromJson<InventoryItemList>(text, out var list, out var error) && list is not null) return list;
        Log.Warning($"LiveOps: the inventory item list '{path}' could not be read ({error}); the inventory has no items");
        return new InventoryItemList();
    }

    private static bool TryRead(string path, out string text, out string whyNot)
    {
        text = "";
        if (!File.Exists(path))
        {
            whyNot = "it is missing";
            return false;
        }
        try
        {
            return RegularFile.TryReadText(path, MostBytes, out text, out whyNot);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            whyNot = exception.Message;
            return false;
        }
    }

    /// <summary>The entries as the inventory's item table: by content id, each amount 0.</summary>
    public Dictionary<string, GameInventoryManager.ItemData> ToItemData()
    {
        var table = new Dictionary<string, GameInventoryManager.ItemData>(StringComparer.Ordinal);
        foreach (var entry in Items) table[entry.Id] = new GameInventoryManager.ItemData { Item = entry.Item, Icon = entry.Icon };
        return table;
    }
}
