using Foldway.Screens;
using Nimbra.Core;

namespace Foldway.Events.Collection.Legacy;

/// <summary>The configuration of one locally defined collection event.</summary>
public interface ICollectionEventInstanceBase
{
    CollectionEventType EventType { get; }

    string EventName { get; }

    float CardSpawnProbability { get; }

    RewardTrackScriptableObject? RewardTrack { get; }

    /// <summary>The preferences key of the event's stored record.</summary>
    string DataKey { get; }

    /// <summary>The remote switch that restarts the event on every live-ops update.</summary>
    bool LiveOpsActive { get; }

    string LiveOpsMissionName { get; }

    int DurationInSeconds { get; }

    UIManager.Panel UiPanelType { get; }

    int MinLevel { get; }

    IReadOnlyList<int> Milestones { get; }
}
