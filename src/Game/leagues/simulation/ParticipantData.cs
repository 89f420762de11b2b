namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>One row of a computed leaderboard.</summary>
public class ParticipantData
{
    private readonly int totalScore;

    /// <summary>A row with its profile, score and the score that counts as complete.</summary>
    public ParticipantData(ParticipantProfile profile, int score, int totalScore)
    {
        this.profile = profile;
        this.score = score;
        this.totalScore = totalScore;
    }

    /// <summary>Who the row is.</summary>
    public ParticipantProfile profile;
    /// <summary>Points shown.</summary>
    public int score;

    /// <summary>The profile's name.</summary>
    public string? name => profile.name;
    /// <summary>The profile's icon.</summary>
    public Sprite? icon => profile.icon;

    /// <summary>Score over the complete score, 0 when there is none or the score is past it.</summary>
    public float ProgressValue => totalScore > 0 && totalScore >= score ? (float)score / totalScore : 0f;
}
