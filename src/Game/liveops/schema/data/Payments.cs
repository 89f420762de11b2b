using Foldway.Sdk.LiveOps;

namespace Balancy.Data;

/// <summary>The payment part of the player's profile.</summary>
public class Payments : ProfileRecord
{
    /// <summary>Permanent no-ads was bought.</summary>
    public bool isNoAdsPurchased;

    /// <summary>End of the temporary no-ads, as the content service stores it.</summary>
    public long temporaryNoAdsExpireTime;

    /// <summary>When the progressive pack was bought.</summary>
    public int progressivePackPurchaseTime;

    /// <summary>Permanent no-ads was bought; a changed value is stored.</summary>
    public bool IsNoAdsPurchased { get => isNoAdsPurchased; set => Set(ref isNoAdsPurchased, value); }

    /// <summary>End of the temporary no-ads; a changed value is stored.</summary>
    public long TemporaryNoAdsExpireTime { get => temporaryNoAdsExpireTime; set => Set(ref temporaryNoAdsExpireTime, value); }

    /// <summary>When the progressive pack was bought; a changed value is stored.</summary>
    public int ProgressivePackPurchaseTime { get => progressivePackPurchaseTime; set => Set(ref progressivePackPurchaseTime, value); }
}
