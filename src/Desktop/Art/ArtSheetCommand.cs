using Foldway.Art;
using Raylib_cs;

namespace Foldway.Desktop.Art;

/// <summary>"--art-sheet FILE.png [--art-filter PREFIX]": paints the art catalogue, writes it as one picture and exits.</summary>
internal static class ArtSheetCommand
{
    /// <summary>Runs the command when <paramref name="args"/> ask for it; false when they do not.</summary>
    public static bool TryRun(string[] args, out int exitCode)
    {
        exitCode = 0;
        var at = Array.IndexOf(args, "--art-sheet");
        if (at < 0) return false;
        if (at + 1 >= args.Length) { Console.Error.WriteLine("--art-sheet needs a file name"); exitCode = 2; return true; }
        var filterAt = Array.IndexOf(args, "--art-filter");
        var filter = filterAt >= 0 && filterAt + 1 < args.Length ? args[filterAt + 1] : "";
        exitCode = Run(args[at + 1], filter);
        return true;
    }

    private static int Run(string path, string filter)
    {
        // raylib carries on after a failed window start and crashes, so a missing display is caught first.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            return NoWindow();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(320, 240, "Foldway art");
        if (!Raylib.IsWindowReady()) return NoWindow();
        try
        {
            using var fonts = FontBank.Open();
            var recipes = ArtCatalogue.Default.Recipes.Where(r => r.Id.StartsWith(filter, StringComparison.Ordinal));
            using var atlas = ArtAtlas.Build(recipes, fonts);
            ArtSheet.Export(atlas, fonts, path);
            Console.WriteLine($"{path}: {atlas.Ids.Count()} sprites on {atlas.PageCount} pages");
            return 0;
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static int NoWindow()
    {
        Console.Error.WriteLine("no window could be opened; on a machine without a display run under xvfb-run (package xvfb)");
        return 1;
    }
}
