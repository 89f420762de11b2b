using Foldway.Sdk.AppAnalytics;

namespace Foldway.Collectors;

/// <summary>The rewarded-ad option of the upgrade panel; reports each time it shows.</summary>
public class CollectorUpgradeButtonRVView : Behaviour
{
    /// <inheritdoc />
    protected override void OnEnable() => AppAnalyticsSdk.NewDesignEvent("CollectorUpgradeRVOptionShown");
}
