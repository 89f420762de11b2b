using Foldway.Saves;

namespace Foldway.Flow;

/// <summary>
/// The stored progress counters of the game root: the level counter, the highest challenge reached and the cards
/// collected per level. A missing counter is stored with its starting value on first read.
/// </summary>
internal static class ProgressCounters
{
    private static string? cachedKey;
    private static int cachedKeyLevel;

    // Views and hints ask for the level every frame; a reading is kept until the store next changes.
    private static StoreReading<int> levelReading;

    /// <inheritdoc cref="GameManager.GetLevel"/>
    public static int GetLevel()
    {
        if (levelReading.TryGet(out int level)) return level;
        if (!Prefs.HasKey(PersistentKeys.levelCount)) SetLevel(1);
        return levelReading.Keep(StoredLevel.Read());
    }

    /// <inheritdoc cref="GameManager.SetLevel"/>
    public static void SetLevel(int level)
    {
        Prefs.SetInt(PersistentKeys.levelCount, Math.Clamp(level, 1, StoredLevel.Highest));
        GameManager.LevelChangedEvent.Invoke();
    }

    /// <inheritdoc cref="GameManager.GetChallengeIndex"/>
    public static int GetChallengeIndex()
    {
        if (!Prefs.HasKey(PersistentKeys.challengeIndex)) Prefs.SetInt(PersistentKeys.challengeIndex, 1);
        return Prefs.GetInt(PersistentKeys.challengeIndex, 1);
    }

    /// <inheritdoc cref="GameManager.SetChallenge"/>
    public static void SetChallenge(int index)
    {
        if (index > GetChallengeIndex()) Prefs.SetInt(PersistentKeys.challengeIndex, Math.Max(index, 1));
    }

    /// <summary>Cards collected in <paramref name="level"/>; a missing count is first stored as 0.</summary>
    public static int GetCardsCollected(int level)
    {
        var key = CardsCollectedKey(level);
        if (!Prefs.HasKey(key)) Prefs.SetInt(key, 0);
        return Prefs.GetInt(key);
    }

    /// <inheritdoc cref="GameManager.SetNoOfCardsCollected(int, int)"/>
    public static void SetCardsCollected(int value, int level) => Prefs.SetInt(CardsCollectedKey(level), value);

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
}
