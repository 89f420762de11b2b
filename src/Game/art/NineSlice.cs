namespace Foldway.Art;

/// <summary>Edge insets, in sprite units, that stay unstretched when a sprite is drawn at another size.</summary>
public readonly record struct NineSlice(float Left, float Top, float Right, float Bottom)
{
    /// <summary>The same inset on all four edges.</summary>
    public static NineSlice All(float inset) => new(inset, inset, inset, inset);
}
