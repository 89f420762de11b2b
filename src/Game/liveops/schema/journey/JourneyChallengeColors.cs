namespace Balancy.Models;

/// <summary>The card colours a challenge uses.</summary>
public class JourneyChallengeColors : BaseModel
{
    public List<string>? unnyIdColors;

    /// <summary>The referenced records, resolved in order on every read (null where no record has the id).</summary>
    public JourneyChallengeUsedColor?[] Colors => DataEditor.GetModelsByUnnyId<JourneyChallengeUsedColor>(unnyIdColors);
}
