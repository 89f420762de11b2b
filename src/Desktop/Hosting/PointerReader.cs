using System.Numerics;
using Raylib_cs;

namespace Foldway.Desktop.Hosting;

/// <summary>Feeds the engine the window's input each frame: the first touch or the left mouse button as the pointer, Escape as the back key.</summary>
internal static class PointerReader
{
    /// <summary>Reads the window's input into <see cref="Input"/>.</summary>
    public static void Feed()
    {
        int touches = Raylib.GetTouchPointCount();
        bool mouse = Raylib.IsMouseButtonDown(MouseButton.Left);
        var at = touches > 0 ? Raylib.GetTouchPosition(0) : Raylib.GetMousePosition();
        bool held = touches > 0 || mouse;
        Input.FeedPointer(ToEngine(at), held, touches > 0 ? touches : held ? 1 : 0);
        Input.FeedKey(KeyCode.Escape, Raylib.IsKeyDown(KeyboardKey.Escape));
    }

    /// <summary>A window point (origin top-left, y down) in engine screen pixels (origin bottom-left of the game, y up).</summary>
    public static Vector2 ToEngine(Vector2 window) => Letterbox.WindowToScreen(window);
}
