using CorvinaStudios.Suite.Analytics;
using Foldway.Board.Cards;
using Foldway.Economy;
using Reward = CorvinaStudios.Suite.Analytics.Reward;

namespace Analytics;

/// <summary>The gameplay analytics of the economy and the board levels: transactions, store purchases, card colours taken, and levels started and completed. Each report is fire-and-forget; a failure is logged.</summary>
public static class EconomyAnalytics
{
    private const string GeneralLocation = "General";
    private const string LevelMission = "Level";

    /// <summary>Reports an economy transaction, with the provider's extra data when one is given.</summary>
    public static void Economy(EED data, IAdditionalDataProvider? additionalData = null) => CorvinaAnalyticsManager.Safely(() =>
        CorvinaAnalytics.EconomyEvent(data.EventName, data.SpendProduct, data.ReceiveProduct, GeneralLocation, null, null,
            additionalData?.AdditionalData, ReceiptStatus.NoValidation));

    /// <summary>Reports a store purchase.</summary>
    public static void InAppPurchase(string productId, string transactionId, string name, Product? spent, Product? received) => CorvinaAnalyticsManager.Safely(() =>
        CorvinaEconomyEvents.InAppPurchase(name, spent, received, GeneralLocation, productId, transactionId, null, ReceiptStatus.NoValidation));

    /// <summary>Reports a new card colour taken: one regular or premium colour item named "family-colour".</summary>
    public static void CardSelected(Card.Color cardColor, Card.Type cardType, bool cardPremium)
    {
        var itemType = cardPremium ? EconomyKeys.CardColor_Premium : EconomyKeys.CardColor_Regular;
        Economy(new EED(EconomyKeys.LevelUp_CardSelect).EarnItem(itemType, 1, $"{cardType}-{cardColor}"));
    }

    /// <summary>Reports the start of a board level.</summary>
    public static void CardLevelStarted(int level) => CorvinaAnalyticsManager.Safely(() =>
        CorvinaEconomyEvents.LevelStart(level, null, null, null, null, LevelMission, LevelMission, null, null));

    /// <summary>Reports a completed board level, with its reward when one is given, then makes it the player's level.</summary>
    public static void CardLevelCompleted(int level, Product? reward = null) => CorvinaAnalyticsManager.Safely(() =>
    {
        CorvinaEconomyEvents.LevelComplete(level, 0, null, reward is null ? null : new Reward(reward), null, null,
            LevelMission, LevelMission, null, null);
        CorvinaAnalytics.SetPlayerLevel(level);
    });

    /// <summary>A reward record holding the currency as one item, or none.</summary>
    public static Reward? Wrap(VirtualCurrency? reward) => MissionEventArgProviderExtensions.AsReward(reward);
}
