using Models.Data;

namespace Foldway.Store.Pacing;

/// <summary>The remote cool-downs of the popup offers: the first record of a kind wins.</summary>
public static class OfferCooldownTable
{
    /// <summary>The hours of the first remote record of <paramref name="type"/>, or none.</summary>
    public static int? Remote(IAPOffers.OfferType type)
    {
        if (GameOtherData.OfferCooldowns is not { } records) return null;
        foreach (var record in records)
            if (record != null && (int)record.Type == (int)type) return record.CooldownInHours;
        return null;
    }
}
