namespace Foldway.Rewards.Wheel;

/// <summary>
/// Where a wheel spin lands: the slot under the pointer for a turn angle, the weighted draw of the remote wheel,
/// and the special turns of the built-in wheel that steer it onto a jackpot slot.
/// </summary>
public static class WheelLanding
{
    /// <summary>Slots of the wheel.</summary>
    public const int SlotCount = 8;

    /// <summary>The coin jackpot slot of the built-in wheel; the gem jackpot is the last slot.</summary>
    public const int CoinJackpotSlot = 3;

    /// <summary>The slot under the pointer once the wheel has turned <paramref name="angle"/> degrees.</summary>
    public static int GetRewardIndex(float angle, int slots = SlotCount)
    {
        float s = 360f / slots;
        float turned = (s / 2f + angle) % 360f;
        if (turned < 0f) turned += 360f;
        return Math.Min(slots - 1, (int)MathF.Floor(turned / s));
    }

    /// <summary>
    /// The weighted draw: r from 0 (included) to the total (excluded), then the first slot whose running sum of
    /// weights exceeds r, so a slot of weight 0 never wins; negative weights count 0. -1 when the total is 0.
    /// </summary>
    public static int GetWeightedRandomReward(IReadOnlyList<int> weights, Func<int, int, int> range)
    {
        long total = 0;
        foreach (var w in weights) total += Math.Max(0, w);
        if (total <= 0) return -1;
        int r = range(0, (int)Math.Min(total, int.MaxValue));
        long sum = 0;
        for (int i = 0; i < weights.Count; i++)
        {
            sum += Math.Max(0, weights[i]);
            if (sum > r) return i;
        }
        return weights.Count - 1;
    }

    /// <summary>
    /// Whether the built-in wheel's spin made at presentation count <paramref name="count"/> lands on a jackpot:
    /// every count ending in 2, and paid spins while the count is below 6.
    /// </summary>
    public static bool IsSpecialTurn(int count, bool rvReward) => count % 10 == 2 || (rvReward && count < 6);

    /// <summary>
    /// The built-in wheel's spin: 4 to 6 turns to a random angle; a special turn aims at one of the two jackpots;
    /// otherwise a draw that lands on a jackpot stands only 1 time in 20 and is drawn again.
    /// </summary>
    public static (float Angle, int Index) RotateLegacy(bool special, int slots = SlotCount)
    {
        while (true)
        {
            int turns = RewardDraws.Range(4, 7);
            if (special)
            {
                float target = RewardDraws.Coin() ? CoinJackpotSlot * 360f / slots : (slots - 1) * 360f / slots;
                float aimed = turns * 360f + target + RewardDraws.Range(-15f, 15f);
                return (aimed, GetRewardIndex(aimed, slots));
            }
            float angle = RewardDraws.Range((turns - 1) * 360f, turns * 360f);
            int index = GetRewardIndex(angle, slots);
            bool jackpot = index == CoinJackpotSlot || index == slots - 1;
            if (jackpot && RewardDraws.Range(0, 20) <= 18) continue;
            return (angle, index);
        }
    }

    /// <summary>The remote wheel's spin onto a drawn slot: 4 to 6 turns, within 15 degrees of the slot's middle.</summary>
    public static float RotateTo(int index, int slots = SlotCount) =>
        RewardDraws.Range(4, 7) * 360f + index * 360f / slots + RewardDraws.Range(-15f, 15f);
}
