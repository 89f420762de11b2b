namespace Balancy.Models.Economy;

/// <summary>Deck progress rewards.</summary>
public class DeckProgression : BaseModel
{
    public List<string>? unnyIdReward;

    /// <summary>The referenced records, resolved in order on every read (null where no record has the id).</summary>
    public DeckProgressionData?[] Reward => DataEditor.GetModelsByUnnyId<DeckProgressionData>(unnyIdReward);
}
