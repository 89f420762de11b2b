namespace Balancy.Models.Leagues;

/// <summary>The leagues' setup.</summary>
public class LeagueConfigData : BaseModel
{
    public string? unnyIdPlayerProfile;

    /// <summary>The referenced record; null when no record has the id.</summary>
    public LeaguePlayerProfileData? PlayerProfile => DataEditor.GetModelByUnnyId<LeaguePlayerProfileData>(unnyIdPlayerProfile);

    public List<string>? unnyIdLeagues;

    /// <summary>The referenced records, resolved in order on every read (null where no record has the id).</summary>
    public LeagueData?[] Leagues => DataEditor.GetModelsByUnnyId<LeagueData>(unnyIdLeagues);

    public int AutoUpdateInterval;

    public int NumberOfBots;

    public UnnyDate? StartTime;

    /// <summary>Seconds a tournament runs.</summary>
    public int Duration;

    public int PromoteCount;
}
