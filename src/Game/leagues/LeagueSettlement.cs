namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>A finished tournament settled: the final rank, the league change, the message and what was paid.</summary>
public sealed class LeagueSettlement
{
    private LeagueSettlement(int rank, LeagueZone zone, string leagueName, string message, RankRewards? rewards) =>
        (Rank, Zone, LeagueName, Message, Rewards) = (rank, zone, leagueName, message, rewards);

    /// <summary>The player's 0-based final rank.</summary>
    public int Rank { get; }

    /// <summary>Promotion, stay or demotion.</summary>
    public LeagueZone Zone { get; }

    /// <summary>The league the player is in after the change.</summary>
    public string LeagueName { get; }

    /// <summary>The outcome as the end screen words it.</summary>
    public string Message { get; }

    /// <summary>What the rank and promotion paid, or none.</summary>
    public RankRewards? Rewards { get; }

    /// <summary>Moves the player's league by the final rank and credits the rewards of the league that was played.</summary>
    public static LeagueSettlement Settle(LeaguesManager manager, LeaderboardCalculatedData scores, int promoteCount)
    {
        int rank = scores.playerIndex, played = manager.CurrentLeague, count = manager.leagues.Count;
        var rewards = manager.GetRankAndPromotionRewards(rank);
        var zone = LeagueZones.Of(played, count, rank, promoteCount, scores.participantDatas.Count);
        if (zone == LeagueZone.Promotion) manager.LeagueUp();
        else if (zone == LeagueZone.Demotion) manager.LeagueDown();
        string name = manager.leagues[manager.CurrentLeague].name;
        string message = zone switch
        {
            LeagueZone.Promotion => "Congratulations! You're promoted to the " + name + " league!",
            LeagueZone.Demotion => "Sorry! You're demoted to the " + name + " league.\n Don't let this pull you down!",
            _ when played == count - 1 => "You stayed in the " + name + " league! Keep up the work, champion!",
            _ => "You stayed in the " + name + " league! \n Better luck next time!",
        };
        if (rewards is { Rewards.Count: > 0 }) manager.ClaimRewards(rewards.Rewards);
        return new LeagueSettlement(rank, zone, name, message, rewards);
    }
}
