using Foldway.Economy;

namespace Foldway.Collectors;

public partial class DeckUnlockPrices
{
    // Tier of each row of slots, top row first: the far rows pay from the richer reward tiers.
    private static readonly int[] RowTiers = [1, 1, 2, 3];

    /// <summary>
    /// The asset the game ships with. The three middle decks of the first row are open from the start (cost 0);
    /// prices grow away from them, and the two far corners cost gems.
    /// </summary>
    public static DeckUnlockPrices CreateDefault()
    {
        var prices = new DeckUnlockPrices
        {
            UnlockCosts =
            [
                1500, 100, 0, 0, 0, 100, 1500,
                6000, 750, 250, 200, 250, 750, 6000,
                25000, 12000, 5000, 2500, 5000, 12000, 25000,
                50, 60000, 40000, 30000, 40000, 60000, 50,
            ],
        };
        for (var slot = 0; slot < TierColumns * TierRows; slot++)
            prices.UnlockCurrencies.Add(slot is 21 or 27 ? Currency.Gem : Currency.Coin);
        for (var row = 0; row < TierRows; row++)
        {
            for (var column = 0; column < TierColumns; column++)
                prices.DeckUnlockTierMatrix[column, TierRows - 1 - row] = RowTiers[row];
        }
        return prices;
    }
}
