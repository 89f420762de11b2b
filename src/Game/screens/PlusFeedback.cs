using System.Globalization;
using System.Numerics;
using Foldway.Board.Cards;
using Foldway.Engine.UI;

namespace Foldway.Screens;

/// <summary>
/// A floating "+amount" label (collectors' plus-cards and plus-gems, deck gift boxes): rises, fades and removes its
/// root. The caller spawns the template and sets the amount. Drawn on the board as a text label, or on a screen as
/// an interface text; its optional card pictures show a card of every colour.
/// </summary>
public class PlusFeedback : Behaviour
{
    /// <summary>The board label.</summary>
    public TextLabel? label;

    /// <summary>A dark copy drawn just behind and below the label, so it reads over busy ground; optional.</summary>
    public TextLabel? shadow;

    /// <summary>The screen label, for a label on a canvas; optional.</summary>
    public Text? plusText;

    /// <summary>The object removed at the end; the label's own when none is set.</summary>
    public GameObject? rootObject;

    /// <summary>Card pictures redrawn as standard cards, each of the colour of its place in the list.</summary>
    public List<CardUICustom> customCardUIs = new();

    /// <summary>How far the label rises (board units towards the top of the screen, or canvas units up on a screen).</summary>
    public Vector3 rise = new(0f, 0f, 1.2f);

    /// <summary>Seconds the label lives.</summary>
    public float lifetime = 1.1f;

    /// <inheritdoc />
    protected override void Awake() => label ??= GetComponent<TextLabel>();

    /// <inheritdoc />
    protected override void Start()
    {
        Transform.MoveTo(Transform.Position + rise, lifetime).SetEase(Ease.OutQuad);
        label?.FadeTo(0f, lifetime * 0.4f).SetDelay(lifetime * 0.6f);
        shadow?.FadeTo(0f, lifetime * 0.4f).SetDelay(lifetime * 0.6f);
        plusText?.FadeTo(0f, lifetime * 0.4f).SetDelay(lifetime * 0.6f);
        Invoke(nameof(DestroySelf), lifetime);
    }

    /// <summary>Shows "+" and the amount in plain digits, and redraws the card pictures.</summary>
    public void SetText(int amount)
    {
        var text = "+" + amount.ToString(CultureInfo.InvariantCulture);
        if (label != null) label.Text = text;
        if (shadow != null) shadow.Text = text;
        if (plusText != null) plusText.Value = text;
        for (int i = 0; i < customCardUIs.Count; i++)
            if (customCardUIs[i] != null) customCardUIs[i].UpdateMesh(Card.Type.standard, (Card.Color)i);
    }

    /// <summary>Removes the root object (the label's own when none is set).</summary>
    public void DestroySelf() => Destroy(rootObject != null ? rootObject : GameObject);
}
