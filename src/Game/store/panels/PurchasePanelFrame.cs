using System.Numerics;
using Foldway.Art;
using Foldway.Engine.UI;
using Foldway.Rewards;
using Foldway.Scenes;

namespace Foldway.Store.Panels;

/// <summary>
/// The frame the pop-over purchase panels share: their own canvas over the screen, a dimming backdrop that takes the
/// taps, a window with a coloured ribbon title, and the Buy (its caption the price) and close buttons.
/// </summary>
public sealed class PurchasePanelFrame
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    private PurchasePanelFrame(GameObject root, Image backdrop, Image window, Text title)
    {
        Root = root;
        Backdrop = backdrop;
        Window = window;
        Title = title;
    }

    /// <summary>The panel's canvas object.</summary>
    public GameObject Root { get; }

    /// <summary>The dimming backdrop.</summary>
    public Image Backdrop { get; }

    /// <summary>The window the panel's content goes on.</summary>
    public Image Window { get; }

    /// <summary>The ribbon's title text.</summary>
    public Text Title { get; }

    /// <summary>Builds the frame: canvas <paramref name="name"/> at <paramref name="sortingOrder"/>, a window of <paramref name="windowSize"/> and a ribbon of <paramref name="ribbonColour"/>.</summary>
    public static PurchasePanelFrame Build(Transform? parent, string name, int sortingOrder, Vector2 windowSize, string title, string ribbonColour)
    {
        var root = UiBuilder.Canvas(name, parent, sortingOrder, overrideSorting: true).GameObject;
        var backdrop = RewardPopupTemplates.Backdrop(root.Transform);
        backdrop.RaycastTarget = true;
        // Set low enough that the ribbon stays clear of the lobby's board title above it.
        var window = UiBuilder.Panel("Window", root.Transform, Centre, new Vector2(0f, -60f), windowSize, "ui/panel");
        var ribbon = RewardPopupTemplates.Ribbon(window.Transform, title);
        ribbon.GameObject.Transform.Parent!.GetComponent<Image>()!.Sprite = SpriteCatalogue.Get(UiArt.Button(ribbonColour), new Vector2(640f, 150f));
        return new PurchasePanelFrame(root, backdrop, window, ribbon);
    }

    /// <summary>The green Buy button <paramref name="y"/> from the window's middle, and its caption for the price.</summary>
    public (Button Buy, Text Price) BuyButton(string name, float y)
    {
        var buy = UiBuilder.Button(name, Window.Transform, Centre, new Vector2(0f, y), new Vector2(560f, 170f), "");
        return (buy, buy.GameObject.Transform.GetChild(0).GameObject.GetComponent<Text>()!);
    }

    /// <summary>The red close button in the window's top-right corner.</summary>
    public Button CloseButton(string name) =>
        UiBuilder.Button(name, Window.Transform, new Vector2(1f, 1f), new Vector2(-30f, -30f), new Vector2(110f, 110f), "X", "red");
}
