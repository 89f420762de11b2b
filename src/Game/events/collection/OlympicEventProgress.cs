namespace Events.OlympicEvent;

/// <summary>The progress a new collection-event cycle starts with; the same record as <see cref="Foldway.Events.Collection.CEProgress"/>.</summary>
public class OlympicEventProgress : Foldway.Events.Collection.CEProgress
{
}
