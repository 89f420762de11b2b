using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Inventory;
using Foldway.Economy;
using Foldway.Services.Ads;
using Foldway.Store.Purchases;

namespace Foldway.LiveOps.Adapters;

/// <summary>
/// The game's inventory adapter for the live-ops inventory, on the game root: the shipped item list maps each
/// content item to a wallet currency, a pass or no-ads. Its amounts start from the wallet and follow it; adding a
/// pass or no-ads grants that instead of coins; timed no-ads, ads and unknown kinds never touch the wallet.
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

    /// <inheritdoc />
    public Action<string, int>? OnItemAmountChangedEvent { get; set; }

    /// <inheritdoc />
    protected override void Awake()
    {
        foreach (var entry in InventoryItemList.Load().Items)
            ItemsData[entry.Id] = new ItemData { Item = entry.Item, Amount = CoinManager.GetCurrentBalance(entry.Item.ToCurrency()), Icon = entry.Icon };
    }

    /// <inheritdoc />
    protected override void Start() => CoinManager.Instance?.BalanceChangedEvent.AddListener(OnBalanceChanged);

    /// <summary>True for the kinds whose amount lives in the wallet.</summary>
    public static bool IsWalletItem(GameItemType type) => type is not (GameItemType.None or GameItemType.NoAds or GameItemType.NoAdsLimitedDays
        or GameItemType.NoAdsLimitedHours or GameItemType.NoAdsLimitedMinutes or GameItemType.Ads or GameItemType.PremiumPass or GameItemType.DailyChallengePass);

    /// <summary>The wallet balance of the kind's currency.</summary>
    public int GetCount(GameItemType type) => CoinManager.GetCurrentBalance(type.ToCurrency());

    /// <inheritdoc />
    public UnnyInventoryItem? CreateInventoryItem(string unnyID) =>
        ItemsData.TryGetValue(unnyID, out var entry) ? new UnnyInventoryItem(unnyID, entry.Amount, entry.Icon) : null;

    /// <summary>Gives the player an amount of the item: a pass, permanent no-ads or wallet currency; an unlisted id does nothing.</summary>
    public void AddItem(string unnyID, int amount)
    {
        using var batch = Prefs.Batch();
        if (!ItemsData.TryGetValue(unnyID, out var entry)) return;
        entry.Amount += amount;
        OnItemAmountChangedEvent?.Invoke(unnyID, entry.Amount);
        switch (entry.Item)
        {
            case GameItemType.DailyChallengePass: PassGrants.UnlockDailyChallenges(); break;
            case GameItemType.PremiumPass: PassGrants.UnlockPremiumTrack(); break;
            case GameItemType.NoAds: AdManager.RemoveAds(); break;
            default:
                if (IsWalletItem(entry.Item)) CoinManager.IncrementBalanceBy(entry.Item.ToCurrency(), amount);
                break;
        }
    }

    /// <inheritdoc />
    public void RemoveItem(string unnyID, int amount)
    {
        if (!ItemsData.TryGetValue(unnyID, out var entry)) return;
        entry.Amount -= amount;
        OnItemAmountChangedEvent?.Invoke(unnyID, entry.Amount);
        if (IsWalletItem(entry.Item)) CoinManager.IncrementBalanceBy(entry.Item.ToCurrency(), -amount);
    }

    private void OnBalanceChanged(Currency currency)
    {
        foreach (var (id, entry) in ItemsData)
        {
            if (!IsWalletItem(entry.Item) || entry.Item.ToCurrency() != currency) continue;
            int balance = CoinManager.GetCurrentBalance(currency);
            if (balance == entry.Amount) continue;
            entry.Amount = balance;
            OnItemAmountChangedEvent?.Invoke(id, balance);
        }
    }
}
