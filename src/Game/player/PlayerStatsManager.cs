using Foldway.Flow;
using Foldway.Saves;
using Nimbra.Utils;

namespace Foldway.Player;

/// <summary>
/// Keeps the player statistics record (ads, purchases, cold starts, last pause, tenure) under "playerStats".
/// Loaded when created and saved after every change; its first frame counts the cold start, so it must
/// exist once per run (with the persistent game root). A second copy destroys itself.
/// </summary>
public class PlayerStatsManager : Behaviour
{
    /// <summary>How the ads code classifies the player.</summary>
    public enum UserSegment
    {
        /// <summary>At most two cold starts.</summary>
        NewUser = 0,
        /// <summary>More than two cold starts in the last two days.</summary>
        Active = 1,
        /// <summary>Ten or more rewarded ads in the last two days.</summary>
        SemiActive = 2,
        /// <summary>Fewer than ten rewarded ads in the last two days.</summary>
        Passive = 3,
        /// <summary>Made at least one store purchase.</summary>
        Purchaser = 4,
    }

    private static readonly TimeSpan TenureGap = TimeSpan.FromHours(24);

    /// <summary>The record; none until loaded.</summary>
    public PlayerStats? stats;

    /// <summary>Creates the manager with its queries over the record.</summary>
    public PlayerStatsManager() => Queries = new PlayerStatsQueries(this);

    /// <summary>What the record says: counts, tenure, times since and the player's segment.</summary>
    public PlayerStatsQueries Queries { get; }

    /// <inheritdoc cref="PlayerStatsQueries.playerTenure"/>
    public int playerTenure => Queries.playerTenure;

    /// <inheritdoc cref="PlayerStatsQueries.GetTimeSinceLastPauseInMinutes"/>
    public int GetTimeSinceLastPauseInMinutes() => Queries.GetTimeSinceLastPauseInMinutes();
    /// <summary>The single instance, or none.</summary>
    public static PlayerStatsManager? Instance => SceneSingleton<PlayerStatsManager>.Instance;

    /// <inheritdoc/>
    protected override void Awake()
    {
        if (!SceneSingleton<PlayerStatsManager>.Claim(this, surviveSceneLoads: true)) return;
        Load();
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        AddColdStartTimeStamp();
        AddAppOpenAdsTimeStamp();
    }

    /// <summary>
    /// Reads the stored record; a missing or unreadable one is replaced by a new record, saved at once, and a value out
    /// of its range reads as its default (see <see cref="PlayerStatsRanges"/>).
    /// </summary>
    public void Load()
    {
        if (StoredRecord.TryLoadRepaired<PlayerStats>(PersistentKeys.playerStats, PlayerStatsRanges.Repair, out var loaded))
        {
            stats = loaded;
            return;
        }
        stats = new PlayerStats();
        Save();
    }

    /// <summary>Writes the record and flushes the store to disk.</summary>
    public void Save()
    {
        if (stats is null) return;
        StoredRecord.Save(PersistentKeys.playerStats, stats);
        Prefs.Save();
    }

    /// <summary>Counts an interstitial shown.</summary>
    public void AddInterTimeStamp() => Append(Record.interstitialTimeStamps);

    /// <summary>Counts a rewarded ad that paid out.</summary>
    public void AddRVTimeStamp() => Append(Record.rvTimeStamps);

    /// <summary>Counts an app-open ad, an instant interstitial or a cold start for app-open pacing.</summary>
    public void AddAppOpenAdsTimeStamp() => Append(Record.appOpenAdsTimeStamps);

    /// <summary>Counts a store purchase processed.</summary>
    public void AddIapPurchaseTimeStamp() => Append(Record.iapPurchaseTimeStamps);

    /// <summary>Records whether the app-open ad of a cold start was shown.</summary>
    public void AddColdStartWithAppOpen(bool shown)
    {
        Record.coldStartsWithAppOpen.Add(shown);
        Save();
    }

    /// <summary>Counts a cold start; more than 24 hours after the previous one adds a day of tenure.</summary>
    public void AddColdStartTimeStamp()
    {
        var now = GameClock.Now;
        var starts = Record.coldStartTimeStamps;
        starts.Add(now.ToBinary());
        if (starts.Count >= 2 && PlayerStatsQueries.TryDate(starts[^2], out var previous) && now - previous > TenureGap) Record.playerTenure++;
        Save();
    }

    /// <summary>Stores the device's local time as the last pause.</summary>
    public void SetLastPauseTime()
    {
        var now = GameClock.LocalNow;
        Log.Info("[STAT] Setting last pause time " + now.FormatDateTime());
        Record.lastPauseTime = now.ToBinary();
        Save();
    }

    private PlayerStats Record => stats ??= new PlayerStats();

    private void Append(List<long> stamps)
    {
        stamps.Add(GameClock.Now.ToBinary());
        Save();
    }
}
