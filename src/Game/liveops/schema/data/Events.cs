using Foldway.Sdk.LiveOps;

namespace Balancy.Data;

/// <summary>The live-event part of the player's profile; kept by the content service, written by no game code.</summary>
public class Events : ProfileRecord
{
    public int collectionEventBalance;

    /// <summary>The progressive offer for players who did not buy no-ads is running.</summary>
    public bool nOTNoAdsPayerProgressiveOfferActive;

    /// <summary>The progressive offer for no-ads buyers is running.</summary>
    public bool noAdsPayerProgressiveOfferActive;
}
