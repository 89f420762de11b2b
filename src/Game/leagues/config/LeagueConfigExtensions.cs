using System.Globalization;
using Balancy.Models.Leagues;

namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>
/// Builds the leagues' remote configuration from the content service's league records. No picture is carried
/// over: the leagues keep their own icons and sprites where the remote record has none.
/// </summary>
public static class LeagueConfigExtensions
{
    /// <summary>
    /// The whole configuration; the start time is the record's UTC date as invariant text ("03/01/2024 00:00:00"),
    /// read back by the leagues as a plain local clock value.
    /// </summary>
    /// <exception cref="InvalidOperationException">The record, its player profile or its league list is absent.</exception>
    public static LeagueRemoteConfig ConvertToConfig(this LeagueConfigData config)
    {
        if (config is null) throw new InvalidOperationException("there is no league configuration record");
        var profile = config.PlayerProfile ?? throw new InvalidOperationException("the league configuration names no player profile record");
        if (config.unnyIdLeagues is null) throw new InvalidOperationException("the league configuration has no league list");
        return new LeagueRemoteConfig
        {
            AutoUpdateInterval = config.AutoUpdateInterval,
            NumberOfBots = config.NumberOfBots,
            StartTime = StartText(config.StartTime),
            Duration = config.Duration,
            PromoteCount = config.PromoteCount,
            PlayerProfile = new LeaguePlayerProfileData { Name = profile.Name },
            Leagues = config.Leagues.Select(ConvertToLeague).Where(static l => l is not null).ToArray(),
        };
    }

    /// <summary>One league, or none for none; rank rewards that resolve to nothing are dropped, moving later ranks up.</summary>
    public static LeagueRemoteData? ConvertToLeague(this LeagueData? league)
    {
        if (league is null) return null;
        if (league.unnyIdRankRewards is null) throw new InvalidOperationException($"the league {league.Name} has no rank reward list");
        return new LeagueRemoteData
        {
            Name = league.Name,
            TextFaceColorHex = league.TextFaceColorHex,
            TextOutlineColorHex = league.TextOutlineColorHex,
            MinimumScore = league.MinimumScore,
            MaximumScore = league.MaximumScore,
            TargetWinRatio = league.TargetWinRatio,
            RankRewards = league.RankRewards.Select(ConvertToRankReward).Where(static r => r is not null).ToArray(),
            PromotionRewards = ConvertToRankReward(league.PromotionRewards),
        };
    }

    /// <summary>One rank's rewards, or none for none.</summary>
    public static LeagueRemoteRankReward? ConvertToRankReward(this LeagueRewards? rewards)
    {
        if (rewards is null) return null;
        if (rewards.unnyIdRewards is null) throw new InvalidOperationException("a league reward has no reward list");
        return new LeagueRemoteRankReward
        {
            IsBoxed = rewards.IsBoxed,
            Rewards = rewards.Rewards.Select(ConvertToRewardData).Where(static r => r is not null).ToArray(),
        };
    }

    /// <summary>One reward, or none for none.</summary>
    public static LeagueRemoteRewardData? ConvertToRewardData(this LeagueRewardEntry? entry) =>
        entry is null ? null : new LeagueRemoteRewardData { Id = entry.Id, Amount = entry.Amount };

    private static string StartText(Balancy.UnnyDate? date)
    {
        var seconds = date?.Time ?? 0;
        var utc = DateTimeOffset.FromUnixTimeSeconds(checked((long)seconds)).UtcDateTime;
        return utc.ToString(CultureInfo.InvariantCulture);
    }
}
