using System.Globalization;
using CorvinaStudios.Suite.Analytics;
using Foldway.Sdk.LiveOps;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Events;

/// <summary>The default adapter: turns live-ops reports into events of the publisher analytics facade.</summary>
public class EventAdapter : IEventAdapter
{
    /// <inheritdoc />
    public void SendErrorEvent(string title, ContentError error) =>
        CorvinaAnalytics.ErrorEvent(ErrorEventType.Error, title, new Dictionary<string, object?>
        {
            ["code"] = error.Code.ToString(CultureInfo.InvariantCulture),
            ["message"] = error.Message,
        });

    /// <summary>Sends running and collecting tests only; finished or inactive ones are not the player's cohort any more.</summary>
    public void TrackABTestData(AbTestInfo test)
    {
        if (test.Status is AbTestStatus.Active or AbTestStatus.Collect) CorvinaAnalytics.AbCohort(test.Name, test.Variant);
    }

    /// <inheritdoc />
    public void ShopEnter(string shopName, string source) =>
        CorvinaAnalytics.ShopEntered(shopName, null, null, new Dictionary<string, object?>
        {
            ["shop_data"] = new Dictionary<string, object?> { ["source"] = source },
        });

    /// <summary>The purchase's shop data: the store item's name joined to its parent item's id.</summary>
    public static Dictionary<string, object?> GetPurchaseAdditionalData(string parentItemId, string storeItemName) => new()
    {
        ["shop_data"] = new Dictionary<string, object?> { ["item_name"] = storeItemName + "_" + parentItemId },
    };
}
