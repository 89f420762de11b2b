/*
 * Works out deck prices in two ways. CalculateUnlockCost scales and rounds the table's cost for a
 * slot. With dynamicDeckPricing on, SetUnlockPriceOfFirstDeck hands three decks of row 1 to
 * SetUnlockPriceOfDeck, which stores the result of DynamicDeckPrice in the board manager's prices.
 * That result depends on board and currency, not on the slot, and it reads the highest price set
 * so far, so the order of calls can matter.
 */
using Foldway.Board.Save;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Flow;
using Nimbra.Utils;

namespace Foldway.Board.Decks;

/// <summary>Prices a board's decks: the authored unlock cost of each slot, and under dynamic pricing a price from the open decks, the collectors and the balance.</summary>
internal sealed class DeckPricing(DeckManager board)
{
    private const int GemPriceCap = 10_000;
    private const int CoinPriceCapPerBoard = 10_000_000;

    /// <summary>The board this works on.</summary>
    public DeckManager Board { get; } = board;

    /// <inheritdoc cref="DeckManager.CalculateUnlockCost"/>
    public void CalculateUnlockCost(int index, out int cost, out Currency currency)
    {
        var prices = Board.deckUnlockPrices ?? DeckUnlockPrices.CreateDefault();
        (currency, int amount) = prices.GetUnlockCost(Board.type, index);
        float v = amount;
        // Coin costs up to 100 keep their table value; larger ones and all other currencies are
        // scaled, by 1 without settings.
        if (amount > 100 || currency != Currency.Coin) v *= Settings.s?.GetDeckPriceMultiplier() ?? 1f;
        // Steps of 100 above 1000, else of 10, with halves going to the even step: 1250 gives
        // 1200, 25 gives 20, and 4 gives 0.
        float rounded = v > 1000f ? 100f * MathF.Round(v / 100f, MidpointRounding.ToEven) : 10f * MathF.Round(v / 10f, MidpointRounding.ToEven);
        cost = rounded >= int.MaxValue ? int.MaxValue : (int)rounded;
    }

    /// <inheritdoc cref="DeckManager.SetUnlockPriceOfFirstDeck"/>
    public void SetUnlockPriceOfFirstDeck()
    {
        if (Settings.s is not { dynamicDeckPricing: true }) return;
        var centre = Board.GetDeck(1, 3, true);
        // All three decks must exist before any is priced, so the row is never left half set.
        if (centre == null || centre.deckLocker == null || Board.GetDeck(1, 2, true) == null || Board.GetDeck(1, 4, true) == null) return;
        var currency = centre.deckLocker.UnlockPrice.currency;
        SetUnlockPriceOfDeck(centre.index, currency);
        SetUnlockPriceOfDeck(Board.GetDeck(1, 2, true)!.index, currency);
        SetUnlockPriceOfDeck(Board.GetDeck(1, 4, true)!.index, currency);
    }

    /// <inheritdoc cref="DeckManager.SetUnlockPriceOfDeck"/>
    public void SetUnlockPriceOfDeck(int deckIndex, Currency currency)
    {
        if (Settings.s is not { dynamicDeckPricing: true }) return;
        // Without a board manager the null-conditional call skips its arguments too, so no price
        // is computed.
        BoardManager.Instance?.Prices.SetUnlockPriceOfDeck(Board.type, deckIndex, new Price(currency, DynamicDeckPrice(currency)));
    }

    /// <inheritdoc cref="DeckManager.DynamicDeckPrice"/>
    public int DynamicDeckPrice(Currency currency)
    {
        int t = (int)Board.type;
        bool coin = currency == Currency.Coin;
        int cap = coin ? CoinPriceCapPerBoard * (t + 1) : GemPriceCap;
        var collectors = CollectorManager.Instance;
        int e = coin
            ? (collectors?.Queries.GetMaxLevelCollectorCoinEarning() ?? 0).Clamp(1_000_000, 1_700 * (t + 1))
            : (collectors?.Queries.GetMaxLevelCollectorGemEarning() ?? 0).Clamp(10_000, 10);
        // The step is 7 at 4 open decks and 200 at 21, about 11.35 more per deck; with 3 open it
        // is already -4.
        int r = DeckCountStep(Board.GetUnlockedDeckCount());
        long m = BoardManager.Instance?.Prices.GetMaxSetPrice(Board.type, currency) ?? 0;
        int b = CoinManager.GetCurrentBalance(coin ? Currency.Coin : Currency.Gem).Clamp(cap, -9_999);
        // The share of the balance added to the price slides from 60% near zero to 10% at the cap.
        // For gems, 5000 of 10000 gives 35%, so 1750.
        long w = (long)MathF.Floor(((float)b).RemapClamped(0f, cap, 0.6f * b, 0.1f * b));
        long hi = RoundHalfEven(Math.Min(200.0 * e, cap));
        // At least 5% above the highest set price, and at least the step times the earning.
        long lo = RoundHalfEven(Math.Max(1.05 * m, (double)r * e));
        long p = w + (long)r * e;
        // The lower bound wins over the upper. For gems with e 10, r 7, w 1750 and m 0, p is 1820,
        // under hi at 2000, and stays; with m 3000, lo is 3150 and is returned although it exceeds
        // hi.
        long price = p < lo ? lo : Math.Min(p, hi);
        // The lower bound is not held to the cap, so the long is clamped before the cast to keep
        // it from wrapping.
        int result = (int)Math.Clamp(price, int.MinValue, int.MaxValue);
        return result > 0 ? result.RoundToFirstDigit(2) : result;
    }

    /// <inheritdoc cref="DeckManager.DeckCountStep"/>
    public static int DeckCountStep(int unlockedDecks) => (int)MathF.Round((unlockedDecks - 4) / 17f * 193f + 7f, MidpointRounding.ToEven);

    private static long RoundHalfEven(double value) => (long)Math.Round(value, MidpointRounding.ToEven);
}
