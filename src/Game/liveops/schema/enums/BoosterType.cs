namespace Balancy.Models;

/// <summary>Power-ups of the economy tables.</summary>
public enum BoosterType
{
    Bomb = 0,
    Magnet = 1,
}
