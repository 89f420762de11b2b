using System.Numerics;

namespace Foldway.Desktop.Scripting;

/// <summary>
/// The 1080x1920 portrait canvas a script's points are given in, fitted whole into the window and centred (bars
/// at the sides of a wide window, above and below a tall one), so one script means the same places at every size.
/// </summary>
internal static class ReferenceCanvas
{
    /// <summary>The window pixel (origin top-left, y down) of a point on the reference canvas.</summary>
    public static Vector2 ToWindow(Vector2 reference, float windowWidth, float windowHeight)
    {
        var canvas = InputScript.Canvas;
        float scale = MathF.Min(windowWidth / canvas.X, windowHeight / canvas.Y);
        var offset = (new Vector2(windowWidth, windowHeight) - canvas * scale) / 2f;
        return offset + reference * scale;
    }
}
