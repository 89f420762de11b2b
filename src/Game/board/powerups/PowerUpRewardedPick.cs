using Foldway.Board.Cards;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Flow;

namespace Foldway.Board.PowerUps;

/// <summary>
/// The one power-up offered for a rewarded ad while power-up cards are on: drawn among the unlocked kinds the player
/// holds none of, none when there is no such kind. Kept for the run.
/// </summary>
public static class PowerUpRewardedPick
{
    private static readonly List<Card.PowerUpType> candidates = new(4);

    static PowerUpRewardedPick() => GameStatics.Register(static () =>
    {
        Picked = Card.PowerUpType.None;
        PickChangedEvent = new EngineEvent();
    });

    /// <summary>The kind offered for an ad; none when no kind is offered.</summary>
    public static Card.PowerUpType Picked { get; private set; }

    /// <summary>Raised when a draw changed the kind offered.</summary>
    public static EngineEvent PickChangedEvent { get; private set; } = new();

    /// <summary>Draws the pick again; without an allowed-colours store the pick stays.</summary>
    public static Card.PowerUpType Pick()
    {
        if (AllowedColors.Instance is not { } allowed) return Picked;
        candidates.Clear();
        foreach (var type in allowed.PowerUps.GetAllowedPowerUpTypes())
            if (!CoinManager.CanAfford(PowerUp.GetCurrencyForPowerUpType(type), 1)) candidates.Add(type);
        var picked = candidates.Count == 0 ? Card.PowerUpType.None : candidates[Rng.Range(0, candidates.Count)];
        if (picked == Picked) return picked;
        Picked = picked;
        PickChangedEvent.Invoke();
        return picked;
    }
}
