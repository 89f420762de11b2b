using System.Numerics;
using CorvinaStudios.Suite.LiveOpsSystems.Shop;
using Foldway.Economy;
using Foldway.Economy.Flights;
using Foldway.Engine.UI;
using Foldway.Scenes;
using Foldway.Screens;

namespace Foldway.Lobby.Header;

/// <summary>
/// The lobby's currency header: a row at the top of the screen holding the level display and the Fruit, Card, Coin
/// and Gem counters (at most three shown at once, packed from the left), and the Settings button at the right.
/// </summary>
public static class LobbyHeaderBuilder
{
    /// <summary>Header slots shown at most, the level display included.</summary>
    public const int DisplayLimit = 3;

    /// <summary>Above the lobby's panels and popups while the season currency shows.</summary>
    public const int RaisedSortingOrder = 30;

    private static readonly Vector2 PillSize = new(262f, 96f);

    /// <summary>Builds the header under <paramref name="parent"/>.</summary>
    public static HeaderUI Build(Transform parent)
    {
        var canvas = UiBuilder.Canvas("Header", parent, RaisedSortingOrder, false);
        var rect = (RectTransform)canvas.Transform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        var header = canvas.GameObject.AddComponent<HeaderUI>();
        header.canvas = canvas;
        header.displayLimit = DisplayLimit;
        var row = Row(canvas.Transform);
        header.levelDisplay = LevelDisplay(row);
        foreach (var currency in (Currency[])[Currency.Fruit, Currency.Card, Currency.Coin, Currency.Gem])
            header.HeaderItems[currency] = Counter(row, currency);
        var settings = UiBuilder.Button("SettingsButton", canvas.Transform, new Vector2(1f, 1f), new Vector2(-108f, -80f), new Vector2(184f, 96f), "Settings", "purple");
        settings.OnClick.AddListener(OpenSettings);
        return header;
    }

    /// <summary>The icon of a currency's counter, where its flights land; none when the header has no such counter.</summary>
    public static Transform? Target(HeaderUI header, Currency currency) =>
        header.HeaderItems.TryGetValue(currency, out var item) && item != null ? item.Transform.Find("Icon") : null;

    private static RectTransform Row(Transform parent)
    {
        var row = UiBuilder.Rect("HeaderRow", parent, new Vector2(0f, 1f), new Vector2(440f, -80f), new Vector2(860f, 110f));
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 30f;
        layout.Padding = new RectOffset(24, 0, 0, 0);
        layout.ChildAlignment = TextAnchor.MiddleLeft;
        layout.ChildControlWidth = layout.ChildControlHeight = false;
        layout.ChildForceExpandWidth = layout.ChildForceExpandHeight = false;
        return row;
    }

    private static GameObject LevelDisplay(Transform row)
    {
        var pill = Pill(row, "LevelDisplay");
        var label = UiBuilder.Label("LevelText", pill.Transform, new Vector2(0.5f), Vector2.Zero, PillSize, "", 50, Color.White);
        Outlined(label);
        label.GameObject.AddComponent<LevelText>().prefix = "Level ";
        return pill.GameObject;
    }

    private static GameObject Counter(Transform row, Currency currency)
    {
        var pill = Pill(row, currency + "Counter");
        var icon = UiBuilder.Rect("Icon", pill.Transform, new Vector2(0f, 0.5f), new Vector2(36f, 0f), new Vector2(100f, 100f)).GameObject.AddComponent<Image>();
        icon.Sprite = CurrencyIconTemplates.Icon(currency);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var text = UiBuilder.Label("Balance", pill.Transform, new Vector2(0.5f), new Vector2(34f, 0f), new Vector2(160f, 90f), "", 50, Color.White);
        Outlined(text);
        text.GameObject.AddComponent<CurrencyText>().currency = currency;
        if (currency is Currency.Coin or Currency.Gem) PlusButton(pill.Transform, currency);
        return pill.GameObject;
    }

    // The "+" on the coin and gem counters opens the shop.
    private static void PlusButton(Transform pill, Currency currency)
    {
        var plus = UiBuilder.Button(currency + "PlusButton", pill, new Vector2(1f, 0.5f), new Vector2(-6f, 0f), new Vector2(64f, 64f), "+", "green");
        plus.GameObject.AddComponent<OpenShopButton>();
    }

    private static Image Pill(Transform row, string name)
    {
        var pill = UiBuilder.Panel(name, row, new Vector2(0.5f), Vector2.Zero, PillSize, "ui/panel/dark");
        pill.RaycastTarget = false;
        return pill;
    }

    private static void Outlined(Text text)
    {
        text.Bold = true;
        text.Outline = true;
        text.OutlineColor = UiBuilder.Ink;
    }

    private static void OpenSettings() => MainMenuManager.Instance?.ActivateSettingsPanel();
}
