/*
 * Builds the parameter maps of the economy and level events and sends them through
 * CorvinaAnalytics.Send, which adds the current global parameters and cohorts. The builders run
 * before Send returns, so the caller's additionalData is copied during the call and entries added
 * to it later do not reach the event. That copy is shallow: an object held as a value is still
 * shared with the caller. Rewards and products become maps through AnalyticsValues, with null kept
 * as null. The class holds no state of its own, and nothing here enforces an order, such as a
 * LevelStart before its LevelComplete.
 */
namespace CorvinaStudios.Suite.Analytics;

/// <summary>The publisher's economy and level events: the game start, in-game transactions, store purchases, and levels started and completed. Fire-and-forget, as every <see cref="CorvinaAnalytics"/> event.</summary>
public static class CorvinaEconomyEvents
{
    /// <summary>The game has started.</summary>
    public static void GameStart() => CorvinaAnalytics.Send("GameStart", static () => new());

    /// <summary>A transaction of in-game value: what was spent and received, and where.</summary>
    public static void EconomyEvent(string purchaseName, Product? spentProducts, Product? receivedProducts, string? purchaseLocation,
        string? productID, string? transactionID, IReadOnlyDictionary<string, object?>? additionalData, ReceiptStatus receiptStatus) =>
        CorvinaAnalytics.Send("EconomyEvent", () => Transaction(purchaseName, spentProducts, receivedProducts, purchaseLocation, productID, transactionID, additionalData, receiptStatus));

    /// <summary>A store purchase: what was paid and received.</summary>
    public static void InAppPurchase(string purchaseName, Product? spentProducts, Product? receivedProducts, string? purchaseLocation,
        string? productID, string? transactionID, IReadOnlyDictionary<string, object?>? additionalData, ReceiptStatus receiptStatus) =>
        CorvinaAnalytics.Send("InAppPurchase", () => Transaction(purchaseName, spentProducts, receivedProducts, purchaseLocation, productID, transactionID, additionalData, receiptStatus));

    /// <summary>A level started.</summary>
    public static void LevelStart(int levelNum, int? attemptNum, int? score, string? levelCollection1, string? levelCollection2,
        string? missionType, string? missionName, IReadOnlyDictionary<string, object?>? additionalData, bool? isTutorial) =>
        CorvinaAnalytics.Send("LevelStart", () => new()
        {
            ["levelNum"] = levelNum, ["attemptNum"] = attemptNum, ["score"] = score,
            ["levelCollection1"] = levelCollection1, ["levelCollection2"] = levelCollection2,
            ["missionType"] = missionType, ["missionName"] = missionName,
            ["additionalData"] = AnalyticsValues.Copy(additionalData), ["isTutorial"] = isTutorial,
        });

    /// <summary>A level completed, with its reward.</summary>
    public static void LevelComplete(int level, int attemptNum, int? score, Reward? reward, string? levelCollection1, string? levelCollection2,
        string? missionType, string? missionName, IReadOnlyDictionary<string, object?>? additionalData, bool? isTutorial) =>
        CorvinaAnalytics.Send("LevelComplete", () => new()
        {
            ["level"] = level, ["attemptNum"] = attemptNum, ["score"] = score, ["reward"] = AnalyticsValues.Of(reward),
            ["levelCollection1"] = levelCollection1, ["levelCollection2"] = levelCollection2,
            ["missionType"] = missionType, ["missionName"] = missionName,
            ["additionalData"] = AnalyticsValues.Copy(additionalData), ["isTutorial"] = isTutorial,
        });

    /// <summary>
    /// Gives EconomyEvent and InAppPurchase the same eight keys, so only the event name tells them
    /// apart. It must be called from inside the builder passed to Send: called before Send, an
    /// exception from converting a product or copying additionalData would reach the game instead
    /// of the log. For example, a purchase with receivedProducts set and spentProducts null yields
    /// a map under "receivedProducts" and null under "spentProducts", with both keys present.
    /// </summary>
    private static Dictionary<string, object?> Transaction(string purchaseName, Product? spentProducts, Product? receivedProducts,
        string? purchaseLocation, string? productID, string? transactionID, IReadOnlyDictionary<string, object?>? additionalData,
        ReceiptStatus receiptStatus) => new()
    {
        ["purchaseName"] = purchaseName,
        ["spentProducts"] = AnalyticsValues.Of(spentProducts),
        ["receivedProducts"] = AnalyticsValues.Of(receivedProducts),
        ["purchaseLocation"] = purchaseLocation,
        ["productID"] = productID,
        ["transactionID"] = transactionID,
        ["additionalData"] = AnalyticsValues.Copy(additionalData),
        ["receiptStatus"] = receiptStatus,
    };
}
