namespace Foldway;

public partial class CoinManager
{
    /// <summary>True for the four power-up currencies.</summary>
    public static bool IsPowerUpCurrency(Currency currency) =>
        currency is Currency.Magnet or Currency.Bomb or Currency.Rainbow or Currency.AutoSort;

    /// <summary>The currency class reported with store purchases: "soft", "hard" or "na".</summary>
    public static string GetCurrencyTypeFor(Currency currency) => currency switch
    {
        Currency.Coin or Currency.Fruit => "soft",
        Currency.Gem or Currency.Card or Currency.SkipIt => "hard",
        _ => "na",
    };

    /// <summary>The wallet currency of an item kind; kinds the wallet does not hold give None.</summary>
    public static Currency GetCurrencyByGameItemType(GameItemType gameItemType) => gameItemType switch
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
