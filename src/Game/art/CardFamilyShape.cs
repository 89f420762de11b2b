namespace Foldway.Art;

/// <summary>
/// How the cards of one family are built: the sprite size, the card-coloured body outline and
/// the family's own details painted under and over it, and where the colour symbols go.
/// </summary>
/// <param name="Name">The family name used in sprite ids ("standard", "iceCream", ...).</param>
/// <param name="Width">Sprite width.</param>
/// <param name="Height">Sprite height.</param>
/// <param name="Body">The shapes painted in the card's colour; their colours are replaced.</param>
/// <param name="Depth">How far the darker edge under the body shows, giving the card thickness.</param>
/// <param name="Under">Details painted before the body (a cone, the dough), given the card colour.</param>
/// <param name="Over">Details painted over the body, given the card colour.</param>
/// <param name="Symbol">Centre and size of the large colour symbol, or null when the family has no room.</param>
/// <param name="InkSymbol">True when the large symbol sits on a light patch and is drawn in the card colour.</param>
/// <param name="Badge">Centre of the corner badge carrying the small colour symbol.</param>
public sealed record CardFamilyShape(
    string Name, int Width, int Height, IReadOnlyList<SpriteShape> Body, float Depth,
    Func<CardColorArt, IEnumerable<SpriteShape>> Under, Func<CardColorArt, IEnumerable<SpriteShape>> Over,
    (float X, float Y, float Size)? Symbol, bool InkSymbol, (float X, float Y) Badge)
{
    /// <summary>No details.</summary>
    public static IEnumerable<SpriteShape> Nothing(CardColorArt color) => [];

    /// <summary>The top and bottom rows covered by the body, for a gradient shared by all its shapes.</summary>
    public (float Top, float Bottom) BodySpan => (Body.Min(s => s.Y), Body.Max(s => s.Y + s.H));
}
