using Foldway.Board.Cards;
using Foldway.Economy;
using Foldway.Saves;
using Foldway.Services.Ads;

namespace Foldway.Board.PowerUps;

/// <summary>
/// One of the board's four power-ups: how it is offered now (<see cref="GetState"/>) and what a tap on its button
/// does (<see cref="Execute"/>). A use is paid with one unit of its own currency, one skip-it ticket or a rewarded ad.
/// </summary>
public abstract class PowerUp
{
    /// <summary>The tuned base cost; nothing reads it.</summary>
    public int BaseCost;

    /// <summary>A use always costs one unit.</summary>
    public int FinalCost => 1;

    /// <summary>The card kind the power-up puts on the board.</summary>
    public abstract Card.PowerUpType Type { get; }

    /// <summary>The rewarded ad kind that pays for one use.</summary>
    public abstract Reward RewardKind { get; }

    /// <summary>The analytics name of a use.</summary>
    public abstract string AnalyticsName { get; }

    /// <summary>The economy source name of the power-up.</summary>
    public string BoosterName => GetBoosterNameFor(Type);

    /// <summary>The currency one use consumes.</summary>
    public virtual Currency GetCurrency() => GetCurrencyForPowerUpType(Type);

    /// <summary>Whether the button can be used now.</summary>
    public bool IsUsable => PeekState() != PlacementView.Inactive;

    /// <summary>How the power-up is offered now.</summary>
    public PlacementView state => GetState();

    /// <summary>How the power-up is offered now, decided afresh from the board, the wallet and the ads.</summary>
    public virtual PlacementView GetState() => PowerUpOffer.StateOf(this);

    /// <summary>
    /// <see cref="GetState"/> without the skip-it signal, for the views that ask every frame: they announce a ticket
    /// offer once, as it starts showing.
    /// </summary>
    public PlacementView PeekState() => PowerUpOffer.StateOf(this, false);

    /// <summary>One tap on the power-up's button.</summary>
    public virtual void Execute() => PowerUpOffer.Use(this);

    /// <summary>The stored count under <paramref name="key"/> (0 written first when absent).</summary>
    public static int GetUseCount(string key) => StoredCounts.Get(key);

    /// <summary>Stores count + 1 under <paramref name="key"/>.</summary>
    public static void IncrementUseCount(string key) => StoredCounts.Increment(key);

    /// <summary>Stores 0 under <paramref name="key"/>.</summary>
    public static void ResetUseCount(string key) => StoredCounts.Reset(key);

    /// <summary>The currency a power-up kind consumes: bomb, rainbow and auto-sort their own, every other kind the magnet.</summary>
    public static Currency GetCurrencyForPowerUpType(Card.PowerUpType type) => PowerUpCurrencies.Of(type);

    /// <summary>The power-up kind a currency pays for: bomb, rainbow and auto-sort their own, every other currency the magnet.</summary>
    public static Card.PowerUpType GetPowerUpTypeForCurrency(Currency currency) => PowerUpCurrencies.KindPaidBy(currency);

    /// <summary>The economy source name of a power-up kind; "PowerUp_Default" for any other value.</summary>
    public static string GetBoosterNameFor(Card.PowerUpType type) => PowerUpCurrencies.SourceNameOf(type);

    /// <summary>The currency of a remote booster type: bomb 0, magnet 1, anything else none.</summary>
    public static Currency GetCurrencyByBoosterType(int boosterType) => boosterType switch
    {
        0 => Currency.Bomb,
        1 => Currency.Magnet,
        _ => Currency.None,
    };
}
