using Balancy.Models;

namespace CorvinaStudios.Suite.LiveOpsSystems.Offers.UI;

/// <summary>How many popup sequences each placement has shown since the app started, against its session limit (0: none).</summary>
public sealed class OfferPlacementSessionLimitTracker(Func<IReadOnlyDictionary<string, PopupEventPlacement>> settings)
{
    /// <summary>Popup sequences shown per placement in this run.</summary>
    public Dictionary<string, int> ImpressionsPerSession { get; } = new(StringComparer.Ordinal);

    /// <summary>Counts one sequence at the placement.</summary>
    public void TrackImpression(string placementName) =>
        ImpressionsPerSession[placementName] = ImpressionsPerSession.GetValueOrDefault(placementName) + 1;

    /// <summary>False only when the placement has reached a set session limit in this run.</summary>
    public bool IsPlacementValid(string placementName)
    {
        if (!ImpressionsPerSession.TryGetValue(placementName, out var count)) return true;
        if (!settings().TryGetValue(placementName, out var placement) || placement.SessionLimit == 0) return true;
        return count < placement.SessionLimit;
    }
}
