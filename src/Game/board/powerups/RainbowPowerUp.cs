using Foldway.Board.Cards;
using Foldway.Flow;
using Foldway.Services.Ads;

namespace Foldway.Board.PowerUps;

/// <summary>The power-up that recolours a deck.</summary>
public sealed class RainbowPowerUp : PowerUp
{
    /// <summary>The stored use count's key.</summary>
    public const string persistentKey = "rainbowPowerUpUseCount";

    static RainbowPowerUp() => CreateStatics();

    private static void CreateStatics()
    {
        RainbowPowerUpUsedEvent = new EngineEvent();
        GameStatics.Register(CreateStatics);
    }

    /// <summary>Raised once a use of the power-up has run.</summary>
    public static EngineEvent RainbowPowerUpUsedEvent { get; private set; } = null!;

    /// <inheritdoc/>
    public override Card.PowerUpType Type => Card.PowerUpType.Rainbow;

    /// <inheritdoc/>
    public override Reward RewardKind => Reward.RainbowPowerUp;

    /// <inheritdoc/>
    public override string AnalyticsName => "rainbow";

    /// <summary>The stored use count.</summary>
    public static int GetUseCount() => GetUseCount(persistentKey);

    /// <summary>One more use.</summary>
    public static void IncrementUseCount() => IncrementUseCount(persistentKey);

    /// <summary>Back to 0 uses.</summary>
    public static void ResetUseCount() => ResetUseCount(persistentKey);
}
