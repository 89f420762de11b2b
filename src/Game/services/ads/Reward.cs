namespace Foldway.Services.Ads;

/// <summary>Rewarded-ad payout kinds. A member's name is also its rewarded placement name.</summary>
public enum Reward
{
    /// <summary>Rewarded payout None.</summary>
    None = 0,
    /// <summary>Rewarded payout Multiplier.</summary>
    Multiplier = 1,
    /// <summary>Rewarded payout Zone.</summary>
    Zone = 2,
    /// <summary>Rewarded payout ShopSkin.</summary>
    ShopSkin = 3,
    /// <summary>Rewarded payout ShopZone.</summary>
    ShopZone = 4,
    /// <summary>Rewarded payout Skip.</summary>
    Skip = 5,
    /// <summary>Rewarded payout ExtraMoves.</summary>
    ExtraMoves = 6,
    /// <summary>Rewarded payout Revive.</summary>
    Revive = 7,
    /// <summary>Rewarded payout MagnetPowerUp.</summary>
    MagnetPowerUp = 8,
    /// <summary>Rewarded payout BlastPowerUp.</summary>
    BlastPowerUp = 9,
    /// <summary>Rewarded payout RainbowPowerUp.</summary>
    RainbowPowerUp = 10,
    /// <summary>Rewarded payout AutoSortPowerUp.</summary>
    AutoSortPowerUp = 11,
    /// <summary>Rewarded payout Deal.</summary>
    Deal = 12,
    /// <summary>Rewarded payout ChestOpenAgain.</summary>
    ChestOpenAgain = 13,
    /// <summary>Rewarded payout LuckyWheelSpinAgain.</summary>
    LuckyWheelSpinAgain = 14,
    /// <summary>Rewarded payout CollectorUpgrade.</summary>
    CollectorUpgrade = 15,
    /// <summary>Rewarded payout CollectorBooster.</summary>
    CollectorBooster = 16,
    /// <summary>Rewarded payout CardEnergyReplenish.</summary>
    CardEnergyReplenish = 17,
    /// <summary>Rewarded payout OutOfCardsReward.</summary>
    OutOfCardsReward = 18,
    /// <summary>Rewarded payout ReclaimDaily.</summary>
    ReclaimDaily = 19,
    /// <summary>Rewarded payout ShopRewardedCoins.</summary>
    ShopRewardedCoins = 20,
    /// <summary>Rewarded payout ChallengeMultiplier.</summary>
    ChallengeMultiplier = 21,
    /// <summary>Rewarded payout CardUnlock.</summary>
    CardUnlock = 22,
    /// <summary>Rewarded payout RentDeck.</summary>
    RentDeck = 23,
    /// <summary>Rewarded payout QuestEarlyComplete.</summary>
    QuestEarlyComplete = 24,
    /// <summary>Rewarded payout EnterChallenge.</summary>
    EnterChallenge = 25,
    /// <summary>Rewarded payout ChestUpgrade.</summary>
    ChestUpgrade = 26,
    /// <summary>Rewarded payout ArrowGameRevive.</summary>
    ArrowGameRevive = 27,
    /// <summary>Rewarded payout TileGameRevive.</summary>
    TileGameRevive = 28,
    /// <summary>Rewarded payout DailyChallengeEnter.</summary>
    DailyChallengeEnter = 29,
    /// <summary>Rewarded payout AdventCalendarClaim.</summary>
    AdventCalendarClaim = 30,
    /// <summary>Rewarded payout PiggyBank.</summary>
    PiggyBank = 31,
    /// <summary>Rewarded payout LevelEndMultiplier.</summary>
    LevelEndMultiplier = 32,
    /// <summary>Rewarded payout DailyChallengeMultiplier.</summary>
    DailyChallengeMultiplier = 33,
}
