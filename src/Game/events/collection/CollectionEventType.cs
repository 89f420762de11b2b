namespace Foldway.Events.Collection;

/// <summary>The two locally defined collection events.</summary>
public enum CollectionEventType
{
    /// <summary>No event.</summary>
    None = 0,
    HolidayRush = 1,
    EasterRush = 2,
}
