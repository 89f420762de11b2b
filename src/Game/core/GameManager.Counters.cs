
namespace Foldway;

public partial class GameManager
{
    /// <summary>The level being played: a copy of the stored counter taken on the first frame and whenever a level enters Playing.</summary>
    public static int LevelNumber;

    private static string? cachedKey;
    private static int cachedKeyLevel;

    /// <summary>Raised just before a scene change is requested.</summary>
    public static EngineEvent SceneWillLoadEvent;

    /// <summary>Raised right after a board scene load has been requested.</summary>
    public static EngineEvent SceneLoadedEvent;

    /// <summary>Raised once when start-up begins waiting for the player's content profile.</summary>
    public static EngineEvent WaitingForBalancyLoadingEvent;

    /// <summary>Raised on every write of the level counter.</summary>
    public static EngineEvent LevelChangedEvent;

    static GameManager()
    {
        SceneWillLoadEvent = new EngineEvent();
        SceneLoadedEvent = new EngineEvent();
        WaitingForBalancyLoadingEvent = new EngineEvent();
        LevelChangedEvent = new EngineEvent();
        GameStatics.Register(ResetStatics);
    }

    /// <summary>The stored level counter; a missing counter is first stored as 1 (raising <see cref="LevelChangedEvent"/>).</summary>
    public static int CurrentLevel => GetLevel();

    // Views and hints ask for the level every frame; a reading is kept until the store next changes.
    private static StoreReading<int> levelReading;

    /// <summary>Same as <see cref="CurrentLevel"/>.</summary>
    public static int GetLevel()
    {
        if (levelReading.TryGet(out int level)) return level;
        if (!Prefs.HasKey(PersistentKeys.levelCount)) SetLevel(1);
        return levelReading.Keep(StoredLevel.Read());
    }

    /// <summary>Stores the level counter, at least 1 and at most <see cref="StoredLevel.Highest"/>, and raises <see cref="LevelChangedEvent"/>.</summary>
    public static void SetLevel(int level)
    {
        Prefs.SetInt(PersistentKeys.levelCount, Math.Clamp(level, 1, StoredLevel.Highest));
        LevelChangedEvent.Invoke();
    }

    /// <summary>Raises the level counter by one.</summary>
    public static void IncrementCurrentLevel() => SetLevel(CurrentLevel + 1);

    /// <summary>Lowers the level counter by one (never below 1).</summary>
    public static void DecrementCurrentLevel() => SetLevel(CurrentLevel - 1);

    /// <summary>The highest challenge index reached; a missing counter is first stored as 1.</summary>
    public static int CurrentChallengeIndex => GetChallengeIndex();

    /// <summary>Same as <see cref="CurrentChallengeIndex"/>.</summary>
    public static int GetChallengeIndex()
    {
        if (!Prefs.HasKey(PersistentKeys.challengeIndex)) Prefs.SetInt(PersistentKeys.challengeIndex, 1);
        return Prefs.GetInt(PersistentKeys.challengeIndex, 1);
    }

    /// <summary>Stores <paramref name="index"/> only when it is above the stored index, so the counter never goes down.</summary>
    public static void SetChallenge(int index)
    {
        if (index > CurrentChallengeIndex) Prefs.SetInt(PersistentKeys.challengeIndex, Math.Max(index, 1));
    }

    /// <summary>Same as <see cref="SetChallenge"/>.</summary>
    public static void SetCurrentChallengeIndex(int index) => SetChallenge(index);

    /// <summary>Raises the challenge counter by one.</summary>
    public static void IncrementCurrentChallengeIndex() => SetChallenge(CurrentChallengeIndex + 1);

    /// <summary>Stores <paramref name="index"/> + 1 when that is above the stored index.</summary>
    public static void IncrementCurrentChallengeIndex(int index) => SetChallenge(index + 1);

    /// <summary>The stored level counter (<see cref="CurrentLevel"/>).</summary>
    public int currentLevel => CurrentLevel;

    /// <summary>Cards collected in the level being played (<see cref="NoOfCardsCollected"/>).</summary>
    public int noOfCardsCollected => NoOfCardsCollected;

    /// <summary>The highest challenge index reached (<see cref="CurrentChallengeIndex"/>).</summary>
    public int currentChallenge => CurrentChallengeIndex;

    /// <summary>Cards collected in the level being played (<see cref="LevelNumber"/>); a missing count is first stored as 0.</summary>
    public static int NoOfCardsCollected => GetNoOfCardsCollected();

    /// <summary>Same as <see cref="NoOfCardsCollected"/>.</summary>
    public static int GetNoOfCardsCollected()
    {
        var key = CardsCollectedKey(LevelNumber);
        if (!Prefs.HasKey(key)) Prefs.SetInt(key, 0);
        return Prefs.GetInt(key);
    }

    /// <summary>Stores the collected count of the level being played.</summary>
    public static void SetNoOfCardsCollected(int value) => SetNoOfCardsCollected(value, LevelNumber);

    /// <summary>Stores the collected count of <paramref name="level"/>.</summary>
    public static void SetNoOfCardsCollected(int value, int level) => Prefs.SetInt(CardsCollectedKey(level), value);

    /// <summary>Adds one collected card to the level being played.</summary>
    public static void IncrementNoOfCardsCollected() => AddCardsCollected(1);

    /// <summary>Adds <paramref name="amount"/> collected cards to the level being played.</summary>
    public static void AddCardsCollected(int amount) => SetNoOfCardsCollected(GetNoOfCardsCollected() + amount);

    /// <summary>Sets the collected count to 0: of the level being played for a level of 0 or less, else of <paramref name="level"/>.</summary>
    public static void ResetNoOfCardsCollected(int level) => SetNoOfCardsCollected(0, level <= 0 ? LevelNumber : level);

    // The level bar reads the count every frame; the key of the level being played is built once.
    private static string CardsCollectedKey(int level)
    {
        if (level != cachedKeyLevel || cachedKey is null)
        {
            cachedKey = PersistentKeys.WithIndex(PersistentKeys.noOfCardsCollected, level);
            cachedKeyLevel = level;
        }
        return cachedKey;
    }

    private static void ResetStatics()
    {
        instance = null;
        LevelNumber = 0;
        SceneWillLoadEvent = new EngineEvent();
        SceneLoadedEvent = new EngineEvent();
        WaitingForBalancyLoadingEvent = new EngineEvent();
        LevelChangedEvent = new EngineEvent();
    }
}
