namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>Settings every leaderboard shares: the id that names its store, the player's profile and the order.</summary>
[Serializable]
public class LeaderboardData
{
    /// <summary>Names the score store.</summary>
    public string leaderboardId = "leaderboardId";
    /// <summary>The player's name and icon.</summary>
    public ParticipantProfile playerProfile = new();
    /// <summary>Which end ranks first.</summary>
    public ParticipantsOrderType participantsOrderType = ParticipantsOrderType.Descending;
}
