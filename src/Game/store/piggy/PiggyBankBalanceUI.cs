using System.Numerics;
using Foldway.Audio;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Screens;

namespace Foldway.Store.Piggy;

/// <summary>
/// The piggy's balance on the board: hidden past the right edge, it slides in at each deposit, counts up to the new
/// balance and slides out 10 s later. While the piggy can be broken its "Break" tag opens the piggy popup; a tap
/// elsewhere on it goes to the lobby. Its texts change only when the count does.
/// </summary>
public class PiggyBankBalanceUI : Behaviour
{
    private const float SlideSeconds = 0.7f, ShownSeconds = 10f;

    /// <summary>The sliding panel.</summary>
    public RectTransform? contentRect;

    /// <summary>"{0}/{1}": the count shown and the capacity.</summary>
    public Text? piggyProgressText;

    /// <summary>The count shown over the capacity.</summary>
    public Slider? piggyProgressSlider;

    /// <summary>The "Break" tag, shown while the piggy can be broken.</summary>
    public GameObject? breakTag;

    /// <summary>The slides in and out, queued.</summary>
    public Sequence? transitionSequence;

    /// <summary>The count's step per frame while far from the balance.</summary>
    public int balanceAnimationSpeed = 2;

    /// <summary>The panel counts as shown at or left of this x.</summary>
    public int updateThreshold = 10;

    /// <summary>The panel's x when shown.</summary>
    public float initialXPos;

    /// <summary>The panel's x when hidden.</summary>
    public float hiddenXPos = 500f;

    /// <summary>The count shown.</summary>
    public int displayValue;

    private int shownValue = -1, shownCapacity = -1;
    private bool shownBreakable;
    private Action<int>? onDeposit;

    /// <summary>True while the panel is in (or nearly).</summary>
    public bool IsVisible => contentRect != null && contentRect.AnchoredPosition.X <= updateThreshold;

    /// <summary>Slides in; with <paramref name="force"/> anything queued is dropped first.</summary>
    public void Show(bool force)
    {
        if (force)
        {
            transitionSequence?.Kill();
            transitionSequence = Tweens.Sequence();
        }
        if (transitionSequence is not { IsActive: true }) transitionSequence = Tweens.Sequence();
        transitionSequence.Append(Slide(initialXPos));
        transitionSequence.Play();
    }

    /// <summary>Shakes the panel and plays the fail sound.</summary>
    public void Shake()
    {
        if (contentRect is not { } rect) return;
        if (transitionSequence is not { IsActive: true }) transitionSequence = Tweens.Sequence();
        transitionSequence.Append(Tweens.Shake(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, 0.5f, new Vector2(100f), 10f, 90f, true));
        transitionSequence.Append(Tweens.To(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, new Vector2(initialXPos, rect.AnchoredPosition.Y), 0.3f));
        SoundManager.Instance?.Fail();
        transitionSequence.Play();
    }

    /// <summary>The widget's tap: back to the lobby.</summary>
    public void OnClick() => GameManager.Instance?.Segue(UIManager.Panel.collectionEvent);

    /// <summary>The "Break" tag's tap: the piggy popup, while the piggy can be broken.</summary>
    public void OnBreakClick()
    {
        if (PiggyBankManager.State == PiggyBankManager.PiggyBankState.Breakable) UIManager.Instance?.TogglePopup(PiggyBankPopUp.LevelPopup);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        onDeposit = OnDeposit;
        PiggyBankManager.PiggyBankIncrementedEvent.AddListener(onDeposit);
        displayValue = PiggyBankManager.PiggyBalance;
        transitionSequence = Tweens.Sequence();
    }

    /// <inheritdoc />
    protected override void Start()
    {
        breakTag?.SetActive(false);
        if (contentRect == null) return;
        initialXPos = contentRect.AnchoredPosition.X;
        contentRect.GameObject.SetActive(true);
        contentRect.AnchoredPosition = contentRect.AnchoredPosition with { X = hiddenXPos };
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (!IsVisible) return;
        int balance = PiggyBankManager.PiggyBalance, capacity = PiggyBankManager.MaxCapacity;
        int gap = balance - displayValue;
        if (gap != 0) displayValue += Math.Abs(gap) > balanceAnimationSpeed ? Math.Sign(gap) * balanceAnimationSpeed : Math.Sign(gap);
        displayValue = Math.Clamp(displayValue, 0, Math.Max(0, capacity));
        if (PiggyBankManager.Instance == null) return;
        if (displayValue != shownValue || capacity != shownCapacity) ShowCount(capacity);
        bool breakable = PiggyBankManager.State == PiggyBankManager.PiggyBankState.Breakable;
        if (breakable != shownBreakable)
        {
            shownBreakable = breakable;
            breakTag?.SetActive(breakable);
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (onDeposit != null) PiggyBankManager.PiggyBankIncrementedEvent.RemoveListener(onDeposit);
        transitionSequence?.Kill();
    }

    private void OnDeposit(int amount)
    {
        if (Settings.s is { PiggyBankModel: 0 }) return;
        if (!IsVisible) displayValue = Math.Clamp(PiggyBankManager.PiggyBalance - amount, 0, Math.Max(0, PiggyBankManager.MaxCapacity));
        if (transitionSequence is not { IsActive: true }) transitionSequence = Tweens.Sequence();
        transitionSequence.Append(Slide(initialXPos));
        transitionSequence.AppendInterval(ShownSeconds);
        transitionSequence.Append(Slide(hiddenXPos));
        if (!transitionSequence.IsPlaying) transitionSequence.Play();
    }

    private void ShowCount(int capacity)
    {
        shownValue = displayValue;
        shownCapacity = capacity;
        if (piggyProgressSlider != null) piggyProgressSlider.Value = capacity > 0 ? (float)displayValue / capacity : 0f;
        if (piggyProgressText != null) piggyProgressText.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{1}", displayValue, capacity);
    }

    private Tween Slide(float x)
    {
        var rect = contentRect!;
        return Tweens.To(() => rect.AnchoredPosition.X, value => rect.AnchoredPosition = rect.AnchoredPosition with { X = value }, x, SlideSeconds);
    }
}
