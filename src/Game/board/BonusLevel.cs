using Foldway.Flow;

namespace Foldway.Board;

/// <summary>
/// The board's bonus-level mode as the board's views follow it: a bonus game's host marks itself here, and its
/// start and end are raised here; the level end asks here for the running bonus game to end.
/// </summary>
public static class BonusLevel
{
    static BonusLevel() => CreateStatics();

    /// <summary>The scene's bonus-game host, or none; a destroyed host answers none.</summary>
    public static Behaviour? Host { get; set; }

    /// <summary>True while a bonus game's host is in the scene.</summary>
    public static bool IsActive => Host != null;

    /// <summary>Raised when a bonus mini-game starts on the board.</summary>
    public static EngineEvent StartedEvent { get; private set; } = null!;

    /// <summary>Raised when the bonus mini-game ends.</summary>
    public static EngineEvent EndedEvent { get; private set; } = null!;

    /// <summary>Raised when the level end goes on from a bonus game: the host ends it.</summary>
    public static EngineEvent EndRequestedEvent { get; private set; } = null!;

    private static void CreateStatics()
    {
        StartedEvent = new EngineEvent();
        EndedEvent = new EngineEvent();
        EndRequestedEvent = new EngineEvent();
        Host = null;
        GameStatics.Register(CreateStatics);
    }
}
