using System.Globalization;
using Foldway.Events;

namespace Analytics;

/// <summary>Mission of the season: type "live_ops", name "seasonal_event", id the season index.</summary>
public class SeasonalEventArgs : IMissionEventArgsProvider
{
    /// <summary>A season by index; without one, the stored season ladder index at construction.</summary>
    public SeasonalEventArgs(int? seasonIndex = null)
    {
        MissionID = (seasonIndex ?? SeasonManager.GetSeasonLadderIndex()).ToString(CultureInfo.InvariantCulture);
        AdditionalData = new() { ["live_ops_data"] = new Dictionary<string, object?> { ["step"] = 0 } };
    }

    /// <inheritdoc />
    public string MissionType => "live_ops";

    /// <inheritdoc />
    public string MissionName => "seasonal_event";

    /// <inheritdoc />
    public string MissionID { get; }

    /// <inheritdoc />
    public int MissionAttempt => 1;

    /// <inheritdoc />
    public Dictionary<string, object?>? AdditionalData { get; protected set; }
}
