using Foldway.Economy;
using Foldway.Economy.Flights;
using Foldway.Engine.UI;
using Foldway.Lobby.Footer;
using Foldway.Lobby.Header;
using Foldway.Lobby.Panels;
using Foldway.Scenes;
using Foldway.Screens;

namespace Foldway.Lobby;

/// <summary>
/// The lobby's canvas and hub, in drawing order: Home (with its side column), the panels, the popup slots, the live
/// events' windows, the currency header, the footer,
/// the ad-break notice and the flying-currency display; the offer popups show on their own layer above. Features
/// fill Home, a panel or a popup through <see cref="Home"/>, <see cref="PanelContent"/> and <see cref="PopupContent"/>.
/// </summary>
public sealed class LobbyHub
{
    private LobbyHub(MainMenuManager manager, RectTransform home, RectTransform windows)
    {
        Manager = manager;
        Home = home;
        Windows = windows;
    }

    private LobbySideColumn? sideColumn;

    /// <summary>The hub.</summary>
    public MainMenuManager Manager { get; }

    /// <summary>The lobby's resting screen, under every panel.</summary>
    public RectTransform Home { get; }

    /// <summary>Where the live events' windows open: over the panels and popups, under the currency header.</summary>
    public RectTransform Windows { get; }

    /// <summary>The column of feature buttons on Home beside the carousel, made on first use over what Home holds by then.</summary>
    public LobbySideColumn SideColumn => sideColumn ??= LobbySideColumn.AddTo(Home);

    /// <summary>The content area of a panel, or none for the panels without a frame.</summary>
    public RectTransform? PanelContent(int index) => Manager.panels[index]?.GetComponent<LobbyShell>()?.content;

    /// <summary>The content area of a popup slot.</summary>
    public RectTransform? PopupContent(int index) => Manager.popups[index]?.GetComponent<LobbyShell>()?.content;

    /// <summary>Puts a feature's own popup into a slot in place of its empty shell, drawn where the shell was.</summary>
    public void ReplacePopup(int index, GameObject popup)
    {
        if (Manager.popups[index] is { } shell)
        {
            popup.Transform.SetParent(shell.Transform.Parent, false);
            popup.Transform.SetSiblingIndex(shell.Transform.GetSiblingIndex());
            Object.Destroy(shell);
        }
        popup.SetActive(false);
        Manager.popups[index] = popup;
    }

    /// <summary>Builds the hub of the lobby scene.</summary>
    public static LobbyHub Build()
    {
        var canvas = UiBuilder.Canvas("MainMenuManager");
        var manager = canvas.GameObject.AddComponent<MainMenuManager>();
        var home = UiBuilder.Stretch("Home", canvas.Transform);
        LobbyScreens.BuildPanels(manager, UiBuilder.Stretch("Panels", canvas.Transform));
        LobbyScreens.BuildPopups(manager, UiBuilder.Stretch("Popups", canvas.Transform));
        var windows = UiBuilder.Stretch("EventWindows", canvas.Transform);
        var header = LobbyHeaderBuilder.Build(canvas.Transform);
        manager.headerUI = header;
        manager.footerManager = LobbyFooterBuilder.Build(canvas.Transform);
        manager.panels[MainMenuManager.AdBreakPanel] = AdBreakBanner.Build(canvas.Transform);
        manager.coinUI = CoinDisplay(canvas.Transform, header);
        manager.offerPopupContainer = OfferPopupLayer.Build();
        ChainOfferRewardStrip.AddTo(manager);
        header.ShowDefault();
        return new LobbyHub(manager, home, windows);
    }

    private static CoinUI CoinDisplay(Transform parent, HeaderUI header)
    {
        var display = UiBuilder.Stretch("CoinUI", parent).GameObject.AddComponent<CoinUI>();
        display.coinUIDestination = LobbyHeaderBuilder.Target(header, Currency.Coin);
        display.gemUIDestination = LobbyHeaderBuilder.Target(header, Currency.Gem);
        display.fruitUIDestination = LobbyHeaderBuilder.Target(header, Currency.Fruit);
        display.coinUIStartTransform = display.Transform;
        return display;
    }
}
