using Foldway.Flow;
using Foldway.Screens;

namespace Foldway.Collectors;

public partial class CollectorManager
{
    /// <summary>Sets the collector a pending rewarded ad upgrades or boosts.</summary>
    public void SetPendingCollectorIndex(int index) => PendingRewardIndex = index;

    /// <summary>The rewarded upgrade payout: upgrades the pending collector when it exists and is unlocked.</summary>
    public void GrantPendingUpgradeReward()
    {
        if (PendingCollector() is { } collector) collector.Upgrade();
    }

    /// <summary>The rewarded boost payout: boosts the pending collector when it exists and is unlocked.</summary>
    public void GrantPendingBoostReward()
    {
        if (PendingCollector() is { } collector) collector.Boost();
    }

    private Collector? PendingCollector() =>
        PendingRewardIndex >= 0 && PendingRewardIndex < Collectors.Count && !Collectors[PendingRewardIndex].IsLocked
            ? Collectors[PendingRewardIndex]
            : null;

    /// <summary>
    /// The collector a boost would be offered to: the first unlocked one showing its badge, else the first with the
    /// highest level; -1 when none is unlocked.
    /// </summary>
    public int GetBoosterShowCandidateIndex()
    {
        var best = -1;
        var bestLevel = 0;
        for (var i = 0; i < Collectors.Count; i++)
        {
            var collector = Collectors[i];
            if (collector.IsLocked) continue;
            if (collector.collectorBooster != null && collector.collectorBooster.IsUIActive) return i;
            var level = collector.UpgradeLevel;
            if (level > bestLevel)
            {
                best = i;
                bestLevel = level;
            }
        }
        return best;
    }

    /// <summary>
    /// The collector offered a rewarded upgrade before the first move: the lowest-level unlocked one the wallet
    /// cannot upgrade that is not the boost candidate (the first on ties); 0 when none qualifies.
    /// </summary>
    public int GetRVShowCandidateIndex()
    {
        var boosterCandidate = GetBoosterShowCandidateIndex();
        var candidate = 0;
        var lowest = int.MaxValue;
        for (var i = 0; i < Collectors.Count; i++)
        {
            var collector = Collectors[i];
            if (collector.IsLocked || i == boosterCandidate || collector.CanAffordUpgrade()) continue;
            var level = collector.UpgradeLevel;
            if (level < lowest)
            {
                candidate = i;
                lowest = level;
            }
        }
        return candidate;
    }

    /// <summary>
    /// <see cref="GetRVShowCandidateIndex"/> worked out once per frame: every shown upgrade panel asks for it each
    /// frame before the level's first move.
    /// </summary>
    internal int RVShowCandidateThisFrame()
    {
        if (rvCandidateFrame != Time.FrameCount)
        {
            rvCandidate = GetRVShowCandidateIndex();
            rvCandidateFrame = Time.FrameCount;
        }
        return rvCandidate;
    }

    /// <summary>Lists a collector that became affordable, stamping when it did.</summary>
    public void AddAffordable(Collector collector)
    {
        if (AffordableCollectors.Contains(collector)) return;
        collector.lastAffordableTime = Time.TimeNow;
        AffordableCollectors.Add(collector);
    }

    /// <summary>Drops a collector that is no longer affordable.</summary>
    public void RemoveAffordable(Collector collector) => AffordableCollectors.Remove(collector);

    /// <summary>
    /// Shows the upgrade hint once per visit, from level 3 and after the upgrade tutorial, on the first collector
    /// that has stayed affordable for longer than <see cref="helperShowTime"/>.
    /// </summary>
    public void TryShowHelper()
    {
        if (!showHelper || noOfHelpersShown > 0 || GameManager.CurrentLevel < 3) return;
        if (!TutorialHelpers.IsUpgradeTutorialCompleted() || AffordableCollectors.Count == 0) return;
        var now = Time.TimeNow;
        for (var i = 0; i < AffordableCollectors.Count; i++)
        {
            var collector = AffordableCollectors[i];
            if (now - collector.lastAffordableTime > helperShowTime * (noOfHelpersShown + 1) && collector.TryShowHelper())
            {
                noOfHelpersShown++;
                AffordableCollectors.Clear();
                return;
            }
        }
    }

    /// <summary>Unlock state of each collector from the keys shared by all boards: the first always, the others when their key exists.</summary>
    public List<bool> GetLegacyCollectorUnlockStates()
    {
        var states = new List<bool>(Collectors.Count);
        for (var i = 0; i < Collectors.Count; i++) states.Add(i == 0 || Prefs.HasKey(CollectorStore.LockKey(Collectors[i].index)));
        return states;
    }

    /// <summary>Upgrade level of each collector from the keys shared by all boards.</summary>
    public List<int> GetLegacyCollectorUpgradeLevels()
    {
        var levels = new List<int>(Collectors.Count);
        foreach (var collector in Collectors)
            levels.Add(collector.collectorUpgrader != null ? collector.collectorUpgrader.GetLegacyUpgradeLevel() : 1);
        return levels;
    }

    /// <summary>Every collector back to level 1 under the shared keys.</summary>
    public void ResetUpgrades()
    {
        foreach (var collector in Collectors) collector.ResetUpgradeLevel();
    }
}
