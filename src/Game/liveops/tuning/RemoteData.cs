using Foldway.Flow;

namespace Foldway.LiveOps.Tuning;

/// <summary>
/// The record the game's older remote configuration kept as JSON under the key "RemoteConfig". Its accessors fix
/// how a stored value reads; the game of this version reads none of them.
/// </summary>
[Serializable]
public class RemoteData
{
    private const float MinimumMultiplier = 0.1f;

    public string? ExperimentName;
    public string? VariantName;
    public float DeckMultiplier;
    public float CollectorMultiplier;
    public float CollectorUpgradeMultiplier;
    public int InterstitialCooldown = 60;
    public int InterstitialTimerLevel = 60;
    public int InterstitialTimerCollect = 90;
    public int BannerFPS = 45;
    public int EnergyIndex;
    public int ChallengeUnlockPrice = 100000;
    public float BoardUnlockMultiplier = 1f;
    public int RentIndex;
    public float BoardUnlockPriceMultiplier;
    public float ChallengesPriceMultipler;
    public int DealTypeIndex;
    public int CollectorUpgradePriceDelta;
    public int PriceIndex;
    public int CollectorEarningDelta;
    public bool SeasonalIAP;
    public bool SingleCardReplenish;
    public bool EnableStreaks;
    public int SkipItModel;
    public bool EnableThemes;
    public int AppOpenAdsModel;
    public int PowerUpCardsModel;
    public int AppOpenTimer;
    public bool EnableMAB;
    public int BonusGameStartLevel;
    public bool DisableAdventCalendar;
    public int CollectionEventDurationInDays;

    /// <summary>Always true.</summary>
    public static bool HardCurrency => true;

    /// <summary>Always true.</summary>
    public static bool EnergyEnabled => true;

    /// <summary>The experiment's name; "NotAvailable" when missing.</summary>
    public string GetExperimentName() => ExperimentName ?? "NotAvailable";

    /// <summary>The variant's name; "NotAvailable" when missing.</summary>
    public string GetVariantName() => VariantName ?? "NotAvailable";

    /// <summary>0 reads as 1, anything else at least 0.1.</summary>
    public float GetDeckMultiplier() => Multiplier(DeckMultiplier);

    /// <summary>0 reads as 1, anything else at least 0.1.</summary>
    public float GetCollectorMultiplier() => Multiplier(CollectorMultiplier);

    /// <summary>0 reads as 1, anything else at least 0.1.</summary>
    public float GetCollectorUpgradeMultiplier() => Multiplier(CollectorUpgradeMultiplier);

    /// <summary>At least 20.</summary>
    public int GetBannerFPS() => Math.Max(20, BannerFPS);

    /// <summary>0 reads as 1.</summary>
    public int GetEnergyIndex() => EnergyIndex == 0 ? 1 : EnergyIndex;

    /// <summary>0 reads as 100000.</summary>
    public int GetChallengeUnlockPrice() => ChallengeUnlockPrice == 0 ? 100000 : ChallengeUnlockPrice;

    /// <summary>0 or less reads as 1.</summary>
    public float GetBoardUnlockMultiplier() => BoardUnlockMultiplier <= 0f ? 1f : BoardUnlockMultiplier;

    /// <summary>Clamped to 0..2.</summary>
    public int GetRentIndex() => Math.Clamp(RentIndex, 0, 2);

    /// <summary>0 or less reads as 0.</summary>
    public float GetBoardUnlockPriceMultiplier() => BoardUnlockPriceMultiplier <= 0f ? 0f : BoardUnlockPriceMultiplier;

    /// <summary>0 or less reads as 1.</summary>
    public float GetChallengesPriceMultipler() => ChallengesPriceMultipler <= 0f ? 1f : ChallengesPriceMultipler;

    /// <summary>1, 2 and 3 give the gradual deals; anything else the default deal.</summary>
    public GameSettings.DealType GetDealType() => DealTypeIndex switch
    {
        1 => GameSettings.DealType.ControlledGradual,
        2 => GameSettings.DealType.ControlledGradualExtra,
        3 => GameSettings.DealType.RandomGradual,
        _ => GameSettings.DealType.Default,
    };

    /// <summary>0 or less reads as 50.</summary>
    public int GetCollectorUpgradePriceDelta() => CollectorUpgradePriceDelta <= 0 ? 50 : CollectorUpgradePriceDelta;

    /// <summary>Clamped to -3..3.</summary>
    public int GetPriceIndex() => Math.Clamp(PriceIndex, -3, 3);

    /// <summary>0 or less reads as 10.</summary>
    public int GetCollectorEarningDelta() => CollectorEarningDelta <= 0 ? 10 : CollectorEarningDelta;

    /// <summary>Clamped to 0..1.</summary>
    public int GetSkipItModel() => Math.Clamp(SkipItModel, 0, 1);

    /// <summary>Clamped to 0..3.</summary>
    public int GetAppOpenAdsModel() => Math.Clamp(AppOpenAdsModel, 0, 3);

    /// <summary>Clamped to 0..2.</summary>
    public int GetPowerUpCardsModel() => Math.Clamp(PowerUpCardsModel, 0, 2);

    /// <summary>At least 0.</summary>
    public int GetAppOpenTimer() => Math.Max(0, AppOpenTimer);

    /// <summary>At least 0.</summary>
    public int GetBonusGameStartLevel() => Math.Max(0, BonusGameStartLevel);

    private static float Multiplier(float value) => value == 0f ? 1f : Math.Max(MinimumMultiplier, value);
}
