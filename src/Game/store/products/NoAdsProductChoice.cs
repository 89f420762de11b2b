using Foldway.Flow;
using Foldway.Services;

namespace Foldway.Store.Products;

/// <summary>Which id the permanent no-ads product sells under: an experiment's override when it names a known variant.</summary>
public static class NoAdsProductChoice
{
    private static readonly string[] Valid =
    [
        "com.nimbragames.foldway.noads.c0", "com.nimbragames.foldway.noads.c1", "com.nimbragames.foldway.noads.c2",
        "com.nimbragames.foldway.noads.e0", "com.nimbragames.foldway.noads.e1", "com.nimbragames.foldway.noads.e2",
        "com.nimbragames.foldway.noads",
    ];

    /// <summary>Sets the product's override from the tuning when the experiment is on and its id is valid.</summary>
    public static void Apply(IAPProduct? permanentNoAds)
    {
        if (permanentNoAds is null || Settings.s is not { EnableMAB: true } settings) return;
        var id = settings.noadsProductIdMAB;
        if (!Validate(id)) return;
        Logger.Log("Noads product ID validated: " + id);
        permanentNoAds.ProductIDOverride = id!;
    }

    /// <summary>True for one of the known no-ads ids; logs why otherwise.</summary>
    public static bool Validate(string? id)
    {
        if (string.IsNullOrEmpty(id))
        {
            Logger.Log("Noads product id empty or null:");
            return false;
        }
        if (Array.IndexOf(Valid, id) >= 0)
        {
            Logger.Log("Noads Product ID Validated: " + id);
            return true;
        }
        Logger.Log("Noads does not match a valid product id: " + id);
        return false;
    }
}
