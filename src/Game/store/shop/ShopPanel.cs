using System.Numerics;
using CorvinaStudios.Suite.LiveOpsSystems.Shop;
using CorvinaStudios.Suite.LiveOpsSystems.Shop.NotificationIcon;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Lobby;
using Foldway.Lobby.Footer;
using Foldway.Lobby.Panels;
using Foldway.Rewards;
using Foldway.Scenes;
using Foldway.Screens;
using Models.Data;

namespace Foldway.Store.Shop;

/// <summary>
/// Puts the content-driven shop into the lobby's Shop panel: the shop and its window as the panel's one content
/// child, the panel's Back closing it, the panel opening around the shop when something else opens it, and the
/// shop's marker on the footer's Shop entry.
/// </summary>
public static class ShopPanel
{
    /// <summary>The lobby panel the shop lives in.</summary>
    public const int PanelIndex = 3;

    /// <summary>Registers the shop's section of the state file.</summary>
    public static void RegisterStateSection() => ShopStateSection.Register();

    /// <summary>Builds the shop into <paramref name="hub"/>'s Shop panel; answers the shop.</summary>
    public static RemoteShop AddTo(LobbyHub hub)
    {
        ShopSlotTemplate.Register();
        // A purchase pays out through the reward popup, even in a lobby reached before any board built its template.
        if (Settings.s is { } settings) RewardPopupTemplates.AttachTo(settings);
        var panel = hub.Manager.panels[PanelIndex]!;
        var content = hub.PanelContent(PanelIndex)!;
        var window = ShopWindowTemplate.Build(content);
        var shell = panel.GetComponent<LobbyShell>();
        window.header = shell?.title;
        window.headerBackground = HeaderBackground(panel.Transform, shell?.title);
        panel.Transform.Find("BackButton")?.GameObject.AddComponent<CloseShopButton>();
        // The shop registers itself as it wakes, so it sits beside the closed panel rather than in it.
        var shop = UiObjects.Create("RemoteShop", hub.Manager.Transform).AddComponent<RemoteShop>();
        shop.shopWindow = window;
        shop.OnShopOpened += () =>
        {
            if (MainMenuManager.Instance is { } lobby && !panel.ActiveSelf) lobby.ShowShopPanel();
        };
        if (hub.Manager.footerManager is { } footer) AddMarker(footer.Transform);
        return shop;
    }

    // A band behind the panel's title, taking the shop's header image.
    private static Image? HeaderBackground(Transform panel, Text? title)
    {
        if (title is null) return null;
        var band = UiBuilder.Panel("ShopHeaderBackground", panel, new Vector2(0.5f, 1f), new Vector2(0f, -215f), new Vector2(1080f, 150f), "ui/panel/dark");
        band.RaycastTarget = false;
        band.Transform.SetSiblingIndex(title.Transform.GetSiblingIndex());
        return band;
    }

    // A red dot over the corner of the footer's Shop icon, drawn after the footer's icons.
    private static void AddMarker(Transform footer)
    {
        var slot = (GameOtherData.FooterItems ?? []).FindIndex(item => item.Action == Balancy.Models.FooterItemAction.OpenShop);
        if (slot < 0 || slot >= LobbyFooterBuilder.Slots) return;
        var x = (slot - LobbyFooterBuilder.Slots / 2) * 216f + 58f;
        var holder = UiBuilder.Rect("ShopMarker", footer, new Vector2(0.5f, 0.5f), new Vector2(x, 112f), new Vector2(64f, 64f));
        var dot = UiBuilder.Panel("Dot", holder, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(64f, 64f), "ui/badge/red");
        dot.RaycastTarget = false;
        var mark = UiBuilder.Label("Mark", dot.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(60f, 60f), "!", 44, Color.White);
        mark.Bold = true;
        dot.GameObject.SetActive(false);
        holder.GameObject.AddComponent<ShopNotificationIcon>().icon = dot.GameObject;
    }
}
