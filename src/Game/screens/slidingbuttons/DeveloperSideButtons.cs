using System.Numerics;
using Foldway.Economy;
using Foldway.Economy.Flights;
using Foldway.Scenes;
using Foldway.Screens.Toasts;
using Foldway.Screens.Widgets;

namespace Foldway.Screens.SlidingButtons;

/// <summary>
/// The side buttons and drop-down tray on the developer strip's screen, until the lobby carries its own: sliding
/// buttons down both edges that toast where they would lead, and a tray whose buttons pop a toast, a coin earning
/// label and a plus-cards label.
/// </summary>
public static class DeveloperSideButtons
{
    /// <summary>Seconds the preview's labels stay.</summary>
    public const float LabelSeconds = 1.6f;

    /// <summary>Adds the preview to <paramref name="canvas"/>.</summary>
    public static void AddTo(Transform canvas)
    {
        SideButtons.AddTo(canvas, false, 640f,
            new SideButton("QuestsSideButton", "Quests", CurrencyIconTemplates.Icon(Currency.Card), () => Toast("Daily quests")),
            new SideButton("LeagueSideButton", "League", CurrencyIconTemplates.Icon(Currency.Gem), () => Toast("Leagues")));
        SideButtons.AddTo(canvas, true, 640f,
            new SideButton("ShopSideButton", "Shop", CurrencyIconTemplates.Icon(Currency.Coin), () => Toast("Shop")));
        DropDownTray.AddTo(canvas, new Vector2(-180f, -280f), "More",
            new SideButton("ToastTrayButton", "Toast", null, () => Toast("Copied to clipboard")),
            new SideButton("CoinsTrayButton", "+Coins", null, () => Earning(canvas)),
            new SideButton("CardsTrayButton", "+Cards", null, () => Plus(canvas)));
    }

    private static void Toast(string text) => ToasterText.Init(text, null);

    private static void Earning(Transform canvas)
    {
        var label = EarningFeedback.Create(canvas, new Vector2(0f, 300f));
        label.Init(Currency.Coin, 1500, 1.5f);
        Object.Destroy(label.GameObject, LabelSeconds);
    }

    private static void Plus(Transform canvas)
    {
        var text = UiBuilder.Label("PlusCards", canvas, new Vector2(0.5f), new Vector2(0f, 40f), new Vector2(500f, 120f), "", 96, EarningFeedback.ColorOf(Currency.Card));
        text.Bold = true;
        text.Outline = true;
        text.OutlineColor = UiBuilder.Ink;
        var feedback = text.GameObject.AddComponent<PlusFeedback>();
        feedback.plusText = text;
        feedback.lifetime = LabelSeconds;
        feedback.rise = new Vector3(0f, 160f * text.Transform.LossyScale.Y, 0f);
        feedback.SetText(1500);
    }
}
