using Foldway.Sdk.Mediation;
using Foldway.Services.Ads;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>Scripts the mediation stand-in so a rewarded ad is, or is not, ready, starting an ad manager when none runs.</summary>
internal static class RewardedAdStub
{
    public static AdManager Manager => AdManager.Instance ?? new GameObject("AdManager").AddComponent<AdManager>();

    public static string UnitId => Manager.AndroidKeys.rewardedAdUnitId;

    /// <summary>Puts a loaded rewarded ad in place, or takes it away and holds every load so none arrives.</summary>
    public static void SetReady(bool ready)
    {
        var unit = UnitId;
        MediationSdk.Script.HoldLoads = !ready;
        MediationSdk.SetReady(AdFormat.Rewarded, unit, ready);
    }
}
