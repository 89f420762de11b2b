using Foldway.Engine.UI;
using Foldway.Flow;

namespace Foldway.Screens.SlidingButtons;

/// <summary>
/// A side button that slides in to its open place, stays a while and slides back out to its collapsed place. The
/// information, shop, daily-quest and league buttons are built on it; a tap reopens it.
/// </summary>
public class ToasterButton : Behaviour
{
    /// <summary>Where the button is in its slide.</summary>
    public enum State
    {
        /// <summary>Out at the collapsed place (or sliding there).</summary>
        collapsed = 0,

        /// <summary>At the open place, counting down its open time.</summary>
        open = 1,

        /// <summary>Sliding in.</summary>
        isOpening = 2,
    }

    /// <summary>Seconds one slide takes.</summary>
    public const float SlideSeconds = 0.2f;

    // While no unlocked deck of the board lies above the first two rows the player is new to it, so the first opening
    // lasts longer.
    private const float NewBoardFactor = 3f;
    private const int NewBoardRows = 2;

    /// <summary>Seconds the button stays open; callers may change it (to 2, or to infinity to keep it open).</summary>
    public float openDuration = 4f;

    /// <summary>The anchored X of the collapsed place.</summary>
    public float collapsedPosX;

    private State currentState;
    private Sequence? sequence;
    private RectTransform? rectTransform;
    private float initialAnchoredPosition;

    /// <summary>Raised before every change of <see cref="state"/>.</summary>
    public readonly EngineEvent ToasterStateWillChangeEvent = new();

    /// <summary>Where the button is in its slide.</summary>
    public State state => currentState;

    /// <summary>The anchored X of the open place, found on the first frame.</summary>
    public float OpenPosX => initialAnchoredPosition;

    /// <inheritdoc />
    protected override void Awake() => rectTransform = Transform as RectTransform;

    /// <inheritdoc />
    protected override void Start()
    {
        if (rectTransform != null) initialAnchoredPosition = rectTransform.AnchoredPosition.X;
        Open(true);
    }

    /// <summary>Reopens the button, restarting its open time; ignored while it slides in.</summary>
    public void OnClick()
    {
        if (currentState == State.isOpening) return;
        Open(false);
    }

    /// <summary>Slides in and schedules the collapse after the open time.</summary>
    public void Open(bool firstOpen)
    {
        CancelInvoke();
        Invoke(nameof(Collapse), GetMultiplier(firstOpen) * openDuration);
        SetState(State.isOpening);
        Slide(initialAnchoredPosition, State.open);
    }

    /// <summary>Slides out; the state turns collapsed when the slide ends.</summary>
    public void Collapse() => Slide(collapsedPosX, State.collapsed);

    /// <summary>Raises <see cref="ToasterStateWillChangeEvent"/>, then stores the state.</summary>
    public void SetState(State value)
    {
        ToasterStateWillChangeEvent.Invoke();
        currentState = value;
    }

    /// <summary>3 for the first opening on a board whose unlocked decks all lie in its first two rows (not for an information button), else 1.</summary>
    public float GetMultiplier(bool firstOpen)
    {
        if (!firstOpen || GetComponent<IInfoButton>() != null) return 1f;
        if (LevelManager.Instance?.board is not { } board) return 1f;
        return board.GetMaxUnlockedDeckRow() < NewBoardRows ? NewBoardFactor : 1f;
    }

    private void Slide(float x, State reached)
    {
        if (rectTransform is not { } rect) return;
        if (sequence is not { IsActive: true }) sequence = Tweens.Sequence();
        sequence.Append(Tweens.To(() => rect.AnchoredPosition.X, value => rect.AnchoredPosition = new System.Numerics.Vector2(value, rect.AnchoredPosition.Y), x, SlideSeconds));
        sequence.AppendCallback(() => SetState(reached));
    }
}
