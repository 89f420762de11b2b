using System.Numerics;
using Foldway.Economy;
using Foldway.Economy.Flights;
using Foldway.Engine.UI;
using Foldway.Scenes;
using Nimbra.Utils;

namespace Foldway.Screens.Widgets;

/// <summary>A floating "+amount" label beside a currency's icon, tinted by the currency, that pops in where a reward lands.</summary>
public class EarningFeedback : Behaviour
{
    private const float PopSeconds = 0.25f;

    /// <summary>The currencies with their own icon and colour, in the order of <see cref="thumbnailSprites"/> and <see cref="textColors"/>.</summary>
    public static readonly Currency[] Tinted =
        [Currency.Coin, Currency.Gem, Currency.Card, Currency.Magnet, Currency.Bomb, Currency.SkipIt, Currency.Rainbow, Currency.AutoSort];

    /// <summary>The currency's icon.</summary>
    public Image? icon;

    /// <summary>The amount.</summary>
    public Text? text;

    /// <summary>The icon of each of <see cref="Tinted"/>.</summary>
    public Sprite?[] thumbnailSprites = new Sprite?[8];

    /// <summary>The text colour of each of <see cref="Tinted"/>.</summary>
    public Color[] textColors = new Color[8];

    /// <summary>The label's own look (the season fruit), kept for every currency without one of its own.</summary>
    public static readonly Color TemplateColor = Color.FromBytes(0xE2, 0xB8, 0xFF);

    /// <summary>Builds a label under <paramref name="parent"/> at a point of it.</summary>
    public static EarningFeedback Create(Transform parent, Vector2 position)
    {
        var root = UiBuilder.Rect("EarningFeedback", parent, new Vector2(0.5f), position, new Vector2(360f, 110f));
        var pill = UiBuilder.Panel("Body", root, new Vector2(0.5f), Vector2.Zero, new Vector2(330f, 110f), "ui/panel/dark");
        pill.RaycastTarget = false;
        var body = pill.Transform;
        var feedback = root.GameObject.AddComponent<EarningFeedback>();
        feedback.icon = UiBuilder.Rect("Icon", body, new Vector2(0f, 0.5f), new Vector2(58f, 0f), new Vector2(96f, 96f)).GameObject.AddComponent<Image>();
        feedback.icon.Sprite = CurrencyIconTemplates.Icon(Currency.Fruit);
        feedback.icon.PreserveAspect = true;
        feedback.icon.RaycastTarget = false;
        feedback.text = UiBuilder.Label("Amount", body, new Vector2(0.5f), new Vector2(50f, 0f), new Vector2(230f, 100f), "", 60, TemplateColor);
        feedback.text.Bold = true;
        feedback.text.Outline = true;
        feedback.text.OutlineColor = UiBuilder.Ink;
        feedback.text.Alignment = TextAnchor.MiddleLeft;
        for (int i = 0; i < Tinted.Length; i++)
        {
            feedback.thumbnailSprites[i] = CurrencyIconTemplates.Icon(Tinted[i]);
            feedback.textColors[i] = ColorOf(Tinted[i]);
        }
        return feedback;
    }

    /// <summary>Shows "+" and the amount beside the currency's icon in its colour, the body popping in scaled by <paramref name="sizeFactor"/>.</summary>
    public void Init(Currency currency, int amount, float sizeFactor)
    {
        var index = Array.IndexOf(Tinted, currency);
        if (index >= 0)
        {
            if (icon != null && index < thumbnailSprites.Length) icon.Sprite = thumbnailSprites[index];
            if (text != null && index < textColors.Length) text.Color = textColors[index];
        }
        SetText(amount);
        if (Transform.ChildCount == 0) return;
        var body = Transform.GetChild(0);
        var size = body.LocalScale * sizeFactor;
        body.LocalScale = Vector3.Zero;
        body.ScaleTo(size, PopSeconds).SetEase(Ease.OutBack);
    }

    /// <summary>Shows "+" and the amount with group separators.</summary>
    public void SetText(int amount)
    {
        if (text != null) text.Value = "+" + amount.FormatBalanceLong();
    }

    /// <summary>Removes the label; its animation calls it at its end.</summary>
    public void DestroySelf() => Destroy(GameObject);

    /// <summary>The text colour of a currency's label.</summary>
    public static Color ColorOf(Currency currency) => currency switch
    {
        Currency.Coin => Color.FromBytes(0xFF, 0xD8, 0x3A),
        Currency.Gem => Color.FromBytes(0x7F, 0xF0, 0xFF),
        Currency.Card => Color.FromBytes(0x9C, 0xF5, 0x6A),
        Currency.SkipIt => Color.FromBytes(0xFF, 0x9E, 0xD2),
        _ => TemplateColor,
    };
}
