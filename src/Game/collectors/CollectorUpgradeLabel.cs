
namespace Foldway.Collectors;

/// <summary>A label of a collector that is rewritten when the collector is upgraded or its boost ends.</summary>
public abstract class CollectorUpgradeLabel : Behaviour
{
    /// <summary>The collector among the parents.</summary>
    public Collector? collector;

    /// <inheritdoc />
    protected override void Awake()
    {
        collector ??= GetComponentInParent<Collector>();
        collector?.BoostEndedEvent.AddListener(UpdateText);
        collector?.CollectorUpgradedEvent.AddListener(UpdateText);
    }

    /// <inheritdoc />
    protected override void Start() => UpdateText();

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        collector?.BoostEndedEvent.RemoveListener(UpdateText);
        collector?.CollectorUpgradedEvent.RemoveListener(UpdateText);
    }

    /// <summary>Writes the label from the collector's current state.</summary>
    public abstract void UpdateText();
}
