using Foldway.Board.Cards;
using Foldway.Engine.UI;
using Foldway.Flow;

namespace Foldway.Board.Deal;

/// <summary>A small colour badge tinted on every rewarded extra move.</summary>
public class PeriodicDealer : Behaviour
{
    /// <summary>The badge background.</summary>
    public Image? bgImage;

    /// <summary>The badge counter.</summary>
    public Text? counterText;

    /// <summary>The badge content, hidden on the first frame.</summary>
    public GameObject? content;

    /// <summary>The colour the badge shows.</summary>
    public Card.Color currentColor = Card.Color.color1;

    private bool subscribed;

    /// <inheritdoc />
    protected override void Start()
    {
        if (Settings.s is null) return;
        content?.SetActive(false);
        InputController.MoveEvent.AddListener(OnMove);
        subscribed = true;
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (subscribed) InputController.MoveEvent.RemoveListener(OnMove);
    }

    private void OnMove()
    {
        if (bgImage != null && Settings.colors is { } colors) bgImage.Color = colors.GetColorForCard(currentColor);
    }
}
