namespace Balancy.Models.Leagues;

/// <summary>One item of a league reward.</summary>
public class LeagueRewardEntry : BaseModel
{
    /// <summary>The item id.</summary>
    public string Id = "";

    public int Amount;

    public UnnyObject? Sprite;
}
