using System.Numerics;
using Foldway.Engine.UI;

namespace Foldway;

public partial class CoinUI
{
    private const int BoardFlightIcons = 5;

    /// <summary>
    /// Earning flight from a screen element (a claim button, say) to the currency's counter, or to
    /// <paramref name="receiverTransform"/> when given. A Card flight does nothing at all.
    /// </summary>
    public void GenerateCoinsUI(Transform targetTransform, int amount, Currency currency, bool useOffset, bool real,
        Transform? receiverTransform = null, float offsetSize = 100f, int maxImageCount = 10)
    {
        if (currency == Currency.Card || amount <= 0) return;
        var landing = receiverTransform ?? GetDestination(currency);
        if (!CanFly(landing, targetTransform, currency, real, amount, 1)) return;
        var flight = new CoinFlight
        {
            currency = currency, amount = amount, maxImageCount = maxImageCount, useOffset = useOffset,
            offsetSize = offsetSize, finalScale = EarnScale, start = targetTransform, startPosition = targetTransform.Position,
            receiver = MakeReceiverAt(landing!),
        };
        Launch(flight, real);
    }

    /// <summary>
    /// Earning flight from a point of the board (a deck, a collector, a chest) to the currency's counter, with at
    /// most five icons; each landed icon is worth <paramref name="realMultiplier"/> units.
    /// </summary>
    public void GenerateCoins(Vector3 worldPosition, int amount, Currency currency, bool useOffset, bool real, int realMultiplier = 1)
    {
        if (amount <= 0) return;
        var landing = GetDestination(currency);
        if (!CanFly(landing, this.Transform, currency, real, amount, realMultiplier)) return;
        var holder = MakeScreenAnchor("CoinHolder", worldPosition);
        var flight = new CoinFlight
        {
            currency = currency, amount = amount, maxImageCount = BoardFlightIcons, realMultiplier = realMultiplier,
            useOffset = useOffset, offsetSize = useOffset ? Rng.Range(1f, 200f) : 1f, finalScale = EarnScale,
            start = holder.Transform, startPosition = holder.Transform.Position,
            receiver = MakeReceiverAt(landing!), holder = holder.GameObject,
        };
        flight.onComplete = () => Destroy(flight.holder);
        Launch(flight, real);
    }

    /// <summary>
    /// False when nothing can be drawn (no counter or start, no tuning asset, display inactive); a real flight then
    /// credits its whole worth at once so the player never loses what was earned.
    /// </summary>
    private bool CanFly(Transform? landing, Transform? start, Currency currency, bool real, int amount, int realMultiplier)
    {
        if (landing != null && start != null && Settings.s is not null && IsActiveAndEnabled) return true;
        Logger.Log($"CoinUI: no flight for {amount} {currency}; crediting at once");
        if (real) new CoinCredit(currency, (long)amount * realMultiplier).Settle();
        return false;
    }

    /// <summary>An empty object at the landing object's place, under its parent and drawn behind it.</summary>
    private static Transform MakeReceiverAt(Transform landing)
    {
        var receiver = UiObjects.Create("Receiver", landing).Transform;
        receiver.GameObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        receiver.LocalPosition = Vector3.Zero;
        receiver.LocalScale = Vector3.One;
        receiver.SetParent(landing.Parent, true);
        receiver.LocalRotation = Quaternion.Identity;
        receiver.SetAsFirstSibling();
        return receiver;
    }

    /// <summary>A 1 x 1 rectangle under this display at the screen place of a board point.</summary>
    private RectTransform MakeScreenAnchor(string name, Vector3 worldPosition)
    {
        var rect = (RectTransform)UiObjects.Create(name, Transform).Transform;
        rect.LocalRotation = Quaternion.Identity;
        rect.LocalScale = Vector3.One;
        rect.SizeDelta = Vector2.One;
        rect.Pivot = new Vector2(0.5f);
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        var viewport = (cam ?? Camera.Main)?.WorldToViewportPoint(worldPosition) ?? new Vector3(0.5f, 0.5f, 0f);
        var size = canvasTransform?.Rect.Size ?? Vector2.Zero;
        rect.AnchoredPosition = new Vector2(viewport.X * size.X, viewport.Y * size.Y);
        rect.SetAsFirstSibling();
        return rect;
    }
}
