using System.Globalization;
using Foldway.Board.Cards;
using Foldway.Services.Ads;

namespace Foldway.Economy;

/// <summary>Source names of economy transactions (where currency was earned or spent), as sent to analytics.</summary>
public static class EconomyKeys
{
    /// <summary>Source "AdBreak_Inter".</summary>
    public static readonly string AdBreakInterstitial = "AdBreak_Inter";
    /// <summary>Source "BonusGame_Arrow".</summary>
    public static readonly string BonusGameArrow = "BonusGame_Arrow";
    /// <summary>Source "Challenge_Complete".</summary>
    public static readonly string ChallengeComplete = "Challenge_Complete";
    /// <summary>Source "Challenge_OpenMapChest".</summary>
    public static readonly string ChallengeOpenMapChest = "Challenge_OpenMapChest";
    /// <summary>Source "Collector_Collect".</summary>
    public static readonly string CollectorCollect = "Collector_Collect";
    /// <summary>Source "DailyLoginBonus".</summary>
    public static readonly string DailyLoginBonus = "DailyLoginBonus";
    /// <summary>Source "Deck_OpenGiftBox".</summary>
    public static readonly string DeckOpenGiftBox = "Deck_OpenGiftBox";
    /// <summary>Source "CardEnergy_Replenish".</summary>
    public static readonly string CardEnergyReplenish = "CardEnergy_Replenish";
    /// <summary>Source "CardEnergy_Initial".</summary>
    public static readonly string CardEnergyInitial = "CardEnergy_Initial";
    /// <summary>Source "Shop_Gift".</summary>
    public static readonly string ShopGift = "Shop_Gift";
    /// <summary>Source "Quest_Complete".</summary>
    public static readonly string QuestComplete = "Quest_Complete";
    /// <summary>Source "Quest_Complete_Daily".</summary>
    public static readonly string QuestCompleteDaily = "Quest_Complete_Daily";
    /// <summary>Source "Quest_Complete_Weekly".</summary>
    public static readonly string QuestCompleteWeekly = "Quest_Complete_Weekly";
    /// <summary>Source "Season_ClaimReward".</summary>
    public static readonly string SeasonStepClaimReward = "Season_ClaimReward";
    /// <summary>Source "Season_ClaimReward_Premium".</summary>
    public static readonly string SeasonStepClaimRewardPremium = "Season_ClaimReward_Premium";
    /// <summary>Source "CollectionStreak".</summary>
    public static readonly string CollectionStreak = "CollectionStreak";
    /// <summary>Source "PowerUp_Initial".</summary>
    public static readonly string PowerUpInitial = "PowerUp_Initial";
    /// <summary>Source "LiveOps_ProgressiveOffer".</summary>
    public static readonly string ProgressiveOffer = "LiveOps_ProgressiveOffer";
    /// <summary>Source "LiveOps_CollectionEvent".</summary>
    public static readonly string CollectionEvent = "LiveOps_CollectionEvent";
    /// <summary>Source "LiveOps_AdventCalendar".</summary>
    public static readonly string AdventCalendar = "LiveOps_AdventCalendar";
    /// <summary>Source "Challenge_UnlockMap".</summary>
    public static readonly string ChallengeUnlockMap = "Challenge_UnlockMap";
    /// <summary>Source "Challenge_Enter".</summary>
    public static readonly string ChallengeEnter = "Challenge_Enter";
    /// <summary>Source "Chest_Open".</summary>
    public static readonly string ChestOpen = "Chest_Open";
    /// <summary>Source "Chest_Upgrade".</summary>
    public static readonly string ChestUpgrade = "Chest_Upgrade";
    /// <summary>Source "LuckyWheel_Spin".</summary>
    public static readonly string LuckyWheel = "LuckyWheel_Spin";
    /// <summary>Source "Collector_Unlock".</summary>
    public static readonly string CollectorUnlock = "Collector_Unlock";
    /// <summary>Source "Collector_Upgrade".</summary>
    public static readonly string CollectorUpgrade = "Collector_Upgrade";
    /// <summary>Source "Deck_Unlock".</summary>
    public static readonly string DeckUnlock = "Deck_Unlock";
    /// <summary>Source "Board_Unlock".</summary>
    public static readonly string BoardUnlock = "Board_Unlock";
    /// <summary>Source "Deal".</summary>
    public static readonly string Deal = "Deal";
    /// <summary>Source "Season_StepUnlock".</summary>
    public static readonly string SeasonStepUnlock = "Season_StepUnlock";
    /// <summary>Source "PowerUp_AutoSort".</summary>
    public static readonly string PowerUpAutoSort = "PowerUp_AutoSort";
    /// <summary>Source "PowerUp_Bomb".</summary>
    public static readonly string PowerUpBomb = "PowerUp_Bomb";
    /// <summary>Source "PowerUp_Magnet".</summary>
    public static readonly string PowerUpMagnet = "PowerUp_Magnet";
    /// <summary>Source "PowerUp_Rainbow".</summary>
    public static readonly string PowerUpRainbow = "PowerUp_Rainbow";
    /// <summary>Source "LevelUp_CardSelect".</summary>
    public static readonly string LevelUp_CardSelect = "LevelUp_CardSelect";
    /// <summary>Source "CardColor_Regular".</summary>
    public static readonly string CardColor_Regular = "CardColor_Regular";
    /// <summary>Source "CardColor_Premium".</summary>
    public static readonly string CardColor_Premium = "CardColor_Premium";

    /// <summary>Source name of a power-up paid for by currency: Bomb, Rainbow and AutoSort by name, every other currency as the magnet.</summary>
    public static string GetPowerUpKey(Currency currency) => PowerUpTypeOf(currency) switch
    {
        Card.PowerUpType.Magnet => PowerUpMagnet,
        Card.PowerUpType.Bomb => PowerUpBomb,
        Card.PowerUpType.Rainbow => PowerUpRainbow,
        Card.PowerUpType.AutoSort => PowerUpAutoSort,
        _ => "PowerUp_Default",
    };

    /// <summary>Source name of a rewarded-ad payout: the kind's name (or its number when unnamed) followed by "_RV".</summary>
    public static string GetRewardKey(Reward reward) =>
        (Enum.IsDefined(reward) ? reward.ToString() : ((int)reward).ToString(CultureInfo.InvariantCulture)) + "_RV";

    // Same mapping the power-ups use: anything that is not another power-up counts as the magnet.
    private static Card.PowerUpType PowerUpTypeOf(Currency currency) => currency switch
    {
        Currency.Bomb => Card.PowerUpType.Bomb,
        Currency.Rainbow => Card.PowerUpType.Rainbow,
        Currency.AutoSort => Card.PowerUpType.AutoSort,
        _ => Card.PowerUpType.Magnet,
    };
}
