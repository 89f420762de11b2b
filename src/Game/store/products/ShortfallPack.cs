using Foldway.Economy;

namespace Foldway.Store.Products;

/// <summary>The currency pack a panel offers for a shortfall: the single-reward, not-for-good pack with the least that covers it.</summary>
public static class ShortfallPack
{
    /// <summary>The pack, or none when no pack covers <paramref name="requiredAmount"/>; ties go to the earlier record.</summary>
    public static IAPProduct? Find(IReadOnlyList<IAPProduct> records, Currency currency, int requiredAmount)
    {
        IAPProduct? best = null;
        int bestAmount = int.MaxValue;
        foreach (var record in records)
        {
            if (record.productType == Foldway.Sdk.Store.StoreProductType.NonConsumable) continue;
            var group = record.GetRewardGroup();
            if (group.GetRewardCount() > 1) continue;
            int amount = group.GetRewardAmount(currency);
            if (amount < requiredAmount || amount >= bestAmount) continue;
            best = record;
            bestAmount = amount;
        }
        return best;
    }
}
