/*
 * Measures how long a recorded frame takes to draw and prints the mean in milliseconds. Main
 * parses the arguments, reads the recording, opens a window of its size, loads a Replayer, draws
 * the warm-up frames untimed and then times the rest one by one. An optional screenshot is drawn
 * after the timing, so it does not count in the mean. The exit code is 2 for refused arguments and
 * 1 when the recording, window, textures or screenshot fail.
 */
using System.Globalization;
using Raylib_cs;

namespace Foldway.QuadReplay;

/// <summary>
/// Opens a window like the game's and draws a recorded frame through the same raylib calls, frame after frame,
/// timing each from BeginDrawing to EndDrawing as the game's own frame bench times its drawing.
/// </summary>
internal static class Program
{
    private const string Usage = "usage: Foldway.QuadReplay RECORDING-DIR [--frames N] [--warm-frames N] [--screenshot FILE.png]";

    private static int Main(string[] args)
    {
        if (!TryParse(args, out var folder, out int frames, out int warm, out var screenshot))
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }
        QuadRecording recording;
        try
        {
            recording = QuadRecording.Read(folder);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            // A recording cut short lands here too, since EndOfStreamException is an IOException.
            Console.Error.WriteLine($"cannot read the recording in {folder}: {e.Message}");
            return 1;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow);
        Raylib.InitWindow(recording.Width, recording.Height, "Foldway replay");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("no window could be opened");
            return 1;
        }
        // Zero lifts the frame cap; with one, EndDrawing would wait inside the timed span.
        Raylib.SetTargetFPS(0);
        Replayer player;
        try
        {
            // Textures can only be loaded once the window and its graphics context exist.
            player = new Replayer(recording, folder);
        }
        catch (InvalidDataException e)
        {
            Console.Error.WriteLine(e.Message);
            Raylib.CloseWindow();
            return 1;
        }
        for (int i = 0; i < warm; i++) player.Frame();
        var clock = TimeProvider.System;
        long ticks = 0;
        for (int i = 0; i < frames; i++)
        {
            long t = clock.GetTimestamp();
            player.Frame();
            ticks += clock.GetTimestamp() - t;
        }
        // Ticks become seconds through the clock's frequency: 1.2 s over 600 frames prints as 2.00
        // ms.
        double ms = ticks * 1000.0 / clock.TimestampFrequency / frames;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"replay: {frames} frames, {recording.QuadCount} quads per frame, draw {ms:F2} ms per frame"));
        bool saved = screenshot is null || player.FrameTo(screenshot);
        if (!saved) Console.Error.WriteLine($"the screenshot could not be written to {screenshot}");
        // Textures go before the window, as CloseWindow takes down the graphics context they
        // belong to.
        player.Dispose();
        Raylib.CloseWindow();
        return saved ? 0 : 1;
    }

    private static bool TryParse(string[] args, out string folder, out int frames, out int warm, out string? screenshot)
    {
        folder = "";
        screenshot = null;
        frames = 600;
        warm = 120;
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] == "--frames" && i + 1 < args.Length && Positive(args[++i], out frames)) continue;
            if (args[i] == "--warm-frames" && i + 1 < args.Length && Positive(args[++i], out warm)) continue;
            if (args[i] == "--screenshot" && i + 1 < args.Length && args[i + 1].EndsWith(".png", StringComparison.OrdinalIgnoreCase))
            {
                screenshot = args[++i];
                continue;
            }
            // An option left without its value, or a second folder, reaches this line and ends in
            // the usage text.
            if (args[i].StartsWith("--", StringComparison.Ordinal) || folder.Length > 0) return false;
            folder = args[i];
        }
        return folder.Length > 0;
    }

    /// <summary>
    /// Digits only: a sign, space or separator fails the parse, as does a number above
    /// int.MaxValue; 0 parses but is refused.
    /// </summary>
    private static bool Positive(string text, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value > 0;
}
