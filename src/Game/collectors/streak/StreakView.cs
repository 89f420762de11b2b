using System.Collections;
using System.Numerics;
using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Flow;

namespace Foldway.Collectors.Streak;

/// <summary>
/// The streak widget on the board: the tier's progress ("3/5") and reward ("+20"), shown from
/// <see cref="levelThreshold"/> on while a streak runs. A completed tier pays its card energy through a pending
/// credit after a burst of small cards has flown into the widget; a burst cut short (pause, quit, scene change)
/// pays at once, so the reward is never lost and never paid twice.
/// </summary>
public sealed class StreakView : Behaviour
{
    /// <summary>Where a reward's card energy comes from, for the wallet's records.</summary>
    public const string Source = "streak";

    /// <summary>The detector whose values are shown; the nearest one among the parents when left empty.</summary>
    public StreakDetector? streakDetector;

    /// <summary>The widget's visible part.</summary>
    public GameObject? content;

    /// <summary>Whole-step bar of the tier's count.</summary>
    public Slider? slider;

    /// <summary>The progress label ("3/5").</summary>
    public Text? streakText;

    /// <summary>The reward label ("+20").</summary>
    public Text? streakTierText;

    /// <summary>Template of a flying card (carries a <see cref="CardImage"/>).</summary>
    public GameObject? cardsPrefab;

    /// <summary>Where the burst's cards appear.</summary>
    public Transform? cardsStartTransform;

    /// <summary>Where they fly to.</summary>
    public Transform? cardsDestination;

    /// <summary>Scatter distance of a card's first move.</summary>
    public float offset = 10f;

    /// <summary>Seconds of a card's first move.</summary>
    public float offsetDuration = 0.15f;

    /// <summary>Mean seconds of a card's flight.</summary>
    public float travelDuration = 0.3f;

    /// <summary>Frames between two cards of the burst.</summary>
    public int frameSpacing = 3;

    /// <summary>First level at which streaks run.</summary>
    public int levelThreshold = 10;

    private readonly PendingCredits credits = new();
    private PendingCredit? reward;
    private Coroutine? sequence;

    static StreakView() => CreateStatics();

    private static void CreateStatics()
    {
        StreakRewardGrantedEvent = new EngineEvent();
        GameStatics.Register(CreateStatics);
    }

    /// <summary>Raised when a tier's reward is paid; the detector moves to the next tier.</summary>
    public static EngineEvent StreakRewardGrantedEvent { get; private set; } = null!;

    /// <summary>Streaks are on in the tuning (or there is no tuning).</summary>
    public static bool StreaksEnabled => Settings.s is not { } settings || settings.EnableStreaks;

    /// <summary>The player's level has reached <see cref="levelThreshold"/>.</summary>
    public bool StreaksActive => GameManager.CurrentLevel >= levelThreshold;

    /// <summary>Card energy of the current tier's reward.</summary>
    public int streakReward => Tier * 10 + 10;

    /// <summary>Whether a reward's burst is under way and its card energy not yet paid.</summary>
    public bool IsRewarding => reward is not null;

    /// <summary>Cards flown by the last burst.</summary>
    public int LastBurstSize { get; private set; }

    private int Count => streakDetector?.GetStreakCount() ?? 0;

    private int Tier => streakDetector?.GetStreakTier() ?? 0;

    /// <inheritdoc />
    protected override void Awake()
    {
        streakDetector ??= GetComponentInParent<StreakDetector>();
        if (StreaksEnabled)
        {
            StreakDetector.GrantStreakRewardEvent.AddListener(GrantStreakReward);
            StreakDetector.StreakUpdatedEvent.AddListener(UpdateStreakView);
            StreakDetector.StreakBrokenEvent.AddListener(UpdateStreakView);
        }
        content?.SetActive(false);
    }

    /// <inheritdoc />
    protected override void Start() => UpdateStreakView();

    /// <inheritdoc />
    protected override void OnDisable() => FinishReward();

    /// <inheritdoc />
    protected override void OnApplicationPause(bool paused)
    {
        if (paused) FinishReward();
    }

