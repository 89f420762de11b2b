using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Screens;

namespace Foldway.Collectors;

/// <summary>
/// A collector's fill bar: counts its cards at 40 cards a second in the top card's colour. Rises wait 0.5 s so
/// that cards in flight land first; falls start at once.
/// </summary>
public class CollectorSlider : Behaviour
{
    private const float CardsPerSecond = 40f;
    private const float RiseDelay = 0.5f;

    /// <summary>The bar.</summary>
    public Slider? slider;

    /// <summary>The bar's fill.</summary>
    public Image? sliderFillImage;

    public Collector? collector;

    /// <summary>The count the bar moves to.</summary>
    public float target;

    /// <summary>The count shown, moving towards <see cref="target"/>.</summary>
    public float current;

    /// <summary>The fill colour applied every frame.</summary>
    public Color targetColor = CollectorFillColor.Empty;

    /// <summary>The bar's own animator, when it has one.</summary>
    public Animator? animator;

    private EngineEvent? stepActivated, stepCompleted;

    /// <inheritdoc />
    protected override void Awake()
    {
        target = current = 0f;
        animator = GetComponent<Animator>();
        collector?.CardCountChangedEvent.AddListener(UpdateTargetWithDelay);
        collector?.CardCountChangedEvent.AddListener(UpdateColor);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        if (collector != null && collector.index == 0)
        {
            stepActivated = TutorialHelpers.GetCollectionStepActivatedEvent();
            stepCompleted = TutorialHelpers.GetCollectionStepCompletedEvent();
            stepActivated?.AddListener(StartBreathing);
            stepCompleted?.AddListener(EndBreathing);
        }
        TryDestroyAnimator();
        UpdateColor();
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        collector?.CardCountChangedEvent.RemoveListener(UpdateTargetWithDelay);
        collector?.CardCountChangedEvent.RemoveListener(UpdateColor);
        stepActivated?.RemoveListener(StartBreathing);
        stepCompleted?.RemoveListener(EndBreathing);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        var step = CardsPerSecond * Time.DeltaTime;
        current = current < target ? MathF.Min(target, current + step) : MathF.Max(target, current - step);
        // The bar's layout is only touched when the shown count changes.
        var shown = MathF.Floor(current);
        if (slider != null && slider.Value != shown) slider.Value = shown;
        if (sliderFillImage != null) sliderFillImage.Color = targetColor;
        // A settled bar has nothing to do until its target or colour changes (the tutorial's animator keeps it awake).
        if (current == target && animator == null) ReceivesUpdates = false;
    }

    /// <summary>A rise waits 0.5 s (cards may still be flying); a fall starts now.</summary>
    public void UpdateTargetWithDelay()
    {
        if (collector != null && current < collector.CardCount) Invoke(nameof(UpdateTarget), RiseDelay);
        else UpdateTarget();
    }

    /// <summary>The target becomes the card count.</summary>
    public void UpdateTarget()
    {
        target = collector != null ? collector.CardCount : 0;
        ReceivesUpdates = true;
    }

    /// <summary>Both counts back to 0.</summary>
    public void ResetTargetAndCurrent()
    {
        target = current = 0f;
        ReceivesUpdates = true;
    }

    /// <summary>The fill takes the top card's colour; an emptied bar turns grey once it shows 0.</summary>
    public void UpdateColor()
    {
        ReceivesUpdates = true;
        if (Settings.colors is { } colors && collector?.TopCard is { } top)
        {
            targetColor = CollectorFillColor.Of(colors.GetMaterialForCard(top.color, top.type), top.type);
            return;
        }
        if (MathF.Floor(current) != 0f) return;
        targetColor = CollectorFillColor.Empty;
    }

    /// <summary>The tutorial's breathing hint.</summary>
    public void StartBreathing() => animator?.SetTrigger("Breathe");

    /// <summary>Ends the breathing hint.</summary>
    public void EndBreathing()
    {
        animator?.SetTrigger("Idle");
        TryDestroyAnimator();
    }

    /// <summary>Drops the animator once the tutorial's collection step is done.</summary>
    public void TryDestroyAnimator()
    {
        if (animator == null || !TutorialHelpers.IsCollectionStepCompleted()) return;
        Destroy(animator);
        animator = null;
    }
}
