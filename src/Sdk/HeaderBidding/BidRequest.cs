using Foldway.Sdk.Mediation;

namespace Foldway.Sdk.HeaderBidding;

/// <summary>
/// One pre-request for a bid on a slot, made before the mediation service's first load. The local stand-in answers
/// in a later frame, from the slot alone: a bid when the SDK is on and the slot is named, a failure otherwise.
/// </summary>
public sealed class BidRequest
{
    private static readonly LaterFrames Later = new();

    static BidRequest() => EngineReset.Register(Later.Clear);

    /// <summary>A request for a <paramref name="width"/> x <paramref name="height"/> ad on <paramref name="slotId"/>.</summary>
    public BidRequest(int width, int height, string slotId)
    {
        Width = width;
        Height = height;
        SlotId = slotId;
    }

    /// <summary>Width of the ad asked for.</summary>
    public int Width { get; }

    /// <summary>Height of the ad asked for.</summary>
    public int Height { get; }

    /// <summary>The slot id.</summary>
    public string SlotId { get; }

    /// <summary>Starts the request; exactly one of the two callbacks runs in a later frame.</summary>
    public void LoadAd(Action<BidResponse> onSuccess, Action<AdError> onFailure)
    {
        bool canBid = HeaderBiddingSdk.IsInitialized && SlotId.Length > 0;
        Later.Run(() =>
        {
            if (canBid) onSuccess(new BidResponse(SlotId, Width, Height));
            else onFailure(new AdError(AdError.NoFill, "no bid for the slot"));
        });
    }
}
