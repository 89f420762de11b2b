using Foldway.Sdk.Mediation;
using Foldway.Services.Ads;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>Plays rewarded ads through the mediation stand-in: waits for the ad to come on screen, then ends it.</summary>
internal static class AdPlayer
{
    /// <summary>Steps until an ad is on screen and the game heard it was displayed.</summary>
    public static ShownAd WaitForAd(HeadlessHost host)
    {
        host.RunUntil(() => MediationSdk.Showing != null, "an ad on screen", 60);
        host.Step();
        return MediationSdk.Showing!;
    }

    /// <summary>Ends the ad on screen, watched or not, and steps until its callbacks arrived.</summary>
    public static void End(HeadlessHost host, bool watched)
    {
        WaitForAd(host).Finish(watched);
        host.RunFrames(2);
    }

    /// <summary>Asks for a rewarded ad of <paramref name="kind"/> with one ready, and ends it.</summary>
    public static void Watch(HeadlessHost host, Reward kind, bool toTheEnd = true, int index = 0)
    {
        RewardedAdStub.SetReady(true);
        AdManager.TryShowInstantRewardedAd(kind, index);
        End(host, toTheEnd);
    }
}
