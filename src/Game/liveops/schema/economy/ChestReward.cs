namespace Balancy.Models.Economy;

/// <summary>Chest tiers.</summary>
public class ChestReward : BaseModel
{
    public List<string>? unnyIdReward;

    /// <summary>The referenced records, resolved in order on every read (null where no record has the id).</summary>
    public ChestRewardData?[] Reward => DataEditor.GetModelsByUnnyId<ChestRewardData>(unnyIdReward);
}
