namespace Events.EventWindow;

/// <summary>Which event keys give a window's address key a suffix.</summary>
public static class EventWindowExtensions
{
    /// <summary>The address key of the collection event's window.</summary>
    public const string OlympicEventWindow = "olympic_event_window";

    /// <summary>The shipped collection event's key, whose window has its own address.</summary>
    public const string OlympicEventKey = "oly";

    /// <summary>True exactly for the collection event's window of the shipped collection event.</summary>
    public static bool HaveSuffix(string? eventKey, string windowKey) => windowKey == OlympicEventWindow && eventKey == OlympicEventKey;
}
