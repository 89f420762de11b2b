using System.Numerics;

namespace Foldway;

/// <summary>
/// How the collectors hand currency to the scene's flying-currency view (the screen manager's <c>coinUI</c>).
/// Without one (a scene may have none) an earning is credited to the wallet at once, so a payout is never lost for
/// want of a display.
/// </summary>
internal static class CollectorFlights
{
    private const float PaymentOffset = 200f;

    private static CoinUI? Display => UIManager.Instance is { } screens && screens.coinUI != null ? screens.coinUI : null;

    /// <summary>Whether the scene shows flying currency; without it earnings are credited at once.</summary>
    public static bool HasDisplay => Display != null;

    /// <summary>Flies <paramref name="icons"/> icons of <paramref name="currency"/>, each crediting <paramref name="valuePerIcon"/> as it lands.</summary>
    public static void Earn(Vector3 from, int icons, Currency currency, bool useOffset, int valuePerIcon)
    {
        if (icons <= 0 || valuePerIcon <= 0) return;
        if (Display is { } display) display.GenerateCoins(from, icons, currency, useOffset, true, valuePerIcon);
        else CoinManager.IncrementBalanceBy(currency, (int)Math.Min((long)icons * valuePerIcon, int.MaxValue));
    }

    /// <summary>Shows coins flying from the counter to <paramref name="target"/>; display only, the payment is already made.</summary>
    public static void Pay(Transform target, int amount, int maxIcons) =>
        Display?.GenerateCoinsReverse(target, amount, Currency.Coin, false, false, null, PaymentOffset, maxIcons);
}
