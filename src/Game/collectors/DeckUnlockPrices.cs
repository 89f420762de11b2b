using Foldway.Board.Cards;
using Foldway.Economy;
using Models.Data;

namespace Foldway.Collectors;

/// <summary>
/// Tuning asset: the built-in unlock cost of each of the 28 deck slots of a board and each slot's price
/// tier, which indexes the remote slot-unlock table under the new economy.
/// </summary>
[Serializable]
public partial class DeckUnlockPrices
{
    private const int TierColumns = 7;
    private const int TierRows = 4;

    /// <summary>Built-in unlock cost of deck slot 0, 1, 2, ...</summary>
    public List<int> UnlockCosts = new();

    /// <summary>Currency of each slot's built-in cost.</summary>
    public List<Currency> UnlockCurrencies = new();

    /// <summary>
    /// Price tier of each slot, [column, row] with rows counted from the bottom: slot k is
    /// [k mod 7, 3 − k div 7].
    /// </summary>
    public int[,] DeckUnlockTierMatrix = new int[TierColumns, TierRows];

    /// <summary>The 28 tiers in slot order, filled on the first new-economy cost lookup; empty until then.</summary>
    public List<int> deckUnlockTiers = new();

    /// <summary>Columns of the editing view of the cost lists.</summary>
    public int colCount = TierColumns;

    /// <summary>Rows of the editing view of the cost lists.</summary>
    public int rowCount = TierRows;

    /// <summary>Editing view of <see cref="UnlockCosts"/>; the game never reads it.</summary>
    public int[,] DeckUnlockPriceMatrix = new int[0, 0];

    /// <summary>Editing view of <see cref="UnlockCurrencies"/>; the game never reads it.</summary>
    public Currency[,] DeckUnlockCurrencyMatrix = new Currency[0, 0];

    /// <summary>The cost of unlocking deck slot <paramref name="deckIndex"/> of a <paramref name="cardType"/> board, before the board's factors.</summary>
    public (Currency currency, int amount) GetUnlockCost(Card.Type cardType, int deckIndex)
    {
        if (GameEconomyData.IsUseNewEconomy)
        {
            if (deckUnlockTiers.Count == 0) FillTiers();
            if (TryRemoteCost(cardType, deckIndex, out var remote)) return remote;
            Log.Error($"Unable to find unlock cost for {deckIndex}/{cardType}");
        }
        var amount = UnlockCosts.Count == 0 ? 0 : UnlockCosts[Math.Clamp(deckIndex, 0, UnlockCosts.Count - 1)];
        var currency = UnlockCurrencies.Count == 0 ? Currency.Coin : UnlockCurrencies[Math.Clamp(deckIndex, 0, UnlockCurrencies.Count - 1)];
        return (currency, amount);
    }

    /// <summary>The tier of a deck slot: 1 outside the tier list (and so always before the first new-economy lookup).</summary>
    public int GetUnlockTier(int index) => index < 0 || index >= deckUnlockTiers.Count ? 1 : deckUnlockTiers[index];

    /// <summary>Editing action: lays both cost lists out as [column, row] matrices, rows counted from the bottom.</summary>
    public void ConvertToMatrix()
    {
        DeckUnlockPriceMatrix = new int[colCount, rowCount];
        DeckUnlockCurrencyMatrix = new Currency[colCount, rowCount];
        for (var k = 0; k < colCount * rowCount; k++)
        {
            var (column, row) = (k % colCount, rowCount - 1 - k / colCount);
            if (k < UnlockCosts.Count) DeckUnlockPriceMatrix[column, row] = UnlockCosts[k];
            if (k < UnlockCurrencies.Count) DeckUnlockCurrencyMatrix[column, row] = UnlockCurrencies[k];
        }
    }

    private void FillTiers()
    {
        for (var row = DeckUnlockTierMatrix.GetLength(1) - 1; row >= 0; row--)
        {
            for (var column = 0; column < DeckUnlockTierMatrix.GetLength(0); column++)
                deckUnlockTiers.Add(DeckUnlockTierMatrix[column, row]);
        }
    }

    // The remote slot-unlock table (searched by family, item picked by the slot's tier) arrives with the
    // content schema; until then no remote entry answers and the built-in cost applies.
    private static bool TryRemoteCost(Card.Type cardType, int deckIndex, out (Currency currency, int amount) cost)
    {
        _ = (cardType, deckIndex);
        cost = default;
        return false;
    }
}
