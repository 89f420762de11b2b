using Foldway.Economy;

namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>
/// The leagues as the game ships them: weekly tournaments from Monday 6 January 2025, 20 rivals, five leagues with
/// rising rival scores, coins and gems for the top ten and a promotion bonus below the top league. Remote values override it.
/// </summary>
public static class LeaguesLocalConfig
{
    /// <summary>The leaderboard id that names the stored keys.</summary>
    public const string LeaderboardId = "league";

    /// <summary>Where the rival names ship, one per line.</summary>
    public static string RivalNamesPath => Path.Combine(AppContext.BaseDirectory, "content", "leagues", "rival_names.txt");

    /// <summary>The calendar.</summary>
    public static LeagueSchedule CreateSchedule() => new() { startTime = "01/06/2025 00:00:00", Duration = 604800, promoteCount = 10, leaderboardAutoUpdateInterval = 10f };

    /// <summary>The leaderboard settings with the shipped rival names (none, with a log line, when the file does not read).</summary>
    public static PseudoBetaDistLeaderboardData CreateLeaderboard() => new()
    {
        leaderboardId = LeaderboardId,
        playerProfile = new ParticipantProfile { name = "You" },
        botNamesFile = ReadNames(),
        numberOfBots = 20,
        margin = 10,
    };

    private static readonly (string Name, int Min, int Max, string Face)[] Tiers =
    [
        ("Bronze", 10, 100, "#E0A36B"),
        ("Silver", 20, 180, "#D8DEE6"),
        ("Gold", 30, 260, "#FFD24A"),
        ("Platinum", 45, 360, "#9FE6E0"),
        ("Diamond", 60, 480, "#9CC8FF"),
    ];

    /// <summary>The five leagues, lowest first.</summary>
    public static List<League> CreateLeagues()
    {
        var leagues = new List<League>(Tiers.Length);
        for (int tier = 0; tier < Tiers.Length; tier++)
        {
            var (name, min, max, face) = Tiers[tier];
            var league = new League { name = name, minBotScore = min, maxBotScore = max, targetWinRatio = 0.9f };
            Color.TryParseHtml(face, out league.nameMaterial.faceColor);
            int scale = tier + 1;
            for (int rank = 0; rank < 10; rank++)
            {
                var rewards = new RankRewards { isBoxed = rank < 3 };
                rewards.Rewards.Add(Reward(Currency.Coin, (500 - rank * 40) * scale));
                if (rank < 3) rewards.Rewards.Add(Reward(Currency.Gem, (3 - rank) * 5 * scale));
                league.rewards.Add(rewards);
            }
            if (tier < Tiers.Length - 1) league.promotionRewards.Rewards.Add(Reward(Currency.Gem, 10 * scale));
            leagues.Add(league);
        }
        return leagues;
    }

    private static LeaderboardReward Reward(Currency currency, int amount) => new() { id = currency.ToString(), amount = amount };

    private static string? ReadNames()
    {
        if (RegularFile.TryReadText(RivalNamesPath, 1 << 20, out var text, out var whyNot)) return text;
        Log.Error($"League rival names not read from {RivalNamesPath}: {whyNot}");
        return null;
    }
}
