using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using Foldway.Flow;
using Foldway.Services.Ads;

namespace Foldway.LiveOps.Tuning.Startup;

/// <summary>Mirrors the player's level and permanent no-ads purchase into the content profile once it is loaded.</summary>
public sealed class ProfileMirrors(BalancyService? balancy)
{
    /// <summary>Writes the stored level into the profile; nothing while the profile is not loaded.</summary>
    public void UpdateCurrentLevel()
    {
        if (balancy?.Profile is not { } profile) return;
        profile.generalInfo.Level = GameManager.CurrentLevel;
    }

    /// <summary>Writes the permanent no-ads purchase into the profile when it differs; nothing while the profile is not loaded.</summary>
    public void UpdateIsNoAdsPurchased()
    {
        if (balancy?.Profile is not { } profile) return;
        var owned = AdManager.AdsRemoved;
        if (profile.payments.IsNoAdsPurchased != owned) profile.payments.IsNoAdsPurchased = owned;
    }
}
