using Foldway.Economy;
using Foldway.Flow;
using Foldway.LiveOps.Seasonal;
using Foldway.LiveOps.Tuning;
using Foldway.Saves;
using Foldway.Sdk.AppAnalytics;

namespace Foldway.Store.Piggy;

/// <summary>
/// The piggy bank's rules: a share of won card energy is saved into the wallet's PiggyBank balance, up to the
/// capacity of the current tier; a purchase breaks a full piggy (see <see cref="PiggyBankBreak"/>). The rules are
/// static; the component, kept across scenes, starts and ends piggies as the tuning, the level and the clock say.
/// </summary>
public class PiggyBankManager : Behaviour
{
    private const int CapacityWithoutSettings = 1000;
    private static readonly int[] DefaultCapacities = [1500, 3000, 4000, 4500];
    private const int LowestBalance = -9999;
    private const int RewardedTopUp = 150;
    private static readonly TimeSpan TimedLength = TimeSpan.FromDays(7);

    /// <summary>The piggy's life stages.</summary>
    public enum PiggyBankState
    {
        /// <summary>Off by tuning, or the player is below level 2.</summary>
        Disabled = 0,
        /// <summary>No piggy started.</summary>
        Inactive = 1,
        /// <summary>Filling.</summary>
        Active = 2,
        /// <summary>Full: can be broken.</summary>
        Breakable = 3,
    }

    /// <summary>Raised after a deposit, with the amount given (before the split).</summary>
    public static EngineEvent<int> PiggyBankIncrementedEvent { get; private set; } = new();

    /// <summary>Raised when a purchase broke the piggy, before the next one starts.</summary>
    public static EngineEvent PiggyBankBrokenEvent { get; private set; } = new();

    static PiggyBankManager() => EngineReset.Register(static () =>
    {
        PiggyBankIncrementedEvent = new();
        PiggyBankBrokenEvent = new();
    });

    /// <summary>The manager, or none before the store starts it.</summary>
    public static PiggyBankManager? Instance => SceneSingleton<PiggyBankManager>.Instance;

    /// <summary>The wallet's piggy balance, limited to -9999 .. <see cref="MaxCapacity"/>.</summary>
    public static int PiggyBalance => Math.Clamp(CoinManager.PiggyBankBalance, LowestBalance, Math.Max(LowestBalance, MaxCapacity));

    /// <summary>The capacity of the current tier; 1000 without settings.</summary>
    public static int MaxCapacity => Settings.s is null ? CapacityWithoutSettings : GetCapacity();

    /// <summary>The capacity table's entry for the break count, the last entry past its end; an empty table reads as the default one.</summary>
    public static int GetCapacity()
    {
        var table = Settings.s?.PiggyBankCapacity;
        if (table is null || table.Length == 0) table = DefaultCapacities;
        return table[Math.Min(GetBreakCount(), table.Length - 1)];
    }

    /// <summary>The share of a deposit that enters the piggy: 1 without settings.</summary>
    public static float PiggySplit => Settings.s?.PiggySplit ?? 1f;

    /// <summary>True when tuning makes each piggy last seven days.</summary>
    public static bool IsTimeLimited => Settings.s is { PiggyBankModel: 1 };

    /// <summary>The piggy's stage now.</summary>
    public static PiggyBankState State => GetState();

    /// <summary>The piggy's stage now.</summary>
    public static PiggyBankState GetState()
    {
        if (Settings.s is { PiggyBankModel: 0 } || GameManager.CurrentLevel < 2) return PiggyBankState.Disabled;
        if (!Prefs.HasKey(PersistentKeys.piggyBankStartTime)) return PiggyBankState.Inactive;
        return PiggyBalance >= MaxCapacity ? PiggyBankState.Breakable : PiggyBankState.Active;
    }

    /// <summary>True while a piggy fills or waits to be broken.</summary>
    public static bool IsEnabled => State is PiggyBankState.Active or PiggyBankState.Breakable;

    /// <summary>The analytics step: 1 once the piggy is full.</summary>
    public static int Step => PiggyBalance >= MaxCapacity ? 1 : 0;

    /// <summary>Break count + 1.</summary>
    public static int Tier => GetBreakCount() + 1;

    /// <summary>Piggies broken so far.</summary>
    public static int GetBreakCount() => StoredCounts.Get(PersistentKeys.piggyBankBreakCount);

    /// <summary>Counts one more broken piggy.</summary>
    public static void IncrementBreakCount() => StoredCounts.Increment(PersistentKeys.piggyBankBreakCount);

    /// <summary>Back to the first tier (developer tools).</summary>
    public static void ResetTier() => StoredCounts.Reset(PersistentKeys.piggyBankBreakCount);

    /// <summary>Popup shows for the current piggy.</summary>
    public static int GetShowCount() => StoredCounts.Get(PersistentKeys.piggyBankShowCount);

    /// <summary>Counts one more popup show.</summary>
    public static void IncrementShowCount() => StoredCounts.Increment(PersistentKeys.piggyBankShowCount);

