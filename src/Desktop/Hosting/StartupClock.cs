using System.Diagnostics;

namespace Foldway.Desktop.Hosting;

/// <summary>Measures how long the program took to show its first frame.</summary>
internal static class StartupClock
{
    private static long mainEntered;

    /// <summary>Notes the moment Main began.</summary>
    public static void MarkMain() => mainEntered = TimeProvider.System.GetTimestamp();

    /// <summary>Time since Main began.</summary>
    public static TimeSpan SinceMain => TimeProvider.System.GetElapsedTime(mainEntered);

    /// <summary>Logs the time from the process start (and from Main) to the first frame presented.</summary>
    public static void ReportFirstFrame()
    {
        var sinceMain = SinceMain.TotalMilliseconds;
        try
        {
            var sinceStart = SinceProcessStart().TotalMilliseconds;
            Log.Info($"First frame presented {sinceStart:F0} ms after the process started ({sinceMain:F0} ms after Main)");
        }
        catch (Exception exception) when (exception is IOException or InvalidOperationException or UnauthorizedAccessException)
        {
            // The start time needs the process library and a system file; short of file handles only Main's time is known.
            Log.Info($"First frame presented {sinceMain:F0} ms after Main ({exception.GetType().Name})");
        }
    }

    // Kept apart so that the process library is loaded when this runs, inside the caller's guard.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static TimeSpan SinceProcessStart()
    {
        using var process = Process.GetCurrentProcess();
        return TimeProvider.System.GetUtcNow() - process.StartTime.ToUniversalTime();
    }
}
