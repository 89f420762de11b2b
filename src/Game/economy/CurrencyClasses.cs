/*
 * Sorts currencies by fixed pattern matches that keep no state and read no balance; CoinManager
 * exposes each one through a public method.
 */
namespace Foldway.Economy;

/// <summary>How the game sorts its currencies: power-ups, the class reported with purchases, the item kind's currency.</summary>
internal static class CurrencyClasses
{
    /// <summary>
    /// A new power-up currency counts as one only once it is listed here.
    /// </summary>
    public static bool IsPowerUp(Currency currency) =>
        currency is Currency.Magnet or Currency.Bomb or Currency.Rainbow or Currency.AutoSort;

    /// <summary>
    /// Power-ups, PiggyBank and undefined values fall through to "na" instead of throwing.
    /// </summary>
    public static string PurchaseClass(Currency currency) => currency switch
    {
        Currency.Coin or Currency.Fruit => "soft",
        Currency.Gem or Currency.Card or Currency.SkipIt => "hard",
        _ => "na",
    };

    /// <summary>
    /// Unlisted kinds give None; check for it before changing a balance, because currencies without
    /// their own key share the coin balance.
    /// </summary>
    public static Currency OfItemType(GameItemType gameItemType) => gameItemType switch
    {
        GameItemType.Coin => Currency.Coin,
        GameItemType.Gem => Currency.Gem,
        GameItemType.Card => Currency.Card,
        GameItemType.Magnet => Currency.Magnet,
        GameItemType.Bomb => Currency.Bomb,
        GameItemType.Fruit => Currency.Fruit,
        GameItemType.SkipIt => Currency.SkipIt,
        GameItemType.NoAds => Currency.NoAds,
        GameItemType.NoAdsLimitedDays => Currency.NoAdsLimitedDays,
        GameItemType.PremiumPass => Currency.PremiumPass,
        GameItemType.NoAdsLimitedHours => Currency.NoAdsLimitedHours,
        GameItemType.NoAdsLimitedMinutes => Currency.NoAdsLimitedMinutes,
        GameItemType.Ads => Currency.Ads,
        _ => Currency.None,
    };
}
