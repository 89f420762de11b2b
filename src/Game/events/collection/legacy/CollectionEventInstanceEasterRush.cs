/*
 * Takes chance, duration, milestones and the switch from the remote values at each read, while the
 * reward track and minimum level are local fields. CollectionEventRuntimeState copies duration and
 * milestones into the record when the event starts, so a later remote change shows only after a
 * restart.
 */
using Foldway.LiveOps.Seasonal;
using Foldway.Saves;
using Foldway.Screens;
using Nimbra.Core;

namespace Foldway.Events.Collection.Legacy;

/// <summary>The easter rush's configuration: chance, duration and milestones from the remote easter values.</summary>
public class CollectionEventInstanceEasterRush : ICollectionEventInstanceBase
{
    public RewardTrackScriptableObject? rewardTrack;
    public int minLevel = 3;

    public CollectionEventType EventType => CollectionEventType.EasterRush;
    public string EventName => "EasterRushMar";
    public float CardSpawnProbability => LiveOpsManager.EasterEventCardChance;
    public RewardTrackScriptableObject? RewardTrack => rewardTrack;
    public string DataKey => PersistentKeys.easterRushEventData;
    public bool LiveOpsActive => LiveOpsManager.EasterEventActive;
    public string LiveOpsMissionName => "tle_collection_easter_rush";
    public int DurationInSeconds => LiveOpsManager.EasterEventDurationSeconds;
    public UIManager.Panel UiPanelType => UIManager.Panel.easterEvent;
    public int MinLevel => minLevel;
    /// <summary>
    /// Missing remote milestones become an empty list, because CollectionEventSave copies this
    /// sequence and would throw on null.
    /// </summary>
    public IReadOnlyList<int> Milestones => (IReadOnlyList<int>?)LiveOpsManager.EasterEventMilestones ?? [];
}
