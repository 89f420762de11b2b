using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services;
using Foldway.Saves;

namespace Foldway.Services.Ads;

/// <summary>
/// The two kinds of no-ads: the permanent flag in the preferences store and the timed entitlement of the live-ops
/// no-ads service, read null-safe until that service exists. Rewarded ads ignore both.
/// </summary>
public static class NoAdsState
{
    /// <summary>Permanent no-ads owned; reading a missing key first stores 0.</summary>
    public static bool Owned
    {
        get => Stored() == 1;
        set
        {
            Stored();
            Prefs.SetInt(PersistentKeys.adsRemoved, value ? 1 : 0);
        }
    }

    /// <summary>The timed no-ads time left; zero before the live-ops no-ads service exists.</summary>
    public static TimeSpan TimedLeft()
    {
        if (!LiveOpsSystem.RegisteredTypes.Contains(typeof(NoAdsService))) return TimeSpan.Zero;
        return LiveOpsSystem.Get<NoAdsService>().GetNoAdsTimeLeft();
    }

    private static int Stored()
    {
        if (!Prefs.HasKey(PersistentKeys.adsRemoved)) Prefs.SetInt(PersistentKeys.adsRemoved, 0);
        return Prefs.GetInt(PersistentKeys.adsRemoved);
    }
}
