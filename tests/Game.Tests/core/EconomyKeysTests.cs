/*
 * Pins the exact text of the economy's source names, along with the two lookups that produce such
 * a name from a currency or from an ad reward. The constants are compared with literals one pair
 * at a time, and the lookups are also given values without a match of their own, to fix what they
 * return then.
 */
using Foldway.Economy;
using Foldway.Services.Ads;

namespace Foldway.Game.Tests.Core;

[Collection("Game")]
public class EconomyKeysTests
{
    /// <summary>
    /// The right-hand side is written out as a literal on purpose: a value built from the constant
    /// would follow any change and still pass. The text cannot be guessed from the constant's name
    /// either, as AdBreakInterstitial is AdBreak_Inter and SeasonStepClaimReward is
    /// Season_ClaimReward. A new key is covered only once it has a row here.
    /// </summary>
    public static readonly TheoryData<string, string> SourceNames = new()
    {
        { EconomyKeys.AdBreakInterstitial, "AdBreak_Inter" },
        { EconomyKeys.BonusGameArrow, "BonusGame_Arrow" },
        { EconomyKeys.ChallengeComplete, "Challenge_Complete" },
        { EconomyKeys.ChallengeOpenMapChest, "Challenge_OpenMapChest" },
        { EconomyKeys.CollectorCollect, "Collector_Collect" },
        { EconomyKeys.DailyLoginBonus, "DailyLoginBonus" },
        { EconomyKeys.DeckOpenGiftBox, "Deck_OpenGiftBox" },
        { EconomyKeys.CardEnergyReplenish, "CardEnergy_Replenish" },
        { EconomyKeys.CardEnergyInitial, "CardEnergy_Initial" },
        { EconomyKeys.ShopGift, "Shop_Gift" },
        { EconomyKeys.QuestComplete, "Quest_Complete" },
        { EconomyKeys.QuestCompleteDaily, "Quest_Complete_Daily" },
        { EconomyKeys.QuestCompleteWeekly, "Quest_Complete_Weekly" },
        { EconomyKeys.SeasonStepClaimReward, "Season_ClaimReward" },
        { EconomyKeys.SeasonStepClaimRewardPremium, "Season_ClaimReward_Premium" },
        { EconomyKeys.CollectionStreak, "CollectionStreak" },
        { EconomyKeys.PowerUpInitial, "PowerUp_Initial" },
        { EconomyKeys.ProgressiveOffer, "LiveOps_ProgressiveOffer" },
        { EconomyKeys.CollectionEvent, "LiveOps_CollectionEvent" },
        { EconomyKeys.AdventCalendar, "LiveOps_AdventCalendar" },
        { EconomyKeys.ChallengeUnlockMap, "Challenge_UnlockMap" },
        { EconomyKeys.ChallengeEnter, "Challenge_Enter" },
        { EconomyKeys.ChestOpen, "Chest_Open" },
        { EconomyKeys.ChestUpgrade, "Chest_Upgrade" },
        { EconomyKeys.LuckyWheel, "LuckyWheel_Spin" },
        { EconomyKeys.CollectorUnlock, "Collector_Unlock" },
        { EconomyKeys.CollectorUpgrade, "Collector_Upgrade" },
        { EconomyKeys.DeckUnlock, "Deck_Unlock" },
        { EconomyKeys.BoardUnlock, "Board_Unlock" },
        { EconomyKeys.Deal, "Deal" },
        { EconomyKeys.SeasonStepUnlock, "Season_StepUnlock" },
        { EconomyKeys.PowerUpAutoSort, "PowerUp_AutoSort" },
        { EconomyKeys.PowerUpBomb, "PowerUp_Bomb" },
        { EconomyKeys.PowerUpMagnet, "PowerUp_Magnet" },
        { EconomyKeys.PowerUpRainbow, "PowerUp_Rainbow" },
        { EconomyKeys.LevelUp_CardSelect, "LevelUp_CardSelect" },
        { EconomyKeys.CardColor_Regular, "CardColor_Regular" },
        { EconomyKeys.CardColor_Premium, "CardColor_Premium" },
    };

    /// <summary>
    /// Each pair in the table becomes a case of its own, so a failure points at the one name that
    /// changed.
    /// </summary>
    [Theory]
    [MemberData(nameof(SourceNames))]
    public void Source_names_never_change(string actual, string expected) => Assert.Equal(expected, actual);

    /// <summary>
    /// Only the four power-up currencies have their own source. Coin, Fruit, SkipIt and the number
    /// 99 fall back to the magnet's name instead of throwing, so a currency missing from the lookup
    /// would be booked as a magnet.
    /// </summary>
    [Theory]
    [InlineData(Currency.Magnet, "PowerUp_Magnet")]
    [InlineData(Currency.Bomb, "PowerUp_Bomb")]
    [InlineData(Currency.Rainbow, "PowerUp_Rainbow")]
    [InlineData(Currency.AutoSort, "PowerUp_AutoSort")]
    [InlineData(Currency.Coin, "PowerUp_Magnet")]
    [InlineData(Currency.Fruit, "PowerUp_Magnet")]
    [InlineData(Currency.SkipIt, "PowerUp_Magnet")]
    [InlineData((Currency)99, "PowerUp_Magnet")]
    public void Power_up_source_follows_the_power_up_of_the_currency(Currency currency, string expected) =>
        Assert.Equal(expected, EconomyKeys.GetPowerUpKey(currency));

    /// <summary>
    /// The suffix _RV follows the enum member's name. A number without a member is written as
    /// digits, so 34 gives 34_RV and -2 gives -2_RV.
    /// </summary>
    [Theory]
    [InlineData(Reward.Deal, "Deal_RV")]
    [InlineData(Reward.MagnetPowerUp, "MagnetPowerUp_RV")]
    [InlineData(Reward.None, "None_RV")]
    [InlineData(Reward.DailyChallengeMultiplier, "DailyChallengeMultiplier_RV")]
    [InlineData((Reward)34, "34_RV")]
    [InlineData((Reward)(-2), "-2_RV")]
    public void Rewarded_source_is_the_member_name_or_its_number(Reward reward, string expected)
    {
        // Persian formatting can use a different minus sign, so the -2 row fails if the number is
        // written in the current culture. The scope ends with the test.
        using var culture = new CultureScope("fa-IR");
        Assert.Equal(expected, EconomyKeys.GetRewardKey(reward));
    }
}
