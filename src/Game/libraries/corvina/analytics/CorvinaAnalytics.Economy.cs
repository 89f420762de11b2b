/*
 * Reports the start of the game, in-game transactions, store purchases and level progress as named
 * events with a flat map of parameters. Each public method wraps its arguments in a builder and
 * passes it to Send, which runs it at once inside its guard, so an exception while the map is
 * built is logged and the event is dropped. The two purchase events share Transaction and differ
 * only in event name. LevelStart stores the level under "levelNum" but LevelComplete under
 * "level", so code that reads both must look for both keys. GameStart has no parameters of its own
 * and carries only the globals and cohorts.
 */
namespace CorvinaStudios.Suite.Analytics;

public static partial class CorvinaAnalytics
{
    /// <summary>The game has started.</summary>
    public static void GameStart() => Send("GameStart", static () => new());

    /// <summary>A transaction of in-game value: what was spent and received, and where.</summary>
    public static void EconomyEvent(string purchaseName, Product? spentProducts, Product? receivedProducts, string? purchaseLocation,
        string? productID, string? transactionID, IReadOnlyDictionary<string, object?>? additionalData, ReceiptStatus receiptStatus) =>
        Send("EconomyEvent", () => Transaction(purchaseName, spentProducts, receivedProducts, purchaseLocation, productID, transactionID, additionalData, receiptStatus));

    /// <summary>A store purchase: what was paid and received.</summary>
    public static void InAppPurchase(string purchaseName, Product? spentProducts, Product? receivedProducts, string? purchaseLocation,
        string? productID, string? transactionID, IReadOnlyDictionary<string, object?>? additionalData, ReceiptStatus receiptStatus) =>
        Send("InAppPurchase", () => Transaction(purchaseName, spentProducts, receivedProducts, purchaseLocation, productID, transactionID, additionalData, receiptStatus));

    /// <summary>A level started.</summary>
    public static void LevelStart(int levelNum, int? attemptNum, int? score, string? levelCollection1, string? levelCollection2,
        string? missionType, string? missionName, IReadOnlyDictionary<string, object?>? additionalData, bool? isTutorial) =>
        Send("LevelStart", () => new()
        {
            ["levelNum"] = levelNum, ["attemptNum"] = attemptNum, ["score"] = score,
            ["levelCollection1"] = levelCollection1, ["levelCollection2"] = levelCollection2,
            ["missionType"] = missionType, ["missionName"] = missionName,
            ["additionalData"] = AnalyticsValues.Copy(additionalData), ["isTutorial"] = isTutorial,
        });

    /// <summary>A level completed, with its reward.</summary>
    public static void LevelComplete(int level, int attemptNum, int? score, Reward? reward, string? levelCollection1, string? levelCollection2,
        string? missionType, string? missionName, IReadOnlyDictionary<string, object?>? additionalData, bool? isTutorial) =>
        Send("LevelComplete", () => new()
        {
            ["level"] = level, ["attemptNum"] = attemptNum, ["score"] = score, ["reward"] = AnalyticsValues.Of(reward),
            ["levelCollection1"] = levelCollection1, ["levelCollection2"] = levelCollection2,
            ["missionType"] = missionType, ["missionName"] = missionName,
            ["additionalData"] = AnalyticsValues.Copy(additionalData), ["isTutorial"] = isTutorial,
        });

    /// <summary>
    /// Called from the builders of EconomyEvent and InAppPurchase, so a key changed here changes in
    /// both events. Each key is written even when its argument is null: with no spentProducts the
    /// map holds "spentProducts" with a null value. A null additionalData likewise stays null,
    /// while an empty one becomes an empty map. receiptStatus goes in as the enum value, not as
    /// text.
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
