using System.Globalization;
using Foldway.Engine.UI;

namespace Foldway.Collectors;

/// <summary>A collector's level number, boost included.</summary>
public class CollectorLevelText : CollectorUpgradeLabel
{
    /// <summary>The number.</summary>
    public Text? collectorLevelText;

    /// <summary>Writes the level and boost in decimal.</summary>
    public override void UpdateText()
    {
        if (collector == null || collectorLevelText == null) return;
        collectorLevelText.Value = collector.ShownLevel.ToString(CultureInfo.InvariantCulture);
    }
}
