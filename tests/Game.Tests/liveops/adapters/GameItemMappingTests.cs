/*
 * Pins down two tables, from item kind to wallet currency and from numeric currency code to item
 * kind, along with the defaults of SimpleGameItem's short forms. The functions need no running
 * game, so the class has no test bed and stays out of the "Game" collection.
 */
using Foldway.Economy;
using Foldway.LiveOps.Adapters;

namespace Foldway.Game.Tests.Liveops.Adapters;

public class GameItemMappingTests
{
    /// <summary>
    /// Kinds with no currency of their own, such as Pineapple, and even the undefined value 99 fall
    /// back to Coin instead of failing. A Coin result therefore does not prove that the item was
    /// coins.
    /// </summary>
    [Theory]
    [InlineData(GameItemType.None, Currency.Coin)]
    [InlineData(GameItemType.Coin, Currency.Coin)]
    [InlineData(GameItemType.Gem, Currency.Gem)]
    [InlineData(GameItemType.Card, Currency.Card)]
    [InlineData(GameItemType.Magnet, Currency.Magnet)]
    [InlineData(GameItemType.Bomb, Currency.Bomb)]
    [InlineData(GameItemType.Fruit, Currency.Fruit)]
    [InlineData(GameItemType.SkipIt, Currency.SkipIt)]
    [InlineData(GameItemType.NoAds, Currency.NoAds)]
    [InlineData(GameItemType.NoAdsLimitedDays, Currency.NoAdsLimitedDays)]
    [InlineData(GameItemType.Pineapple, Currency.Coin)]
    [InlineData(GameItemType.PremiumPass, Currency.PremiumPass)]
    [InlineData(GameItemType.DailyChallengePass, Currency.Coin)]
    [InlineData(GameItemType.NoAdsLimitedHours, Currency.NoAdsLimitedHours)]
    [InlineData(GameItemType.NoAdsLimitedMinutes, Currency.NoAdsLimitedMinutes)]
    [InlineData(GameItemType.Ads, Currency.Ads)]
    [InlineData((GameItemType)99, Currency.Coin)]
    public void An_item_kind_maps_to_its_wallet_currency(GameItemType type, Currency currency) => Assert.Equal(currency, type.ToCurrency());

    /// <summary>
    /// Here an unmatched code gives None, unlike the Coin fallback above, so the tables are not
    /// inverses: code 7 becomes None, which maps on to Coin, whose code is 0. Gaps within the range
    /// and values outside it, -1 and 16, are treated alike.
    /// </summary>
    [Theory]
    [InlineData(0, GameItemType.Coin)]
    [InlineData(1, GameItemType.Gem)]
    [InlineData(2, GameItemType.Card)]
    [InlineData(3, GameItemType.Magnet)]
    [InlineData(4, GameItemType.Bomb)]
    [InlineData(5, GameItemType.Fruit)]
    [InlineData(6, GameItemType.SkipIt)]
    [InlineData(7, GameItemType.None)]
    [InlineData(8, GameItemType.None)]
    [InlineData(9, GameItemType.None)]
    [InlineData(10, GameItemType.NoAds)]
    [InlineData(11, GameItemType.NoAdsLimitedDays)]
    [InlineData(12, GameItemType.None)]
    [InlineData(13, GameItemType.None)]
    [InlineData(14, GameItemType.NoAdsLimitedHours)]
    [InlineData(15, GameItemType.NoAdsLimitedMinutes)]
    [InlineData(16, GameItemType.None)]
    [InlineData(-1, GameItemType.None)]
    public void A_currency_code_maps_to_its_item_kind(int code, GameItemType type) => Assert.Equal(type, SimpleGameItem.ToGameItemType(code));

    [Fact]
    public void The_short_constructors_fill_the_defaults()
    {
        var coins = SimpleGameItem.Coins(5);
        var named = new SimpleGameItem(GameItemType.Card, "deck");
        // The cast gives the null a type, which the tuple needs in order to be compared with the
        // nullable Target.
        Assert.Equal((GameItemType.Coin, 5, (int?)null, ""), (coins.Type, coins.Count, coins.Target, coins.StringTarget));
        // A count left out means one item, not zero.
        Assert.Equal((1, "deck"), (named.Count, named.StringTarget));
    }
}
