using Balancy.Models.SmartObjects;

namespace Balancy.Models;

/// <summary>One journey challenge.</summary>
public class JourneyChallenges : BaseModel
{
    public string? unnyIdUsedColors;

    /// <summary>The referenced record; null when no record has the id.</summary>
    public JourneyChallengeColors? UsedColors => DataEditor.GetModelByUnnyId<JourneyChallengeColors>(unnyIdUsedColors);

    public int ChallengeID;

    /// <summary>The board shape; the name is the content's own.</summary>
    public JourneyChallengeBoard ChallangeBoard;

    public Reward? AdmissionCost;

    public DeckType DeckType;

    public Reward? Reward;
}
