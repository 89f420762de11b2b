using System.Numerics;
using Foldway.Engine.UI;

namespace Foldway.Economy.Flights;

/// <summary>The temporary objects a flight starts from or lands in; each lives only for its flight.</summary>
internal static class FlightAnchors
{
    /// <summary>An empty "Receiver" at the landing object's place, under its parent and drawn behind it.</summary>
    public static Transform ReceiverAt(Transform landing)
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

    /// <summary>A 1 x 1 rectangle under the display at the screen place of a board point.</summary>
    public static RectTransform OnScreen(CoinUI display, string name, Vector3 worldPosition)
    {
        var rect = (RectTransform)UiObjects.Create(name, display.Transform).Transform;
        rect.LocalRotation = Quaternion.Identity;
        rect.LocalScale = Vector3.One;
        rect.SizeDelta = Vector2.One;
        rect.Pivot = new Vector2(0.5f);
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        var viewport = (display.cam ?? Camera.Main)?.WorldToViewportPoint(worldPosition) ?? new Vector3(0.5f, 0.5f, 0f);
        var size = display.canvasTransform?.Rect.Size ?? Vector2.Zero;
        rect.AnchoredPosition = new Vector2(viewport.X * size.X, viewport.Y * size.Y);
        rect.SetAsFirstSibling();
        return rect;
    }

    /// <summary>Removes a flight's receiver and holder.</summary>
    public static void Remove(CoinFlight flight)
    {
        if (flight.receiver != null) Foldway.Engine.Objects.Object.Destroy(flight.receiver.GameObject);
        if (flight.holder != null) Foldway.Engine.Objects.Object.Destroy(flight.holder);
    }
}
