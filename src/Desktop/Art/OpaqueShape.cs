namespace Foldway.Desktop.Art;

/// <summary>
/// What a painted sprite's pixels hide and show, in its own pixels from its top-left: the bounds of every pixel
/// that is not fully transparent (reaching one pixel past the sprite when its border ring is not clear), and three
/// fully opaque rectangles: the widest, the tallest and a square cut of the corners. An empty rectangle is none.
/// </summary>
/// <param name="Visible">Bounds of the pixels that are not fully transparent.</param>
/// <param name="Wide">Opaque, keeping the full opaque width of the middle row.</param>
/// <param name="Tall">Opaque, keeping the full opaque height of the middle column.</param>
/// <param name="Square">Opaque, with the corners cut evenly from both sides.</param>
internal readonly record struct OpaqueShape(OpaqueArea Visible, OpaqueArea Wide, OpaqueArea Tall, OpaqueArea Square);
