using Foldway.Board.Save;
using Foldway.Flow;

namespace Foldway.Collectors;

/// <summary>Tuning asset: the player level at which each board of the board order unlocks, and lookups by board position.</summary>
[Serializable]
public class BoardProgression
{
    /// <summary>Unlock level of the board at each position of the board order.</summary>
    public List<int> UnlockLevelsStandard = new();

    /// <summary>The same for the new lobby experience.</summary>
    public List<int> UnlockLevelsNewUX = new();

    /// <summary>The list in force: <see cref="UnlockLevelsNewUX"/> when the tuning asset has the new lobby on.</summary>
    public List<int> UnlockLevels => Settings.s is { IsNewUX: true } ? UnlockLevelsNewUX : UnlockLevelsStandard;

    /// <summary>
    /// The asset the game ships with: one board roughly every ten to twenty levels, a little sooner in the new
    /// lobby where boards are entered from the carousel.
    /// </summary>
    public static BoardProgression CreateDefault() => new()
    {
        UnlockLevelsStandard = [1, 8, 15, 25, 35, 50, 65, 80, 100, 120, 150],
        UnlockLevelsNewUX = [1, 6, 12, 20, 30, 40, 55, 70, 85, 100, 120],
    };

    /// <summary>Unlock level of the board at <paramref name="boardIndex"/> (clamped to the list); 0 for an empty list.</summary>
    public int GetUnlockLevel(int boardIndex)
    {
        var levels = UnlockLevels;
        return levels.Count == 0 ? 0 : levels[Math.Clamp(boardIndex, 0, levels.Count - 1)];
    }

    /// <summary>Unlock price in coins of the board at <paramref name="boardIndex"/> (clamped to the price table).</summary>
    public int GetUnlockPrice(int boardIndex)
    {
        var prices = BoardEconomyData.BoardPriceProgression;
        return prices.Length == 0 ? 0 : prices[Math.Clamp(boardIndex, 0, prices.Length - 1)];
    }

    /// <summary>The first board position that unlocks exactly at <paramref name="level"/>; −1 when none does.</summary>
    public int GetUnlockableBoardIndexForLevel(int level) => UnlockLevels.IndexOf(level);
}
