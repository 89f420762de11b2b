namespace Foldway.Engine.UI;

/// <summary>How an image draws its sprite into its rectangle.</summary>
public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>Nine-slice: corners kept at their size, edges and centre stretched.</summary>
    Sliced,

    /// <summary>Only a part of the sprite, given by the fill method, origin and amount.</summary>
    Filled,
}
