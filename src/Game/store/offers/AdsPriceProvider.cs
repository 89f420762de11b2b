using System.Globalization;
using Balancy.Models.SmartObjects;
using CorvinaStudios.Suite.Ads;
using Foldway.Sdk.LiveOps;

namespace CorvinaStudios.Suite.LiveOpsSystems.Shop;

/// <summary>
/// An item paid with rewarded ads: available while an ad is ready; shows the ads watched of those needed, with the
/// watch-ad icon until they are all watched.
/// </summary>
public sealed class AdsPriceProvider(StoreItem storeItem, string? rvIcon = null) : BasePriceProvider(storeItem)
{
    private int Needed => StoreItem.Price?.Ads ?? 0;

    private int Watched => ContentPurchases.AdsWatched(StoreItem.unnyId);

    /// <inheritdoc />
    public override bool IsAvailable() => CorvinaAds.IsRewardedReady;

    /// <inheritdoc />
    public override string GetPriceText()
    {
        if (Watched >= Needed) return Text("DEFAULT/CLAIM");
        if (Needed == 1) return Text("DEFAULT/FREE");
        return string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Watched, Needed);
    }

    /// <inheritdoc />
    public override string? GetIconArt() => Watched >= Needed ? null : rvIcon;

    /// <inheritdoc />
    public override void SubscribeListeners() => CorvinaAds.OnRewardedStatusChanged += OnStatus;

    /// <inheritdoc />
    public override void UnsubscribeListeners() => CorvinaAds.OnRewardedStatusChanged -= OnStatus;

    private void OnStatus(bool ready) => StatusChanged?.Invoke();
}
