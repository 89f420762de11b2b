namespace Balancy.Models.SmartObjects;

/// <summary>When a game event of the content service is active.</summary>
public class GameEventCondition
{
    /// <summary>The time range the event is active in; none for an event without one.</summary>
    public TimeRangeCondition? TimeRange;
}
