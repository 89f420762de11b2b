using System.Globalization;
using CorvinaStudios.Suite.Analytics;

namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>
/// The leagues' simulated leaderboard: each rival aims at a target drawn around the player's projected final
/// score and climbs toward it along a curve of its own; targets, curves and scores are kept in the score store.
/// </summary>
public class PseudoBetaDistLeaderboard
{
    private const int TargetUpdateModulo = 14;
    private const float MaxExtendedTrailRatio = 0.5f;

    private ScoresStorage? storage;
    private PseudoBetaDistBotData[]? allBots;
    private readonly bool[] retarget = new bool[TargetUpdateModulo];
    private readonly int[] retargetOrder = new int[TargetUpdateModulo];
    private int[] targets = [];
    private readonly List<(ParticipantData Row, int Tie)> ranking = new(32);

    /// <summary>The settings.</summary>
    public PseudoBetaDistLeaderboardData leaderboardData = new();

    /// <summary>Trace of the last computation.</summary>
    public readonly LeaderboardLog logs = new();

    /// <summary>Lower bound of the rivals' targets.</summary>
    public int _minBotScore = 10;
    /// <summary>Upper bound of the rivals' regular targets.</summary>
    public int _maxBotScore = 100;
    /// <summary>Chance that a new target falls below the player's projected target.</summary>
    public float _targetWinRatio = 0.9f;

    /// <summary>The store of <see cref="LeaderboardData.leaderboardId"/>, loaded on first use.</summary>
    public ScoresStorage scoresStorage => storage ??= new ScoresStorage(leaderboardData.leaderboardId);

    /// <summary>The rivals, by index; none before <see cref="CreateBots"/>.</summary>
    public PseudoBetaDistBotData[]? GetAllBots => allBots;

    /// <summary>The target margin in points: the margin's share of the target range, truncated.</summary>
    public int GetCalculatedMargin => (int)(leaderboardData.margin / 100f * (_maxBotScore - _minBotScore));

    /// <summary>The rival names, one per line of the names text.</summary>
    public string[] LoadAllNames() => RivalNames.Parse(leaderboardData.botNamesFile, leaderboardData.numberOfBots);

    /// <summary>Sets the three bounds and builds the rivals.</summary>
    public void Init(DateTime lastStartTime, int minimumBotScore, int maximumBotScore, float targetWinRatio)
    {
        OverrideLeaderboardData(minimumBotScore, maximumBotScore, targetWinRatio);
        CreateBots(lastStartTime);
    }

    /// <summary>Sets the three bounds.</summary>
    public void OverrideLeaderboardData(int minimumBotScore, int maximumBotScore, float targetWinRatio) =>
        (_minBotScore, _maxBotScore, _targetWinRatio) = (minimumBotScore, maximumBotScore, targetWinRatio);

    /// <summary>Builds the rivals of the tournament that starts at <paramref name="lastStartTime"/>: kept names, or new random ones with fresh records.</summary>
    public void CreateBots(DateTime lastStartTime)
    {
        int count = Math.Max(leaderboardData.numberOfBots, 0);
        allBots = new PseudoBetaDistBotData[count];
        targets = new int[count];
        var tournament = scoresStorage.GetOrAddTournament(TimeUtils.ToUnixTime(lastStartTime));
        var names = LoadAllNames();
        for (int i = 0; i < count; i++)
        {
            string playerId = "Bot_" + i.ToString(CultureInfo.InvariantCulture);
            string name = tournament.GetScore(playerId)?.name ?? "";
            if (tournament.GetScore(playerId) == null) SetNewBotData(ref name, tournament, playerId, names);
            allBots[i] = new PseudoBetaDistBotData { playerId = playerId, profile = new ParticipantProfile { name = name } };
        }
    }

    private static void SetNewBotData(ref string name, TournamentProgress tournament, string playerId, string[] names)
    {
        name = names[Rng.Range(0, names.Length)];
        var record = new StoredPlayerScore { name = name, coefficientValue = Rng.Range(0.5f, 2f) };
        record.ResetContainers(tournament);
        tournament.playerScores[playerId] = record;
    }

    /// <summary>The ranking before joining: every rival at 0 in index order, then the player.</summary>
    public LeaderboardCalculatedData GetInitialScores()
    {
        var data = new LeaderboardCalculatedData();
        foreach (var bot in allBots ?? []) data.participantDatas.Add(new ParticipantData(bot.profile, 0, 0));
        data.participantDatas.Add(new ParticipantData(leaderboardData.playerProfile, 0, 0));
        data.playerIndex = data.participantDatas.Count - 1;
        return data;
    }

    /// <summary>The ranked list at the device's current local time.</summary>
    public LeaderboardCalculatedData CalculatedData(DateTime start, DateTime end, int playerScore) =>
        CalculatedData(start, end, TimeUtils.LocalNow(), playerScore);

    /// <summary>The projection of a score at an elapsed share: score ÷ t, rounded half-even; at t = 0 it is 0 for 0 points and the lowest value otherwise.</summary>
    public static int GetProjectedScore(int score, float normalizedTime)
    {
        if (normalizedTime == 0f) return score == 0 ? 0 : int.MinValue;
        double projected = Math.Round((double)(score / normalizedTime), MidpointRounding.ToEven);
        return (int)Math.Clamp(projected, int.MinValue, int.MaxValue);
    }

