using Foldway.Board.Zones;
using Foldway.Economy;
using Foldway.Flow;

namespace Foldway.Collectors;

/// <summary>
/// A collector's model: the zone's material for its state (locked, buyable now, or open at its level and boost)
/// and the lock sign shown while locked.
/// </summary>
public class CollectorModel : Behaviour
{
    public MeshRenderer? meshRenderer;

    /// <summary>The lock sign, shown while the collector is locked.</summary>
    public GameObject? lockObject;

    public Collector? collector;

    /// <summary>The lock sign's art, when set.</summary>
    public string? coinLockSprite;

    private CoinManager? wallet;

    /// <inheritdoc />
    protected override void Awake()
    {
        wallet = CoinManager.Instance;
        wallet?.BalanceChangedEvent.AddListener(OnBalanceChanged);
        collector?.CollectorUpgradedEvent.AddListener(OnCollectorUpgraded);
        if (coinLockSprite != null && lockObject != null && lockObject.GetComponent<MeshRenderer>() is { } sign) sign.MeshId = coinLockSprite;
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        wallet?.BalanceChangedEvent.RemoveListener(OnBalanceChanged);
        collector?.CollectorUpgradedEvent.RemoveListener(OnCollectorUpgraded);
    }

    /// <summary>Sets the material for the collector's state; nothing without renderer, colour settings or wallet.</summary>
    public void UpdateModel()
    {
        if (meshRenderer == null || Settings.colors == null || CoinManager.Instance == null || collector == null) return;
        var zone = ZonerManager.Zone;
        Material? material;
        if (collector.IsLocked)
            material = CoinManager.CanAfford(Currency.Coin, collector.UnlockCost) ? zone?.collectorPurchasable : zone?.collectorLocked;
        else material = zone?.GetCollectorMaterial(collector.ShownLevel);
        if (material != null) meshRenderer.SharedMaterial = material;
    }

    /// <summary>Any balance but card energy can change whether the collector is affordable.</summary>
    public void OnBalanceChanged(Currency currency)
    {
        if (currency != Currency.Card) UpdateModel();
    }

    /// <summary>The level changed: the material follows 0.1 s later.</summary>
    public void OnCollectorUpgraded() => Invoke(nameof(UpdateModel), 0.1f);

    /// <summary>Locked look with the lock sign.</summary>
    public void Lock()
    {
        UpdateModel();
        lockObject?.SetActive(true);
    }

    /// <summary>Open look without the lock sign.</summary>
    public void Unlock()
    {
        UpdateModel();
        lockObject?.SetActive(false);
    }
}
