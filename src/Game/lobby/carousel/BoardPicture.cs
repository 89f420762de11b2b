using Foldway.Board.Cards;
using Foldway.Engine.UI;
using Foldway.Scenes;

namespace Foldway.Lobby.Carousel;

/// <summary>A board's drawn picture: a fan of its family's cards in three colours, greyed while the board is locked.</summary>
public class BoardPicture : Behaviour
{
    private static readonly Color LockedTint = new(0.55f, 0.55f, 0.62f);

    /// <summary>The fanned card images, left to right.</summary>
    public Image[] cards = [];

    /// <summary>Shows the cards of <paramref name="family"/>.</summary>
    public void Show(Card.Type family, bool locked)
    {
        for (var i = 0; i < cards.Length; i++)
        {
            cards[i].Sprite = SpriteCatalogue.Card(family, (Card.Color)(i % 3));
            cards[i].Color = locked ? LockedTint : Color.White;
        }
    }
}