    /// <summary>The ranked list at <paramref name="currentTime"/>: rivals re-targeted as the player's projection moves, then scored along their curves; one store write.</summary>
    public LeaderboardCalculatedData CalculatedData(DateTime start, DateTime end, DateTime currentTime, int playerScore)
    {
        if (allBots == null) CorvinaAnalytics.ErrorEvent(ErrorEventType.Error, "_allBots is null");
        var bots = allBots ?? [];
        logs.Clear().Append(string.Format(CultureInfo.InvariantCulture, "{0}-{1}, {2}, {3}, {4}\n", _minBotScore, _maxBotScore, _targetWinRatio, leaderboardData.keepOrder, leaderboardData.margin));
        float t = TimeUtils.GetTimeSpentRatio(start, end, currentTime);
        logs.Append("nt = ", t);
        int ps = GetProjectedScore(playerScore, t);
        logs.Append("ps = ", ps);
        int m = GetCalculatedMargin;
        int tv = ps < _minBotScore + m ? _minBotScore + m : ps > _maxBotScore - m ? _maxBotScore - m : ps;
        logs.Append("tv = ", tv);
        var tournament = scoresStorage.GetOrAddTournament(TimeUtils.ToUnixTime(TimeUtils.Round(start)));
        int lt = tournament.lastTargetUpdateValue;
        logs.Append("lt = ", lt);
        MarkRetargets(ps, lt, tv, tournament);

        if (targets.Length != bots.Length) targets = new int[bots.Length];
        int trail = (int)Math.Round((double)(MaxExtendedTrailRatio * _maxBotScore), MidpointRounding.ToEven);
        for (int i = 0; i < bots.Length; i++)
            targets[i] = retarget[i % 3]
                ? PseudoBetaDistBotData.GenerateBotTargetScore(_minBotScore, _maxBotScore, _targetWinRatio, tv, ps, trail)
                : bots[i].GetLastTargetScore(tournament);
        if (leaderboardData.keepOrder) Array.Sort(targets);

        ranking.Clear();
        bool playerScored = playerScore > 0;
        for (int i = 0; i < bots.Length; i++)
        {
            logs.Append("bot" + i.ToString(CultureInfo.InvariantCulture) + ": tg: ", targets[i]);
            var row = bots[i].GetParticipantData(tournament, targets[i], t, true, logs, bots[i].profile);
            logs.Append("cs: ", row.score).Append("\n");
            ranking.Add((row, playerScored ? 0 : 1));
        }
        var player = new ParticipantData(leaderboardData.playerProfile, playerScore, int.MaxValue);
        ranking.Add((player, playerScored ? 1 : 0));
        tournament.Save();
        return Ranked(player);
    }

    private void MarkRetargets(int ps, int lt, int tv, TournamentProgress tournament)
    {
        Array.Clear(retarget);
        int marked = 0;
        if (lt != tv)
        {
            if (lt < 0 || Math.Abs((long)ps - lt) >= TargetUpdateModulo)
                for (int r = 0; r < TargetUpdateModulo; r++) Mark(r, ref marked);
            else
                for (long x = Math.Min(ps, lt) + 1L; x <= Math.Max(ps, lt); x++)
                    Mark((int)(((x % TargetUpdateModulo) + TargetUpdateModulo) % TargetUpdateModulo), ref marked);
            tournament.lastTargetUpdateValue = ps;
        }
        logs.Append("up = { ");
        for (int i = 0; i < marked; i++) logs.Append(i == 0 ? "" : ",").Append(retargetOrder[i].ToString(CultureInfo.InvariantCulture));
        logs.Append(" } \n");
    }

    private void Mark(int residue, ref int marked)
    {
        if (retarget[residue]) return;
        retarget[residue] = true;
        retargetOrder[marked++] = residue;
    }

    private LeaderboardCalculatedData Ranked(ParticipantData player)
    {
        // Insertion sort: stable, and quick for a list this short.
        for (int i = 1; i < ranking.Count; i++)
        {
            var item = ranking[i];
            int j = i - 1;
            while (j >= 0 && Before(item, ranking[j])) { ranking[j + 1] = ranking[j]; j--; }
            ranking[j + 1] = item;
        }
        var data = new LeaderboardCalculatedData { participantDatas = new List<ParticipantData>(ranking.Count) };
        for (int i = 0; i < ranking.Count; i++)
        {
            data.participantDatas.Add(ranking[i].Row);
            if (ReferenceEquals(ranking[i].Row, player)) data.playerIndex = i;
        }
        return data;
    }

    private bool Before((ParticipantData Row, int Tie) a, (ParticipantData Row, int Tie) b)
    {
        bool ascending = leaderboardData.participantsOrderType == ParticipantsOrderType.Ascending;
        if (a.Row.score != b.Row.score) return ascending ? a.Row.score < b.Row.score : a.Row.score > b.Row.score;
        return ascending ? a.Tie < b.Tie : a.Tie > b.Tie;
    }
}
