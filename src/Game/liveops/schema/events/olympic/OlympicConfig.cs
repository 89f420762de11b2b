namespace Balancy.Models.LTE.Olympic;

/// <summary>The collection event's configuration.</summary>
public class OlympicConfig : EventConfig
{
    public float CardSpawnProbability;
}
