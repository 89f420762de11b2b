namespace Foldway.Art;

/// <summary>How one card colour looks: its gradient, its symbol and whether it is drawn as a premium card.</summary>
/// <param name="Name">A short English name for sheets and logs.</param>
/// <param name="Top">Colour at the top of the card face.</param>
/// <param name="Bottom">Colour at the bottom of the card face.</param>
/// <param name="Symbol">The colour's own symbol.</param>
/// <param name="Premium">Drawn with a gold rim and a sheen.</param>
public sealed record CardColorArt(string Name, ArtColor Top, ArtColor Bottom, ColorSymbol Symbol, bool Premium = false)
{
    /// <summary>The face colour halfway down the card.</summary>
    public ArtColor Middle => Top.Mix(Bottom, 0.5f);

    /// <summary>True when light symbols would not stand out on this face.</summary>
    public bool IsLight => Middle.Luminance > 0.42f;
}
