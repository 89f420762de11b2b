namespace Foldway;

/// <summary>The two locally defined collection events.</summary>
public enum CollectionEventType
{
    /// <summary>No event.</summary>
    None = 0,
    /// <summary>The holiday rush.</summary>
    HolidayRush = 1,
    /// <summary>The easter rush.</summary>
    EasterRush = 2,
}
