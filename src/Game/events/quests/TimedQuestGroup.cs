namespace Nimbra.Quests;

/// <summary>
/// A quest group that runs from a local start to a local midnight and pays its own reward as a whole: the daily
/// quest and the weekly group.
/// </summary>
[Serializable]
public class TimedQuestGroup : QuestGroup
{
    /// <summary>The group's ordinal: claimed groups of its kind + 1 when it was made.</summary>
    public int index;

    /// <summary>The local start, as the stored text of a local-clock date.</summary>
    public string startTime = "";

    /// <summary>24 daily, 168 weekly.</summary>
    public int durationInHours;

    /// <summary>Whether the group's reward was paid.</summary>
    public bool isClaimed;

    /// <summary>Fruit paid for the whole group.</summary>
    public int rewardAmount;

    // The end worked out from startTime, kept while that text and the zone stay the same, so the per-frame check parses nothing.
    private string? endOf;
    private TimeZoneInfo? endZone;
    private DateTime endUtc;
    private bool endKnown;

    /// <summary>For the record reader.</summary>
    public TimedQuestGroup() { }

    /// <summary>A group starting at local time <paramref name="start"/>, saved under <paramref name="persistentKey"/>.</summary>
    public TimedQuestGroup(List<Quest> quests, string persistentKey, DateTime start, int durationInHours, int index, int rewardAmount)
        : base(quests, persistentKey)
    {
        startTime = QuestClock.ToStored(start);
        this.durationInHours = durationInHours;
        this.index = index;
        this.rewardAmount = rewardAmount;
        Save();
    }

    /// <summary>The group's ordinal.</summary>
    public int Index => index;

    /// <summary>How long it runs.</summary>
    public int DurationInHours => durationInHours;

    /// <summary>Fruit paid for the group.</summary>
    public int RewardAmount => rewardAmount;

    /// <summary>Whether the group's reward was paid.</summary>
    public bool IsClaimed => isClaimed;

    /// <summary>The local start; the current local time when the stored start cannot be read.</summary>
    public DateTime StartTime => QuestClock.TryParse(startTime, out var start) ? start : QuestClock.LocalNow;

    /// <summary>Midnight of the day the duration ends in; the current local time when the start cannot be read.</summary>
    public DateTime EndTime => TryGetEndTime(out var end) ? end : QuestClock.LocalNow;

    /// <summary>Time left until <see cref="EndTime"/>; negative once past.</summary>
    public TimeSpan RemainingTime => EndTime - QuestClock.LocalNow;

    /// <summary>Whether the group has ended; a group whose start cannot be read counts as ended, so it is replaced.</summary>
    public bool IsExpired
    {
        get
        {
            var now = QuestClock.UtcNow;
            var zone = QuestClock.Zone;
            if (!ReferenceEquals(endOf, startTime) || !ReferenceEquals(endZone, zone))
            {
                endKnown = TryGetEndTime(out var end);
                if (endKnown) endUtc = QuestClock.ToUtc(end);
                (endOf, endZone) = (startTime, zone);
            }
            return !endKnown || now > endUtc;
        }
    }

    /// <summary>
    /// Midnight of the day the duration ends in; false when the stored start cannot be read, or the duration is
    /// negative or runs past the last date the clock can hold (with a few days to spare for any time zone).
    /// </summary>
    public bool TryGetEndTime(out DateTime end)
    {
        end = default;
        if (!QuestClock.TryParse(startTime, out var start) || durationInHours < 0) return false;
        if (durationInHours >= (LastEnd - start).TotalHours) return false;
        end = start.AddHours(durationInHours).Date;
        return true;
    }

    private static DateTime LastEnd => DateTime.MaxValue.AddDays(-3);

    /// <summary>Claimed, else Completed at full mean progress, else Active.</summary>
    public Quest.State QuestState => isClaimed ? Quest.State.Claimed : ProgressPercentage >= 1f ? Quest.State.Completed : Quest.State.Active;

    /// <summary>Same as <see cref="QuestState"/>.</summary>
    public Quest.State GetState() => QuestState;

    /// <summary>The default text of <see cref="StartTime"/>.</summary>
    public string StartTimeString => StartTime.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The default text of <see cref="EndTime"/>.</summary>
    public string EndTimeString => EndTime.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Marks a complete group claimed and calls back, the mark and what the callback pays saved to disk in one commit; nothing otherwise.</summary>
    public void Claim(Action? onClaimed)
    {
        using var batch = Prefs.Batch();
        if (isClaimed || ProgressPercentage < 1f) return;
        isClaimed = true;
        Save();
        Prefs.Save();
        onClaimed?.Invoke();
    }
}
