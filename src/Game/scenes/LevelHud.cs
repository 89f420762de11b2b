using System.Numerics;
using Foldway.Board.GiftBox;
using Foldway.Economy;
using Foldway.Economy.Flights;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Rewards;
using Foldway.Screens;

namespace Foldway.Scenes;

/// <summary>
/// The in-level screens of a board scene: the level canvas (home button, level number, the flying-currency
/// display, and the reward popups, which open on it) and above it the currency bar with the coin and gem counters,
/// kept bright over a popup's dimming so the player sees a claim land.
/// </summary>
public static class LevelHud
{
    private static readonly Vector2 Top = new(0.5f, 1f);

    /// <summary>Builds the in-level canvas and wires it into the scene's screen manager.</summary>
    public static void Build()
    {
        if (Settings.s is { } settings)
        {
            CurrencyIconTemplates.AttachTo(settings);
            RewardPopupTemplates.AttachTo(settings);
            GiftBoxTemplates.AttachTo(settings);
            ProgressToastTemplates.AttachTo(settings);
        }
        var canvas = UiBuilder.Canvas("LevelCanvas");
        var bar = UiBuilder.Canvas("CurrencyBar", 5);
        var coins = Counter(bar.Transform, "CoinCounter", Currency.Coin, new Vector2(-10f, -90f));
        var gems = Counter(bar.Transform, "GemCounter", Currency.Gem, new Vector2(330f, -90f));
        Home(canvas.Transform);
        Level(canvas.Transform);
        DeveloperCoins(canvas.Transform);
        PowerUpHud.Build(canvas.Transform);
        LevelBarHud.Build(canvas.Transform);

        var manager = Foldway.Engine.Objects.Object.FindObjectOfType<UIManager>();
        LevelCompleteHud.Build(canvas.Transform, manager);
        var coinUI = Display(canvas.Transform, "CoinUI", coins, gems);
        if (manager == null) return;
        manager.coinUINew = coinUI;
        manager.popupParent = canvas.Transform;
    }

    /// <summary>A dark pill with the currency's icon (where its flights land) and its balance.</summary>
    private static Transform Counter(Transform parent, string name, Currency currency, Vector2 position)
    {
        var pill = UiBuilder.Panel(name, parent, Top, position, new Vector2(300f, 96f), "ui/panel/dark");
        pill.RaycastTarget = false;
        var icon = UiBuilder.Rect("Icon", pill.Transform, new Vector2(0f, 0.5f), new Vector2(36f, 0f), new Vector2(104f, 104f)).GameObject.AddComponent<Image>();
        icon.Sprite = CurrencyIconTemplates.Icon(currency);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var text = UiBuilder.Label("Balance", pill.Transform, new Vector2(0.5f), new Vector2(30f, 0f), new Vector2(210f, 90f), "", 54, Color.White);
        text.Bold = true;
        text.Outline = true;
        text.OutlineColor = UiBuilder.Ink;
        text.GameObject.AddComponent<CurrencyText>().currency = currency;
        return icon.Transform;
    }

    private static void Home(Transform parent)
    {
        var button = UiBuilder.Button("HomeButton", parent, new Vector2(0f, 1f), new Vector2(110f, -90f), new Vector2(160f, 116f), "Home", "blue");
        button.GameObject.AddComponent<PauseButton>().promptForConfirmation = true;
    }

    // Developer controls only: a quick top-up and a reset of the wallet, under the currency bar.
    private static void DeveloperCoins(Transform parent)
    {
        if (!DeveloperStrip.Enabled) return;
        var add = UiBuilder.Button("AddCoinsButton", parent, new Vector2(1f, 1f), new Vector2(-150f, -250f), new Vector2(240f, 90f), "+10,000", "orange");
        var adder = add.GameObject.AddComponent<AddCoinsButton>();
        add.OnClick.AddListener(() => adder.AddCoins(10_000));
        var reset = UiBuilder.Button("ResetCoinsButton", parent, new Vector2(1f, 1f), new Vector2(-150f, -350f), new Vector2(240f, 90f), "Reset", "grey");
        var resetter = reset.GameObject.AddComponent<ResetCoinsButton>();
        reset.OnClick.AddListener(resetter.ResetCoins);
    }

    private static void Level(Transform parent)
    {
        var label = UiBuilder.Label("LevelText", parent, Top, new Vector2(0f, -168f), new Vector2(600f, 70f), "", 54, Color.White);
        label.Bold = true;
        label.Outline = true;
        label.OutlineColor = UiBuilder.Ink;
        label.GameObject.AddComponent<LevelText>().prefix = "Level ";
    }

    /// <summary>A flying-currency display covering the canvas; level-complete coins appear a little above its centre.</summary>
    private static CoinUI Display(Transform parent, string name, Transform coins, Transform gems)
    {
        var rect = (RectTransform)UiObjects.Create(name, parent).Transform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        var showerStart = UiBuilder.Rect("LevelCompleteCoins", rect, new Vector2(0.5f), new Vector2(0f, 200f), new Vector2(10f, 10f));
        var display = rect.GameObject.AddComponent<CoinUI>();
        display.coinUIDestination = coins;
        display.gemUIDestination = gems;
        display.coinUIStartTransform = showerStart;
        return display;
    }
}
