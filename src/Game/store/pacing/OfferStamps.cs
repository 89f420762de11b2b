using Foldway.Flow;
using Foldway.Saves;

namespace Foldway.Store.Pacing;

/// <summary>
/// The stored show counts and last-show times of the popup offers. A missing count is stored as 0; a missing or
/// unreadable time is stored as now minus the kind's cool-down, so its cool-down counts as just passed.
/// </summary>
public static class OfferStamps
{
    /// <summary>The count under <paramref name="key"/>; text or a missing key reads 0.</summary>
    public static int GetCount(string key) => StoredCounts.Get(key);

    /// <summary>The time under <paramref name="key"/>, first stored as now minus <paramref name="cooldownHours"/> when missing or unreadable.</summary>
    public static DateTime GetTime(string key, Func<int> cooldownHours)
    {
        if (DateStamps.TryRead(key, out var date)) return date;
        date = DateStamps.HoursBefore(GameClock.LocalNow, cooldownHours());
        DateStamps.Write(key, date);
        return date;
    }

    /// <summary>Stores <paramref name="date"/> under <paramref name="key"/>.</summary>
    public static void SetTime(string key, DateTime date) => DateStamps.Write(key, date);

    /// <summary>Stores now minus the cool-down (taken now) for every kind whose last show is not stored.</summary>
    public static void SeedMissing()
    {
        var now = GameClock.LocalNow;
        for (int i = 0; i < OfferNames.Count; i++)
        {
            var type = (IAPOffers.OfferType)i;
            var key = IAPOffers.GetPersistentKeyForOfferType(type, IAPOffers.Query.LastShowTime);
            if (!Prefs.HasKey(key)) DateStamps.Write(key, DateStamps.HoursBefore(now, IAPOffers.GetOfferCooldownInHours(type)));
        }
    }
}
