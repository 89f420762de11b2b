using System.Globalization;
using System.Numerics;
using Foldway.Engine.UI;
using Color = Foldway.Engine.Rendering.Color;

namespace Foldway;

/// <summary>
/// The get-more-currency panel a board opens when the player asks twice for something the wallet cannot pay: what
/// is missing, in the price's currency, and a button back to play. Store products join it with the shop. While it
/// is open it counts as an in-level panel, so the board takes no taps; it goes with its scene.
/// </summary>
public sealed class CurrencyShortfallPanel : Behaviour
{
    private const int SortingOrder = 25;
    private static readonly Color Ink = Color.FromBytes(0x3A, 0x34, 0x70);
    private static readonly Color Body = Color.FromBytes(0x55, 0x50, 0x80);
    private static CurrencyShortfallPanel? shown;

    static CurrencyShortfallPanel() => EngineReset.Register(static () => shown = null);

    /// <summary>The panel's title.</summary>
    public Text? title;

    /// <summary>The panel's message.</summary>
    public Text? message;

    /// <summary>Whether the panel is open.</summary>
    public static bool IsOpen => shown != null && shown.GameObject.ActiveInHierarchy;

    /// <summary>The open panel's object, or none.</summary>
    public static GameObject? OpenPanel => IsOpen ? shown!.GameObject : null;

    /// <summary>Opens the panel for a price of <paramref name="price"/> <paramref name="currency"/>, naming what the balance lacks.</summary>
    public static void Open(Currency currency, int price)
    {
        var panel = shown != null ? shown : Build();
        int missing = Math.Max(0, price - CoinManager.GetCurrentBalance(currency));
        if (panel.title != null) panel.title.Value = $"Not enough {Noun(currency, 2)}";
        if (panel.message != null) panel.message.Value = $"You need {missing.ToString("N0", CultureInfo.InvariantCulture)} more {Noun(currency, missing)}.\nThe shop opens soon.";
        panel.GameObject.SetActive(true);
    }

    /// <summary>Closes the panel when it is open.</summary>
    public static void Close()
    {
        if (shown != null) shown.GameObject.SetActive(false);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (ReferenceEquals(shown, this)) shown = null;
    }

    private static string Noun(Currency currency, int count) => currency switch
    {
        Currency.Gem => count == 1 ? "gem" : "gems",
        Currency.Card => "card energy",
        _ => count == 1 ? "coin" : "coins",
    };

    private static CurrencyShortfallPanel Build()
    {
        var canvas = UiBuilder.Canvas("CurrencyShortfallCanvas", SortingOrder);
        var root = UiBuilder.Rect("CurrencyShortfallPanel", canvas.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1080f, 1920f)).GameObject;
        root.AddComponent<Image>().Color = new Color(0f, 0f, 0f, 0.55f);
        var center = new Vector2(0.5f, 0.5f);
        var box = UiBuilder.Panel("Box", root.Transform, center, Vector2.Zero, new Vector2(820f, 620f), "ui/panel");
        var panel = root.AddComponent<CurrencyShortfallPanel>();
        panel.title = UiBuilder.Label("Title", box.Transform, center, new Vector2(0f, 200f), new Vector2(760f, 100f), "", 68, Ink);
        panel.message = UiBuilder.Label("Body", box.Transform, center, new Vector2(0f, 40f), new Vector2(720f, 180f), "", 44, Body);
        var ok = UiBuilder.Button("Close", box.Transform, center, new Vector2(0f, -190f), new Vector2(420f, 140f), "OK");
        ok.OnClick.AddListener(static () =>
        {
            if (UIManager.Instance is { } screens) screens.ReturnToGameplayScreen();
            else Close();
        });
        shown = panel;
        return panel;
    }
}
