/*
 * Writes one set of remote experiment values over the live GameSettings, then hands the seasonal
 * event switches to LiveOpsManager. Numbers and flags are copied as they come, while the
 * coefficient text, the placement records and the piggy bank capacities are converted on the way.
 * Nothing is rolled back, so an exception part way also means LiveOpsManager is not called.
 */
using Balancy.Models;
using Foldway.Flow;
using Foldway.LiveOps.Seasonal;

namespace Foldway.LiveOps.Tuning.Startup;

/// <summary>Copies the remote experiment switches into the game's tuning asset.</summary>
public static class ExperimentSettings
{
    /// <summary>
    /// Copies every field in a fixed order; a field whose record is missing throws there, leaving the fields before
    /// it copied and the rest as they were.
    /// </summary>
    public static void Apply(Experiments experiments, GameSettings settings)
    {
        // Replaces whatever the flag held, including the false that RemoteConfig sets for an
        // earlier player, so the later of the two calls decides.
        settings.EnableMAB = experiments.MABActive;
        settings.energyReplenishInterval = experiments.EnergyReplenishInterval;
        settings.energyReplenishAmount = experiments.EnergyReplenishAmount;
        settings.energyMaxCapacity = experiments.EnergyMaxCapacity;
        settings.energyReplenishRVCooldownInMinutes = experiments.EnergyRVCooldown;
        settings.PiggyBankModel = experiments.PiggyBankModel;
        settings.PiggySplit = experiments.PiggySplit;
        // ToArray runs the lazy Select here, so a null record throws before the assignment and the
        // previous capacities stay.
        settings.PiggyBankCapacity = experiments.PiggyBankCapacity.Select(static record => Required(record, "piggy bank capacity").Capacity).ToArray();
        settings.cpmOptimizationModel = experiments.CPMOptimizationModel;
        // The text "0.5,2,abc,2,-1" becomes [2, 0.5], with abc logged; null or empty text replaces
        // the previous list with an empty one.
        settings.cpmCoefficients = CpmCoefficients.Parse(experiments.CPMCoefficients);
        settings.cpmFloorTimeout = experiments.CPMFloorTimeout;
        settings.IsNewUX = experiments.NewUXActive;
        settings.maxCollectorUpgradeLevel = experiments.MaxCollectorLevel;
        settings.dynamicBoardPricing = experiments.DynamicBoardPricing;
        settings.dynamicDeckPricing = experiments.DynamicDeckPricing;
        settings.useBoardCollectors = experiments.UseBoardCollectors;
        // A null record is passed on as a null name for PlacementNames.Map to deal with, instead
        // of throwing through Required.
        settings.enabledInterstitialPlacements = PlacementNames.Map(experiments.EnabledInterstitialPlacements.Select(static r => r?.Placement), PlacementNames.Interstitial);
        settings.enabledBannerLocations = PlacementNames.Map(experiments.EnabledBannerPlacements.Select(static r => r?.Placement), PlacementNames.Banner);
        settings.interstitialCooldown = experiments.InterstitialCooldown;
        settings.interstitialUnlockLevel = experiments.InterstitialUnlockLevel;
        settings.rvCooldown = experiments.RvCooldown;
        settings.dailyChallengeRVRetry = experiments.DailyChallengeRVRetry;
        settings.LeagueUnlockLevel = experiments.LeagueUnlockLevel;
        settings.bannerFPS = experiments.BannerEnableFPS;
        settings.bannerDeactivationFPS = experiments.BannerDisableFPS;
        settings.appOpenAdsModel = experiments.AppOpenAdsModel;
        settings.MothersDayOffer = experiments.OfferMothersDay;
        // The Easter event is left to its stored override: the remote switch is not trusted for it.
        LiveOpsManager.SetLiveOpsExperiments(experiments.AdventCalendarActive, experiments.CollectionEventActive, false, experiments.PiggyBankModel != 0,
            experiments.EasterEventDurationSeconds, experiments.EasterEventMilestones, experiments.EasterEventCardChance);
    }

    /// <summary>
    /// Names the kind of record in the exception; a bare null would fail at the member access
    /// without saying what was missing.
    /// </summary>
    private static T Required<T>(T? record, string what) where T : class =>
        record ?? throw new InvalidOperationException($"the experiments name a {what} record that is not in the content");
}
