using CorvinaStudios.Suite.Analytics;
using Foldway.Board.Cards;
using Foldway.Economy;
using Reward = CorvinaStudios.Suite.Analytics.Reward;

namespace Analytics;

public partial class CorvinaAnalyticsManager
{
    private const string GeneralLocation = "General";
    private const string LevelMission = "Level";

    /// <summary>Reports an economy transaction, with the provider's extra data when one is given.</summary>
    public static void Economy(EED data, IAdditionalDataProvider? additionalData = null) => Safely(() =>
        CorvinaAnalytics.EconomyEvent(data.EventName, data.SpendProduct, data.ReceiveProduct, GeneralLocation, null, null,
            additionalData?.AdditionalData, ReceiptStatus.NoValidation));

    /// <summary>Reports a store purchase.</summary>
    public static void InAppPurchase(string productId, string transactionId, string name, Product? spent, Product? received) => Safely(() =>
        CorvinaAnalytics.InAppPurchase(name, spent, received, GeneralLocation, productId, transactionId, null, ReceiptStatus.NoValidation));

    /// <summary>Reports a new card colour taken: one regular or premium colour item named "family-colour".</summary>
    public static void CardSelected(Card.Color cardColor, Card.Type cardType, bool cardPremium)
    {
        var itemType = cardPremium ? EconomyKeys.CardColor_Premium : EconomyKeys.CardColor_Regular;
        Economy(new EED(EconomyKeys.LevelUp_CardSelect).EarnItem(itemType, 1, $"{cardType}-{cardColor}"));
    }

    /// <summary>Reports the start of a board level.</summary>
    public static void CardLevelStarted(int level) => Safely(() =>
        CorvinaAnalytics.LevelStart(level, null, null, null, null, LevelMission, LevelMission, null, null));

    /// <summary>Reports a completed board level, with its reward when one is given, then makes it the player's level.</summary>
    public static void CardLevelCompleted(int level, Product? reward = null) => Safely(() =>
    {
        CorvinaAnalytics.LevelComplete(level, 0, null, reward is null ? null : new Reward(reward), null, null,
            LevelMission, LevelMission, null, null);
        CorvinaAnalytics.SetPlayerLevel(level);
    });

    /// <summary>A reward record holding the currency as one item, or none.</summary>
    public static Reward? Wrap(VirtualCurrency? reward) => MissionEventArgProviderExtensions.AsReward(reward);
}
