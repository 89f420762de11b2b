using System.Numerics;
using Foldway.Economy;
using Foldway.Economy.Flights;
using Foldway.Screens;

namespace Foldway.Collectors;

/// <summary>
/// How the collectors hand currency to the scene's flying-currency view (the screen manager's <c>coinUI</c>). The
/// money is a <see cref="PendingCredit"/>: a flight takes its share of it, and without a view (a scene may have
/// none) the whole credit is settled at once, in one wallet change, so a payout is never lost for want of a display.
/// </summary>
internal static class CollectorFlights
{
    private const float PaymentOffset = 200f;

    private static CoinUI? Display => UIManager.Instance is { } screens && screens.coinUI != null ? screens.coinUI : null;

    /// <summary>Flies <paramref name="icons"/> icons from <paramref name="from"/>, each crediting <paramref name="valuePerIcon"/> of <paramref name="credit"/> as it lands.</summary>
    public static void Earn(PendingCredit credit, Vector3 from, int icons, bool useOffset, int valuePerIcon)
    {
        if (icons <= 0 || valuePerIcon <= 0 || credit.Settled) return;
        if (Display is { } display) display.GenerateCoins(from, credit.Split((long)icons * valuePerIcon), icons, useOffset, valuePerIcon);
        else credit.Settle();
    }

    /// <summary>Shows coins flying from the counter to <paramref name="target"/>; display only, the payment is already made.</summary>
    public static void Pay(Transform target, int amount, int maxIcons) =>
        Display?.GenerateCoinsReverse(target, amount, Currency.Coin, false, false, null, PaymentOffset, maxIcons);
}
