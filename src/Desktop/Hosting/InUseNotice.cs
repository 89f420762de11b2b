using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Foldway.Desktop.Hosting;

/// <summary>
/// A start that found its data folder in use, begun by a player (no frame count, no input script): a small window
/// says so for a few seconds, so a start from a desktop launcher is never silent. Automated starts only print it.
/// </summary>
internal static class InUseNotice
{
    /// <summary>How long the notice stays up unless closed.</summary>
    public const double Seconds = 5;

    private const int Width = 620, Height = 220;

    /// <summary>Shows the notice when a player started the game and a display is there.</summary>
    public static void ShowIfInteractive(HostOptions options)
    {
        if (options.Frames is not null || options.Script is not null || !HasDisplay()) return;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "Foldway");
        if (!Raylib.IsWindowReady()) return;
        Raylib.SetTargetFPS(30);
        double until = Raylib.GetTime() + Seconds;
        var background = new Color(0x2A, 0x20, 0x5E, 0xFF);
        while (!Raylib.WindowShouldClose() && Raylib.GetTime() < until)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(background);
            Raylib.DrawText("Foldway is already running.", 30, 50, 32, Color.White);
            Raylib.DrawText("Close that game first, or start this one", 30, 110, 22, Color.LightGray);
            Raylib.DrawText("with another --data-dir.", 30, 142, 22, Color.LightGray);
            Raylib.EndDrawing();
        }
        Raylib.CloseWindow();
    }

    private static bool HasDisplay() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
