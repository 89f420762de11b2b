using System.Diagnostics;

namespace Foldway.Desktop.Tests.Fixtures;

/// <summary>Runs the real game executable (built beside the tests) as its own process on the current display.</summary>
internal static class GameProcess
{
    /// <summary>What a run left behind.</summary>
    public sealed record Result(int ExitCode, string Output, string Errors, TimeSpan Elapsed);

    /// <summary>The game's entry assembly next to the test assembly.</summary>
    public static string Executable
    {
        get
        {
            var path = Path.Combine(AppContext.BaseDirectory, "Foldway.Desktop.dll");
            if (!File.Exists(path)) throw new InvalidOperationException($"the game was not built next to the tests: {path} is missing");
            return path;
        }
    }

    /// <summary>Starts <c>dotnet Foldway.Desktop.dll</c> with <paramref name="args"/> and waits for it to end.</summary>
    public static Result Run(TimeSpan timeout, params string[] args) => RunIn(Environment.CurrentDirectory, timeout, args);

    /// <summary>Starts the game in <paramref name="workingDirectory"/> (where its relative paths point) and waits for it to end.</summary>
    public static Result RunIn(string workingDirectory, TimeSpan timeout, params string[] args) =>
        RunIn(workingDirectory, timeout, new Dictionary<string, string>(), args);

    /// <summary>As <see cref="RunIn(string, TimeSpan, string[])"/>, with the extra environment <paramref name="environment"/>.</summary>
    public static Result RunIn(string workingDirectory, TimeSpan timeout, IReadOnlyDictionary<string, string> environment, params string[] args)
    {
        var info = StartInfo(environment, args);
        info.WorkingDirectory = workingDirectory;
        var started = TimeProvider.System.GetTimestamp();
        using var process = Process.Start(info) ?? throw new InvalidOperationException("the game did not start");
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"the game did not end within {timeout.TotalSeconds:F0} s: {errors.Result}");
        }
        process.WaitForExit();
        return new Result(process.ExitCode, output.Result, errors.Result, TimeProvider.System.GetElapsedTime(started));
    }

    /// <summary>
    /// Starts <c>dotnet Foldway.Desktop.dll</c> with <paramref name="args"/> and the extra environment
    /// <paramref name="environment"/>, and leaves it running; its output is read and dropped.
    /// </summary>
    public static Process Start(IReadOnlyDictionary<string, string> environment, params string[] args)
    {
        var info = StartInfo(environment, args);
        var process = Process.Start(info) ?? throw new InvalidOperationException("the game did not start");
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    /// <summary>
    /// The game's command line: on the display the test leased (<see cref="TourDisplay"/>), if any, unless
    /// <paramref name="environment"/> names another.
    /// </summary>
    public static ProcessStartInfo StartInfo(IReadOnlyDictionary<string, string> environment, IEnumerable<string> args)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(Executable);
        foreach (var a in args) info.ArgumentList.Add(a);
        if (TourDisplay.Current is { } display) info.Environment["DISPLAY"] = display;
        foreach (var (name, value) in environment) info.Environment[name] = value;
        return info;
    }

    /// <summary>A fresh, empty folder for one run's saves and screenshots, removed when disposed.</summary>
    public sealed class Scratch : IDisposable
    {
        /// <summary>The folder.</summary>
        public string Path { get; } = Directory.CreateTempSubdirectory("foldway-test-").FullName;

        /// <summary>A file in the folder.</summary>
        public string File(string name) => System.IO.Path.Combine(Path, name);

        /// <summary>Removes the folder.</summary>
        public void Dispose() => Directory.Delete(Path, recursive: true);
    }
}
