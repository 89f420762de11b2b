/*
 * Copies remote league settings into the caller's schedule, leaderboard and league objects,
 * changing them in place. Apply handles the calendar and sizes first, then passes each pair of
 * leagues at the same index to ApplyLeague, which does the same for ranks through ApplyRank. A
 * refused number or start text goes to Reject, which only logs, so the local value survives
 * because nothing was assigned. Trimming is lasting: a later Apply on the same objects starts from
 * the shortened lists and cannot bring entries back.
 */
using System.Globalization;

namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>
/// Applies a remote league configuration over the local one. Each value is checked first; one that the leagues
/// cannot run on keeps the local value with a log line. Lists are matched by position and trimmed, never lengthened,
/// because local-only parts (icons, colours) cannot be invented.
/// </summary>
public static class LeagueConfigOverride
{
    /// <summary>Applies <paramref name="config"/> to the schedule, the leaderboard settings and the leagues.</summary>
    public static void Apply(LeagueRemoteConfig config, LeagueSchedule schedule, PseudoBetaDistLeaderboardData leaderboard, List<League> leagues)
    {
        // The text itself is stored, the parsed date serving only as the check; null does not
        // parse, so the null-forgiving assignment holds.
        if (TryReadStart(config.StartTime, out _)) schedule.startTime = config.StartTime!;
        else Reject("StartTime", config.StartTime);
        if (config.Duration > 0) schedule.Duration = config.Duration; else Reject("Duration", config.Duration);
        if (config.NumberOfBots >= 1) leaderboard.numberOfBots = config.NumberOfBots; else Reject("NumberOfBots", config.NumberOfBots);
        // Must follow the NumberOfBots step, because the limit uses the count now in force: with
        // 20 rivals, promote counts 1 to 21 pass.
        if (config.PromoteCount >= 1 && config.PromoteCount <= leaderboard.numberOfBots + 1) schedule.promoteCount = config.PromoteCount;
        else Reject("PromoteCount", config.PromoteCount);
        var profile = leaderboard.playerProfile;
        // Remote name and icon only fill gaps; a local name such as "You" stays.
        profile.name ??= config.PlayerProfile?.Name;
        profile.icon ??= config.PlayerProfile?.Icon;
        schedule.leaderboardAutoUpdateInterval = config.AutoUpdateInterval;

        // An absent list counts as empty, so the trim below then removes all local leagues. A null
        // entry inside the list still holds its position and leaves that local league as it is.
        var remote = config.Leagues ?? [];
        for (int i = 0; i < Math.Min(leagues.Count, remote.Length); i++)
            if (remote[i] is { } data) ApplyLeague(leagues[i], data);
        if (remote.Length < leagues.Count)
        {
            Log.Warning("Remote number of leagues is lower than local. Removing extra entries.");
            leagues.RemoveRange(remote.Length, leagues.Count - remote.Length);
        }
        else if (remote.Length > leagues.Count)
            Log.Error("Remote number of leagues is greater than local. Can't add extra entries, some parameters need to be set locally.");
    }

    /// <summary>Reads a start text with the invariant culture.</summary>
    public static bool TryReadStart(string? text, out DateTime start) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out start);

    private static void ApplyLeague(League league, LeagueRemoteData remote)
    {
        if (remote.Name != null) league.name = remote.Name;
        // Both bounds change together or not at all, so a remote minimum is never paired with a
        // local maximum; equal bounds are refused.
        if (remote.MinimumScore < remote.MaximumScore) (league.minBotScore, league.maxBotScore) = (remote.MinimumScore, remote.MaximumScore);
        else Reject($"{league.name} MinimumScore/MaximumScore", $"{remote.MinimumScore}/{remote.MaximumScore}");
        // NaN fails both comparisons and is refused too.
        if (remote.TargetWinRatio is >= 0f and <= 1f) league.targetWinRatio = remote.TargetWinRatio;
        else Reject($"{league.name} TargetWinRatio", remote.TargetWinRatio);
        league.icon ??= remote.Icon;
        league.altIcon ??= remote.AltIcon;
        // A colour text that is absent or does not parse keeps the local colour, without a log
        // line.
        if (remote.TextFaceColor() is { } face) league.nameMaterial.faceColor = face;
        if (remote.TextOutlineColor() is { } outline) league.nameMaterial.outlineColor = outline;
        ApplyRank(league.promotionRewards, remote.PromotionRewards);

        var ranks = remote.RankRewards ?? [];
        for (int k = 0; k < Math.Min(league.rewards.Count, ranks.Length); k++) ApplyRank(league.rewards[k], ranks[k]);
        if (ranks.Length < league.rewards.Count)
        {
            Log.Warning("Remote number of rewarded ranks is lower than local. Removing extra entries.");
            // With 10 local ranks and 4 remote ones this removes 6 from index 4, leaving ranks 0
            // to 3.
            league.rewards.RemoveRange(ranks.Length, league.rewards.Count - ranks.Length);
        }
        else if (ranks.Length > league.rewards.Count)
            Log.Error("Remote number of rewarded ranks is greater than local. Can't add extra entries, some parameters need to be set locally.");
    }

    /// <summary>Applies one remote rank's rewards: none empties the rank; a list can shorten the local one but not lengthen it; absent sprites keep the local ones.</summary>
    public static void ApplyRank(RankRewards local, LeagueRemoteRankReward? remote)
    {
        if (remote == null)
        {
            local.isBoxed = false;
            local.boxSprite = local.openedBoxSprite = null;
            local.Rewards = [];
            return;
        }
        local.isBoxed = remote.IsBoxed;
        local.boxSprite ??= remote.BoxSprite;
        local.openedBoxSprite ??= remote.OpenedBoxSprite;
        var entries = remote.Rewards ?? [];
        // Built apart from the local list because the loop still reads that list's length and
        // sprites.
        var rebuilt = new List<LeaderboardReward>();
        for (int j = 0; j < Math.Min(entries.Length, local.Rewards.Count); j++)
        {
            var entry = entries[j];
            // Skipping shortens the result but j still advances, so with remote entries [null, X]
            // X takes the local sprite at index 1, not 0.
            if (entry == null) continue;
            rebuilt.Add(new LeaderboardReward { id = entry.Id ?? "", amount = entry.Amount, sprite = entry.Sprite ?? local.Rewards[j].sprite });
        }
        local.Rewards = rebuilt;
    }

    private static void Reject(string field, object? value) =>
        Log.Warning($"League configuration: remote {field} '{LogText.Clip(Convert.ToString(value, CultureInfo.InvariantCulture))}' is not usable; the local value stays");
}
