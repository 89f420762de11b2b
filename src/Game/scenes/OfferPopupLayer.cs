using CorvinaStudios.Suite.LiveOpsSystems.Offers.UI;
using Foldway.Engine.UI;
using Foldway.Store.Offers;

namespace Foldway.Scenes;

/// <summary>A scene's offer popup container: a canvas over the scene's screens with a dimming background, hidden until a popup shows.</summary>
public static class OfferPopupLayer
{
    /// <summary>Above the in-level popups, below ads and the store's dialog.</summary>
    public const int SortingOrder = 40;

    /// <summary>Builds the container and registers the offer views.</summary>
    public static OfferPopupContainer Build()
    {
        TLOPopupView.Register();
        ChainedOfferPopupView.Register();
        var canvas = UiBuilder.Canvas("OfferPopups", SortingOrder);
        var background = UiBuilder.Stretch("OfferBackground", canvas.Transform).GameObject;
        background.AddComponent<Image>().Color = new Color(0f, 0f, 0f, 0.6f);
        background.SetActive(false);
        var containerObject = UiBuilder.Stretch("OfferPopupContainer", canvas.Transform).GameObject;
        var container = containerObject.AddComponent<OfferPopupContainer>();
        container.background = background;
        return container;
    }
}
