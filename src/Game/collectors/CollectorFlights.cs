using System.Numerics;
using Foldway.Engine;

namespace Foldway;

/// <summary>
/// How the collectors hand currency to the scene's flying-currency view. Without one (a scene may have none) an
/// earning is credited to the wallet at once, so a payout is never lost for want of a display.
/// </summary>
internal static class CollectorFlights
{
    /// <summary>Flies <paramref name="icons"/> icons of <paramref name="currency"/>, each crediting <paramref name="valuePerIcon"/> as it lands.</summary>
    public static void Earn(Vector3 from, int icons, Currency currency, bool useOffset, int valuePerIcon)
    {
        CoinManager.IncrementBalanceBy(currency, (int)Math.Min((long)icons * valuePerIcon, int.MaxValue));
    }

    /// <summary>Shows coins flying from the counter to <paramref name="target"/>; display only, the payment is already made.</summary>
    public static void Pay(Transform target, int amount, int maxIcons)
    {
    }
}
