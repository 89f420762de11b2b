namespace Balancy.Models;

/// <summary>A content-service game event carrying a live event.</summary>
public class KVDGameEvent : SmartObjects.GameEvent
{
    public string? unnyIdEventData;

    /// <summary>The referenced record; null when no record has the id.</summary>
    public EventData? EventData => DataEditor.GetModelByUnnyId<EventData>(unnyIdEventData);
}
