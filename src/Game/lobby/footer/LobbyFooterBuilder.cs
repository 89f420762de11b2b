using System.Numerics;
using Foldway.Engine.UI;
using Foldway.Scenes;
using Foldway.Screens;
using Foldway.Screens.Tutorial;

namespace Foldway.Lobby.Footer;

/// <summary>
/// The lobby's footer bar: five slots across the bottom, each a button with an icon and a title, the indicator that
/// marks the selected slot and the layer icons and titles move to so they draw over it.
/// </summary>
public static class LobbyFooterBuilder
{
    /// <summary>The bar's height in reference pixels.</summary>
    public const float Height = 240f;

    /// <summary>The number of slots.</summary>
    public const int Slots = 5;

    /// <summary>The icon a slot shows until its content image arrives.</summary>
    public const string DefaultIcon = "ui/badge/gold";

    private const float SlotWidth = 216f;
    private const float TitleWidth = 300f;
    private const float RestY = 55f;
    private static readonly Vector2 Centre = new(0.5f);
    private static readonly Vector2 IconSize = new(150f, 150f);

    /// <summary>Builds the bar under <paramref name="parent"/>; the footer builds its buttons from the footer items as it wakes.</summary>
    public static MainMenuFooterManager Build(Transform parent)
    {
        var bar = UiBuilder.Rect("Footer", parent, new Vector2(0.5f, 0f), new Vector2(0f, Height / 2f), new Vector2(1080f, Height));
        var background = UiBuilder.Panel("FooterBackground", bar, Centre, new Vector2(0f, -10f), new Vector2(1120f, Height + 20f), "ui/panel/dark");
        background.RaycastTarget = false;
        var buttons = new Button?[Slots];
        var icons = new GameObject?[Slots];
        var titles = new GameObject?[Slots];
        for (int i = 0; i < Slots; i++) (buttons[i], icons[i], titles[i]) = Slot(bar, i);
        var indicator = UiBuilder.Panel("FooterIndicator", bar, Centre, new Vector2(0f, 10f), IconSize, "ui/button/orange");
        indicator.RaycastTarget = false;
        var footer = bar.GameObject.AddComponent<MainMenuFooterManager>();
        footer.footerButtons = buttons;
        footer.footerButtonIcons = icons;
        footer.footerButtonTexts = titles;
        footer.indicator = (RectTransform)indicator.Transform;
        footer.iconLayer = UiBuilder.Stretch("FooterIconLayer", bar);
        footer.activeSprite = SpriteCatalogue.Get("ui/panel/inset", new Vector2(SlotWidth, Height));
        footer.startPosY = RestY;
        bar.GameObject.AddComponent<UITutorialController>();
        bar.GameObject.AddComponent<FooterTutorialLock>();
        return footer;
    }

    /// <summary>An area over <paramref name="parent"/> that starts above the footer and its raised icon, for widgets anchored to the bottom.</summary>
    public static RectTransform Above(Transform parent)
    {
        var area = UiBuilder.Stretch("AboveFooter", parent);
        area.OffsetMin = new Vector2(0f, Height + 20f);
        return area;
    }

    private static (Button, GameObject, GameObject) Slot(Transform bar, int index)
    {
        var slot = UiBuilder.Rect($"FooterSlot{index}", bar, Centre, new Vector2((index - Slots / 2) * SlotWidth, 0f), new Vector2(SlotWidth, Height));
        var hit = UiBuilder.Stretch($"FooterButton{index}", slot).GameObject.AddComponent<Image>();
        hit.Color = new Color(1f, 1f, 1f, 0f);
        var button = hit.GameObject.AddComponent<Button>();
        var icon = UiBuilder.Rect("Icon", slot, Centre, new Vector2(0f, RestY), IconSize).GameObject.AddComponent<Image>();
        icon.Sprite = SpriteCatalogue.Get(DefaultIcon, IconSize);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        // Only the selected title shows, so an inner one may spill into its neighbours; one at the edge stays on the bar.
        float titleWidth = index is 0 or Slots - 1 ? SlotWidth : TitleWidth;
        var title = UiBuilder.Label("Title", slot, Centre, new Vector2(0f, -72f), new Vector2(titleWidth, 54f), "", 40, Color.White);
        title.BestFit = true;
        title.MinSize = 28;
        title.MaxSize = 40;
        title.Bold = true;
        title.Outline = true;
        title.OutlineColor = UiBuilder.Ink;
        title.OutlineDistance = new Vector2(3f, -3f);
        return (button, icon.GameObject, title.GameObject);
    }
}
