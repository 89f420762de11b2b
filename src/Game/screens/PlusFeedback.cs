using System.Globalization;
using System.Numerics;

namespace Foldway;

/// <summary>A floating "+amount" label: rises, fades and removes itself. The caller spawns the template and sets the amount.</summary>
public class PlusFeedback : Behaviour
{
    public TextLabel? label;

    /// <summary>A dark copy drawn just behind and below the label, so it reads over busy ground; optional.</summary>
    public TextLabel? shadow;

    /// <summary>How far the label rises (board units towards the top of the screen).</summary>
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
        Destroy(GameObject, lifetime);
    }

    /// <summary>Shows "+" and the amount in decimal.</summary>
    public void SetText(int amount)
    {
        var text = "+" + amount.ToString(CultureInfo.InvariantCulture);
        if (label != null) label.Text = text;
        if (shadow != null) shadow.Text = text;
    }
}
