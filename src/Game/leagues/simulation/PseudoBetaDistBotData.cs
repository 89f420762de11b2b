namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>One simulated rival of the leagues: its profile and its key in the score store.</summary>
public class PseudoBetaDistBotData
{
    /// <summary>The rival's shown name.</summary>
    public ParticipantProfile profile = new();
    /// <summary>"Bot_" followed by the rival's index.</summary>
    public string playerId = "";

    /// <summary>The rival's profile.</summary>
    public ParticipantProfile GetProfile() => profile;

    /// <summary>Sets both fields.</summary>
    public void SetPlayerData(string id, ParticipantProfile participant) => (playerId, profile) = (id, participant);

    /// <summary>The rival's kept target in a tournament, 0 when it has none.</summary>
    public int GetLastTargetScore(TournamentProgress tournament) => tournament.GetScore(playerId)?.targetScore ?? 0;

    /// <summary>
    /// Draws a target final score: below the player's projected target with chance <paramref name="targetWinRatio"/>,
    /// piled up near the middle of each side; above it, up to an extended trail when the player is projected past the maximum.
    /// </summary>
    public static int GenerateBotTargetScore(int minimumScore, int maximumScore, float targetWinRatio, int targetValue, int projectedScore, int maxExtendedTrail)
    {
        if (Rng.Value < targetWinRatio)
        {
            int mid = (minimumScore + targetValue) / 2;
            if (Rng.Value < 0.5f) return Math.Max(Rng.Range(minimumScore, mid), Rng.Range(minimumScore, mid));
            return Math.Min(Rng.Range(mid, targetValue), Rng.Range(mid, targetValue));
        }
        int top = projectedScore > maximumScore ? Math.Min(projectedScore, maximumScore + maxExtendedTrail) : maximumScore;
        return Math.Min(Rng.Range(targetValue, top), Rng.Range(targetValue, top));
    }

    /// <summary>
    /// The rival's current score: its target along the curve t^c, never below what it already showed; with
    /// <paramref name="store"/> the record takes the new score, time and target (written by the caller).
    /// </summary>
    public ParticipantData GetParticipantData(TournamentProgress tournament, int botTargetScore, float normalizedTime, bool store, LeaderboardLog logs, ParticipantProfile participant)
    {
        var record = tournament.GetScore(playerId) ?? new StoredPlayerScore
        {
            name = participant.name,
            coefficientValue = Rng.Range(0.5f, 2f),
            targetScore = botTargetScore,
        };
        logs.Append("ls: ", record.score).Append("cf: ", record.coefficientValue);
        float curve = Math.Clamp(MathF.Pow(normalizedTime, record.coefficientValue), 0f, 1f);
        int value = (int)Math.Round((double)(curve * botTargetScore), MidpointRounding.ToEven);
        int score = Math.Max(record.score, value);
        if (store)
        {
            record.score = score;
            record.normalizedTime = normalizedTime;
            record.targetScore = botTargetScore;
            if (record.container == null)
            {
                record.ResetContainers(tournament);
                tournament.playerScores[playerId] = record;
            }
        }
        return new ParticipantData(participant, score, int.MaxValue);
    }
}
