/*
 * Answers from its own fields, with only the on/off switch read remotely; a start copies duration
 * and milestones into the stored record.
 */
using Foldway.LiveOps.Seasonal;
using Foldway.Saves;
using Foldway.Screens;
using Nimbra.Core;

namespace Foldway.Events.Collection.Legacy;

/// <summary>The holiday rush's configuration: its own authored values, switched by the remote collection-event switch.</summary>
public class CollectionEventInstanceHolidayRush : ICollectionEventInstanceBase
{
    public float cardSpawnProbability = 0.03f;
    public RewardTrackScriptableObject? rewardTrack;
    /// <summary>
    /// Ten days: 10 × 86400 seconds.
    /// </summary>
    public int durationInSeconds = 864000;
    public int minLevel = 3;
    /// <summary>
    /// Keep ascending: the next-milestone search stops at the first target above the count, and
    /// completion checks only the last. At 200 cards the next index is 2 (350).
    /// </summary>
    public List<int> milestones = [50, 200, 350, 500];

    public CollectionEventType EventType => CollectionEventType.HolidayRush;
    public string EventName => "HolidayRushDec";
    public float CardSpawnProbability => cardSpawnProbability;
    public RewardTrackScriptableObject? RewardTrack => rewardTrack;
    public string DataKey => PersistentKeys.collectionEventData;
    public bool LiveOpsActive => LiveOpsManager.CollectionEventActive;
    public string LiveOpsMissionName => "tle_collection_holiday_rush";
    public int DurationInSeconds => durationInSeconds;
    public UIManager.Panel UiPanelType => UIManager.Panel.collectionEvent;
    public int MinLevel => minLevel;
    public IReadOnlyList<int> Milestones => milestones;
}
