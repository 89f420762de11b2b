namespace Foldway.Collectors;

/// <summary>
/// The collectors' rewarded ads: the collector a pending ad upgrades or boosts, its payouts, and which collector
/// each offer is shown on.
/// </summary>
public sealed class CollectorRewards
{
    private readonly CollectorManager manager;
    private int rvCandidateFrame = -1, rvCandidate;

    /// <summary>The rewarded ads of a manager's collectors.</summary>
    public CollectorRewards(CollectorManager manager) => this.manager = manager;

    /// <summary>The collector a pending rewarded ad upgrades or boosts.</summary>
    public int PendingRewardIndex { get; set; }

    private List<Collector> Collectors => manager.Collectors;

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
    public int RVShowCandidateThisFrame()
    {
        if (rvCandidateFrame != Time.FrameCount)
        {
            rvCandidate = GetRVShowCandidateIndex();
            rvCandidateFrame = Time.FrameCount;
        }
        return rvCandidate;
    }
}
