namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>The zone rule: the top ranks go up except in the last league, the bottom ones down except in the first.</summary>
public static class LeagueZones
{
    /// <summary>The zone of 0-based rank <paramref name="rank"/> among <paramref name="participants"/> in league <paramref name="league"/> of <paramref name="leagues"/>.</summary>
    public static LeagueZone Of(int league, int leagues, int rank, int promoteCount, int participants)
    {
        if (league < leagues - 1 && rank < promoteCount) return LeagueZone.Promotion;
        if (league <= 0 || rank < participants - promoteCount) return LeagueZone.Stable;
        return LeagueZone.Demotion;
    }
}
