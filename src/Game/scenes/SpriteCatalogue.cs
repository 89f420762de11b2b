using System.Numerics;
using Foldway.Art;
using Foldway.Board.Cards;

namespace Foldway.Scenes;

/// <summary>Engine sprites for the art catalogue's ids, made once and shared.</summary>
public static class SpriteCatalogue
{
    /// <summary>World size of a card face.</summary>
    public static readonly Vector2 CardSize = new(1.0f, 1.36f);

    /// <summary>The sprite of a card of a family and colour.</summary>
    public static Sprite Card(Card.Type family, Card.Color color) => Get(CardArt.Id((int)family, (int)color), CardSize);

    /// <summary>The sprite of an art id at a world size.</summary>
    public static Sprite Get(string id, Vector2 size) => Sprites.Get(id) ?? Sprites.Register(new Sprite(id, size));
}
