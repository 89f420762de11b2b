namespace Foldway;

public partial class Collector
{
    private const int BoostLevels = 6;

    /// <summary>
    /// Whether the wallet can pay the next upgrade. A collector that cannot (or is locked) leaves the manager's
    /// affordable list and hides its hint; one that can joins it.
    /// </summary>
    public bool CanAffordUpgrade()
    {
        var affordable = false;
        if (collectorUpgrader != null)
        {
            var (currency, amount) = collectorUpgrader.PeekUpgradePrice();
            affordable = CoinManager.CanAfford(currency, amount);
        }
        var manager = CollectorManager.Instance;
        if (!affordable || IsLocked)
        {
            manager?.RemoveAffordable(this);
            lastAffordableTime = -1f;
            HideHelper();
        }
        else manager?.AddAffordable(this);
        return affordable;
    }

    /// <summary>Shows the upgrade hint when affordable and no boost is running or offered; whether it shows.</summary>
    public bool TryShowHelper()
    {
        var boosting = collectorBooster != null && (collectorBooster.IsActive || collectorBooster.IsUIActive);
        var on = !boosting && CanAffordUpgrade();
        if (collectorUpgrader != null) collectorUpgrader.ToggleHelper(on);
        return on;
    }

    /// <summary>Hides the upgrade hint.</summary>
    public void HideHelper()
    {
        if (collectorUpgrader != null) collectorUpgrader.ToggleHelper(false);
    }

    /// <summary>Hides the hint once the wallet can no longer pay the upgrade.</summary>
    public void TryHideHelper(Currency currency)
    {
        if (!CanAffordUpgrade()) HideHelper();
    }

    /// <summary>One level up without payment.</summary>
    public void Upgrade()
    {
        if (collectorUpgrader != null) collectorUpgrader.Upgrade();
    }

    /// <summary>Starts a boost.</summary>
    public void Boost()
    {
        if (collectorBooster != null) collectorBooster.Activate();
    }

    /// <summary>Levels a running boost adds: 6 while boosted, else 0.</summary>
    public int GetBoostMultiplier() => collectorBooster != null && collectorBooster.IsActive ? BoostLevels : 0;

    /// <summary>The level the collector shows and is dressed for: its upgrade level plus a running boost.</summary>
    public int ShownLevel => UpgradeLevel + GetBoostMultiplier();

    /// <summary>Back to level 1 under the shared keys.</summary>
    public void ResetUpgradeLevel()
    {
        if (collectorUpgrader != null) collectorUpgrader.ResetLevel();
    }
}
