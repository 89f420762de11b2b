namespace Events.OlympicEvent;

/// <summary>The progress a new collection-event cycle starts with; the same record as <see cref="Foldway.CEProgress"/>.</summary>
public class OlympicEventProgress : Foldway.CEProgress
{
}
