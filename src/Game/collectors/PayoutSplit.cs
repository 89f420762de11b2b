namespace Foldway.Collectors;

/// <summary>
/// How a payout's coins are shared among the flying icons: k = max(1, min(2 × level, cards)) icons, each
/// carrying floor(coins / k), the first one also carrying the remainder, so the icons add up to the payout.
/// </summary>
public readonly struct PayoutSplit
{
    private PayoutSplit(int icons, int share, int remainder)
    {
        Icons = icons;
        Share = share;
        Remainder = remainder;
    }

    /// <summary>Number of icons that fly (k).</summary>
    public int Icons { get; }

    /// <summary>Coins on every icon (a).</summary>
    public int Share { get; }

    /// <summary>Coins added to the first icon (r).</summary>
    public int Remainder { get; }

    /// <summary>The split of <paramref name="coins"/> for a collector of <paramref name="level"/> paying out <paramref name="cards"/> cards.</summary>
    public static PayoutSplit Of(int coins, int level, int cards)
    {
        var doubled = (int)Math.Min(2L * level, int.MaxValue);
        var icons = Math.Max(1, Math.Min(doubled, cards));
        return new PayoutSplit(icons, coins / icons, coins % icons);
    }

    /// <summary>Coins on icon <paramref name="i"/> (0-based).</summary>
    public int IconValue(int i) => i == 0 ? Share + Remainder : Share;
}
