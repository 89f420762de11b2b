
namespace Foldway;

public partial class CoinUI
{
    /// <summary>
    /// Paying flight from the currency's counter to a screen element (<paramref name="receiverTransform"/> when
    /// given, else <paramref name="targetTransform"/>); <paramref name="onComplete"/> runs when the last drawn icon
    /// lands. A Card flight does nothing.
    /// </summary>
    public void GenerateCoinsUIReverse(Transform targetTransform, int amount, Currency currency, bool useOffset, bool real,
        Transform? receiverTransform = null, int maxImageCount = 10, float offsetSize = 100f, Action? onComplete = null)
    {
        if (currency == Currency.Card || amount <= 0) return;
        var counter = GetDestination(currency);
        var landing = receiverTransform ?? targetTransform;
        if (!CanFly(landing, counter, currency, real, amount, 1)) return;
        var flight = new CoinFlight
        {
            currency = currency, amount = amount, maxImageCount = maxImageCount, useOffset = useOffset,
            offsetSize = offsetSize, finalScale = 1f, start = counter, startPosition = counter!.Position,
            receiver = MakeReceiverAt(landing), onComplete = onComplete,
        };
        Launch(flight, real);
    }

    /// <summary>
    /// Paying flight from the currency's counter to the screen place of a board object. <paramref name="receiverTransform"/>
    /// is not used. A Card flight does nothing.
    /// </summary>
    public void GenerateCoinsReverse(Transform targetTransform, int amount, Currency currency, bool useOffset, bool real,
        Transform? receiverTransform = null, float offsetSize = 100f, int maxImageCount = 10)
    {
        if (currency == Currency.Card || amount <= 0) return;
        var counter = GetDestination(currency);
        if (!CanFly(targetTransform, counter, currency, real, amount, 1)) return;
        var receiver = MakeScreenAnchor("Receiver", targetTransform.Position);
        var flight = new CoinFlight
        {
            currency = currency, amount = amount, maxImageCount = maxImageCount, useOffset = useOffset,
            offsetSize = offsetSize, finalScale = 1f, start = counter, startPosition = counter!.Position, receiver = receiver,
        };
        Launch(flight, real);
    }
}
