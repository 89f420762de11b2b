namespace Balancy.Models.Leagues;

/// <summary>One league.</summary>
public class LeagueData : BaseModel
{
    public List<string>? unnyIdRankRewards;

    /// <summary>The referenced records, resolved in order on every read (null where no record has the id).</summary>
    public LeagueRewards?[] RankRewards => DataEditor.GetModelsByUnnyId<LeagueRewards>(unnyIdRankRewards);

    public string? unnyIdPromotionRewards;

    /// <summary>The referenced record; null when no record has the id.</summary>
    public LeagueRewards? PromotionRewards => DataEditor.GetModelByUnnyId<LeagueRewards>(unnyIdPromotionRewards);

    public string Name = "";

    public string TextFaceColorHex = "";

    public string TextOutlineColorHex = "";

    public int MinimumScore;

    public int MaximumScore;

    public float TargetWinRatio;

    public UnnyObject? Icon;

    public UnnyObject? AltIcon;
}
