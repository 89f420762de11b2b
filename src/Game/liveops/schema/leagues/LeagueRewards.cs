namespace Balancy.Models.Leagues;

/// <summary>A league reward, boxed or not.</summary>
public class LeagueRewards : BaseModel
{
    public List<string>? unnyIdRewards;

    /// <summary>The referenced records, resolved in order on every read (null where no record has the id).</summary>
    public LeagueRewardEntry?[] Rewards => DataEditor.GetModelsByUnnyId<LeagueRewardEntry>(unnyIdRewards);

    public UnnyObject? BoxSprite;

    public UnnyObject? OpenedBoxSprite;

    public bool IsBoxed;
}
