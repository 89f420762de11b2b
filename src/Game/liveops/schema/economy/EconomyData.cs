namespace Balancy.Models.Economy;

/// <summary>The remote economy record. Only the tables the game reads so far are here.</summary>
public class EconomyData
{
    /// <summary>The level progression table.</summary>
    public LevelProgression? Progression;
}
