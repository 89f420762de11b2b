namespace Foldway;

/// <summary>The live-ops item kinds as wallet currencies.</summary>
public static class GameItemExtensions
{
    /// <summary>The wallet currency of an item kind; coins for Coin, None, Pineapple, the daily-challenge pass and unknown kinds.</summary>
    public static Currency ToCurrency(this GameItemType gameItemType) => gameItemType switch
    {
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
        _ => Currency.Coin,
    };
}
