using Foldway.Board.Energy;
using Foldway.Economy;
using Foldway.Screens.Toasts;
using Foldway.Services;
using Foldway.Services.Ads;
using Foldway.Store.Limited;
using Foldway.Store.Piggy;
using Foldway.Store.Products;
using Nimbra.Core.UI;

namespace Foldway.Store.Purchases;

/// <summary>
/// Grants one product record: no-ads, passes, the limited-time offers' clean-up and the piggy bank, then shows the
/// grant (the reward popup, or a toast for a restore or a grant without rewards), credits the wallet and stores
/// the record's keys. A non-consumable is granted once per install; its once key is written after the grant.
/// </summary>
public static class PurchaseGrant
{
    /// <summary>The toast of a grant that shows no rewards.</summary>
    public const string SuccessToast = "Purchase successful!";

    /// <summary>Grants <paramref name="record"/>; false when a non-consumable was granted on this install before.</summary>
    public static bool Grant(IAPProduct record, bool restore)
    {
        bool nonConsumable = record.productType == Foldway.Sdk.Store.StoreProductType.NonConsumable;
        if (nonConsumable && HasPurchasedNonConsumablePreviously(record)) return false;
        if (record.GrantsNoAds && !record.UseEffectDuration)
        {
            AdManager.RemoveAds();
            Logger.Log("GrantPurchase: GrantsNoAds");
        }
        if (record.UnlocksPremiumTrack) PassGrants.UnlockPremiumTrack();
        if (record.UnlocksAdventCalendar) PassGrants.UnlockAdventCalendar();
        if (record.UnlocksDailyChallenges) PassGrants.UnlockDailyChallenges();
        if (record.IsLimitedTimeOffer) IAPOffersLimited.ClearAfterPurchase();
        if (record.BreaksPiggyBank) PiggyBankBreak.Run();
        // A break shows its own cards; the piggy product has no rewards of its own to show.
        if (!record.BreaksPiggyBank || restore) Show(record, restore);
        Credit(record);
        if (record.CardReward > 0) EnergyManager.EnergyReplenished.Invoke();
        record.PurchaseGrantedEvent.Invoke();
        record.SetProductAsPurchased();
        record.SetLastPurchaseTimeStamp();
        if (nonConsumable) SetNonConsumableProductAsPurchased(record);
        return true;
    }

    /// <summary>True when the non-consumable's once-per-install key is stored.</summary>
    public static bool HasPurchasedNonConsumablePreviously(IAPProduct record) => Prefs.HasKey(record.GetProductID());

    /// <summary>Stores the non-consumable's once-per-install key.</summary>
    public static void SetNonConsumableProductAsPurchased(IAPProduct record) => Prefs.SetString(record.GetProductID(), "true");

    private static void Show(IAPProduct record, bool restore)
    {
        var group = record.GetRewardGroup();
        if (group.GetRewardCount() == 0 || restore) ToasterText.Init(SuccessToast, null);
        else RewardPanelUI.Init(group, true, null, null, true);
    }

    private static void Credit(IAPProduct record)
    {
        CoinManager.IncrementBalanceBy(Currency.Coin, record.CoinReward);
        CoinManager.IncrementBalanceBy(Currency.Gem, record.GemReward);
        CoinManager.IncrementBalanceBy(Currency.Card, record.CardReward);
        CoinManager.IncrementBalanceBy(Currency.Magnet, record.MagnetReward);
        CoinManager.IncrementBalanceBy(Currency.Bomb, record.BombReward);
        CoinManager.IncrementBalanceBy(Currency.SkipIt, record.SkipitReward);
    }
}
