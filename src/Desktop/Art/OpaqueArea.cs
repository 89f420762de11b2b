namespace Foldway.Desktop.Art;

/// <summary>A fully opaque rectangle of a sprite in its own pixels, from its top-left pixel.</summary>
/// <param name="X">Left column.</param>
/// <param name="Y">Top row.</param>
/// <param name="Width">Columns.</param>
/// <param name="Height">Rows.</param>
internal readonly record struct OpaqueArea(int X, int Y, int Width, int Height);
