using Foldway.Economy;
using Foldway.Flow;

namespace Foldway.Challenges.Legacy;

/// <summary>
/// The entry price and gem reward of a built-in challenge, from its number and the tuning's price multiplier:
/// prices rise by 80 coins a challenge from 500, and rewards stay between 5 and 100 gems.
/// </summary>
public static class ChallengePricing
{
    private const float MinMultiplier = 0.01f;
    private const int BigRewardBase = 200;
    private const int MinGems = 5;
    private const int MaxGems = 100;
    private const int LowestGems = -9999;

    /// <summary>The coin price of challenge <paramref name="n"/>: the multiplier times 80n + 420, down to tens, at least 1.</summary>
    public static (Currency currency, int amount) GetPrice(int n, GameSettings? settings)
    {
        float m = settings is null ? 1f : Math.Max(settings.ChallengesPriceMultipler, MinMultiplier);
        int v = (int)MathF.Round(m * (80 * n + 420), MidpointRounding.ToEven);
        return (Currency.Coin, Math.Max(v / 10 * 10, 1));
    }

    /// <summary>Whether challenge <paramref name="n"/> pays the big reward: challenge 3 below the interval, then every multiple of it.</summary>
    public static bool IsBigReward(int n, int interval) => n < interval ? n == 3 : IsMultiple(n, interval);

    /// <summary>The gems challenge <paramref name="n"/> pays: a fifth of its price in tenths of a hundred, or the big reward, at most 100.</summary>
    public static int GetRewardAmountForGem(int n, int interval, GameSettings? settings)
    {
        int b = 5 * GetPrice(n, settings).amount;
        int c;
        if (n == 3 && (n < interval || IsMultiple(n, interval))) c = BigRewardBase;
        else if (n < interval || !IsMultiple(n, interval)) c = Math.Max(b / 1800, MinGems);
        else c = Math.Max(b / 200, BigRewardBase);
        float d = settings is null ? 1f : Math.Max(settings.ChallengesPriceMultipler * 0.5f, 1f);
        return Math.Clamp((int)MathF.Round(d * c, MidpointRounding.ToEven), LowestGems, MaxGems);
    }

    // An interval of 0 or less has no multiples rather than failing on a division by zero.
    private static bool IsMultiple(int n, int interval) => interval > 0 && n % interval == 0;
}
