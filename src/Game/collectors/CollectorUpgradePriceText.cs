using System.Globalization;
using Foldway.Engine;
using Foldway.Engine.UI;
using Nimbra.Utils;

namespace Foldway;

/// <summary>The upgrade price on the upgrade panel: plain up to 1000, compact above.</summary>
public class CollectorUpgradePriceText : Behaviour
{
    /// <summary>The collector among the parents.</summary>
    public Collector? collector;

    /// <summary>The price text.</summary>
    public Text? collectorUpgradePriceText;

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

    /// <summary>Writes the price of the next level.</summary>
    public void UpdateText()
    {
        if (collector?.collectorUpgrader is not { } upgrader || collectorUpgradePriceText == null) return;
        collectorUpgradePriceText.Value = Format(upgrader.UpgradePrice.price);
    }

    /// <summary>An amount as the panel shows it: decimal up to 1000, the compact form above.</summary>
    public static string Format(int amount) => amount > 1000 ? amount.FormatNumber(true) : amount.ToString(CultureInfo.InvariantCulture);
}
