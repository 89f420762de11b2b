using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Inventory;

/// <summary>
/// The live-ops mirror of the game's items the content knows, filled once from the game's inventory adapter after
/// the content service is up, and kept current by the adapter's amount callback.
/// </summary>
public class InventoryService
{
    private readonly Dictionary<string, UnnyInventoryItem?> storeItems = new(StringComparer.Ordinal);
    private bool isInventoryLoaded;

    /// <summary>An empty inventory over the content service.</summary>
    public InventoryService(BalancyService balancyService) => BalancyService = balancyService;

    /// <summary>The content-service wrapper it was built with.</summary>
    internal BalancyService BalancyService { get; }

    /// <summary>The game's inventory adapter, once plugged in.</summary>
    public IInventoryAdapter? InventoryAdapter { get; private set; }

    /// <summary>Keeps the adapter, listens to its amounts and loads the mirror when the content service is up.</summary>
    public void Initialize(IInventoryAdapter inventoryAdapter)
    {
        InventoryAdapter = inventoryAdapter;
        inventoryAdapter.OnItemAmountChangedEvent += SetItemAmount;
        TryLoadInventoryItems();
    }

    /// <summary>Loads now when the content service is up, else when it reports so.</summary>
    public void TryLoadInventoryItems()
    {
        if (BalancyService.IsInitialized) LoadInventoryItems();
        else BalancyService.OnBalancyInitialized += LoadInventoryItems;
    }

    /// <summary>
    /// Mirrors each content item the game lists, once per run; an item the game does not list is logged and mirrored as
    /// none. Before the content records are ready there is nothing to mirror, so it waits for them.
    /// </summary>
    public void LoadInventoryItems()
    {
        if (isInventoryLoaded || InventoryAdapter is not { } adapter) return;
        if (!BalancyService.IsSmartObjectsReady)
        {
            BalancyService.OnSmartObjectsInitialized -= LoadInventoryItems;
            BalancyService.OnSmartObjectsInitialized += LoadInventoryItems;
            return;
        }
        storeItems.Clear();
        foreach (var item in global::Balancy.DataEditor.Items.MyItems)
        {
            var mirror = adapter.CreateInventoryItem(item.unnyId);
            if (mirror == null) Log.Error("[OFFER SYSTEM] Inventory item not found: " + Foldway.Sdk.LiveOps.LiveOpsContent.Service.GetLocalizedText(item.Name?.Key ?? "") + " : " + item.unnyId);
            storeItems[item.unnyId] = mirror;
        }
        isInventoryLoaded = true;
    }

    /// <summary>The mirror of a content item, or none.</summary>
    public UnnyInventoryItem? GetItem(string unnyId) => storeItems.GetValueOrDefault(unnyId);

    /// <summary>Takes an amount of the item from the player through the adapter.</summary>
    public void RemoveItem(string unnyId, int amount) => InventoryAdapter?.RemoveItem(unnyId, amount);

    /// <summary>Stores a new amount on a mirrored item; ids without a mirror are ignored.</summary>
    public void SetItemAmount(string unnyId, int amount) => GetItem(unnyId)?.OverrideAmount(amount);
}
