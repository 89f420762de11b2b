namespace Foldway.Board.Deal;

/// <summary>
/// A short note by the deal button that tells the player why a tap dealt nothing: every deck is full. It shows when
/// the button reports no room and hides itself after a few seconds, or at once when cards are dealt.
/// </summary>
public sealed class DealRoomNotice : Behaviour
{
    /// <summary>What the note says.</summary>
    public const string Message = "Every deck is full: move cards first";

    /// <summary>Seconds the note stays up.</summary>
    public float showSeconds = 2.5f;

    /// <summary>The note; shown and hidden by this component.</summary>
    public GameObject? note;

    /// <inheritdoc />
    protected override void Awake()
    {
        DealButton.NoRoomEvent.AddListener(Show);
        Dealer.DealEvent.AddListener(Hide);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        DealButton.NoRoomEvent.RemoveListener(Show);
        Dealer.DealEvent.RemoveListener(Hide);
    }

    /// <summary>Shows the note for <see cref="showSeconds"/>; a tap while it shows starts the time again.</summary>
    public void Show()
    {
        note?.SetActive(true);
        CancelInvoke(nameof(Hide));
        Invoke(nameof(Hide), showSeconds);
    }

    /// <summary>Hides the note.</summary>
    public void Hide()
    {
        CancelInvoke(nameof(Hide));
        note?.SetActive(false);
    }
}
