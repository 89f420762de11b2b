using System.Numerics;
using CorvinaStudios.Suite.LiveOpsSystems.Offers.Buttons;
using CorvinaStudios.Suite.LiveOpsSystems.Offers.UI;
using CorvinaStudios.Suite.LiveOpsSystems.Offers.UI.Buttons;
using CorvinaStudios.Suite.LiveOpsSystems.Shop;
using Foldway.Engine.UI;
using Foldway.Scenes;

namespace Foldway.Store.Offers;

/// <summary>
/// The offer buttons in procedural art: the button template the content's button look names, and the lobby's
/// holder of three button slots stacked in a column.
/// </summary>
public static class OfferButtonView
{
    /// <summary>The asset name the content's button look uses.</summary>
    public const string AssetName = "OfferButtonView";

    /// <summary>The button placement of the lobby's holder.</summary>
    public const string LobbyPlacement = "lobby_offers";

    /// <summary>One button's size.</summary>
    public static readonly Vector2 Size = new(190f, 170f);

    /// <summary>How many buttons the lobby's holder shows at most.</summary>
    public const int LobbySlots = 3;

    private const float Gap = 14f;
    private static readonly Vector2 Center = new(0.5f);

    /// <summary>The height a column of the lobby's holder takes.</summary>
    public static float ColumnHeight => LobbySlots * Size.Y + (LobbySlots - 1) * Gap;

    /// <summary>Registers the button template with the offer view loader.</summary>
    public static void Register() => OfferViewLoader.Register(AssetName, Build);

    /// <summary>A new, not yet parented offer button.</summary>
    public static GameObject Build()
    {
        var root = UiObjects.Create("OfferButton");
        ((RectTransform)root.Transform).SizeDelta = Size;
        var view = root.AddComponent<OfferButton>();
        var background = root.AddComponent<Image>();
        background.Sprite = SpriteCatalogue.Get("ui/button/orange", Size);
        background.Type = ImageType.Sliced;
        view.background = background;
        view.button = root.AddComponent<Button>();
        var icon = UiBuilder.Rect("Icon", root.Transform, Center, new Vector2(0f, 18f), new Vector2(110f, 110f)).GameObject.AddComponent<Image>();
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        // Hidden until the look's picture arrives, so no blank square shows meanwhile.
        icon.GameObject.SetActive(false);
        view.icon = icon;
        var pill = UiBuilder.Panel("TimerPill", root.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 26f), new Vector2(180f, 50f), "ui/panel/dark");
        pill.RaycastTarget = false;
        view.timerBackground = pill;
        var timer = pill.GameObject.AddComponent<TimerView>();
        timer.timerText = TLOPopupView.Outlined(UiBuilder.Label("Time", pill.Transform, Center, Vector2.Zero, new Vector2(170f, 44f), "", 30, Color.White));
        timer.timerText.RaycastTarget = false;
        view.timer = timer;
        return root;
    }

    /// <summary>The lobby's holder: <see cref="LobbySlots"/> slots stacked top down in <paramref name="parent"/>, for the lobby's button placement.</summary>
    public static OfferButtonHolder AddHolder(RectTransform parent)
    {
        Register();
        var holder = UiBuilder.Rect("OfferButtonHolder", parent, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(Size.X, ColumnHeight));
        holder.Pivot = new Vector2(0.5f, 1f);
        holder.AnchoredPosition = Vector2.Zero;
        var containers = new OfferButtonContainer[LobbySlots];
        for (int i = 0; i < LobbySlots; i++)
        {
            var slot = UiBuilder.Rect("OfferButtonSlot" + i, holder, new Vector2(0.5f, 1f), new Vector2(0f, -Size.Y / 2f - i * (Size.Y + Gap)), Size);
            containers[i] = slot.GameObject.AddComponent<OfferButtonContainer>();
            slot.GameObject.SetActive(false);
        }
        var component = holder.GameObject.AddComponent<OfferButtonHolder>();
        component.placementName = LobbyPlacement;
        component.buttonContainers = containers;
        return component;
    }
}
