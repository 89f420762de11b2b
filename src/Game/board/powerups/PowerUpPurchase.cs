using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.LiveOps.Adapters;
using Foldway.Screens;
using Models.Data;

namespace Foldway.Board.PowerUps;

/// <summary>
/// The buy step of the bomb and the magnet under the remote economy: with none held, a tap buys one unit at the
/// remote booster price; a price the wallet cannot pay sends the player to the lobby shop.
/// </summary>
internal static class PowerUpPurchase
{
    /// <summary>
    /// The remote price of one unit of <paramref name="currency"/>: the first item of the first booster of that kind in
    /// the first booster record; none without such a booster or when its item is unknown to the inventory.
    /// </summary>
    public static Price? PriceOf(Currency currency)
    {
        if (GameEconomyData.InGameBoosters is not { Count: > 0 } records || records[0]?.BoostersData is not { } boosters) return null;
        foreach (var booster in boosters)
        {
            if (booster == null || PowerUp.GetCurrencyByBoosterType((int)booster.BoosterType) != currency) continue;
            var item = booster.Price?.Items is { Length: > 0 } items ? items[0] : null;
            if (item == null || !InventoryItemLookup.GetItemData(item.Item, out var data) || data == null) return null;
            return new Price(data.Item.ToCurrency(), item.count);
        }
        return null;
    }

    /// <summary>Buys one unit of <paramref name="powerUp"/> when none is held; the next tap uses it.</summary>
    public static void TryBuy(PowerUp powerUp)
    {
        var currency = powerUp.GetCurrency();
        if (CoinManager.GetCurrentBalance(currency) != 0 || PriceOf(currency) is not { } price) return;
        if (!CoinManager.CanAfford(price.currency, price.price))
        {
            GameManager.Instance?.Segue(UIManager.Panel.shop);
            return;
        }
        if (!CoinManager.Spend(price.currency, price.price)) return;
        CoinManager.IncrementBalanceBy(currency, 1);
    }
}
