using System.Numerics;
using Foldway.Art;
using Raylib_cs;

namespace Foldway.Desktop.Art;

/// <summary>A cached sprite: where it lies on its atlas page and how large it is in sprite units.</summary>
/// <param name="Texture">The atlas page.</param>
/// <param name="Source">Its pixels on the page.</param>
/// <param name="Size">Its size in sprite units.</param>
/// <param name="Slice">Nine-slice insets in sprite units, when it stretches.</param>
/// <param name="Page">Index of the atlas page.</param>
internal readonly record struct ArtSprite(Texture2D Texture, Rectangle Source, Vector2 Size, NineSlice? Slice, int Page)
{
    /// <summary>Page pixels per sprite unit.</summary>
    public float PixelsPerUnit => Source.Width / Size.X;
}
