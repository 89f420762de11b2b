/*
 * Writes a null "league" when there is no leagues manager, and otherwise an object whose score,
 * rank and participants appear only once the manager is initialized and the player has joined, so
 * a reader must allow for their absence.
 */
using System.Text.Json;
using CorvinaStudios.Suite.Leaderboards.Fake;

namespace Foldway.Desktop.Scripting;

/// <summary>The leagues in the state JSON: availability, joined flag, league, the player's score and rank, and the open league screen.</summary>
internal static class LeagueStateWriter
{
    public static void Write(Utf8JsonWriter json)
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
        // Read before the joined check, so CurrentLeague has to be a valid index into the list
        // even for a player who hasn't joined.
        json.WriteString("leagueName", leagues.leagues[leagues.CurrentLeague].name);
        if (leagues.IsInitialized && leagues.HasJoined)
        {
            var scores = leagues.GetCurrentScores();
            json.WriteNumber("score", scores.participantDatas[scores.playerIndex].score);
            // The player's position in the score list is taken as the standing: index 0 is rank 1.
            json.WriteNumber("rank", scores.playerIndex + 1);
            json.WriteNumber("participants", scores.participantDatas.Count);
        }
        json.WriteStartArray("screens");
        // Lists the names of those screens that exist and are active in the hierarchy; the array
        // is empty when none is open.
        foreach (var screen in new Behaviour?[] { leagues.offerScreen, leagues.leaderboardScreen, leagues.endScreen })
            if (screen != null && screen.GameObject.ActiveInHierarchy) json.WriteStringValue(screen.GameObject.Name);
        json.WriteEndArray();
        json.WriteEndObject();
    }
}
