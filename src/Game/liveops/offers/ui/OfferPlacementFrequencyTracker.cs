using System.Globalization;
using Balancy.Models;

namespace CorvinaStudios.Suite.LiveOpsSystems.Offers.UI;

/// <summary>
/// The frequency rule of each popup placement: every n-th request of the run, or no sooner than a number of
/// seconds after the last display (stored per placement). Placements without a rule are always valid.
/// </summary>
public sealed class OfferPlacementFrequencyTracker(Func<DateTime> now)
{
    private readonly Dictionary<string, PopupEventPlacement> placements = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> impressionsCount = new(StringComparer.Ordinal);

    /// <summary>The administered now.</summary>
    public DateTime Now => now();

    /// <summary>The stored key of a placement's last display time.</summary>
    public static string IntervalKey(string placementName) => placementName + "_" + nameof(FrequencyType.INTERVAL_SECONDS);

    /// <summary>Takes the placements with a frequency rule from the settings, first of a name winning.</summary>
    public void InitPlacements(IEnumerable<PopupEventPlacement?> settings)
    {
        placements.Clear();
        foreach (var placement in settings)
        {
            if (placement is null || placement.Frequency == FrequencyType.ALWAYS) continue;
            placements.TryAdd(placement.PlacementName, placement);
        }
    }

    /// <summary>Counts a request of an impressions-count placement.</summary>
    public void TrackPlacementImpression(string placementName)
    {
        if (placementName is null || !placements.TryGetValue(placementName, out var placement) || placement.Frequency != FrequencyType.IMPRESSIONS_COUNT) return;
        impressionsCount[placementName] = impressionsCount.GetValueOrDefault(placementName) + 1;
    }

    /// <summary>Stores now as the last display of an interval placement.</summary>
    public void TrackPlacementDisplay(string placementName)
    {
        if (placementName is null || !placements.TryGetValue(placementName, out var placement) || placement.Frequency != FrequencyType.INTERVAL_SECONDS) return;
        Prefs.SetString(IntervalKey(placementName), Now.ToString("O", CultureInfo.InvariantCulture));
    }

    /// <summary>Whether the placement's frequency rule lets popups show now.</summary>
    public bool IsPlacementValid(string placementName)
    {
        if (string.IsNullOrEmpty(placementName) || !placements.TryGetValue(placementName, out var placement)) return true;
        switch (placement.Frequency)
        {
            case FrequencyType.IMPRESSIONS_COUNT:
                if (placement.Value == 0) return false;
                return (impressionsCount.GetValueOrDefault(placementName) - 1) % placement.Value == 0;
            case FrequencyType.INTERVAL_SECONDS:
                if (!TryReadTime(Prefs.GetString(IntervalKey(placementName)), out var last)) return true;
                return (Now - last).TotalSeconds > placement.Value;
            default:
                return true;
        }
    }

    // Written in the invariant round-trip form; the older device-culture form still reads.
    private static bool TryReadTime(string text, out DateTime time) =>
        DateTime.TryParseExact(text, "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out time)
        || DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out time);
}
