namespace Balancy.Models;

/// <summary>Board shapes of a journey challenge.</summary>
public enum JourneyChallengeBoard
{
    Board2x2 = 0,
    Board2x3 = 1,
    Board3x2 = 2,
    Board3x3 = 3,
}
