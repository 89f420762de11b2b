using System.Text.Json;

namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>
/// The leagues' section of the state file, null without the leagues: availability, joined flag, league, the
/// player's score and rank, and the open league screens.
/// </summary>
internal static class LeagueStateSection
{
    /// <summary>Where the section goes in the state file.</summary>
    public const int Order = 90;

    /// <summary>Registers the section with <see cref="StateSections"/>.</summary>
    public static void Register() => StateSections.Register("league", Order, Write);

    private static void Write(Utf8JsonWriter json)
    {
        if (LeaguesManager.Instance is not { } leagues)
        {
            json.WriteNull("league");
            return;
        }
        json.WriteStartObject("league");
        json.WriteBoolean("initialized", leagues.IsInitialized);
        json.WriteBoolean("available", leagues.IsLeagueAvailable);
        json.WriteBoolean("joined", leagues.HasJoined);
        json.WriteNumber("leagueIndex", leagues.CurrentLeague);
        json.WriteString("leagueName", leagues.leagues[leagues.CurrentLeague].name);
        if (leagues.IsInitialized && leagues.HasJoined)
        {
            var scores = leagues.GetCurrentScores();
            json.WriteNumber("score", scores.participantDatas[scores.playerIndex].score);
            json.WriteNumber("rank", scores.playerIndex + 1);
            json.WriteNumber("participants", scores.participantDatas.Count);
        }
        json.WriteStartArray("screens");
        foreach (var screen in new Behaviour?[] { leagues.offerScreen, leagues.leaderboardScreen, leagues.endScreen })
            if (screen != null && screen.GameObject.ActiveInHierarchy) json.WriteStringValue(screen.GameObject.Name);
        json.WriteEndArray();
        json.WriteEndObject();
    }
}
