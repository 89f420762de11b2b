namespace Balancy.Models.Economy;

/// <summary>Gift-box rewards.</summary>
public class GiftReward : BaseModel
{
    public List<string>? unnyIdReward;

    /// <summary>The referenced records, resolved in order on every read (null where no record has the id).</summary>
    public GiftRewardData?[] Reward => DataEditor.GetModelsByUnnyId<GiftRewardData>(unnyIdReward);
}
