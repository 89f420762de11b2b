namespace Balancy.Models;

/// <summary>One card colour of a challenge.</summary>
public class JourneyChallengeUsedColor : BaseModel
{
    public DeckColor Color;
}
