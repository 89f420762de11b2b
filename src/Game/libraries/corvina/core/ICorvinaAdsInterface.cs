namespace CorvinaStudios.Suite.Core;

/// <summary>Rewarded ads as publisher packages request them.</summary>
public interface ICorvinaAdsInterface : ICorvinaGameInterface
{
    /// <summary>Shows a rewarded ad at a placement and reports whether it paid out.</summary>
    void ShowRewardedAd(string placement, ICorvinaGameInterface.OnCompleteHandler onComplete);

    /// <summary>Whether a rewarded ad is ready.</summary>
    bool IsRewardedReady();
}
