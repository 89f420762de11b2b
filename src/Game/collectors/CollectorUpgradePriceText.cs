using System.Globalization;
using Foldway.Engine.UI;
using Nimbra.Utils;

namespace Foldway.Collectors;

/// <summary>The upgrade price on the upgrade panel: plain up to 1000, compact above.</summary>
public class CollectorUpgradePriceText : CollectorUpgradeLabel
{
    public Text? collectorUpgradePriceText;

    /// <summary>Writes the price of the next level.</summary>
    public override void UpdateText()
    {
        if (collector?.collectorUpgrader is not { } upgrader || collectorUpgradePriceText == null) return;
        collectorUpgradePriceText.Value = Format(upgrader.UpgradePrice.price);
    }

    /// <summary>An amount as the panel shows it: decimal up to 1000, the compact form above.</summary>
    public static string Format(int amount) => amount > 1000 ? amount.FormatNumber(true) : amount.ToString(CultureInfo.InvariantCulture);
}
