using Foldway.Board.Cards;

namespace Foldway.Board.PowerUps;

/// <summary>The card of the power-up templates; it adds nothing to a card.</summary>
public class PowerUpCard : Card
{
}
