using CorvinaStudios.Suite.Core;

namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>The leagues' small stored values: joined flag and current league per leaderboard, and the last session's score and rank.</summary>
public static class LeagueKeys
{
    /// <summary>Key of the joined flag; the leaderboard id follows.</summary>
    public const string HasJoinedPrefix = "KQ_HasJoinedLeague_";
    /// <summary>Key of the current league index; the leaderboard id follows.</summary>
    public const string CurrentLeaguePrefix = "KQ_CurrentLeagueIndex_";
    /// <summary>The player's score at the last session event.</summary>
    public const string SessionStartScore = "KQ_SessionStartScore";
    /// <summary>The player's 1-based rank at the last session event.</summary>
    public const string SessionStartRank = "KQ_SessionStartRank";
    /// <summary>The remote configuration value.</summary>
    public const string RemoteConfig = "KQ_LeaguesConfig";

    /// <summary>Whether the player has joined the leaderboard.</summary>
    public static bool GetJoined(string id) => CorvinaStorage.GetInt(HasJoinedPrefix + id, 0) > 0;

    /// <summary>Stores the joined flag as 1 or 0.</summary>
    public static void SetJoined(string id, bool joined) => CorvinaStorage.SetInt(HasJoinedPrefix + id, joined ? 1 : 0);

    /// <summary>The stored league index, 0 when absent.</summary>
    public static int GetCurrentLeague(string id) => CorvinaStorage.GetInt(CurrentLeaguePrefix + id, 0);

    /// <summary>Stores the league index.</summary>
    public static void SetCurrentLeague(string id, int league) => CorvinaStorage.SetInt(CurrentLeaguePrefix + id, league);
}
