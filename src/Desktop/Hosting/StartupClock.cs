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
        using var process = Process.GetCurrentProcess();
        var sinceStart = (TimeProvider.System.GetUtcNow() - process.StartTime.ToUniversalTime()).TotalMilliseconds;
        Log.Info($"First frame presented {sinceStart:F0} ms after the process started ({sinceMain:F0} ms after Main)");
    }
}
