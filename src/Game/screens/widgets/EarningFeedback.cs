using System.Globalization;
using System.Numerics;
using Foldway.Engine.UI;

namespace Foldway;

/// <summary>A floating "+amount" label beside a currency's icon, tinted by the currency, that pops in where a reward lands.</summary>
public class EarningFeedback : Behaviour
{
    private const float PopSeconds = 0.25f;

    /// <summary>The currency's icon.</summary>
    public Image? icon;

    /// <summary>The amount.</summary>
    public Text? text;

    /// <summary>Builds a label under <paramref name="parent"/> at a point of it.</summary>
    public static EarningFeedback Create(Transform parent, Vector2 position)
    {
        var root = UiBuilder.Rect("EarningFeedback", parent, new Vector2(0.5f), position, new Vector2(360f, 110f));
        var pill = UiBuilder.Panel("Body", root, new Vector2(0.5f), Vector2.Zero, new Vector2(330f, 110f), "ui/panel/dark");
        pill.RaycastTarget = false;
        var body = pill.Transform;
        var feedback = root.GameObject.AddComponent<EarningFeedback>();
        feedback.icon = UiBuilder.Rect("Icon", body, new Vector2(0f, 0.5f), new Vector2(58f, 0f), new Vector2(96f, 96f)).GameObject.AddComponent<Image>();
        feedback.icon.PreserveAspect = true;
        feedback.icon.RaycastTarget = false;
        feedback.text = UiBuilder.Label("Amount", body, new Vector2(0.5f), new Vector2(50f, 0f), new Vector2(230f, 100f), "", 60, Color.White);
        feedback.text.Bold = true;
        feedback.text.Outline = true;
        feedback.text.OutlineColor = UiBuilder.Ink;
        feedback.text.Alignment = TextAnchor.MiddleLeft;
        return feedback;
    }

    /// <summary>Shows "+" and the amount with thousands separators beside the currency's icon, the body scaled by <paramref name="sizeFactor"/>.</summary>
    public void Init(Currency currency, int amount, float sizeFactor)
    {
        if (icon != null) icon.Sprite = CurrencyIconTemplates.Icon(currency);
        if (text != null)
        {
            text.Value = "+" + amount.ToString("N0", CultureInfo.CurrentCulture);
            text.Color = ColorOf(currency);
        }
        if (Transform.ChildCount == 0) return;
        var body = Transform.GetChild(0);
        body.LocalScale = Vector3.Zero;
        body.ScaleTo(sizeFactor, PopSeconds).SetEase(Ease.OutBack);
    }

    /// <summary>The text colour of a currency's label.</summary>
    public static Color ColorOf(Currency currency) => currency switch
    {
        Currency.Coin => Color.FromBytes(0xFF, 0xD8, 0x3A),
        Currency.Gem => Color.FromBytes(0x7F, 0xF0, 0xFF),
        Currency.Card => Color.FromBytes(0x9C, 0xF5, 0x6A),
        _ => Color.FromBytes(0xE2, 0xB8, 0xFF),
    };
}
