using Foldway.Flow;

namespace Foldway.Board;

/// <summary>
/// The board's bonus-level mode as the board's views follow it: a bonus game's host marks itself and its running
/// game here, and their start and end are raised here; the level bar asks here for a bonus game, and the level end
/// asks here for the running bonus game to end.
/// </summary>
public static class BonusLevel
{
    static BonusLevel() => CreateStatics();

    /// <summary>The bonus-game host, or none; a destroyed host answers none.</summary>
    public static Behaviour? Host { get; set; }

    /// <summary>The running bonus game, or none; a destroyed game answers none.</summary>
    public static Behaviour? Game { get; set; }

    /// <summary>True while a bonus game is on the board.</summary>
    public static bool IsActive => Game != null;

    /// <summary>True when a host can play a bonus game here.</summary>
    public static bool CanStart => Host != null;

    /// <summary>Raised when a bonus mini-game starts on the board.</summary>
    public static EngineEvent StartedEvent { get; private set; } = null!;

    /// <summary>Raised when the bonus mini-game ends.</summary>
    public static EngineEvent EndedEvent { get; private set; } = null!;

    /// <summary>Raised when the level bar reaches its bonus checkpoint: the host plays the level's bonus game.</summary>
    public static EngineEvent RequestedEvent { get; private set; } = null!;

    /// <summary>Raised when the level end goes on from a bonus game: the host ends it.</summary>
    public static EngineEvent EndRequestedEvent { get; private set; } = null!;

    private static void CreateStatics()
    {
        StartedEvent = new EngineEvent();
        EndedEvent = new EngineEvent();
        RequestedEvent = new EngineEvent();
        EndRequestedEvent = new EngineEvent();
        Host = null;
        Game = null;
        GameStatics.Register(CreateStatics);
    }
}
