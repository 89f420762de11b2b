namespace Foldway.Rewards.Chests;

/// <summary>What each chest level pays under the built-in economy: (min, max) of coins, gems and card energy, max excluded.</summary>
public static class ChestLegacyTable
{
    private static readonly int[,] Rows =
    {
        { 500, 1000, 0, 0, 0, 0 }, { 1000, 2000, 10, 20, 0, 0 }, { 2000, 4000, 20, 40, 0, 0 }, { 4000, 5000, 40, 60, 0, 0 },
        { 5000, 6000, 60, 80, 10, 30 }, { 6000, 7000, 80, 100, 30, 40 }, { 7000, 8000, 100, 110, 40, 50 },
        { 8000, 9000, 120, 130, 50, 60 }, { 9000, 10000, 140, 150, 60, 70 }, { 10000, 11000, 160, 170, 70, 80 },
        { 11000, 12000, 180, 190, 80, 90 }, { 12000, 13000, 200, 210, 90, 100 }, { 13000, 14000, 220, 230, 100, 110 },
        { 14000, 15000, 240, 250, 110, 120 }, { 15000, 16000, 260, 270, 120, 130 }, { 16000, 17000, 280, 290, 130, 140 },
        { 17000, 18000, 300, 310, 140, 150 }, { 18000, 19000, 320, 330, 150, 160 }, { 19000, 20000, 340, 350, 160, 170 },
    };

    private static readonly int[] Beyond = [20000, 25000, 350, 400, 170, 220];

    /// <summary>Sets the ranges of chest level <paramref name="level"/> (1 the first) on <paramref name="into"/>, magnets and bombs 0 to 1.</summary>
    public static void Fill(int level, ChestReward.RewardBoundries into)
    {
        int row = level - 1;
        int At(int column) => row >= 0 && row < Rows.GetLength(0) ? Rows[row, column] : Beyond[column];
        into.Set(At(0), At(1), At(2), At(3), At(4), At(5), 0, 1, 0, 1);
    }
}
