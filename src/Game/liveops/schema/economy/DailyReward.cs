namespace Balancy.Models.Economy;

/// <summary>Daily login rewards, one per day.</summary>
public class DailyReward : BaseModel
{
    public List<string>? unnyIdReward;

    /// <summary>The referenced records, resolved in order on every read (null where no record has the id).</summary>
    public DailyRewardData?[] Reward => DataEditor.GetModelsByUnnyId<DailyRewardData>(unnyIdReward);
}
