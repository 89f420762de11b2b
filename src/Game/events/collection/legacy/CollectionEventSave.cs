namespace Foldway.Events.Collection.Legacy;

/// <summary>The stored record of one locally defined collection event, written by the engine's plain-record serialiser.</summary>
[Serializable]
public class CollectionEventSave
{
    public string startDate = "";
    public int durationInSeconds;
    public int collectedCount;
    public bool isRunning;
    public bool isEnded;
    public List<int> collectionTargets = new();
    public List<int> claimedMilestoneIndices = new();

    /// <summary>An empty record, for the serialiser.</summary>
    public CollectionEventSave() { }

    /// <summary>A record of an event starting at <paramref name="start"/>, with a copy of the milestones, nothing collected or claimed.</summary>
    public CollectionEventSave(DateTime start, int duration, IEnumerable<int> milestones)
    {
        startDate = StoredDate.ToStored(start);
        durationInSeconds = duration;
        collectionTargets = new List<int>(milestones);
    }

    public void StartRunning() => isRunning = true;

    public void SetIsEnded() => isEnded = true;

    public void IncrementCollectedCardCount(int n) => collectedCount += n;

    /// <summary>Lists milestone <paramref name="i"/> as claimed, once.</summary>
    public void ClaimMilestone(int i)
    {
        if (!claimedMilestoneIndices.Contains(i)) claimedMilestoneIndices.Add(i);
    }

    public void ResetCollectedCardCount() => collectedCount = 0;

    public void ResetCollectedMilestones() => claimedMilestoneIndices.Clear();

    /// <summary>The start date; the maximum date when none is stored.</summary>
    public DateTime GetStartDate() => StoredDate.Parse(startDate, DateTime.MaxValue);

    public int GetCollectionTargetCount() => collectionTargets.Count;

    /// <summary>Target <paramref name="i"/>; 0 past the last.</summary>
    public int GetCollectionTarget(int i) => i >= 0 && i < collectionTargets.Count ? collectionTargets[i] : 0;

    public bool IsMilestoneClaimed(int i) => claimedMilestoneIndices.Contains(i);

    /// <summary>True once the count reaches the last target.</summary>
    public bool AllObjectivesCompleted() => collectionTargets.Count > 0 && collectedCount >= collectionTargets[^1];

    public int GetDurationInSeconds() => durationInSeconds;

    public int GetCollectedCount() => collectedCount;

    public bool GetIsRunning() => isRunning;

    public bool GetIsEnded() => isEnded;

    public List<int> GetCollectionTargets() => collectionTargets;
}
