using Foldway.Board.Cards;
using Foldway.Flow;

namespace Foldway.Collectors;

/// <summary>
/// The power-up kinds unlocked in the store of <see cref="AllowedColors"/>: which may appear on dealt cards, which
/// opens next, and the roll made for each dealt card.
/// </summary>
public sealed class PowerUpUnlocks
{
    private static readonly Card.PowerUpType[] PowerUpOrder =
        [Card.PowerUpType.Magnet, Card.PowerUpType.Bomb, Card.PowerUpType.Rainbow, Card.PowerUpType.AutoSort];

    private readonly AllowedColors store;
    private readonly List<Card.PowerUpType> allowedPowerUpTypes;
    private bool recentlyUnlockedPowerupType;
    private int powerUpCardCount;

    /// <summary>The power-up kinds of a store, kept in its list of unlocked kinds.</summary>
    public PowerUpUnlocks(AllowedColors store, List<Card.PowerUpType> unlockedKinds)
    {
        this.store = store;
        allowedPowerUpTypes = unlockedKinds;
    }

    /// <summary>Whether a power-up kind may appear on dealt cards.</summary>
    public bool HasAllowedPowerUpType(Card.PowerUpType type) => allowedPowerUpTypes.Contains(type);

    /// <summary>The unlocked power-up kinds in unlock order.</summary>
    public IReadOnlyList<Card.PowerUpType> GetAllowedPowerUpTypes() => allowedPowerUpTypes;

    /// <summary>Unlocks a power-up kind and saves; marks it recently unlocked so the next deal carries one.</summary>
    public void AddAllowedPowerUpType(Card.PowerUpType type)
    {
        if (type == Card.PowerUpType.None || PowerUpCardsOff || allowedPowerUpTypes.Contains(type)) return;
        recentlyUnlockedPowerupType = true;
        allowedPowerUpTypes.Add(type);
        store.SavePersistent();
        AllowedColors.ChangedEvent.Invoke();
    }

    /// <summary>Whether a kind was unlocked since the last ask; asking clears it.</summary>
    public bool IsRecentlyUnlockedPowerupType()
    {
        var recent = recentlyUnlockedPowerupType;
        recentlyUnlockedPowerupType = false;
        return recent;
    }

    /// <summary>The first of magnet, bomb, rainbow and auto-sort still locked; None when all are, or power-up cards are off.</summary>
    public Card.PowerUpType GetNextPowerupType()
    {
        if (PowerUpCardsOff) return Card.PowerUpType.None;
        foreach (var type in PowerUpOrder)
        {
            if (!allowedPowerUpTypes.Contains(type)) return type;
        }
        return Card.PowerUpType.None;
    }

    /// <summary>Whether the level bar offers a new power-up kind: every tenth level while one is left.</summary>
    public bool ShouldShowNewPowerup() =>
        !PowerUpCardsOff && GameManager.CurrentLevel % 10 == 0 && GetNextPowerupType() != Card.PowerUpType.None;

    /// <summary>The kind unlocked last; None when none is, or power-up cards are off.</summary>
    public Card.PowerUpType GetLastUnlockedPowerupType() =>
        PowerUpCardsOff || allowedPowerUpTypes.Count == 0 ? Card.PowerUpType.None : allowedPowerUpTypes[^1];

    /// <summary>
    /// The roll made for each dealt card. Model 2 grows rarer with each power-up card of this store's life
    /// (1 in 50, 100, 150, then 200); model 1 is always 1 in 200; any other model always passes.
    /// </summary>
    public Card.PowerUpType GetRandomPowerUpType()
    {
        if (PowerUpCardsOff) return Card.PowerUpType.None;
        var model = Settings.s?.PowerUpCardsModel ?? 0;
        if (model == 2 && Rng.Range(0, (int)Math.Clamp(50L + 50L * powerUpCardCount, 50L, 200L)) != 0) return Card.PowerUpType.None;
        if (model == 1 && Rng.Range(0, 200) != 0) return Card.PowerUpType.None;
        if (allowedPowerUpTypes.Count == 0) return Card.PowerUpType.None;
        powerUpCardCount++;
        return allowedPowerUpTypes[Rng.Range(0, allowedPowerUpTypes.Count)];
    }

    // Power-up cards count as on when no tuning asset is loaded.
    private static bool PowerUpCardsOff => Settings.s is { EnablePowerUpCards: false };
}
