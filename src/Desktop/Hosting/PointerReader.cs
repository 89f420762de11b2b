using System.Numerics;
using Raylib_cs;

namespace Foldway.Desktop.Hosting;

/// <summary>Feeds the engine the pointer each frame: the first touch or the left mouse button, or a script's pointer, all by one path.</summary>
internal static class PointerReader
{
    /// <summary>Reads the window's pointer into <see cref="Input"/>.</summary>
    public static void Feed()
    {
        int touches = Raylib.GetTouchPointCount();
        bool mouse = Raylib.IsMouseButtonDown(MouseButton.Left);
        var at = touches > 0 ? Raylib.GetTouchPosition(0) : Raylib.GetMousePosition();
        Send(at, touches > 0 || mouse, touches);
    }

    /// <summary>Gives the engine a pointer at a window point (origin top-left, y down), held or not.</summary>
    public static void Send(Vector2 window, bool held, int touches = 0) =>
        Input.FeedPointer(ToEngine(window), held, touches > 0 ? touches : held ? 1 : 0);

    /// <summary>A window point (origin top-left, y down) in engine screen pixels (origin bottom-left of the game, y up).</summary>
    public static Vector2 ToEngine(Vector2 window) => Letterbox.WindowToScreen(window);
}
