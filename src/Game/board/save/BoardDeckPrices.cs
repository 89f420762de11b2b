using Foldway.Collectors;
using Foldway.Services;

namespace Foldway.Board.Save;

/// <summary>The fixed unlock prices of deck slots 0..27 kept in a board record.</summary>
public static class BoardDeckPrices
{
    private const int DeckSlotCount = 28;

    /// <summary>The stored price of deck slot <paramref name="index"/> (0..27); a new, unstored Coin 0 for any other slot.</summary>
    public static Price Get(BoardData record, int index)
    {
        if (index is < 0 or >= DeckSlotCount) return new Price();
        Ensure(record);
        return record.DeckPrices[index];
    }

    /// <summary>Whether deck slot <paramref name="index"/> has a stored price above 0.</summary>
    public static bool IsSet(BoardData record, int index) => index is >= 0 and < DeckSlotCount && Get(record, index).price > 0;

    /// <summary>Stores the price of deck slot <paramref name="index"/> and saves; a slot outside 0..27 is refused.</summary>
    public static void Set(BoardData record, int index, Price price)
    {
        if (index is < 0 or >= DeckSlotCount)
        {
            Logger.LogError("Invalid Deck Index!");
            return;
        }
        Ensure(record);
        record.DeckPrices[index] = price;
        record.Save();
    }

    // Filled in memory only; the next save stores it. A short stored list is completed the same way.
    private static void Ensure(BoardData record)
    {
        while (record.DeckPrices.Count < DeckSlotCount) record.DeckPrices.Add(new Price());
    }
}
