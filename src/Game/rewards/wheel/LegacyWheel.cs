using Foldway.Board.Cards;
using Foldway.Board.PowerUps;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Flow;
using Nimbra.Utils;

namespace Foldway.Rewards.Wheel;

/// <summary>
/// The slots of the built-in wheel, made from the level: a gem jackpot in the last slot, a coin jackpot in slot 3,
/// one slot for each power-up kind, and coins or card energy in the rest, coins in steps of the level's scale.
/// </summary>
public static class LegacyWheel
{
    private const int MaxCoinJackpot = 80_000;

    /// <summary>One slot: what it pays and whether it is a jackpot.</summary>
    public readonly record struct Slot(Currency Currency, int Amount, bool Special);

    /// <summary>The low and high ends of the coin slots and their step, for a level and its deal cost.</summary>
    public static (int Low, int High, int Unit) CoinRange(int level, int dealCost)
    {
        float f = Math.Min(10f, level.Remap(1f, 20f, 1f, 10f));
        int low = (int)Math.Round(f * level, MidpointRounding.ToEven);
        float high = Math.Max(10f * dealCost, 3f * dealCost);
        int unit = high <= 0f ? 1 : (int)MathF.Pow(10f, Math.Clamp(MathF.Floor(MathF.Log10(high) - 1f), 0f, 2f));
        // The deal cost is capped by the coin balance, so the high end may fall to or below the low one.
        int top = high <= low ? 2 * low : (int)Math.Min(high, int.MaxValue);
        return (low, top, unit);
    }

    /// <summary>The slots for a level; <paramref name="count"/> is the spin count when the wheel is shown.</summary>
    public static Slot[] Build(int level, int dealCost, int maxGemCost, int count, IReadOnlyList<Card.PowerUpType> powerUps, int slots = WheelLanding.SlotCount)
    {
        var result = new Slot[slots];
        var (low, high, unit) = CoinRange(level, dealCost);
        var free = new List<int>(Enumerable.Range(0, slots));

        int g = maxGemCost;
        int gems = count % 10 == 2 ? RewardDraws.Range(g / 4, g / 2) : RewardDraws.Range(g / 2, 8 * g);
        Take(result, free, slots - 1, new Slot(Currency.Gem, gems, true));

        float r = level.Remap(1f, 1000f, 200f, 50000f);
        int coins = Math.Min(MaxCoinJackpot, (int)MathF.Floor(RewardDraws.Range(r / 2f, r)));
        Take(result, free, WheelLanding.CoinJackpotSlot, new Slot(Currency.Coin, coins, true));

        for (int i = powerUps.Count - 1; i >= 0 && free.Count > 0; i--)
            Take(result, free, free[RewardDraws.Range(0, free.Count)], new Slot(PowerUp.GetCurrencyForPowerUpType(powerUps[i]), 1, false));

        for (int i = free.Count - 1; i >= 0; i--)
        {
            int v = RewardDraws.Range(low, high);
            result[free[i]] = RewardDraws.Range(0, 100) < 50
                ? new Slot(Currency.Card, RewardDraws.Range(10, 50), false)
                : new Slot(Currency.Coin, v / unit * unit, false);
        }
        return result;
    }

    /// <summary>The power-up kinds the wheel offers: the unlocked ones when power-up cards are on, else magnet and bomb.</summary>
    public static IReadOnlyList<Card.PowerUpType> PowerUpKinds()
    {
        if (Settings.s is { EnablePowerUpCards: true } && AllowedColors.Instance is { } store) return store.PowerUps.GetAllowedPowerUpTypes();
        return [Card.PowerUpType.Magnet, Card.PowerUpType.Bomb];
    }

    private static void Take(Slot[] result, List<int> free, int index, Slot slot)
    {
        if (index < 0 || index >= result.Length) return;
        result[index] = slot;
        free.Remove(index);
    }
}
