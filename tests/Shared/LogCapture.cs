/*
 * Registers a sink with the static Log on construction and removes it on disposal, recording lines
 * for tests to query.
 */
namespace Foldway.Tests.Shared;

/// <summary>Collects the engine's log lines for the life of a test.</summary>
internal sealed class LogCapture : IDisposable
{
    /// <summary>
    /// Held so that Dispose hands RemoveSink the same delegate instance that was added.
    /// </summary>
    private readonly Action<LogLevel, string> sink;

    public LogCapture()
    {
        sink = (level, message) => Lines.Add((level, message));
        Log.AddSink(sink);
    }

    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    /// <summary>
    /// Evaluated lazily, so a line logged during enumeration makes it throw.
    /// </summary>
    public IEnumerable<string> Of(LogLevel level) => Lines.Where(l => l.Level == level).Select(l => l.Message);

    public bool Has(LogLevel level, string fragment) =>
        Lines.Exists(l => l.Level == level && l.Message.Contains(fragment, StringComparison.Ordinal));

    public void Dispose() => Log.RemoveSink(sink);
}
