namespace Balancy.Models;

/// <summary>The experiment switches and tuning values of the remote content.</summary>
public class Experiments : BaseModel
{
    public List<string>? unnyIdEnabledInterstitialPlacements;

    /// <summary>The referenced records, resolved in order on every read (null where no record has the id).</summary>
    public EnabledInterstitialPlacements?[] EnabledInterstitialPlacements => DataEditor.GetModelsByUnnyId<EnabledInterstitialPlacements>(unnyIdEnabledInterstitialPlacements);

    public string? unnyIdLeagueConfig;

    /// <summary>The referenced record; null when no record has the id.</summary>
    public Leagues.LeagueConfigData? LeagueConfig => DataEditor.GetModelByUnnyId<Leagues.LeagueConfigData>(unnyIdLeagueConfig);

    public string? unnyIdFooterConfig;

    /// <summary>The referenced record; null when no record has the id.</summary>
    public FooterConfig? FooterConfig => DataEditor.GetModelByUnnyId<FooterConfig>(unnyIdFooterConfig);

    public List<string>? unnyIdEnabledBannerPlacements;

    /// <summary>The referenced records, resolved in order on every read (null where no record has the id).</summary>
    public EnabledBannerLocations?[] EnabledBannerPlacements => DataEditor.GetModelsByUnnyId<EnabledBannerLocations>(unnyIdEnabledBannerPlacements);

    public string? unnyIdOfferMothersDay;

    /// <summary>The referenced record; null when no record has the id.</summary>
    public MothersDayOffer? OfferMothersDay => DataEditor.GetModelByUnnyId<MothersDayOffer>(unnyIdOfferMothersDay);

    public List<string>? unnyIdPiggyBankCapacity;

    /// <summary>The referenced records, resolved in order on every read (null where no record has the id).</summary>
    public PiggyBankCapacity?[] PiggyBankCapacity => DataEditor.GetModelsByUnnyId<PiggyBankCapacity>(unnyIdPiggyBankCapacity);

    public bool AdventCalendarActive;

    public int InterstitialCooldown;

    public int EasterEventDurationSeconds;

    public int EnergyRVCooldown;

    public bool CollectionEventActive;

    public int PiggyBankModel;

    public bool DailyChallengeRVRetry;

    public int CPMFloorTimeout;

    /// <summary>Comma-separated decimals.</summary>
    public string CPMCoefficients = "";

    /// <summary>Comma-separated milestones.</summary>
    public string EasterEventMilestones = "";

    public int RvCooldown;

    public int LeagueUnlockLevel;

    public bool DynamicDeckPricing;

    public bool DynamicBoardPricing;

    public int MaxCollectorLevel;

    public int InterstitialUnlockLevel;

    public float PiggySplit;

    public float EasterEventCardChance;

    public bool UseBoardCollectors;

    public bool NewUXActive;

    public int CPMOptimizationModel;

    public int BannerDisableFPS;

    public bool NewUIActive;

    public int BannerEnableFPS;

    public bool EasterEventActive;

    public int AppOpenAdsModel;

    public int EnergyMaxCapacity;

    public int EnergyReplenishInterval;

    public int EnergyReplenishAmount;

    public bool MABActive;
}
