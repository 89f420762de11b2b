namespace Analytics;

/// <summary>Mission of one season step: as the season's, with the step and the milestone ("progress", "basic", "premium").</summary>
public class SeasonalEventStepArgs : SeasonalEventArgs
{
    /// <summary>A step of the stored season with its milestone word.</summary>
    public SeasonalEventStepArgs(int step, string milestone) =>
        AdditionalData = new() { ["live_ops_data"] = new Dictionary<string, object?> { ["step"] = step, ["milestone"] = milestone } };
}
