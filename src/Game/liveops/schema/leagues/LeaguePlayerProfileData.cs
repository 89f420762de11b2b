namespace Balancy.Models.Leagues;

/// <summary>The player's look in the leagues.</summary>
public class LeaguePlayerProfileData : BaseModel
{
    public string Name = "";

    public UnnyObject? Icon;
}
