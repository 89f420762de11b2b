/*
 * Turns CoinUI's earning and paying requests into CoinFlight objects and hands them to the icon
 * runner. Earning flights move icons toward a currency's counter, paying flights start from it.
 * The methods share one order: refuse an empty amount, have the credit in hand, resolve both ends,
 * ask CanFly, and only then build the anchors and launch. No flight is remembered here; after
 * Launch the CoinFlight itself carries the credit and the completion callback.
 */
using System.Numerics;
using Foldway.Flow;
using Foldway.Services;

namespace Foldway.Economy.Flights;

/// <summary>
/// Prepares the display's flights: where the icons start and land, how many are drawn and which credit they pay.
/// A flight that cannot be drawn (no counter or start, no tuning asset, display inactive) settles its credit at
/// once, so the player never loses what was earned.
/// </summary>
internal sealed class CoinFlights(CoinUI display, FlightIcons icons)
{
    /// <summary>
    /// Limits the drawn icons only, not the money: 12 units at multiplier 3 still owe 36.
    /// </summary>
    private const int BoardFlightIcons = 5;
    private const string FlightSource = "coin flight";

    public void EarnFromScreen(Transform targetTransform, int amount, Currency currency, bool useOffset, bool real,
        Transform? receiverTransform, float offsetSize, int maxImageCount)
    {
        // Returns before Open, so a refused request creates no credit, even when real is true.
        if (currency == Currency.Card || amount <= 0) return;
        // Opened ahead of the drawing check, so that CanFly has the credit to settle when no icon
        // can fly.
        var credit = Open(real, currency, amount);
        var landing = receiverTransform ?? display.GetDestination(currency);
        if (!CanFly(landing, targetTransform, credit, currency, amount)) return;
        icons.Launch(new CoinFlight
        {
            currency = currency, amount = amount, maxImageCount = maxImageCount, useOffset = useOffset,
            offsetSize = offsetSize, finalScale = CoinUI.EarnScale, start = targetTransform, startPosition = targetTransform.Position,
            receiver = FlightAnchors.ReceiverAt(landing!), credit = credit,
        });
    }

    /// <summary>
    /// The credit arrives already opened by the caller, and Card is not refused here: its icons
    /// head for the coin counter, the default of GetDestination.
    /// </summary>
    public void EarnFromBoard(Vector3 worldPosition, int amount, Currency currency, bool useOffset, PendingCredit? credit, int realMultiplier)
    {
        if (amount <= 0) return;
        var landing = display.GetDestination(currency);
        // The display's own transform stands in as the start, because the holder is made only once
        // the check has passed; a refused flight leaves none behind.
        if (!CanFly(landing, display.Transform, credit, currency, amount)) return;
        var holder = FlightAnchors.OnScreen(display, "CoinHolder", worldPosition);
        var flight = new CoinFlight
        {
            currency = currency, amount = amount, maxImageCount = BoardFlightIcons, realMultiplier = realMultiplier,
            useOffset = useOffset, offsetSize = useOffset ? Rng.Range(1f, 200f) : 1f, finalScale = CoinUI.EarnScale,
            start = holder.Transform, startPosition = holder.Transform.Position,
            receiver = FlightAnchors.ReceiverAt(landing!), holder = holder.GameObject, credit = credit,
        };
        // Set after the initializer because the lambda captures the flight variable itself.
        flight.onComplete = () => Foldway.Engine.Objects.Object.Destroy(flight.holder);
        icons.Launch(flight);
    }

    /// <summary>
    /// onComplete travels inside the CoinFlight, so a call that ends at an early return does not
    /// run it.
    /// </summary>
    public void PayToScreen(Transform targetTransform, int amount, Currency currency, bool useOffset, bool real,
        Transform? receiverTransform, int maxImageCount, float offsetSize, Action? onComplete)
    {
        if (currency == Currency.Card || amount <= 0) return;
        var credit = Open(real, currency, amount);
        var counter = display.GetDestination(currency);
        var landing = receiverTransform ?? targetTransform;
        // The counter is the start here and the target the landing; passing this check is what
        // makes counter! valid below.
        if (!CanFly(landing, counter, credit, currency, amount)) return;
        icons.Launch(new CoinFlight
        {
            currency = currency, amount = amount, maxImageCount = maxImageCount, useOffset = useOffset,
            offsetSize = offsetSize, finalScale = 1f, start = counter, startPosition = counter!.Position,
            receiver = FlightAnchors.ReceiverAt(landing), onComplete = onComplete, credit = credit,
        });
    }

    public void PayToBoard(Transform targetTransform, int amount, Currency currency, bool useOffset, bool real,
        float offsetSize, int maxImageCount)
    {
        if (currency == Currency.Card || amount <= 0) return;
        var credit = Open(real, currency, amount);
        var counter = display.GetDestination(currency);
        if (!CanFly(targetTransform, counter, credit, currency, amount)) return;
        icons.Launch(new CoinFlight
        {
            currency = currency, amount = amount, maxImageCount = maxImageCount, useOffset = useOffset,
            offsetSize = offsetSize, finalScale = 1f, start = counter, startPosition = counter!.Position,
            receiver = FlightAnchors.OnScreen(display, "Receiver", targetTransform.Position), credit = credit,
        });
    }

    /// <summary>The credit a real flight of <paramref name="units"/> pays as it lands; none for a flight that only shows.</summary>
    public static PendingCredit? Open(bool real, Currency currency, long units) =>
        real ? CoinManager.OpenCredit(units, currency, FlightSource) : null;

    /// <summary>
    /// False means the credit, if any, is already paid in full, so the caller must return without
    /// launching. Settings.s is required because GetIconTemplate has no icon without it.
    /// </summary>
    private bool CanFly(Transform? landing, Transform? start, PendingCredit? credit, Currency currency, int amount)
    {
        if (landing != null && start != null && Settings.s is not null && display.IsActiveAndEnabled) return true;
        Logger.Log($"CoinUI: no flight for {amount} {currency}; crediting at once");
        credit?.Settle();
        return false;
    }
}
