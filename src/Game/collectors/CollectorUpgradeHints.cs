using Foldway.Flow;
using Foldway.Screens;

namespace Foldway.Collectors;

/// <summary>
/// The upgrade hint of a visit: the collectors the wallet can upgrade, in the order they became affordable, and
/// the one hint shown on the first that stayed affordable long enough.
/// </summary>
public sealed class CollectorUpgradeHints
{
    private readonly CollectorManager manager;
    private readonly List<Collector> affordable = new();

    /// <summary>The upgrade hints of a manager's collectors.</summary>
    public CollectorUpgradeHints(CollectorManager manager) => this.manager = manager;

    /// <summary>Upgrade hints shown during this visit.</summary>
    public int ShownCount { get; private set; }

    /// <summary>Lists a collector that became affordable, stamping when it did.</summary>
    public void AddAffordable(Collector collector)
    {
        if (affordable.Contains(collector)) return;
        collector.lastAffordableTime = Time.TimeNow;
        affordable.Add(collector);
    }

    /// <summary>Drops a collector that is no longer affordable.</summary>
    public void RemoveAffordable(Collector collector) => affordable.Remove(collector);

    /// <summary>
    /// Shows the upgrade hint once per visit, from level 3 and after the upgrade tutorial, on the first collector
    /// that has stayed affordable for longer than <see cref="CollectorManager.helperShowTime"/>.
    /// </summary>
    public void TryShowHelper()
    {
        if (!manager.showHelper || ShownCount > 0 || GameManager.CurrentLevel < 3) return;
        if (!TutorialHelpers.IsUpgradeTutorialCompleted() || affordable.Count == 0) return;
        var now = Time.TimeNow;
        for (var i = 0; i < affordable.Count; i++)
        {
            var collector = affordable[i];
            if (now - collector.lastAffordableTime > manager.helperShowTime * (ShownCount + 1) && collector.TryShowHelper())
            {
                ShownCount++;
                affordable.Clear();
                return;
            }
        }
    }
}
