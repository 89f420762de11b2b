namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>Settings of the leagues' leaderboard: rival names, how many rivals, the target margin and the order flag.</summary>
[Serializable]
public class PseudoBetaDistLeaderboardData : LeaderboardData
{
    /// <summary>Rival names, one per line.</summary>
    public string? botNamesFile;
    /// <summary>Number of rivals.</summary>
    public int numberOfBots = 20;
    /// <summary>Percent of the target range kept free at each end.</summary>
    public int margin = 10;
    /// <summary>Hand out the drawn targets in ascending order of rival index.</summary>
    public bool keepOrder;
}
