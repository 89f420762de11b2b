namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>What a countdown reads of a leagues or race controller.</summary>
public interface ILeaderboardSystem
{
    /// <summary>The player has joined.</summary>
    bool HasJoined { get; }

    /// <summary>A finished tournament is still kept.</summary>
    bool HasOutdatedScores();

    /// <summary>The player scored in the latest finished tournament.</summary>
    bool HasMadeProgressInLastOutdatedTournament();

    /// <summary>End of the current tournament.</summary>
    DateTime NextEndTime { get; }

    /// <summary>Time left in the current tournament.</summary>
    TimeSpan RemainingTime { get; }

    /// <summary>Time left as a two-unit text.</summary>
    string RemainingTimeString { get; }
}
