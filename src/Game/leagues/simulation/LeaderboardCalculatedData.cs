namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>A computed leaderboard: every participant in rank order and the player's 0-based rank.</summary>
public class LeaderboardCalculatedData
{
    /// <summary>The player's 0-based rank.</summary>
    public int playerIndex;
    /// <summary>Rows in rank order.</summary>
    public List<ParticipantData> participantDatas = [];

    /// <summary>The player's 0-based rank.</summary>
    public int GetPlayerIndex() => playerIndex;

    /// <summary>Rows in rank order.</summary>
    public List<ParticipantData> GetParticipantList() => participantDatas;
}
