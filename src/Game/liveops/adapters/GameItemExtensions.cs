using Foldway.Economy;

namespace Foldway.LiveOps.Adapters;

/// <summary>The live-ops item kinds as wallet currencies.</summary>
public static class GameItemExtensions
{
    /// <summary>The wallet currency of an item kind; coins for Coin, None, Pineapple, the daily-challenge pass and unknown kinds.</summary>
    public static Currency ToCurrency(this GameItemType gameItemType) =>
        CoinManager.GetCurrencyByGameItemType(gameItemType) is var currency and not Currency.None ? currency : Currency.Coin;
}
