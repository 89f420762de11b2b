
namespace Foldway.Board.Cards;

/// <summary>A sprite per card family, authored in the tuning asset (board pictures and icons).</summary>
[Serializable]
public class CardTypeSpriteDictionary : Dictionary<Card.Type, Sprite>
{
}
