namespace Foldway.Art;

/// <summary>
/// The card colours, indexed like the game's card colour: 0..20 regular, 21 the event colour,
/// 22 none, 23 locked, 24..44 premium. The regular colour at i pairs with premium 20 - i and
/// shares its symbol, since a player only ever owns one colour of a pair.
/// </summary>
public static class CardPalette
{
    /// <summary>Number of regular (and of premium) colours.</summary>
    public const int RegularCount = 21;

    /// <summary>The event cards' colour index.</summary>
    public const int Event = 21;

    /// <summary>The "no colour" index.</summary>
    public const int None = 22;

    /// <summary>The locked card's index.</summary>
    public const int Locked = 23;

    /// <summary>The first premium colour's index.</summary>
    public const int FirstPremium = 24;

    /// <summary>Number of colour indices (0..44).</summary>
    public const int Count = FirstPremium + RegularCount;

    // Each regular colour sits on its own rung of lightness, so the set stays apart in greyscale.
    private static readonly (string Name, uint Face, ColorSymbol Symbol)[] RegularTable =
    [
        ("red", 0xE53935, ColorSymbol.Heart), ("blue", 0x0655CB, ColorSymbol.Drop), ("yellow", 0xFFDB5B, ColorSymbol.Star),
        ("green", 0x2DA03C, ColorSymbol.Leaf), ("purple", 0x7A14A4, ColorSymbol.Moon), ("orange", 0xEE8502, ColorSymbol.Triangle),
        ("pink", 0xFD93C1, ColorSymbol.Diamond), ("aqua", 0x36D1E1, ColorSymbol.Hexagon), ("brown", 0x794414, ColorSymbol.Square),
        ("lime", 0xB3E44B, ColorSymbol.Bolt), ("navy", 0x142280, ColorSymbol.Crown), ("magenta", 0xCF0472, ColorSymbol.Clover),
        ("teal", 0x007D6F, ColorSymbol.Plus), ("peach", 0xFEB997, ColorSymbol.Circle), ("lavender", 0xB29DE7, ColorSymbol.Sparkle),
        ("sky", 0x369BE9, ColorSymbol.Cloud), ("maroon", 0x831429, ColorSymbol.Arrow), ("mint", 0x9AFDD0, ColorSymbol.Ring),
        ("olive", 0x798801, ColorSymbol.Cross), ("charcoal", 0x2F363D, ColorSymbol.Bowtie), ("cream", 0xFEF3DB, ColorSymbol.Bell),
    ];

    // Premium faces, listed by the regular colour they pair with: a richer two-tone take on it.
    private static readonly (string Name, uint Top, uint Bottom)[] PremiumTable =
    [
        ("ruby", 0xFF4A4F, 0xA3093F), ("sapphire", 0x2F7BFF, 0x3218B0), ("gold", 0xFFE45C, 0xF08C00),
        ("emerald", 0x3EE07A, 0x0B7A5C), ("amethyst", 0xB84DF5, 0x4A0F8F), ("amber", 0xFFAE2E, 0xE5401A),
        ("rose", 0xFF9AD2, 0xD6338F), ("aquamarine", 0x5CF5F0, 0x1390C8), ("bronze", 0xC98A4B, 0x5E2C0E),
        ("peridot", 0xD4FF4F, 0x48B42A), ("midnight", 0x4652E0, 0x15105C), ("fuchsia", 0xFF3DB0, 0x8E1090),
        ("jade", 0x2ED4B4, 0x045E5E), ("coral", 0xFFCDA8, 0xF26A5E), ("lilac", 0xDCC8FF, 0x8A5FE0),
        ("azure", 0x7FD0FF, 0x1E6FE0), ("garnet", 0xC42848, 0x4E0818), ("seafoam", 0xC2FFE8, 0x3CCF9C),
        ("moss", 0xC4CC3A, 0x56680A), ("obsidian", 0x6A7383, 0x14171D), ("pearl", 0xFFFFFF, 0xDCCBAE),
    ];

    /// <summary>The look of colour <paramref name="color"/> (0..44).</summary>
    public static CardColorArt Of(int color) => color switch
    {
        >= 0 and < RegularCount => Regular(color),
        Event => new CardColorArt("event", ArtColor.Hex(0xFF6FA8), ArtColor.Hex(0xFFA62E), ColorSymbol.Trophy),
        None => new CardColorArt("none", ArtColor.Hex(0xFFFFFF).WithAlpha(0.16f), ArtColor.Hex(0xFFFFFF).WithAlpha(0.1f), ColorSymbol.None),
        Locked => new CardColorArt("locked", ArtColor.Hex(0x6A7BA8), ArtColor.Hex(0x3A4470), ColorSymbol.Lock),
        >= FirstPremium and < Count => Premium(color - FirstPremium),
        _ => throw new ArgumentOutOfRangeException(nameof(color), color, "no such card colour"),
    };

    /// <summary>The regular colour paired with premium colour <paramref name="premiumIndex"/> (0..20).</summary>
    public static int PairedRegular(int premiumIndex) => RegularCount - 1 - premiumIndex;

    private static CardColorArt Regular(int i)
    {
        var (name, face, symbol) = RegularTable[i];
        var c = ArtColor.Hex(face);
        return new CardColorArt(name, c.Lighten(0.14f), c.Darken(0.1f), symbol);
    }

    private static CardColorArt Premium(int p)
    {
        var pair = PairedRegular(p);
        var (name, top, bottom) = PremiumTable[pair];
        return new CardColorArt(name, ArtColor.Hex(top), ArtColor.Hex(bottom), RegularTable[pair].Symbol, Premium: true);
    }
}
