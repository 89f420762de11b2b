using Foldway.Board.Cards;
using Foldway.Collectors;
using Foldway.Flow;
using Foldway.Services.Ads;

namespace Foldway.Board.PowerUps;

/// <summary>The power-up that blasts a deck into coins.</summary>
public sealed class BlastPowerUp : PowerUp
{
    /// <summary>The stored use count's key.</summary>
    public const string persistentKey = "blastPowerUpUseCount";

    static BlastPowerUp() => CreateStatics();

    private static void CreateStatics()
    {
        BombPowerUpUsedEvent = new EngineEvent();
        GameStatics.Register(CreateStatics);
    }

    /// <summary>Raised once a use of the power-up has run.</summary>
    public static EngineEvent BombPowerUpUsedEvent { get; private set; } = null!;

    /// <inheritdoc/>
    public override Card.PowerUpType Type => Card.PowerUpType.Bomb;

    /// <inheritdoc/>
    public override Reward RewardKind => Reward.BlastPowerUp;

    /// <inheritdoc/>
    public override string AnalyticsName => "bomb";

    /// <summary>With none held under the remote economy, buys one at the remote price (or opens the lobby shop when it is too dear).</summary>
    public void TryBuyBlastPowerUp() => PowerUpPurchase.TryBuy(this);

    /// <summary>The remote price of one, or none.</summary>
    public Price? GetBlastPrice() => PowerUpPurchase.PriceOf(GetCurrency());

    /// <summary>The stored use count.</summary>
    public static int GetUseCount() => GetUseCount(persistentKey);

    /// <summary>One more use.</summary>
    public static void IncrementUseCount() => IncrementUseCount(persistentKey);

    /// <summary>Back to 0 uses.</summary>
    public static void ResetUseCount() => ResetUseCount(persistentKey);
}
