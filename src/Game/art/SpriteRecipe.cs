namespace Foldway.Art;

/// <summary>One named sprite: its size in sprite units and the shapes painted, in order, to make it.</summary>
/// <param name="Id">The catalogue id, such as "card/standard/0".</param>
/// <param name="Width">Width in sprite units (pixels at scale 1).</param>
/// <param name="Height">Height in sprite units.</param>
/// <param name="Shapes">The primitives, painted first to last.</param>
/// <param name="Slice">Nine-slice insets when the sprite stretches (panels, buttons, bars), else null.</param>
public sealed record SpriteRecipe(string Id, int Width, int Height, IReadOnlyList<SpriteShape> Shapes, NineSlice? Slice = null);
