using Foldway.Board.Cards;
using Foldway.Economy;

namespace Foldway.Board.PowerUps;

/// <summary>The currency each power-up kind consumes, the kind each currency pays for, and each kind's economy source name.</summary>
public static class PowerUpCurrencies
{
    /// <summary>The currency a power-up kind consumes: bomb, rainbow and auto-sort their own, every other kind the magnet.</summary>
    public static Currency Of(Card.PowerUpType type) => type switch
    {
        Card.PowerUpType.Bomb => Currency.Bomb,
        Card.PowerUpType.Rainbow => Currency.Rainbow,
        Card.PowerUpType.AutoSort => Currency.AutoSort,
        _ => Currency.Magnet,
    };

    /// <summary>The power-up kind a currency pays for: bomb, rainbow and auto-sort their own, every other currency the magnet.</summary>
    public static Card.PowerUpType KindPaidBy(Currency currency) => currency switch
    {
        Currency.Bomb => Card.PowerUpType.Bomb,
        Currency.Rainbow => Card.PowerUpType.Rainbow,
        Currency.AutoSort => Card.PowerUpType.AutoSort,
        _ => Card.PowerUpType.Magnet,
    };

    /// <summary>The economy source name of a power-up kind; "PowerUp_Default" for any other value.</summary>
    public static string SourceNameOf(Card.PowerUpType type) => type switch
    {
        Card.PowerUpType.Magnet => EconomyKeys.PowerUpMagnet,
        Card.PowerUpType.Bomb => EconomyKeys.PowerUpBomb,
        Card.PowerUpType.Rainbow => EconomyKeys.PowerUpRainbow,
        Card.PowerUpType.AutoSort => EconomyKeys.PowerUpAutoSort,
        _ => "PowerUp_Default",
    };
}
