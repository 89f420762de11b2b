
namespace Foldway.Challenges;

/// <summary>The bonus-game host. No bonus game runs yet: nothing starts, so nothing ends.</summary>
public class BonusGameManager : Behaviour
{
    static BonusGameManager() => CreateEvents();

    /// <summary>The scene's bonus-game host, or none.</summary>
    public static BonusGameManager? Instance => SceneSingleton<BonusGameManager>.Instance;

    /// <summary>True while a bonus game's host is in the scene.</summary>
    public static bool IsBonusLevelActive => Instance != null;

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

    /// <inheritdoc />
    protected override void Awake() => SceneSingleton<BonusGameManager>.Replace(this);

    /// <summary>Starts the in-level bonus sequence; no bonus game exists yet.</summary>
    public static void GenerateInGameBonusLevel() { }

    /// <summary>Ends the running bonus game; none runs.</summary>
    public static void EndBonusGame() { }
}
