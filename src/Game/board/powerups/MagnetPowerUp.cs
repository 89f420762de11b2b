using Foldway.Board.Cards;
using Foldway.Collectors;
using Foldway.Flow;
using Foldway.Services.Ads;

namespace Foldway.Board.PowerUps;

/// <summary>The power-up that pulls one colour in from the whole board.</summary>
public sealed class MagnetPowerUp : PowerUp
{
    /// <summary>The stored use count's key.</summary>
    public const string persistentKey = "magnetPowerUpUseCount";

    static MagnetPowerUp() => CreateStatics();

    private static void CreateStatics()
    {
        MagnetPowerUpUsedEvent = new EngineEvent();
        GameStatics.Register(CreateStatics);
    }

    /// <summary>Raised once a use of the power-up has run.</summary>
    public static EngineEvent MagnetPowerUpUsedEvent { get; private set; } = null!;

    /// <inheritdoc/>
    public override Card.PowerUpType Type => Card.PowerUpType.Magnet;

    /// <inheritdoc/>
    public override Reward RewardKind => Reward.MagnetPowerUp;

    /// <inheritdoc/>
    public override string AnalyticsName => "magnet";

    /// <summary>With none held under the remote economy, buys one at the remote price (or opens the lobby shop when it is too dear).</summary>
    public void TryBuyMagnetPowerUp() => PowerUpPurchase.TryBuy(this);

    /// <summary>The remote price of one, or none.</summary>
    public Price? GetMagnetPrice() => PowerUpPurchase.PriceOf(GetCurrency());

    /// <summary>The stored use count.</summary>
    public static int GetUseCount() => GetUseCount(persistentKey);

    /// <summary>One more use.</summary>
    public static void IncrementUseCount() => IncrementUseCount(persistentKey);

    /// <summary>Back to 0 uses.</summary>
    public static void ResetUseCount() => ResetUseCount(persistentKey);
}
