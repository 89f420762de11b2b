namespace Balancy.Models;

/// <summary>Live-event kinds of the remote content; also the event type of a card (None for a plain card).</summary>
public enum EventType
{
    /// <summary>No event.</summary>
    None = 0,
    /// <summary>The collection event.</summary>
    OlympicEvent = 1,
    BattlePass = 2,
}
