using Foldway.Economy;

namespace Foldway.Collectors;

/// <summary>
/// The collector's upgrade hint: whether the wallet can pay the next upgrade, the manager's list of affordable
/// collectors, and the hint hand shown while no boost runs or is offered.
/// </summary>
internal static class CollectorUpgradeHint
{
    public static bool CanAffordUpgrade(Collector collector)
    {
        var affordable = false;
        if (collector.collectorUpgrader != null)
        {
            var (currency, amount) = collector.collectorUpgrader.PeekUpgradePrice();
            affordable = CoinManager.CanAfford(currency, amount);
        }
        var manager = CollectorManager.Instance;
        if (!affordable || collector.IsLocked)
        {
            manager?.Hints.RemoveAffordable(collector);
            collector.lastAffordableTime = -1f;
            Hide(collector);
        }
        else manager?.Hints.AddAffordable(collector);
        return affordable;
    }

    public static bool TryShow(Collector collector)
    {
        var booster = collector.collectorBooster;
        var boosting = booster != null && (booster.IsActive || booster.IsUIActive);
        var on = !boosting && CanAffordUpgrade(collector);
        if (collector.collectorUpgrader != null) collector.collectorUpgrader.ToggleHelper(on);
        return on;
    }

    public static void Hide(Collector collector)
    {
        if (collector.collectorUpgrader != null) collector.collectorUpgrader.ToggleHelper(false);
    }
}
