using System.Globalization;
using System.Numerics;
using Balancy.Models;
using Foldway.Audio;
using Foldway.Collectors;
using Foldway.Engine.UI;
using Foldway.Flow;
using KVDEvents;

namespace Foldway.Events.Collection.Screens;

/// <summary>
/// The collection event's counter on a board: it slides in from the right edge as a level starts and as a collector
/// begins to pay out event cards, stays in with its badge while a milestone is (nearly) ready, and otherwise slides
/// out again after a few seconds. A tap goes to the lobby, where the event window opens.
/// </summary>
public class CollectionEventBalanceUI : Behaviour
{
    private const float SlideSeconds = 0.7f;

    /// <summary>The event whose count is shown.</summary>
    public EventType collectionEventType = EventType.OlympicEvent;

    /// <summary>The sliding rectangle.</summary>
    public RectTransform? contentRect;

    /// <summary>The count.</summary>
    public Text? countText;

    /// <summary>The badge shown while a milestone is ready.</summary>
    public GameObject? notification;

    /// <summary>Its tap target.</summary>
    public Button? button;

    /// <summary>The shown position: the rectangle's horizontal place when the panel is made.</summary>
    public float initialXPos;

    /// <summary>The hidden position.</summary>
    public float hiddenXPos = 400f;

    private Sequence? transitionSequence;
    private int shownCount = int.MinValue;

    /// <summary>Slides in and stays; with <paramref name="force"/> whatever was under way is dropped first.</summary>
    public void Show(bool force)
    {
        if (force) KillSequence();
        notification?.SetActive(true);
        Slide(initialXPos);
        Play();
    }

    /// <summary>Slides in, then out again after <paramref name="delay"/> seconds.</summary>
    public void ShowAndHide(float delay)
    {
        notification?.SetActive(false);
        Slide(initialXPos);
        if (contentRect is { } rect) Current.Append(SlideTo(rect, hiddenXPos).SetDelay(delay));
        Play();
    }

    /// <summary>Slides out.</summary>
    public void Hide()
    {
        Slide(hiddenXPos);
        Play();
    }

    /// <summary>Puts the panel out of sight at once.</summary>
    public void HideInstant()
    {
        notification?.SetActive(false);
        if (contentRect is { } rect) rect.AnchoredPosition = new Vector2(hiddenXPos, rect.AnchoredPosition.Y);
    }

    /// <summary>Plays the sequence unless it is playing.</summary>
    public void Play()
    {
        if (transitionSequence is { IsPlaying: false, IsActive: true } paused) paused.Play();
    }

    /// <summary>Drops the sequence under way and starts an empty one.</summary>
    public void KillSequence()
    {
        transitionSequence?.Kill();
        transitionSequence = null;
    }

    /// <summary>Shakes the panel, then settles it at the origin, with the fail sound.</summary>
    public void Shake()
    {
        if (contentRect is not { } rect) return;
        Current.Append(Tweens.Shake(() => rect.AnchoredPosition, p => rect.AnchoredPosition = p, 0.5f, new Vector2(100f), 10f, 90f, true)
            .OnComplete(() => Tweens.To(() => rect.AnchoredPosition, p => rect.AnchoredPosition = p, Vector2.Zero, 0.3f)));
        SoundManager.Instance?.Fail();
        Play();
    }

    /// <summary>Queues the event window for the lobby and goes there.</summary>
    public void OnClick()
    {
        GameManager.Instance?.QueueOlympicPopup();
        GameManager.Instance?.LoadLobbyScene(false);
    }

    /// <summary>Shows the stored count, rewritten only when it changed.</summary>
    public void UpdateCountText()
    {
        if (countText == null || !KVDEventSystem.GetEventState(collectionEventType, out var state) || state is null
            || !state.TryGetEventData<CEProgress>(out var progress) || progress is null || progress.CollectedCount == shownCount) return;
        shownCount = progress.CollectedCount;
        countText.Value = shownCount.ToString(CultureInfo.InvariantCulture);
    }

    /// <inheritdoc />
    protected override void Awake() => Collector.WillStartCollectingEventCards.AddListener(OnEventCardsPayout);

    // The level start: the scene has placed the panel by now, and it is out of sight until this decides.
    /// <inheritdoc />
    protected override void Start()
    {
        if (contentRect != null) initialXPos = contentRect.AnchoredPosition.X;
        button?.OnClick.AddListener(OnClick);
        HideInstant();
        if (!CollectionMilestoneReadiness.InPlay(out _, out _)) return;
        if (CollectionMilestoneReadiness.Ready(0)) Show(true);
        else ShowAndHide(5f);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (contentRect != null && contentRect.AnchoredPosition.X <= 10f) UpdateCountText();
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        Collector.WillStartCollectingEventCards.RemoveListener(OnEventCardsPayout);
        KillSequence();
    }

    private void OnEventCardsPayout()
    {
        if (!CollectionMilestoneReadiness.InPlay(out _, out _)) return;
        if (CollectionMilestoneReadiness.Ready(10)) Show(true);
        else ShowAndHide(10f);
    }

    private Sequence Current => transitionSequence is { IsActive: true } running ? running : transitionSequence = Tweens.Sequence().SetTarget(this);

    private void Slide(float x)
    {
        if (contentRect is { } rect) Current.Append(SlideTo(rect, x));
    }

    private static Tween SlideTo(RectTransform rect, float x) =>
        Tweens.To(() => rect.AnchoredPosition.X, value => rect.AnchoredPosition = new Vector2(value, rect.AnchoredPosition.Y), x, SlideSeconds);
}