    /// <inheritdoc />
    protected override void OnApplicationQuit() => FinishReward();

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        FinishReward();
        StreakDetector.GrantStreakRewardEvent.RemoveListener(GrantStreakReward);
        StreakDetector.StreakUpdatedEvent.RemoveListener(UpdateStreakView);
        StreakDetector.StreakBrokenEvent.RemoveListener(UpdateStreakView);
    }

    /// <summary>Pays the completed tier's reward, from <see cref="levelThreshold"/> on; below it the count waits at the top.</summary>
    public void GrantStreakReward()
    {
        if (StreaksActive) GrantStreakRewardWithCount(streakReward);
    }

    /// <summary>Runs the reward burst for <paramref name="cardCount"/> card energy; one burst at a time.</summary>
    public void GrantStreakRewardWithCount(int cardCount)
    {
        if (reward is not null || cardCount <= 0) return;
        reward = credits.Hold(CoinManager.OpenCredit(cardCount, Currency.Card, Source));
        sequence = StartCoroutine(RewardSequence(cardCount));
    }

    /// <summary>Shows the tier's progress and reward, and shows the widget while a streak runs.</summary>
    public void UpdateStreakView()
    {
        int count = Count;
        int perTier = streakDetector?.StreakCountPerTier ?? 5;
        if (streakText != null) streakText.Value = $"{count}/{perTier}";
        if (streakTierText != null) streakTierText.Value = "+" + streakReward;
        if (slider != null)
        {
            slider.MaxValue = perTier;
            slider.Value = count;
        }
        ToggleView(ShouldShowContent());
    }

    /// <summary>A streak runs: a counted payout or a completed tier.</summary>
    public bool ShouldShowContent() => Count > 0 || Tier > 0;

    /// <summary>Hides the widget, or shows it when streaks are on and active.</summary>
    public void ToggleView(bool on)
    {
        if (content == null) return;
        if (!on) content.SetActive(false);
        else if (StreaksEnabled && StreaksActive) content.SetActive(true);
    }

    private IEnumerator RewardSequence(int amount)
    {
        int cards = amount / 10 + 4;
        LastBurstSize = cards;
        for (int i = 0; i < cards; i++)
        {
            AnimateCardEarning(i % 3);
            for (int frame = 0; frame < frameSpacing; frame++) yield return null;
        }
        yield return new WaitForSeconds(offsetDuration + travelDuration);
        sequence = null;
        FinishReward();
    }

    // Ends the burst: the detector moves on a tier, then the card energy is paid; a second call finds nothing owed.
    private void FinishReward()
    {
        if (reward is not { } owed) return;
        reward = null;
        if (sequence != null) StopCoroutine(sequence);
        sequence = null;
        if (streakDetector != null) StreakRewardGrantedEvent.Invoke();
        else StreakStore.Write(0, Math.Min(StreakStore.ReadTier() + 1, StreakStore.MaxTier));
        credits.Settle(owed);
    }

    private void AnimateCardEarning(int colorIndex)
    {
        if (cardsPrefab == null || cardsStartTransform == null || cardsDestination == null) return;
        // Made under the destination, so it keeps the destination's scale, and placed where the cards start.
        var card = Instantiate(cardsPrefab, cardsDestination);
        card.Transform.Position = cardsStartTransform.Position;
        card.Transform.Rotation = Quaternion.Identity;
        card.SetActive(true);
        card.GetComponent<CardImage>()?.SetColorIndex(colorIndex);
        var scatter = new Vector3(Rng.Range(-offset, offset), Rng.Range(-offset, offset), 0f);
        var travel = Rng.Range(travelDuration - 0.05f, travelDuration + 0.05f);
        Tweens.Sequence()
            .Append(card.Transform.LocalMoveTo(card.Transform.LocalPosition + scatter, offsetDuration))
            .Append(card.Transform.LocalMoveTo(Vector3.Zero, travel))
            .OnComplete(() => Destroy(card));
    }
}
