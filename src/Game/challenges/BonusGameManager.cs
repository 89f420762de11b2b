
namespace Foldway;

/// <summary>The bonus-game host. No bonus game runs yet: nothing starts, so nothing ends.</summary>
public class BonusGameManager : Behaviour
{
    static BonusGameManager() => CreateEvents();

    /// <summary>Raised when a bonus mini-game starts on the board.</summary>
    public static EngineEvent BossLevelStartedEvent { get; private set; } = null!;

    /// <summary>Raised when the bonus mini-game ends.</summary>
    public static EngineEvent BossLevelEndedEvent { get; private set; } = null!;

    private static void CreateEvents()
    {
        BossLevelStartedEvent = new EngineEvent();
        BossLevelEndedEvent = new EngineEvent();
        EngineReset.Register(CreateEvents);
    }

    /// <summary>Starts the in-level bonus sequence; no bonus game exists yet.</summary>
    public static void GenerateInGameBonusLevel() { }

    /// <summary>Ends the running bonus game; none runs.</summary>
    public static void EndBonusGame() { }
}