    /// <summary>Starts the show count again.</summary>
    public static void ResetShowCount() => StoredCounts.Reset(PersistentKeys.piggyBankShowCount);

    /// <summary>
    /// The stored start of the current piggy, or the minimum date when none. An unreadable start is set aside and
    /// the running piggy starts its time afresh now, its balance kept.
    /// </summary>
    public static DateTime GetStartTime()
    {
        if (!Prefs.HasKey(PersistentKeys.piggyBankStartTime)) return DateTime.MinValue;
        if (DateStamps.TryRead(PersistentKeys.piggyBankStartTime, out var start)) return start;
        start = GameClock.LocalNow;
        SetStartTime(start);
        return start;
    }

    /// <summary>Stores the start of the current piggy.</summary>
    public static void SetStartTime(DateTime start) => DateStamps.Write(PersistentKeys.piggyBankStartTime, start);

    /// <summary>Seven days after the start, less now (negative once passed).</summary>
    public static TimeSpan timeUntilPiggyReset => Endtime - GameClock.LocalNow;

    /// <summary>Seven days after the start.</summary>
    public static DateTime Endtime
    {
        get
        {
            var start = GetStartTime();
            return start > DateTime.MaxValue - TimedLength ? DateTime.MaxValue : start + TimedLength;
        }
    }

    /// <summary>Deposits a share of <paramref name="amount"/>; nothing when the piggy is tuned off.</summary>
    public static void AddPiggyBankBalance(int amount)
    {
        if (Settings.s is null || Settings.s.PiggyBankModel == 0) return;
        var deposit = (long)Math.Round(PiggySplit * (double)amount, MidpointRounding.ToEven);
        var capacity = MaxCapacity;
        var stored = CoinManager.PiggyBankBalance;
        var balance = (int)Math.Clamp(PiggyBalance + deposit, LowestBalance, Math.Max(LowestBalance, capacity));
        if (stored < capacity && balance >= capacity)
            AppAnalyticsSdk.NewDesignEvent("LiveOps:PiggyBank:Full-" + (IsTimeLimited ? "Timed" : "AlwaysOn"));
        CoinManager.SetBalance(Currency.PiggyBank, balance);
        PiggyBankIncrementedEvent.Invoke(amount);
    }

    /// <summary>The payout of a rewarded ad or a ticket top-up.</summary>
    public static void GrantRVReward() => AddPiggyBankBalance(RewardedTopUp);

    /// <summary>An empty piggy starting now, its show count at 0.</summary>
    public static void StartNewPiggyBank()
    {
        CoinManager.SetBalance(Currency.PiggyBank, 0);
        SetStartTime(GameClock.LocalNow);
        ResetShowCount();
    }

    /// <summary>Forgets the running piggy's start.</summary>
    public static void DeletePiggyBank() => Prefs.DeleteKey(PersistentKeys.piggyBankStartTime);

    /// <summary>
    /// Starts a piggy when none runs, and forgets it while the piggy is off. A first piggy keeps what was saved
    /// before it started (deposits count below level 2 too), so reaching level 2 does not empty it.
    /// </summary>
    public void CheckPiggyBankStatus()
    {
        switch (State)
        {
            case PiggyBankState.Inactive:
                SetStartTime(GameClock.LocalNow);
                ResetShowCount();
                break;
            case PiggyBankState.Disabled: DeletePiggyBank(); break;
        }
    }

    /// <summary>Pays the balance out as card energy and starts the next tier's piggy (the store's grant calls it).</summary>
    public void BreakPiggyBank() => PiggyBankBreak.Run();

    /// <summary>Reports the piggy's mission completed with its balance as the reward.</summary>
    public void SendMissionCompleteEvent() => PiggyBankBreak.SendMissionCompleteEvent();

    /// <inheritdoc />
    protected override void Awake()
    {
        if (!SceneSingleton<PiggyBankManager>.Claim(this, surviveSceneLoads: true)) return;
        Analytics.AnalyticsGameHooks.PiggyBankBreakCount = GetBreakCount;
        Analytics.AnalyticsGameHooks.PiggyBankShowCount = GetShowCount;
        Analytics.AnalyticsGameHooks.PiggyBankStep = static () => Step;
        RemoteConfig.RemoteConfigAppliedEvent.AddListener(CheckPiggyBankStatus);
        LiveOpsManager.LiveOpsUpdatedEvent.AddListener(CheckPiggyBankStatus);
        GameManager.LevelChangedEvent.AddListener(CheckPiggyBankStatus);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        // A timed piggy ends seven days after its start, whatever it holds. Only a running piggy ends: one that is
        // off or not started yet keeps its balance until the status check starts it.
        if (IsTimeLimited && IsEnabled && GameClock.LocalNow > Endtime) StartNewPiggyBank();
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        RemoteConfig.RemoteConfigAppliedEvent?.RemoveListener(CheckPiggyBankStatus);
        LiveOpsManager.LiveOpsUpdatedEvent?.RemoveListener(CheckPiggyBankStatus);
        GameManager.LevelChangedEvent?.RemoveListener(CheckPiggyBankStatus);
    }
}
