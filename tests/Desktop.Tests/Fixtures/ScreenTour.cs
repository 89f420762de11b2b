using Foldway.Desktop.Scripting;

namespace Foldway.Desktop.Tests.Fixtures;

/// <summary>
/// Runs the real game in the window with an input script (game time five times the wall clock, a fixed seed) and
/// gathers the screenshots and state files the script saved, in the script's order. They are written into a folder
/// under the test output, kept after the run so a person can look at them.
/// </summary>
internal static class ScreenTour
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    /// <summary>What one tour run left behind.</summary>
    public sealed record Result(GameProcess.Result Run, IReadOnlyList<string> Shots, IReadOnlyList<TourState> States);

    /// <summary>The folder a tour's pictures and states are kept in, emptied for a fresh run.</summary>
    public static string FreshOutput(string name)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "tours", name);
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);
        return folder;
    }

    /// <summary>A script shipped with the repository (scripts/tours).</summary>
    public static string Shipped(string name) => Path.Combine(AppContext.BaseDirectory, "tour-scripts", name);

    /// <summary>Plays <paramref name="script"/> over the saves in <paramref name="dataDir"/> in a window of the given size, with any extra options.</summary>
    public static Result Run(string script, string dataDir, string output, int width, int height, params string[] extra) =>
        Run(script, dataDir, output, width, height, 5, extra);

    /// <summary>As <see cref="Run(string, string, string, int, int, string[])"/>, the game seeded with <paramref name="seed"/>.</summary>
    public static Result Run(string script, string dataDir, string output, int width, int height, int seed, params string[] extra) =>
        Run(script, dataDir, output, width, height, new Dictionary<string, string>(), seed, extra);

    /// <summary>As <see cref="Run(string, string, string, int, int, int, string[])"/>, with the extra environment <paramref name="environment"/>.</summary>
    public static Result Run(string script, string dataDir, string output, int width, int height, IReadOnlyDictionary<string, string> environment, int seed = 5, params string[] extra)
    {
        Assert.True(InputScript.TryLoad(script, out var steps, out var error), error);
        string[] args = ["--data-dir", dataDir, "--input-script", script, "--size", $"{width}x{height}", "--time-scale", "5", "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture), .. extra];
        var run = GameProcess.RunIn(output, Patience, environment, args);
        Assert.True(run.ExitCode == 0, $"{Path.GetFileName(script)} ended with exit code {run.ExitCode}: {run.Errors}");
        string Saved(ScriptStep step) => Path.Combine(output, step.Text);
        var shots = steps.Steps.Where(s => s.Verb == ScriptVerb.Shot).Select(Saved).ToList();
        var states = steps.Steps.Where(s => s.Verb == ScriptVerb.State).Select(s => TourState.Load(Saved(s))).ToList();
        return new Result(run, shots, states);
    }
}
