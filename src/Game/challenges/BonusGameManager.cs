using Foldway.Board;

namespace Foldway.Challenges;

/// <summary>
/// The bonus-game host. No bonus game runs yet: nothing starts, so nothing ends. The board follows the mode through
/// <see cref="BonusLevel"/>; the members here forward to it.
/// </summary>
public class BonusGameManager : Behaviour
{
    /// <summary>The scene's bonus-game host, or none.</summary>
    public static BonusGameManager? Instance => SceneSingleton<BonusGameManager>.Instance;

    /// <summary>True while a bonus game's host is in the scene.</summary>
    public static bool IsBonusLevelActive => BonusLevel.IsActive;

    /// <summary>Raised when a bonus mini-game starts on the board.</summary>
    public static EngineEvent BossLevelStartedEvent => BonusLevel.StartedEvent;

    /// <summary>Raised when the bonus mini-game ends.</summary>
    public static EngineEvent BossLevelEndedEvent => BonusLevel.EndedEvent;

    /// <inheritdoc />
    protected override void Awake()
    {
        SceneSingleton<BonusGameManager>.Replace(this);
        BonusLevel.Host = this;
        BonusLevel.EndRequestedEvent.RemoveListener(EndBonusGame);
        BonusLevel.EndRequestedEvent.AddListener(EndBonusGame);
    }

    /// <summary>Starts the in-level bonus sequence; no bonus game exists yet.</summary>
    public static void GenerateInGameBonusLevel() { }

    /// <summary>Ends the running bonus game; none runs.</summary>
    public static void EndBonusGame() { }
}
