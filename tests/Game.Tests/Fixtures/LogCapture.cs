
/*
 * Gathers log messages through a sink added on construction and removed on disposal.
 */
namespace Foldway.Game.Tests.Fixtures;

/// <summary>Collects engine log lines for the life of a test.</summary>
public sealed class LogCapture : IDisposable
{
    /// <summary>
    /// Kept so that Dispose passes the same delegate that was added.
    /// </summary>
    private readonly Action<LogLevel, string> sink;

    public LogCapture()
    {
        sink = (level, message) => Lines.Add((level, message));
        Log.AddSink(sink);
    }

    public List<(LogLevel Level, string Message)> Lines { get; } = new();

    /// <summary>
    /// Filters lazily, so enumerating later includes lines logged since the call.
    /// </summary>
    public IEnumerable<string> Of(LogLevel level) => Lines.Where(l => l.Level == level).Select(l => l.Message);

    public void Dispose() => Log.RemoveSink(sink);
}
