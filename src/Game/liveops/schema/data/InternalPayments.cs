using Foldway.Sdk.LiveOps;

namespace Balancy.Data;

/// <summary>The timed no-ads entitlement in the package's profile.</summary>
public class InternalPayments : ProfileRecord
{
    /// <summary>When the timed no-ads ends.</summary>
    public long noAdsExpireDate;

    /// <summary>Timed no-ads time left when last counted.</summary>
    public long noAdsExpireTimeLeft;

    /// <summary>When the timed no-ads ends; a changed value is stored.</summary>
    public long NoAdsExpireDate { get => noAdsExpireDate; set => Set(ref noAdsExpireDate, value); }

    /// <summary>Timed no-ads time left; a changed value is stored.</summary>
    public long NoAdsExpireTimeLeft { get => noAdsExpireTimeLeft; set => Set(ref noAdsExpireTimeLeft, value); }
}
