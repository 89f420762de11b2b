using Foldway.Events.Collection;

namespace Analytics;

/// <summary>Mission of one collection-event milestone: as the event's, named "tle_olympic_event", with the milestone word.</summary>
public class CollectionEventStepArgs : CollectionEventArgs
{
    /// <summary>The mission name of collection-event milestones.</summary>
    public const string StepMissionName = "tle_olympic_event";

    /// <summary>A milestone of the collection event in the state of its progress record.</summary>
    public CollectionEventStepArgs(CEProgress state, string milestone) : base(state, StepMissionName) =>
        AdditionalData = new() { ["live_ops_data"] = new Dictionary<string, object?> { ["step"] = ClaimedCount(state), ["milestone"] = milestone } };
}
