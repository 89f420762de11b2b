namespace Foldway.Events.Collection.Legacy;

/// <summary>
/// One locally defined collection event while the game runs: its configuration, its stored record (or none) and
/// whether it was presented this run. Its status queries answer disabled; the record's milestones still answer. A
/// stored record that does not read is logged and kept under the key + ".unreadable"; the event then has no record.
/// </summary>
public class CollectionEventRuntimeState
{
    /// <summary>A state of the configuration, with no record, not presented.</summary>
    public CollectionEventRuntimeState(ICollectionEventInstanceBase config) => Config = config;

    public ICollectionEventInstanceBase Config { get; }

    /// <summary>The stored record, or none.</summary>
    public CollectionEventSave? Data { get; private set; }

    /// <summary>Shown this run; held in memory only.</summary>
    public bool IsPresented { get; set; }

    /// <summary>Reads the stored record, if any.</summary>
    public void LoadData()
    {
        Data = null;
        var key = Config.DataKey;
        if (!Prefs.HasKey(key)) return;
        var text = Prefs.GetString(key, "");
        if (JsonRecord.TryFromJson<CollectionEventSave>(text, out var record, out var error) && record is not null)
        {
            Data = record;
            return;
        }
        Log.Error($"Collection event record under {key} does not read ({error}); kept under {key}.unreadable");
        Prefs.SetString(key + ".unreadable", text);
        Prefs.DeleteKey(key);
    }

    /// <summary>Stores the record; nothing without one.</summary>
    public void SaveData()
    {
        if (Data is not null) Prefs.SetString(Config.DataKey, JsonRecord.ToJson(Data));
    }

    /// <summary>Deletes the stored record.</summary>
    public void DeleteData() => Prefs.DeleteKey(Config.DataKey);

    /// <summary>Starts the event afresh at <paramref name="startDate"/> (count and claims cleared) and stores it.</summary>
    public void StartCollectionEvent(DateTime startDate, int? overrideDurationSeconds = null)
    {
        Data = new CollectionEventSave(startDate, overrideDurationSeconds ?? Config.DurationInSeconds, Config.Milestones);
        SaveData();
    }

    /// <summary>Deletes the stored record and drops it.</summary>
    public void EndCollectionEvent()
    {
        DeleteData();
        Data = null;
    }

    public bool IsEnabled() => false;

    public bool GetIsActive() => false;

    public bool IsRunning() => false;

    public bool GetIsEnded() => false;

    public TimedEventStatus GetStatus() => TimedEventStatus.Disabled;

    public DateTime GetEndDate() => DateTime.MaxValue;

    public int GetCollectedCardCount() => Data?.GetCollectedCount() ?? 0;

    /// <summary>True at the first reached milestone not yet claimed, counting <paramref name="additionalCards"/> more.</summary>
    public bool IsAnyMilestoneClaimable(int additionalCards)
    {
        if (Data is null) return false;
        for (var i = 0; i < Data.GetCollectionTargetCount(); i++)
            if (additionalCards + Data.collectedCount >= Data.GetCollectionTarget(i) && !Data.IsMilestoneClaimed(i)) return true;
        return false;
    }

    public int GetMilestoneCount() => Data?.GetCollectionTargetCount() ?? 0;

    public int GetMilestoneCollectionTarget(int index) => Data?.GetCollectionTarget(index) ?? 0;

    public bool IsMilestoneClaimed(int index) => Data?.IsMilestoneClaimed(index) ?? false;

    /// <summary>The first milestone whose target is above <paramref name="cardCount"/>; the number of targets when none is.</summary>
    public int GetNextMilestoneAtCardCount(int cardCount)
    {
        var count = GetMilestoneCount();
        for (var i = 0; i < count; i++)
            if (Data!.GetCollectionTarget(i) > cardCount) return i;
        return count;
    }

    /// <summary>How many of the milestones are claimed.</summary>
    public int GetCollectedMilestoneCount()
    {
        var claimed = 0;
        for (var i = 0; i < GetMilestoneCount(); i++)
            if (IsMilestoneClaimed(i)) claimed++;
        return claimed;
    }
}
