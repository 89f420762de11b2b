namespace Foldway.Events.Collection.Legacy;

/// <summary>The status of a locally defined collection event; every status query answers Disabled.</summary>
public enum TimedEventStatus
{
    Disabled = 0,
    Enabled = 1,
    Active = 2,
    Running = 3,
    Ended = 4,
}
