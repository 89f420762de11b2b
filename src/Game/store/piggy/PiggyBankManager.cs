using System.Globalization;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Saves;
using Foldway.Sdk.AppAnalytics;

namespace Foldway.Store.Piggy;

/// <summary>
/// The piggy bank's rules: a share of won card energy is saved into the wallet's PiggyBank balance, up to the
/// capacity of the current tier. The popup, the in-level widget and the breaking purchase come with the store.
/// </summary>
public static class PiggyBankManager
{
    private const int CapacityWithoutSettings = 1000;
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

    static PiggyBankManager() => EngineReset.Register(() => PiggyBankIncrementedEvent = new());

    /// <summary>The wallet's piggy balance, limited to -9999 .. <see cref="MaxCapacity"/>.</summary>
    public static int PiggyBalance => Math.Clamp(CoinManager.PiggyBankBalance, LowestBalance, Math.Max(LowestBalance, MaxCapacity));

    /// <summary>The capacity of the current tier; 1000 without settings.</summary>
    public static int MaxCapacity => Settings.s is null ? CapacityWithoutSettings : GetCapacity();

    /// <summary>The capacity table's entry for the break count, the last entry past its end.</summary>
    public static int GetCapacity()
    {
        var table = Settings.s?.PiggyBankCapacity;
        if (table is null || table.Length == 0) return CapacityWithoutSettings;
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

    /// <summary>The stored start of the current piggy, or the minimum date when none (or unreadable).</summary>
    public static DateTime GetStartTime()
    {
        if (!Prefs.HasKey(PersistentKeys.piggyBankStartTime)) return DateTime.MinValue;
        var text = Prefs.GetString(PersistentKeys.piggyBankStartTime);
        if (long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var binary))
        {
            try { return DateTime.FromBinary(binary); }
            catch (ArgumentException) { }
        }
        Log.Error($"Piggy bank start time {LogText.Quote(text)} does not read; the piggy counts as started long ago");
        return DateTime.MinValue;
    }

    /// <summary>Stores the start of the current piggy.</summary>
    public static void SetStartTime(DateTime start) =>
        Prefs.SetString(PersistentKeys.piggyBankStartTime, start.ToBinary().ToString(CultureInfo.InvariantCulture));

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
}
