using Foldway.Board.Deal;
using Foldway.Flow;

namespace Foldway.Collectors.Streak;

/// <summary>
/// Counts the big payouts (ten cards or more) since the player's last deal: every <see cref="StreakCountPerTier"/> of
/// them complete a tier, whose reward <see cref="StreakView"/> pays before the count starts again one tier higher.
/// A deal from the dealer breaks the streak; the automatic deal of an emptied board does not. Both values are stored.
/// </summary>
public sealed class StreakDetector : Behaviour
{
    /// <summary>Fewest cards of a payout that counts.</summary>
    public const int BigPayout = 10;

    /// <summary>Payouts that complete a tier.</summary>
    public int StreakCountPerTier = 5;

    private int streakCount;
    private int streakTier;

    static StreakDetector() => CreateStatics();

    private static void CreateStatics()
    {
        StreakBrokenEvent = new EngineEvent();
        GrantStreakRewardEvent = new EngineEvent();
        StreakUpdatedEvent = new EngineEvent();
        GameStatics.Register(CreateStatics);
    }

    /// <summary>Raised when a deal broke the streak.</summary>
    public static EngineEvent StreakBrokenEvent { get; private set; } = null!;

    /// <summary>Raised when a tier's count is complete and its reward is due.</summary>
    public static EngineEvent GrantStreakRewardEvent { get; private set; } = null!;

    /// <summary>Raised after the count or the tier changed, and once when the stored values are loaded.</summary>
    public static EngineEvent StreakUpdatedEvent { get; private set; } = null!;

    /// <inheritdoc />
    protected override void Awake()
    {
        Collector.PayoutEvent.AddListener(OnPayout);
        Dealer.DealEvent.AddListener(BreakStreak);
        StreakView.StreakRewardGrantedEvent.AddListener(IncrementStreakTier);
        StreakUpdatedEvent.AddListener(SaveStreak);
        StreakBrokenEvent.AddListener(SaveStreak);
        ResetStreakCounters();
    }

    /// <inheritdoc />
    protected override void Start()
    {
        streakTier = StreakStore.ReadTier();
        streakCount = StreakStore.ReadCount(StreakCountPerTier);
        StreakUpdatedEvent.Invoke();
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        Collector.PayoutEvent.RemoveListener(OnPayout);
        Dealer.DealEvent.RemoveListener(BreakStreak);
        StreakView.StreakRewardGrantedEvent.RemoveListener(IncrementStreakTier);
        StreakUpdatedEvent.RemoveListener(SaveStreak);
        StreakBrokenEvent.RemoveListener(SaveStreak);
    }

    /// <summary>Payouts counted in the current tier.</summary>
    public int GetStreakCount() => streakCount;

    /// <summary>Tiers completed since the streak last broke.</summary>
    public int GetStreakTier() => streakTier;

    /// <summary>One more big payout; the count stays at the top until the tier is paid or the streak breaks.</summary>
    public void IncrementStreakCount()
    {
        int next = streakCount + 1;
        if (next > StreakCountPerTier) return;
        streakCount = next;
        StreakUpdatedEvent.Invoke();
        if (next == StreakCountPerTier) GrantStreakRewardEvent.Invoke();
    }

    /// <summary>Back to nothing: count and tier 0, stored.</summary>
    public void BreakStreak()
    {
        ResetStreakCounters();
        StreakBrokenEvent.Invoke();
    }

    /// <summary>The tier's reward was paid: the count starts again one tier higher.</summary>
    public void IncrementStreakTier()
    {
        streakCount = 0;
        streakTier = Math.Min(streakTier + 1, StreakStore.MaxTier);
        StreakUpdatedEvent.Invoke();
    }

    /// <summary>Stores both values.</summary>
    public void SaveStreak() => StreakStore.Write(streakCount, streakTier);

    /// <summary>Count 0, without events or storing.</summary>
    public void ResetStreakCount() => streakCount = 0;

    /// <summary>Tier 0, without events or storing.</summary>
    public void ResetStreakTier() => streakTier = 0;

    /// <summary>Count and tier 0, without events or storing.</summary>
    public void ResetStreakCounters()
    {
        ResetStreakCount();
        ResetStreakTier();
    }

    private void OnPayout(CollectedRun run)
    {
        if (run.Count >= BigPayout) IncrementStreakCount();
    }
}
