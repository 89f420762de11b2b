using System.Numerics;
using Foldway.Desktop.Rendering;
using Color = Raylib_cs.Color;

namespace Foldway.Desktop.Hosting;

/// <summary>
/// A marker no picture can show by chance, drawn through the same engine-to-window path as everything else: a red
/// square in the top-left corner, a blue one in the bottom-left and a green one in the top-right. A picture saved
/// upside down or mirrored shows them in the wrong corners.
/// </summary>
internal static class TestMarker
{
    /// <summary>Side of each square in pixels.</summary>
    public const int Size = 24;

    /// <summary>Draws the marker over the frame.</summary>
    public static void Draw(int width, int height)
    {
        var screen = new Affine2(Vector2.Zero, Vector2.UnitX, Vector2.UnitY);
        QuadBatch.Solid(screen, 0, height - Size, Size, height, new Color(255, 0, 0, 255));
        QuadBatch.Solid(screen, 0, 0, Size, Size, new Color(0, 0, 255, 255));
        QuadBatch.Solid(screen, width - Size, height - Size, width, height, new Color(0, 255, 0, 255));
    }
}
