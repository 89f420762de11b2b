using Foldway.Board.Cards;
using Foldway.Flow;
using Foldway.Services.Ads;

namespace Foldway.Board.PowerUps;

/// <summary>The power-up that regroups a deck with its neighbours by colour.</summary>
public sealed class AutoSortPowerUp : PowerUp
{
    /// <summary>The stored use count's key.</summary>
    public const string persistentKey = "AutoSortPowerUpUseCount";

    static AutoSortPowerUp() => CreateStatics();

    private static void CreateStatics()
    {
        AutoSortPowerUpUsedEvent = new EngineEvent();
        GameStatics.Register(CreateStatics);
    }

    /// <summary>Raised once a use of the power-up has run.</summary>
    public static EngineEvent AutoSortPowerUpUsedEvent { get; private set; } = null!;

    /// <inheritdoc/>
    public override Card.PowerUpType Type => Card.PowerUpType.AutoSort;

    /// <inheritdoc/>
    public override Reward RewardKind => Reward.AutoSortPowerUp;

    /// <inheritdoc/>
    public override string AnalyticsName => "auto-sort";

    /// <summary>The stored use count.</summary>
    public static int GetUseCount() => GetUseCount(persistentKey);

    /// <summary>One more use.</summary>
    public static void IncrementUseCount() => IncrementUseCount(persistentKey);

    /// <summary>Back to 0 uses.</summary>
    public static void ResetUseCount() => ResetUseCount(persistentKey);
}
