using System.Text.Json;
using CorvinaStudios.Suite.Core;

namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>
/// Every kept tournament of one leaderboard with the player's and every rival's record, loaded once from the
/// publisher storage and written back whole after each change.
/// </summary>
public class ScoresStorage
{
    /// <summary>Prefix of the stored key; the leaderboard id follows after an underscore.</summary>
    public const string KEY_PREFIX = "KQ_StoredTournamentPlayerScore";
    /// <summary>The player's participant id.</summary>
    public const string PLAYER_ID = "player";

    private readonly string leaderboardId;
    private string? lastWritten;

    /// <summary>The kept tournaments.</summary>
    public TournamentsProgresses tournamentsProgresses;

    /// <summary>Loads the store of a leaderboard; a stored text that does not read is set aside and replaced by an empty store.</summary>
    public ScoresStorage(string leaderboardId)
    {
        this.leaderboardId = leaderboardId;
        tournamentsProgresses = Load();
        tournamentsProgresses.ResetContainers(this);
    }

    /// <summary>The stored key of this leaderboard.</summary>
    public string Key => KEY_PREFIX + "_" + leaderboardId;

    private TournamentsProgresses Load()
    {
        if (!CorvinaStorage.HasKey(Key)) return new TournamentsProgresses();
        string text = CorvinaStorage.GetString(Key, "");
        try
        {
            var model = ScoresStorageJson.Read(text);
            lastWritten = text;
            return model;
        }
        catch (Exception exception) when (exception is JsonException or FormatException or InvalidOperationException or OverflowException)
        {
            Log.Error($"League scores under {Key} do not read ({exception.Message}); kept under {Key}.unreadable, starting empty");
            CorvinaStorage.SetString(Key + ".unreadable", text);
            CorvinaStorage.Save();
            return new TournamentsProgresses();
        }
    }

    /// <summary>Writes the store's text and flushes the storage; nothing when the text is what was last written.</summary>
    public void Save()
    {
        string text = ScoresStorageJson.Write(tournamentsProgresses);
        if (text == lastWritten) return;
        CorvinaStorage.SetString(Key, text);
        CorvinaStorage.Save();
        lastWritten = text;
    }

    /// <summary>The record of a participant in the tournament of a start, or none.</summary>
    public StoredPlayerScore? GetStoredScore(string playerId, DateTime startTime) =>
        tournamentsProgresses.GetTournament(TimeUtils.ToUnixTime(startTime))?.GetScore(playerId);

    /// <summary>The player's record in the tournament of a start, or none.</summary>
    public StoredPlayerScore? GetStoredPlayerScore(DateTime startTime) => GetStoredScore(PLAYER_ID, startTime);

    /// <summary>The tournament of an id, entered into the map when new (not written yet).</summary>
    public TournamentProgress GetOrAddTournament(long id)
    {
        if (tournamentsProgresses.GetTournament(id) is { } found) return found;
        var tournament = new TournamentProgress();
        tournament.ResetContainers(tournamentsProgresses);
        tournamentsProgresses.tournaments[id] = tournament;
        return tournament;
    }

    /// <summary>Replaces a participant's record with a new score, keeping its curve coefficient, and saves.</summary>
    public void SetScore(string playerId, ParticipantProfile profile, int score, DateTime startTime, DateTime endTime)
    {
        var tournament = GetOrAddTournament(TimeUtils.ToUnixTime(startTime));
        float coefficient = tournament.GetScore(playerId)?.coefficientValue ?? Rng.Range(0.5f, 2f);
        var record = new StoredPlayerScore
        {
            name = profile.name,
            score = score,
            normalizedTime = TimeUtils.GetCurrentTimeSpentRatio(startTime, endTime),
            coefficientValue = coefficient,
            targetScore = 0,
        };
        record.ResetContainers(tournament);
        tournament.playerScores[playerId] = record;
        Save();
    }

    /// <summary>Adds to a participant's stored score (0 when none) and saves.</summary>
    public void IncrementScore(string playerId, ParticipantProfile profile, int amount, DateTime startTime, DateTime endTime) =>
        SetScore(playerId, profile, (GetStoredScore(playerId, startTime)?.score ?? 0) + amount, startTime, endTime);

    /// <summary>Adds to the player's stored score and saves.</summary>
    public void IncrementPlayerScore(int amount, ParticipantProfile profile, DateTime startTime, DateTime endTime) =>
        IncrementScore(PLAYER_ID, profile, amount, startTime, endTime);

    /// <summary>Whether a kept tournament began before the current one.</summary>
    public bool HasOutdatedScores(DateTime currentStartTime)
    {
        long current = TimeUtils.ToUnixTime(currentStartTime);
        foreach (long id in tournamentsProgresses.tournaments.Keys)
            if (id < current) return true;
        return false;
    }

    /// <summary>The latest kept tournament that began before the current one, or none.</summary>
    public TournamentProgress? GetLastOutdatedScores(DateTime currentStartTime)
    {
        long current = TimeUtils.ToUnixTime(currentStartTime);
        long best = long.MinValue;
        TournamentProgress? found = null;
        foreach (var (id, tournament) in tournamentsProgresses.tournaments)
            if (id < current && id >= best) (best, found) = (id, tournament);
        return found;
    }

    /// <summary>Keeps only the current tournament, older and newer ones dropped, and saves.</summary>
    public void ClearPastScores(DateTime currentStartTime)
    {
        long current = TimeUtils.ToUnixTime(currentStartTime);
        var kept = new Dictionary<long, TournamentProgress>();
        if (tournamentsProgresses.GetTournament(current) is { } tournament) kept[current] = tournament;
        tournamentsProgresses.tournaments = kept;
        Save();
    }

    /// <summary>The start of a kept tournament.</summary>
    /// <exception cref="InvalidOperationException">The tournament is not in the store.</exception>
    public DateTime GetStartTime(TournamentProgress tournament)
    {
        foreach (var (id, kept) in tournamentsProgresses.tournaments)
            if (ReferenceEquals(kept, tournament)) return TimeUtils.FromUnixTime(id);
        throw new InvalidOperationException("Couldn't find given stored tournament progress.");
    }
}
