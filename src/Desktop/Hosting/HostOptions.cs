using System.Globalization;
using Foldway.Desktop.Scripting;

namespace Foldway.Desktop.Hosting;

/// <summary>The window's command line.</summary>
internal sealed record HostOptions
{
    /// <summary>The usage text shown for a bad command line.</summary>
    public const string Usage =
        "usage: Foldway.Desktop [--data-dir DIR] [--frames N] [--screenshot FILE.png] [--size WxH] [--seed N]\n" +
        "                       [--bench-frames N] [--test-marker] [--demo] [--input-script FILE] [--state-out FILE.json]\n" +
        "                       [--time-scale N] [--start-collection-event] [--offline] [--dev-controls] [--record-frame DIR]\n" +
        "                       [--draw-hidden] [--compare-shots] [--consent-region gdpr]\n" +
        "                       | --art-sheet FILE.png [--art-filter PREFIX]";

    /// <summary>Where saves live; null uses the usual data folder.</summary>
    public string? DataDir { get; init; }

    /// <summary>Frames to run before quitting normally; null runs until the window is closed.</summary>
    public int? Frames { get; init; }

    /// <summary>PNG file the last frame is saved to.</summary>
    public string? Screenshot { get; init; }

    /// <summary>Window width in pixels.</summary>
    public int Width { get; init; } = 540;

    /// <summary>Window height in pixels.</summary>
    public int Height { get; init; } = 960;

    /// <summary>The engine's random seed; null keeps the engine's own.</summary>
    public int? Seed { get; init; }

    /// <summary>Frames measured for time and allocations after the others ran; 0 measures nothing.</summary>
    public int BenchFrames { get; init; }

    /// <summary>Draws a known corner marker on top of every frame, for tests of the picture's orientation.</summary>
    public bool TestMarker { get; init; }

    /// <summary>Shows the drawing demo board instead of the game (for tests and benchmarks that need a known full board).</summary>
    public bool Demo { get; init; }

    /// <summary>The input script played as the window's input; none reads the mouse.</summary>
    public InputScript? Script { get; init; }

    /// <summary>JSON file the game's state is written to when the program ends.</summary>
    public string? StateOut { get; init; }

    /// <summary>How many times faster than the wall clock game time runs (the wall-clock stamps the game stores are untouched).</summary>
    public float TimeScale { get; init; } = 1f;

    /// <summary>Debug builds: starts the running collection-event cycle once the live events list it.</summary>
    public bool StartCollectionEvent { get; init; }

    /// <summary>Debug builds: the device reports no internet, so the store's popups show their overlay.</summary>
    public bool Offline { get; init; }

    /// <summary>Debug builds: the player is in the region that asks for privacy consent, so Settings shows Privacy.</summary>
    public bool ConsentRegion { get; init; }

    /// <summary>Adds the developer strip to the lobby (buttons into the belt and customers boards).</summary>
    public bool DevControls { get; init; }

    /// <summary>Folder the last frame's raylib calls and textures are recorded into, for the bare replay bench.</summary>
    public string? RecordFrame { get; init; }

    /// <summary>Draws covered and hidden pictures whole, to compare pictures.</summary>
    public bool DrawHidden { get; init; }

    /// <summary>Saves every screenshot a second time drawn as with <see cref="DrawHidden"/>, as NAME-whole.png.</summary>
    public bool CompareShots { get; init; }

    /// <summary>Reads the arguments; false with a message for anything it does not understand.</summary>
    public static bool TryParse(IReadOnlyList<string> args, out HostOptions options, out string error)
    {
        options = new HostOptions();
        error = "";
        for (int i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            if (arg == "--test-marker") { options = options with { TestMarker = true }; continue; }
            if (arg == "--demo") { options = options with { Demo = true }; continue; }
            if (arg == "--start-collection-event" && Application.IsDebugBuild) { options = options with { StartCollectionEvent = true }; continue; }
            if (arg == "--offline" && Application.IsDebugBuild) { options = options with { Offline = true }; continue; }
            if (arg == "--dev-controls") { options = options with { DevControls = true }; continue; }
            if (arg == "--draw-hidden") { options = options with { DrawHidden = true }; continue; }
            if (arg == "--compare-shots") { options = options with { CompareShots = true }; continue; }
            if (i + 1 >= args.Count) { error = $"{arg} needs a value"; return false; }
            var value = args[++i];
            switch (arg)
            {
                case "--consent-region" when value == "gdpr" && Application.IsDebugBuild: options = options with { ConsentRegion = true }; break;
                case "--data-dir" when value.Length > 0: options = options with { DataDir = value }; break;
                case "--screenshot" when value.Length > 0: options = options with { Screenshot = value }; break;
                case "--record-frame" when value.Length > 0: options = options with { RecordFrame = value }; break;
                case "--frames" when Positive(value, out var frames): options = options with { Frames = frames }; break;
                case "--bench-frames" when Positive(value, out var bench): options = options with { BenchFrames = bench }; break;
                case "--seed" when int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed): options = options with { Seed = seed }; break;
                case "--input-script" when value.Length > 0:
                    if (!InputScript.TryLoad(value, out var script, out error)) return false;
                    options = options with { Script = script };
                    break;
                case "--state-out" when value.EndsWith(".json", StringComparison.OrdinalIgnoreCase): options = options with { StateOut = value }; break;
                case "--time-scale" when float.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var scale) && scale is > 0f and <= 100f:
                    options = options with { TimeScale = scale };
                    break;
                case "--size" when TryParseSize(value, out var w, out var h): options = options with { Width = w, Height = h }; break;
                default: error = $"unexpected argument {arg} {value}"; return false;
            }
        }
        return true;
    }

    private static bool Positive(string text, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value > 0;

    private static bool TryParseSize(string text, out int width, out int height)
    {
        width = height = 0;
        var parts = text.Split('x', 'X');
        return parts.Length == 2 && Positive(parts[0], out width) && Positive(parts[1], out height) && width <= 16384 && height <= 16384;
    }
}
