namespace Balancy.Models.LTE.Olympic;

/// <summary>The collection event's looks.</summary>
public class OlympicVisuals : EventVisualData
{
}
