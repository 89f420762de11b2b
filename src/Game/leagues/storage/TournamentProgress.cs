namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>One kept tournament: every participant's record and the last projection the rivals were re-targeted at.</summary>
public class TournamentProgress
{
    /// <summary>The value of <see cref="lastTargetUpdateValue"/> before any re-targeting.</summary>
    public const int NeverSet = int.MinValue;

    /// <summary>Records by participant id: "player" and "Bot_0" onward.</summary>
    public Dictionary<string, StoredPlayerScore> playerScores = new(StringComparer.Ordinal);
    /// <summary>The player's projected final score at the last re-targeting.</summary>
    public int lastTargetUpdateValue = NeverSet;
    /// <summary>The owning map; not stored.</summary>
    public TournamentsProgresses? container;

    /// <summary>The record of a participant, or none.</summary>
    public StoredPlayerScore? GetScore(string playerId) => playerScores.GetValueOrDefault(playerId);

    /// <summary>Writes the whole store.</summary>
    public void Save() => container?.Save();

    /// <summary>Points the tournament and its records at their owners.</summary>
    public void ResetContainers(TournamentsProgresses owner)
    {
        container = owner;
        foreach (var record in playerScores.Values) record.ResetContainers(this);
    }
}
