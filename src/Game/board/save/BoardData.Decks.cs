using Foldway.Collectors;
using Foldway.Services;

namespace Foldway.Board.Save;

public partial class BoardData
{
    private const int DeckSlotCount = 28;

    /// <summary>The stored price of deck slot <paramref name="index"/> (0..27); a new, unstored Coin 0 for any other slot.</summary>
    public Price GetDeckUnlockPrice(int index)
    {
        if (index is < 0 or >= DeckSlotCount) return new Price();
        EnsureDeckPrices();
        return DeckPrices[index];
    }

    /// <summary>Whether deck slot <paramref name="index"/> has a stored price above 0.</summary>
    public bool IsDeckUnlockPriceSet(int index) => index is >= 0 and < DeckSlotCount && GetDeckUnlockPrice(index).price > 0;

    /// <summary>Stores the price of deck slot <paramref name="index"/> and saves; a slot outside 0..27 is refused.</summary>
    public void SetDeckUnlockPrice(int index, Price price)
    {
        if (index is < 0 or >= DeckSlotCount)
        {
            Logger.LogError("Invalid Deck Index!");
            return;
        }
        EnsureDeckPrices();
        DeckPrices[index] = price;
        Save();
    }

    // Filled in memory only; the next save stores it. A short stored list is completed the same way.
    private void EnsureDeckPrices()
    {
        while (DeckPrices.Count < DeckSlotCount) DeckPrices.Add(new Price());
    }
}
