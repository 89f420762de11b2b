using Foldway.Flow;
using Foldway.Saves;

namespace Foldway.Player;

/// <summary>
/// Player flags and counters, each under one preferences key. A flag is the key's presence (written as 1);
/// counters missing from the store are written with their default on first read.
/// </summary>
public static class PlayerData
{
    private static readonly TimeSpan FirstDay = TimeSpan.FromHours(24);

    /// <summary>Whether the first launch was completed.</summary>
    public static bool IsFirstLaunchDone()
    {
        if (!Prefs.HasKey(PersistentKeys.firstLaunchDone)) return false;
        // The flag is its presence; the read only reports a flag stored with another type.
        Prefs.GetInt(PersistentKeys.firstLaunchDone, 1);
        return true;
    }

    /// <summary>Records that the first launch was completed.</summary>
    public static void SetFirstLaunchDone() => Prefs.SetInt(PersistentKeys.firstLaunchDone, 1);

    /// <summary>Stores the first-launch time as the decimal text of its serialised date value.</summary>
    public static void SetFirstLaunchTime(DateTime date) => Prefs.SetString(PersistentKeys.firstLaunchTime, StoredDate.ToStored(date));

    /// <summary>Whether less than 24 hours have passed since the stored first-launch time; false without one.</summary>
    public static bool IsInFirstDay()
    {
        if (!Prefs.HasKey(PersistentKeys.firstLaunchTime)) return false;
        if (!StoredDate.TryParse(Prefs.GetString(PersistentKeys.firstLaunchTime), out var firstLaunch)) return false;
        return firstLaunch + FirstDay > GameClock.Now;
    }

    /// <summary>The index of the last played board in the board order (0 stored first when missing).</summary>
    public static int GetPersistentLastDeckCoordinate() => GetOrStore(PersistentKeys.lastPlayedDeckCoordinate, 0);

    /// <summary>Stores the index of the last played board.</summary>
    public static void SetPersistentLastDeckCoordinate(int index) => Prefs.SetInt(PersistentKeys.lastPlayedDeckCoordinate, index);

    /// <summary>Whether the battle pass premium track is unlocked.</summary>
    public static bool IsPremiumTrackUnlocked() => Prefs.HasKey(PersistentKeys.premiumTrackUnlocked);

    public static void UnlockPremiumTrack() => Prefs.SetInt(PersistentKeys.premiumTrackUnlocked, 1);

    /// <summary>Locks the premium track (deletes its flag).</summary>
    public static void LockPremiumTrack() => Prefs.DeleteKey(PersistentKeys.premiumTrackUnlocked);

    /// <summary>Whether the daily-challenge pass is unlocked.</summary>
    public static bool IsDailyChallengePassUnlocked() => Prefs.HasKey(PersistentKeys.dailyChallengePassUnlocked);

    /// <summary>Unlocks the daily-challenge pass.</summary>
    public static void UnlockDailyChallenges() => Prefs.SetInt(PersistentKeys.dailyChallengePassUnlocked, 1);

    /// <summary>Locks the daily-challenge pass (deletes its flag).</summary>
    public static void LockDailyChallenges() => Prefs.DeleteKey(PersistentKeys.dailyChallengePassUnlocked);

    /// <summary>Weekly quests claimed (0 stored first when missing).</summary>
    public static int GetWeeklyQuestsClaimedCount() => GetCounterOrStore(PersistentKeys.weeklyQuestsClaimedCount, 0);

    /// <summary>Stores the weekly quests claimed.</summary>
    public static void SetWeeklyQuestsClaimedCount(int count) => Prefs.SetInt(PersistentKeys.weeklyQuestsClaimedCount, count);

    /// <summary>Adds one weekly quest claimed.</summary>
    public static void IncrementWeeklyQuestClaimedCount() => SetWeeklyQuestsClaimedCount(GetWeeklyQuestsClaimedCount() + 1);

    /// <summary>Daily quests claimed (0 stored first when missing).</summary>
    public static int GetDailyQuestsClaimedCount() => GetCounterOrStore(PersistentKeys.dailyQuestsClaimedCount, 0);

    /// <summary>Stores the daily quests claimed.</summary>
    public static void SetDailyQuestsClaimedCount(int count) => Prefs.SetInt(PersistentKeys.dailyQuestsClaimedCount, count);

    /// <summary>Adds one daily quest claimed.</summary>
    public static void IncrementDailyQuestClaimedCount() => SetDailyQuestsClaimedCount(GetDailyQuestsClaimedCount() + 1);

    /// <summary>Whether a legacy remote configuration is stored.</summary>
    public static bool IsFirebaseExperimentParticipant() => Prefs.HasKey(PersistentKeys.remoteConfigKey);

    /// <summary>Whether the first-time tutorial was completed.</summary>
    public static bool IsTutorialComplete() => Prefs.HasKey(PersistentKeys.tutorialComplete);

    /// <summary>Whether the game has started once with the content service.</summary>
    public static bool IsFirstBalancyLaunchDone() => Prefs.HasKey(PersistentKeys.isFirstBalancyLaunchDone);

    /// <summary>Records the first start with the content service.</summary>
    public static void SetFirstBalancyLaunchDone() => Prefs.SetInt(PersistentKeys.isFirstBalancyLaunchDone, 1);

    /// <summary>The running quest id (1 stored first when missing).</summary>
    public static int GetQuestCounter() => GetCounterOrStore(PersistentKeys.questCounter, 1);

    /// <summary>Returns the running quest id and stores the next one.</summary>
    public static int GetAndIncrementQuestCounter()
    {
        var counter = GetQuestCounter();
        Prefs.SetInt(PersistentKeys.questCounter, counter + 1);
        return counter;
    }

    // A counter that only counts up: a stored text or a value below its first one reads (and is stored again) as the first.
    private static int GetCounterOrStore(string key, int first)
    {
        if (Prefs.KindOf(key) is { } kind && kind != PrefKind.Int)
        {
            Log.Warning($"Stored counter \"{key}\" is not a number; it starts again from {first}");
            Prefs.SetInt(key, first);
        }
        var value = GetOrStore(key, first);
        if (value >= first) return value;
        Log.Warning($"Stored counter \"{key}\" held {value}; it starts again from {first}");
        Prefs.SetInt(key, first);
        return first;
    }

    private static int GetOrStore(string key, int defaultValue)
    {
        if (!Prefs.HasKey(key)) Prefs.SetInt(key, defaultValue);
        return Prefs.GetInt(key, defaultValue);
    }
}
