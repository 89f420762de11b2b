using Foldway.Engine.UI;
using Foldway.Scenes;

namespace Foldway.Store.Purchases;

/// <summary>The see-through screen that takes every tap while a purchase waits for the store.</summary>
public static class PurchaseOverlay
{
    /// <summary>Sorting order of the overlay: above every screen, below the purchase dialog.</summary>
    public const int SortingOrder = 1090;

    /// <summary>Builds the overlay, hidden, kept across scene loads.</summary>
    public static GameObject Build()
    {
        var canvas = UiBuilder.Canvas("PurchaseOverlay", SortingOrder);
        Object.DontDestroyOnLoad(canvas.GameObject);
        var blocker = UiBuilder.Stretch("Blocker", canvas.Transform).GameObject.AddComponent<Image>();
        blocker.Color = new Color(0f, 0f, 0f, 0.25f);
        canvas.GameObject.SetActive(false);
        return canvas.GameObject;
    }
}
