using Nimbra.Utils;

namespace Foldway;

public partial class DeckManager
{
    private const int GemPriceCap = 10_000;
    private const int CoinPriceCapPerBoard = 10_000_000;

    /// <summary>
    /// The unlock cost of deck slot <paramref name="index"/>: the table's cost, times the deck price multiplier unless it
    /// is a coin cost of 100 or less, rounded to hundreds above 1,000 and to tens otherwise (halves to even).
    /// </summary>
    public void CalculateUnlockCost(int index, out int cost, out Currency currency)
    {
        var prices = deckUnlockPrices ?? DeckUnlockPrices.CreateDefault();
        (currency, int amount) = prices.GetUnlockCost(type, index);
        float v = amount;
        if (amount > 100 || currency != Currency.Coin) v *= Settings.s?.GetDeckPriceMultiplier() ?? 1f;
        float rounded = v > 1000f ? 100f * MathF.Round(v / 100f, MidpointRounding.ToEven) : 10f * MathF.Round(v / 10f, MidpointRounding.ToEven);
        cost = rounded >= int.MaxValue ? int.MaxValue : (int)rounded;
    }

    /// <summary>Under dynamic deck pricing, prices the three middle decks of row 1 in the currency of the centre one.</summary>
    public void SetUnlockPriceOfFirstDeck()
    {
        if (Settings.s is not { dynamicDeckPricing: true }) return;
        var centre = GetDeck(1, 3, true);
        if (centre == null || centre.deckLocker == null || GetDeck(1, 2, true) == null || GetDeck(1, 4, true) == null) return;
        var currency = centre.deckLocker.UnlockPrice.currency;
        SetUnlockPriceOfDeck(centre.index, currency);
        SetUnlockPriceOfDeck(GetDeck(1, 2, true)!.index, currency);
        SetUnlockPriceOfDeck(GetDeck(1, 4, true)!.index, currency);
    }

    /// <summary>
    /// Under dynamic deck pricing, hands the board record a price for a deck: a share of the balance plus a step of
    /// the best collector earning that grows with the open decks, at least 5 % above the board's dearest deck.
    /// </summary>
    public void SetUnlockPriceOfDeck(int deckIndex, Currency currency)
    {
        if (Settings.s is not { dynamicDeckPricing: true }) return;
        BoardManager.Instance?.SetUnlockPriceOfDeck(type, deckIndex, new Price(currency, DynamicDeckPrice(currency)));
    }

    /// <summary>The dynamic price of the next deck in a currency, from the open decks, the collectors and the balance.</summary>
    internal int DynamicDeckPrice(Currency currency)
    {
        int t = (int)type;
        bool coin = currency == Currency.Coin;
        int cap = coin ? CoinPriceCapPerBoard * (t + 1) : GemPriceCap;
        var collectors = CollectorManager.Instance;
        int e = coin
            ? (collectors?.GetMaxLevelCollectorCoinEarning() ?? 0).Clamp(1_000_000, 1_700 * (t + 1))
            : (collectors?.GetMaxLevelCollectorGemEarning() ?? 0).Clamp(10_000, 10);
        int r = DeckCountStep(GetUnlockedDeckCount());
        long m = BoardManager.Instance?.GetMaxSetPrice(type, currency) ?? 0;
        int b = CoinManager.GetCurrentBalance(coin ? Currency.Coin : Currency.Gem).Clamp(cap, -9_999);
        long w = (long)MathF.Floor(((float)b).RemapClamped(0f, cap, 0.6f * b, 0.1f * b));
        long hi = RoundHalfEven(Math.Min(200.0 * e, cap));
        long lo = RoundHalfEven(Math.Max(1.05 * m, (double)r * e));
        long p = w + (long)r * e;
        long price = p < lo ? lo : Math.Min(p, hi);
        int result = (int)Math.Clamp(price, int.MinValue, int.MaxValue);
        return result > 0 ? result.RoundToFirstDigit(2) : result;
    }

    /// <summary>The open-deck count remapped from [4, 21] onto [7, 200], unclamped, rounded half to even.</summary>
    internal static int DeckCountStep(int unlockedDecks) => (int)MathF.Round((unlockedDecks - 4) / 17f * 193f + 7f, MidpointRounding.ToEven);

    private static long RoundHalfEven(double value) => (long)Math.Round(value, MidpointRounding.ToEven);
}
