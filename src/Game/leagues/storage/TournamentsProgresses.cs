namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>The kept tournaments by id (the start's Unix seconds).</summary>
public class TournamentsProgresses
{
    /// <summary>Tournaments by id, in the order they were entered.</summary>
    public Dictionary<long, TournamentProgress> tournaments = new();
    /// <summary>The owning store; not stored.</summary>
    public ScoresStorage? container;

    /// <summary>The tournament of an id, or none.</summary>
    public TournamentProgress? GetTournament(long id) => tournaments.GetValueOrDefault(id);

    /// <summary>Removes a tournament when present.</summary>
    public void RemoveTournament(long id) => tournaments.Remove(id);

    /// <summary>Writes the whole store.</summary>
    public void Save() => container?.Save();

    /// <summary>Points every object at its owner.</summary>
    public void ResetContainers(ScoresStorage owner)
    {
        container = owner;
        foreach (var tournament in tournaments.Values) tournament.ResetContainers(this);
    }
}
