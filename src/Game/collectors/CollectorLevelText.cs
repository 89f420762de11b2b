using System.Globalization;
using Foldway.Engine;
using Foldway.Engine.UI;

namespace Foldway;

/// <summary>A collector's level number, boost included.</summary>
public class CollectorLevelText : Behaviour
{
    /// <summary>The collector among the parents.</summary>
    public Collector? collector;

    /// <summary>The number.</summary>
    public Text? collectorLevelText;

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

    /// <summary>Writes the level and boost in decimal.</summary>
    public void UpdateText()
    {
        if (collector == null || collectorLevelText == null) return;
        collectorLevelText.Value = (collector.UpgradeLevel + collector.GetBoostMultiplier()).ToString(CultureInfo.InvariantCulture);
    }
}
